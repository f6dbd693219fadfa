/*
 * Checks that RunLog writes its lines both to standard error and to a file for the run, prunes old
 * files, and keeps going when either target fails. The tests work in a temporary folder with a
 * fixed time, so file names can be foretold to the second. FailingWriter and FailingStream stand
 * for a broken standard error and a broken log file. The last theory covers LogFolder, which picks
 * the folder for each operating system.
 */
using QuibVillage.Desktop;

namespace QuibVillage.Tests.Desktop;

public sealed class RunLogTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for every test, so each has a folder of its own, and Dispose
    /// removes it afterwards.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("quib-log-").FullName;
    private static readonly DateTime Now = new(2027, 1, 3, 9, 15, 30);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Lines_go_to_standard_error_and_to_this_runs_file_after_a_heading()
    {
        var standardError = new StringWriter();
        // The log is disposed before the file is read, so that its lines are written out and the
        // file is closed.
        using (var log = RunLog.Open(standardError, folder, Now))
            log.WriteLine("No audio device: playing silently.");

        // The heading goes to the file alone; standard error gets just the line.
        Assert.Equal("No audio device: playing silently." + Environment.NewLine, standardError.ToString());
        var lines = File.ReadAllLines(Path.Combine(folder, "quib-village-20270103-091530.log"));
        Assert.Equal([RunLog.Heading, "No audio device: playing silently."], lines);
        Assert.StartsWith("Quib Village " + QuibVillage.Desktop.About.AboutPage.Version + " on ", RunLog.Heading);
    }

    [Fact]
    public void Only_the_newest_runs_are_kept_and_a_run_in_the_same_second_gets_its_own_file()
    {
        // With the extra run below, this makes RunsKept + 3 runs, the last two starting in the
        // same second. The five newest files stay, and those from 09:15, 09:16 and 09:17 are gone.
        for (int run = 0; run < RunLog.RunsKept + 2; run++) RunLog.Open(TextWriter.Null, folder, Now.AddMinutes(run)).Dispose();
        RunLog.Open(TextWriter.Null, folder, Now.AddMinutes(RunLog.RunsKept + 1)).Dispose();
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "the player's own");

        // In ordinal order '-' comes before '.', which is why the second file of 09:21 is listed
        // ahead of the first.
        var names = Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToList();
        Assert.Equal(
        [
            "notes.txt", "quib-village-20270103-091830.log", "quib-village-20270103-091930.log",
            "quib-village-20270103-092030.log", "quib-village-20270103-092130-2.log", "quib-village-20270103-092130.log",
        ], names);
    }

    [Fact]
    public void A_failing_standard_error_or_log_folder_never_stops_a_line()
    {
        // A plain file stands where the log folder's parent should be, so the folder cannot be
        // created and FilePath stays null.
        var blocked = Path.Combine(folder, "a-file");
        File.WriteAllText(blocked, "");
        var standardError = new FailingWriter();
        using var log = RunLog.Open(standardError, Path.Combine(blocked, "logs"), Now);

        log.WriteLine("first");
        log.WriteLine("second");

        Assert.Null(log.FilePath);
        // Two lines but one attempt: after its first failure standard error is not tried again.
        Assert.Equal(1, standardError.Attempts);
    }

    [Fact]
    public void A_log_file_that_fails_leaves_standard_error_going()
    {
        var standardError = new StringWriter();
        // Leaving the test disposes the log, so an exception thrown at that point would fail the
        // test as well.
        using var log = new RunLog(standardError, new StreamWriter(new FailingStream()));

        log.WriteLine("still told");

        Assert.Contains("still told", standardError.ToString());
    }

    /// <summary>
    /// XDG_STATE_HOME counts on Linux alone, and there only as an absolute path: unset, empty or
    /// relative, it gives way to .local/state in the home folder.
    /// </summary>
    [Theory]
    [InlineData(LogFolder.System.Linux, null, "/home/ola/.local/state/quib-village")]
    [InlineData(LogFolder.System.Linux, "", "/home/ola/.local/state/quib-village")]
    [InlineData(LogFolder.System.Linux, "relative/state", "/home/ola/.local/state/quib-village")]
    [InlineData(LogFolder.System.Linux, "/var/ola-state", "/var/ola-state/quib-village")]
    [InlineData(LogFolder.System.MacOS, "/var/ola-state", "/home/ola/Library/Logs/Quib Village")]
    [InlineData(LogFolder.System.Windows, null, "/appdata/Quib Village/logs")]
    public void Each_system_keeps_logs_in_its_own_place(LogFolder.System system, string? stateHome, string expected)
    {
        string folderFound = LogFolder.For(system, name => name == "XDG_STATE_HOME" ? stateHome : null, "/home/ola", "/appdata");
        // Separators are evened out on both sides, so the cases hold whichever system runs the
        // tests.
        Assert.Equal(expected.Replace('/', Path.DirectorySeparatorChar), folderFound.Replace('/', Path.DirectorySeparatorChar));
    }

    private sealed class FailingWriter : TextWriter
    {
        public int Attempts { get; private set; }
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;
        /// <summary>
        /// TextWriter's other Write overloads end up here by default, so those routes fail too,
        /// though Attempts counts WriteLine alone.
        /// </summary>
        public override void Write(char value) => throw new IOException("No space left on device");
        public override void WriteLine(string? value)
        {
            Attempts++;
            throw new IOException("No space left on device");
        }
    }

    private sealed class FailingStream : MemoryStream
    {
        /// <summary>
        /// Both Write overloads and Flush throw, so the failure shows whichever way a StreamWriter
        /// empties its buffer.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count) => throw new IOException("Input/output error");
        public override void Write(ReadOnlySpan<byte> buffer) => throw new IOException("Input/output error");
        public override void Flush() => throw new IOException("Input/output error");
    }
}
