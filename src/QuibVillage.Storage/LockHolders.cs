using System.Globalization;

namespace QuibVillage.Storage;

/// <summary>
/// Names the programs that hold locks on a file, so the player knows which one to close. Only Linux
/// tells this (through /proc/locks and the processes' open files); elsewhere the answer is null.
/// </summary>
internal static class LockHolders
{
    /// <summary>For example "sqlite3 (PID 4242)", or null when no holder can be named.</summary>
    public static string? Describe(string path)
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            var full = Path.GetFullPath(path);
            full = new FileInfo(full).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? full;
            // This game holds locks of its own on the save while it writes; it is not the one to close.
            var holders = LockingProcesses().Where(pid => pid != Environment.ProcessId && HasOpen(pid, full)).Select(Name).ToList();
            return holders.Count == 0 ? null : string.Join(", ", holders);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // Lines such as "1: POSIX  ADVISORY  READ 4242 08:01:1234 1073741824 1073741824"; a line starting
    // with "->" is a waiter, not a holder.
    private static IEnumerable<int> LockingProcesses() =>
        File.ReadLines("/proc/locks")
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields.Length > 4 && fields[1] != "->")
            .Select(fields => int.TryParse(fields[4], NumberStyles.None, CultureInfo.InvariantCulture, out var pid) ? pid : 0)
            .Where(pid => pid > 0)
            .Distinct();

    private static bool HasOpen(int pid, string path)
    {
        try
        {
            return Directory.EnumerateFileSystemEntries($"/proc/{pid}/fd")
                .Any(fd => new FileInfo(fd).LinkTarget == path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static string Name(int pid)
    {
        try { return $"{File.ReadAllText($"/proc/{pid}/comm").Trim()} (PID {pid})"; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return $"PID {pid}"; }
    }
}
