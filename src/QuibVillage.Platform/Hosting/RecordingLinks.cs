namespace QuibVillage.Platform.Hosting;

/// <summary>
/// Links opened without a browser: remembered, for tests and tools; the about page as <see cref="AboutPage"/>, the save's
/// folder as <see cref="SaveFolder"/>.
/// </summary>
public sealed class RecordingLinks : ILinkOpener
{
    public const string AboutPage = "about";
    public const string SaveFolder = "save folder";

    private readonly List<string> opened = new();
    public IReadOnlyList<string> Opened => opened;
    public void Open(string url) => opened.Add(url);
    public void OpenAboutPage() => opened.Add(AboutPage);
    public void OpenSaveFolder() => opened.Add(SaveFolder);
}
