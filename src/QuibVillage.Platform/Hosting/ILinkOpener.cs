namespace QuibVillage.Platform.Hosting;

/// <summary>Opens a web or mail link, or the game's own about page, in the player's own programs.</summary>
public interface ILinkOpener
{
    void Open(string url);

    /// <summary>The page that comes with the game: what it is, its version, and where the save lives.</summary>
    void OpenAboutPage();
}
