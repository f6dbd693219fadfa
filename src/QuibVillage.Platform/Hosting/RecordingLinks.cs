namespace QuibVillage.Platform.Hosting;

/// <summary>
/// Links opened without a browser: remembered, for tests and tools; the about page as <see cref="AboutPage"/>, the
/// folders as <see cref="SaveFolder"/> and <see cref="LogFolder"/>. <see cref="NoOpener"/> plays a system with no
/// program to open anything.
/// </summary>
public sealed class RecordingLinks : ILinkOpener
{
    public const string AboutPage = "about";
    public const string SaveFolder = "save folder";
    public const string LogFolder = "log folder";

    private readonly List<string> opened = new();
    private string? unopened;

    public IReadOnlyList<string> Opened => opened;
    public bool NoOpener { get; set; }
    public string SaveFolderPath { get; set; } = "/home/player/.local/share/quib-village";
    public string LogFolderPath { get; set; } = "/home/player/.local/state/quib-village";

    public void Open(string url) => Record(url, url);
    /// <summary>The words the about page was last opened with.</summary>
    public IReadOnlyList<string>? AboutWords { get; private set; }

    public void OpenAboutPage(IReadOnlyList<string> words)
    {
        AboutWords = words;
        Record(AboutPage, Path.Combine(SaveFolderPath, "about.html"));
    }
    public void OpenSaveFolder() => Record(SaveFolder, SaveFolderPath);
    public void OpenLogFolder() => Record(LogFolder, LogFolderPath);

    public string? TakeUnopened()
    {
        var place = unopened;
        unopened = null;
        return place;
    }

    private void Record(string what, string place)
    {
        opened.Add(what);
        if (NoOpener) unopened = place;
    }
}
