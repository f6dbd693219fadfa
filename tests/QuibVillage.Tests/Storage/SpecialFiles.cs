using System.Diagnostics;

namespace QuibVillage.Tests.Storage;

/// <summary>Names that are no regular file, and programs, found where the system has them: a named pipe, a device, sqlite3.</summary>
internal static class SpecialFiles
{
    /// <summary>A device every Unix has; null on Windows.</summary>
    public static string? Device => OperatingSystem.IsWindows() ? null : "/dev/null";

    /// <summary>True where mkfifo is on the PATH.</summary>
    public static bool CanMakePipes { get; } = !OperatingSystem.IsWindows() && OnPath("mkfifo");

    /// <summary>True where the sqlite3 command line is on the PATH, to play another program holding the save.</summary>
    public static bool HasSqliteCommand { get; } = OnPath(OperatingSystem.IsWindows() ? "sqlite3.exe" : "sqlite3");

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, program)));

    public static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
