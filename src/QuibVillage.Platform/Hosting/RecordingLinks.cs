namespace QuibVillage.Platform.Hosting;

/// <summary>Links opened without a browser: remembered, for tests and tools.</summary>
public sealed class RecordingLinks : ILinkOpener
{
    private readonly List<string> opened = new();
    public IReadOnlyList<string> Opened => opened;
    public void Open(string url) => opened.Add(url);
}
