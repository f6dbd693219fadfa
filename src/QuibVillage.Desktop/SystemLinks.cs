using System.Diagnostics;
using QuibVillage.Desktop.About;
using QuibVillage.Platform.Hosting;

namespace QuibVillage.Desktop;

/// <summary>
/// Opens web and mail links in the player's own browser or mail program. Anything else (files, scripts,
/// other schemes) is refused, so game text can never make the system run something. The one local file
/// opened is the game's own about page, written by the game itself, and the folders are the save's and the logs'.
/// Nothing here waits on the frame's thread: the opener is started, and the page written, on a worker. An opener
/// that is missing, or that says it could not open the place, hands the place back for the game to show.
/// </summary>
public sealed class SystemLinks : ILinkOpener
{
    // An opener hands the place on and exits; one still running after this is taken to have done its work.
    private static readonly TimeSpan OpenerWait = TimeSpan.FromSeconds(20);

    private readonly TextWriter log;
    private readonly AboutPage? about;
    private string? unopened;

    public SystemLinks(TextWriter log, AboutPage? about = null, string saveFolder = "", string logFolder = "")
    {
        this.log = TextWriter.Synchronized(log);
        this.about = about;
        SaveFolderPath = saveFolder;
        LogFolderPath = logFolder;
    }

    public string SaveFolderPath { get; }
    public string LogFolderPath { get; }

    /// <summary>The opener's program on this system; null on Windows, whose shell opens places itself.</summary>
    public string? Opener { get; init; } = OperatingSystem.IsWindows() ? null : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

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
        Task.Run(() => Start(url, url));
    }

    public void OpenAboutPage(IReadOnlyList<string> words)
    {
        if (about == null) return;
        Task.Run(() =>
        {
            string link;
            try { link = about.Write(words); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.WriteLine($"Could not write the about page: {e.Message}");
                return;
            }
            Start(link, new Uri(link).LocalPath);
        });
    }

    public void OpenSaveFolder() => OpenFolder(SaveFolderPath);

    public void OpenLogFolder() => OpenFolder(LogFolderPath);

    public string? TakeUnopened() => Interlocked.Exchange(ref unopened, null);

    private void OpenFolder(string folder)
    {
        if (folder.Length > 0) Task.Run(() => Start(folder, folder));
    }

    /// <summary>Starts the opener on <paramref name="target"/>; <paramref name="place"/> is what the player is shown if it fails.</summary>
    private void Start(string target, string place)
    {
        try
        {
            using var process = Process.Start(StartInfo(target));
            if (process != null && process.WaitForExit(OpenerWait) && process.ExitCode != 0)
            {
                log.WriteLine($"\"{Opener}\" could not open \"{target}\" (exit code {process.ExitCode}).");
                Volatile.Write(ref unopened, place);
            }
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.WriteLine($"Could not open \"{target}\": {e.Message}");
            Volatile.Write(ref unopened, place);
        }
    }

    private ProcessStartInfo StartInfo(string target)
    {
        // Windows hands the place to its shell's registered program; elsewhere the desktop's opener gets it
        // as a single argument, never through a command line.
        if (Opener == null) return new ProcessStartInfo(target) { UseShellExecute = true };
        var start = new ProcessStartInfo(Opener) { UseShellExecute = false };
        start.ArgumentList.Add(target);
        return start;
    }
}
