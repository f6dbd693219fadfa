namespace QuibVillage.Storage;

/// <summary>
/// Holds "game.lock" in the data directory open without sharing for the life of the game,
/// so a second game on the same save is refused instead of both writing it.
/// The file itself stays: deleting it on exit would let two games lock two different files.
/// </summary>
internal sealed class GameLock : IDisposable
{
    public const string FileName = "game.lock";

    private readonly FileStream file;

    private GameLock(FileStream file) => this.file = file;

    public static GameLock Acquire(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, FileName);
        try
        {
            return new GameLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            throw new SaveInUseException(dataDirectory, e);
        }
    }

    // Windows reports a sharing violation; on Unix the runtime's flock fails with EWOULDBLOCK,
    // whose number differs between Linux and the BSDs.
    private static bool IsHeldElsewhere(IOException e) => e.HResult == (
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
        : OperatingSystem.IsLinux() ? 11
        : 35);

    public void Dispose() => file.Dispose();
}
