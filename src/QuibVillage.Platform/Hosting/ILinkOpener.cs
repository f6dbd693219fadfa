namespace QuibVillage.Platform.Hosting;

/// <summary>
/// Opens a web or mail link, the game's own about page, or the save's or the logs' folder, in the player's own
/// programs. Where the system has nothing to open one with, the place is handed back for the game to show.
/// </summary>
public interface ILinkOpener
{
    void Open(string url);

    /// <summary>
    /// The page that comes with the game: what it is, its version, and where the save lives, in the game's language:
    /// <paramref name="words"/> are the page's texts from the text table (language code, title, introduction, version
    /// label, save label, save note).
    /// </summary>
    void OpenAboutPage(IReadOnlyList<string> words);

    /// <summary>The folder the save lives in, in the file manager.</summary>
    void OpenSaveFolder();

    /// <summary>The folder of the game's logs, one file per run, in the file manager.</summary>
    void OpenLogFolder();

    string SaveFolderPath { get; }
    string LogFolderPath { get; }

    /// <summary>
    /// The place (a path, or a link) that could not be opened since the last call, for lack of a program to open it;
    /// null when there is none. Opening happens away from the frame, so the answer comes in a later frame.
    /// </summary>
    string? TakeUnopened();
}
