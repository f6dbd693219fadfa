using System.Diagnostics;
using QuibVillage.Desktop.About;
using QuibVillage.Platform.Hosting;

namespace QuibVillage.Desktop;

/// <summary>
/// Opens web and mail links in the player's own browser or mail program. Anything else (files, scripts,
/// other schemes) is refused, so game text can never make the system run something. The one local file
/// opened is the game's own about page, written by the game itself, and the one folder is the save's. Nothing here
/// waits on the frame's thread: the opener is started, and the page written, on a worker.
/// </summary>
public sealed class SystemLinks : ILinkOpener
{
    private readonly TextWriter log;
    private readonly AboutPage? about;
    private readonly string? saveFolder;

    public SystemLinks(TextWriter log, AboutPage? about = null, string? saveFolder = null)
    {
        this.log = TextWriter.Synchronized(log);
        this.about = about;
        this.saveFolder = saveFolder;
    }

    public static bool IsOpenable(string? url)
    {
        if (url == null || !Uri.TryCreate(url, UriKind.Absolute, out var uri)) return false;
        return uri.Scheme switch
        {
            "http" or "https" => uri.Host.Length > 0,
            "mailto" => true,
            _ => false,
        };
    }

    public void Open(string url)
    {
        if (!IsOpenable(url))
        {
            log.WriteLine($"Not opening \"{url}\": only http, https and mailto links are opened.");
            return;
        }
        Task.Run(() => Start(url));
    }

    public void OpenAboutPage()
    {
        if (about == null) return;
        Task.Run(() =>
        {
            string link;
            try { link = about.Write(); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.WriteLine($"Could not write the about page: {e.Message}");
                return;
            }
            Start(link);
        });
    }

    public void OpenSaveFolder()
    {
        if (saveFolder is { } folder) Task.Run(() => Start(folder));
    }

    private void Start(string url)
    {
        try
        {
            using var process = Process.Start(StartInfo(url));
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.WriteLine($"Could not open \"{url}\": {e.Message}");
        }
    }

    private static ProcessStartInfo StartInfo(string url)
    {
        // Windows hands the link to its shell's registered program; elsewhere the desktop's opener gets it
        // as a single argument, never through a command line.
        if (OperatingSystem.IsWindows()) return new ProcessStartInfo(url) { UseShellExecute = true };
        var start = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(url);
        return start;
    }
}
