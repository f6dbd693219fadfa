namespace QuibVillage.Storage;

/// <summary>
/// Holds "game.lock" in the data directory open without sharing for the life of the game,
/// so a second game on the same save is refused instead of both writing it.
/// The file itself stays: deleting it on exit would let two games lock two different files.
/// </summary>
internal sealed class GameLock : IDisposable
{
    public const string FileName = "game.lock";

    private readonly object gate = new();
    private readonly string dataDirectory;
    private FileStream file;
    private bool disposed;

    private GameLock(string dataDirectory, FileStream file)
    {
        this.dataDirectory = dataDirectory;
        this.file = file;
    }

    private string FilePath => Path.Combine(dataDirectory, FileName);

    /// <exception cref="SaveInUseException">Another running game holds this directory.</exception>
    public static GameLock Acquire(string dataDirectory) => new(dataDirectory, Open(dataDirectory));

    /// <summary>
    /// Takes the lock again when its file went, with a data folder removed under the running game; the
    /// folder made again would otherwise let a second game in beside this one.
    /// </summary>
    /// <exception cref="SaveInUseException">Another game took the folder meanwhile.</exception>
    public void KeepHeld()
    {
        lock (gate)
        {
            if (disposed || (File.Exists(FilePath) && !IsRemoved(file))) return;
            var fresh = Open(dataDirectory);
            file.Dispose();
            file = fresh;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            file.Dispose();
        }
    }

    private static FileStream Open(string dataDirectory)
    {
        try
        {
            return new FileStream(Path.Combine(dataDirectory, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            throw new SaveInUseException(dataDirectory, e);
        }
    }

    // Linux names an open file whose name was removed "<path> (deleted)"; elsewhere a lock file made
    // anew by another game under the same name goes unnoticed.
    private static bool IsRemoved(FileStream open) =>
        OperatingSystem.IsLinux()
        && new FileInfo($"/proc/self/fd/{open.SafeFileHandle.DangerousGetHandle()}").LinkTarget is { } target
        && target.EndsWith(" (deleted)", StringComparison.Ordinal);

    // Windows reports a sharing violation; on Unix the runtime's flock fails with EWOULDBLOCK,
    // whose number differs between Linux and the BSDs.
    private static bool IsHeldElsewhere(IOException e) => e.HResult == (
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
        : OperatingSystem.IsLinux() ? 11
        : 35);
}
