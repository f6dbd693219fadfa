namespace QuibVillage.Storage;

/// <summary>
/// A data directory locked for this game, before its save is opened: the quick first half of opening, so a
/// second game is refused at once while the slower second half (<see cref="Open"/>) can run on another thread.
/// Disposing a claim that was never opened lets the directory go.
/// </summary>
public sealed class SaveClaim : IDisposable
{
    private GameLock? gameLock;

    internal SaveClaim(string dataDirectory, GameLock gameLock)
    {
        DataDirectory = dataDirectory;
        this.gameLock = gameLock;
    }

    public string DataDirectory { get; }

    /// <summary>Opens or creates the save in the claimed directory; the save holds the lock from then on.</summary>
    /// <exception cref="SaveLockedException">Another program kept its lock on save.db for <paramref name="lockWaitSeconds"/>.</exception>
    /// <exception cref="SaveUnreachableException">The folder or the save cannot be read or written.</exception>
    public SaveFile Open(Platform.Timing.ISystemClock clock, int lockWaitSeconds = SaveFile.StartLockWaitSeconds)
    {
        var held = gameLock ?? throw new InvalidOperationException("This claim was opened or let go already.");
        gameLock = null;
        try
        {
            return SaveFile.OpenClaimed(DataDirectory, held, clock, lockWaitSeconds);
        }
        catch
        {
            held.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        gameLock?.Dispose();
        gameLock = null;
    }
}
