using QuibVillage.Platform.SavedState;
using QuibVillage.Platform.Timing;

namespace QuibVillage.Storage;

/// <summary>
/// The game's save: "save.db" in a data directory, loaded whole into <see cref="State"/> at start.
/// Every save hands the changed values to a background writer; <see cref="Tick"/> saves every few
/// seconds while something changed, so a crash loses seconds, never the save.
/// </summary>
public sealed class SaveFile : IDisposable
{
    public const string FileName = "save.db";
    public const double AutosaveSeconds = 5;

    private readonly GameLock gameLock;
    private readonly BackgroundSaveWriter writer;
    private double nextAutosaveAt = AutosaveSeconds;
    private bool disposed;

    private SaveFile(string dataDirectory, GameLock gameLock, SaveDatabase database, string? movedAsidePath)
    {
        DataDirectory = dataDirectory;
        MovedAsidePath = movedAsidePath;
        this.gameLock = gameLock;
        var loaded = database.ReadAll();
        writer = new BackgroundSaveWriter(FilePath, database, loaded);
        State = new SavedStateCache(loaded, writer.HandOver);
    }

    /// <summary>Where a save lives unless the player says otherwise: ~/.local/share/quib-village on Linux.</summary>
    public static string DefaultDataDirectory =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            OperatingSystem.IsWindows() ? "QuibVillage" : "quib-village");

    public string DataDirectory { get; }
    public string FilePath => Path.Combine(DataDirectory, FileName);

    /// <summary>The values; reads and writes never touch the disk.</summary>
    public SavedStateCache State { get; }

    /// <summary>Where an unusable save found at start was moved; null when the save opened as it was.</summary>
    public string? MovedAsidePath { get; }

    /// <summary>Why the latest write failed, null once one succeeds; failed values are kept and retried.</summary>
    public Exception? LastError => writer.LastError;

    /// <summary>
    /// Opens or creates the save in <paramref name="dataDirectory"/> and locks the directory for this game.
    /// A save that cannot be used is moved aside under a dated name and a fresh one started.
    /// </summary>
    /// <exception cref="SaveInUseException">Another running game holds this directory.</exception>
    public static SaveFile Open(string dataDirectory, ISystemClock clock)
    {
        dataDirectory = Path.GetFullPath(dataDirectory);
        Directory.CreateDirectory(dataDirectory);
        var gameLock = GameLock.Acquire(dataDirectory);
        SaveDatabase? database = null;
        try
        {
            var path = Path.Combine(dataDirectory, FileName);
            string? movedAside = null;
            if (File.Exists(path))
            {
                try { database = SaveDatabase.Open(path); }
                catch (UnusableSaveException) { movedAside = BrokenSave.MoveAside(path, clock.LocalNow); }
            }
            database ??= SaveDatabase.OpenOrCreate(path);
            return new SaveFile(dataDirectory, gameLock, database, movedAside);
        }
        catch
        {
            database?.Dispose();
            gameLock.Dispose();
            throw;
        }
    }

    /// <summary>Call once a frame: saves when <see cref="AutosaveSeconds"/> have passed and something waits to be written.</summary>
    public void Tick(double secondsSinceStart)
    {
        if (secondsSinceStart < nextAutosaveAt) return;
        if (State.DirtyCount > 0) State.Save();
        else if (writer.HasUnwritten) writer.Retry();
        else return;
        nextAutosaveAt = secondsSinceStart + AutosaveSeconds;
    }

    /// <summary>Waits until every value already saved is on the disk; false when a write failed (see <see cref="LastError"/>).</summary>
    public bool Flush()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        return writer.Flush();
    }

    /// <summary>Saves what changed, waits for the disk, and releases the directory.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        State.Save();
        writer.Dispose();
        gameLock.Dispose();
    }
}
