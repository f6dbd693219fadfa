namespace QuibVillage.Platform.Hosting;

/// <summary>Opens a web or mail link, the game's own about page, or the save's folder, in the player's own programs.</summary>
public interface ILinkOpener
{
    void Open(string url);

    /// <summary>The page that comes with the game: what it is, its version, and where the save lives.</summary>
    void OpenAboutPage();

    /// <summary>The folder the save lives in, in the file manager.</summary>
    void OpenSaveFolder();
}
