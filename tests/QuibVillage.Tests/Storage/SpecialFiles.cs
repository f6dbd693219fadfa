using System.Diagnostics;

namespace QuibVillage.Tests.Storage;

/// <summary>Names that are no regular file, made where the system has them: a named pipe, a device.</summary>
internal static class SpecialFiles
{
    /// <summary>A device every Unix has; null on Windows.</summary>
    public static string? Device => OperatingSystem.IsWindows() ? null : "/dev/null";

    /// <summary>True where mkfifo is on the PATH.</summary>
    public static bool CanMakePipes { get; } = !OperatingSystem.IsWindows()
        && (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, "mkfifo")));

    public static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
