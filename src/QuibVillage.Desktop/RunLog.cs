using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace QuibVillage.Desktop;

/// <summary>
/// Everything the game tells its player in lines: written to standard error and to this run's file in the log
/// folder. A target that fails (a closed or full standard error, a log folder that cannot be written) is dropped
/// and the game goes on; a line is never worth stopping for. Safe to write from any thread.
/// </summary>
public sealed class RunLog : TextWriter
{
    /// <summary>How many runs' logs are kept, this one included.</summary>
    public const int RunsKept = 5;
    public const string Prefix = "quib-village-";
    public const string Extension = ".log";

    private readonly object gate = new();
    private readonly List<TextWriter> targets;
    private readonly StreamWriter? file;

    public RunLog(TextWriter standardError, StreamWriter? file = null)
    {
        targets = file == null ? [standardError] : [standardError, file];
        this.file = file;
    }

    /// <summary>This run's file, or null when none could be made.</summary>
    public string? FilePath { get; private init; }

    public override Encoding Encoding => Encoding.UTF8;

    /// <summary>
    /// The log for a run beginning now: standard error, and a new file in <paramref name="folder"/> whose first line
    /// says which game and system wrote it; the oldest runs' files beyond <see cref="RunsKept"/> go.
    /// </summary>
    public static RunLog Open(TextWriter standardError, string folder, DateTime now)
    {
        var file = TryCreate(folder, now, out string? path);
        var log = new RunLog(standardError, file) { FilePath = path };
        file?.WriteLine(Heading);
        file?.Flush();
        if (path == null) log.WriteLine($"No log file could be made in \"{folder}\"; lines go to standard error alone.");
        return log;
    }

    public static string Heading =>
        $"{DesktopHost.Title} {About.AboutPage.Version} on {RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture}), .NET {Environment.Version}";

    private static StreamWriter? TryCreate(string folder, DateTime now, out string? path)
    {
        path = null;
        try
        {
            Directory.CreateDirectory(folder);
            string stamp = now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            for (int n = 1; ; n++)
            {
                string name = Path.Combine(folder, Prefix + stamp + (n == 1 ? "" : "-" + n) + Extension);
                try
                {
                    var stream = new FileStream(name, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
                    path = name;
                    Prune(folder, name);
                    return new StreamWriter(stream, new UTF8Encoding(false));
                }
                catch (IOException) when (File.Exists(name)) { } // a run started in the same second: the next name
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Deletes all but the newest runs' files (their names sort by time, a second run of a second after the first); one that will not go stays.</summary>
    private static void Prune(string folder, string current)
    {
        var runs = Directory.GetFiles(folder, Prefix + "*" + Extension).Where(f => f != current)
            .OrderByDescending(Path.GetFileNameWithoutExtension, StringComparer.Ordinal).Skip(RunsKept - 1);
        foreach (var old in runs)
        {
            try { File.Delete(old); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
    }

    public override void Write(char value) => Each(t => t.Write(value));
    public override void Write(string? value) => Each(t => t.Write(value));
    public override void WriteLine(string? value) => Each(t => { t.WriteLine(value); t.Flush(); });
    public override void Flush() => Each(t => t.Flush());

    private void Each(Action<TextWriter> write)
    {
        lock (gate)
        {
            for (int i = targets.Count - 1; i >= 0; i--)
            {
                try { write(targets[i]); }
                catch (Exception e) when (e is IOException or ObjectDisposedException or UnauthorizedAccessException or NotSupportedException)
                {
                    targets.RemoveAt(i);
                }
            }
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            lock (gate)
            {
                // Standard error is the process's, not the log's to close.
                targets.Clear();
                try { file?.Dispose(); }
                catch (IOException) { }
            }
        base.Dispose(disposing);
    }
}
