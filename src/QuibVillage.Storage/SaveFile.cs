using QuibVillage.Platform.SavedState;
using QuibVillage.Platform.Timing;

namespace QuibVillage.Storage;

/// <summary>
/// The game's save: "save.db" in a data directory, loaded whole into <see cref="State"/> at start.
/// Every save hands the changed values to a background writer; <see cref="Tick"/> saves every few
/// seconds while something changed, so a crash loses seconds, never the save.
/// </summary>
public sealed class SaveFile : ISaveCopies, IDisposable
{
    public const string FileName = "save.db";
    public const double AutosaveSeconds = 5;

    /// <summary>How long start-up waits for another program's lock on the save before it names that program.</summary>
    public const int StartLockWaitSeconds = 3;

    /// <summary>The longest a quit waits for the last write.</summary>
    public static readonly TimeSpan QuitWait = TimeSpan.FromSeconds(4);

    private readonly GameLock gameLock;
    private readonly ISystemClock clock;
    private readonly BackgroundSaveWriter writer;
    private double nextAutosaveAt = AutosaveSeconds;
    private bool disposed;
    private volatile IReadOnlyList<SaveSummary> dailyCopies;
    private DateOnly? dailyAsked;

    private SaveFile(string dataDirectory, GameLock gameLock, SaveOpening.Result opened, ISystemClock clock)
    {
        this.clock = clock;
        DataDirectory = dataDirectory;
        MovedAsidePath = opened.SaveKeptAs;
        StartMessages = opened.Messages;
        this.gameLock = gameLock;
        writer = new BackgroundSaveWriter(FilePath, gameLock, opened.Database, opened.Rows, opened.Chronicle, opened.CreateError);
        State = new SavedStateCache(opened.Rows, opened.Chronicle, writer.HandOver);
        dailyCopies = DailyBackups.List(dataDirectory);
    }

    /// <summary>Where a save lives unless the player says otherwise: ~/.local/share/quib-village on Linux.</summary>
    public static string DefaultDataDirectory =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            OperatingSystem.IsWindows() ? "QuibVillage" : "quib-village");

    public string DataDirectory { get; }
    string ISaveCopies.Folder => DataDirectory;
    public string FilePath => Path.Combine(DataDirectory, FileName);

    /// <summary>The values; reads and writes never touch the disk.</summary>
    public SavedStateCache State { get; }

    /// <summary>Where an unusable save found at start was moved; null when the save opened as it was.</summary>
    public string? MovedAsidePath { get; }

    /// <summary>What the player should hear about the start: files kept aside, and where.</summary>
    public IReadOnlyList<SaveMessage> StartMessages { get; }

    /// <summary>Why the latest write failed, null once one succeeds; failed values are kept and retried.</summary>
    public Exception? LastError => writer.LastError;

    /// <summary>What to show while saving fails, or null while saving works. Cheap to ask every frame.</summary>
    public SaveMessage? Problem => writer.Problem;

    /// <summary>
    /// Opens or creates the save in <paramref name="dataDirectory"/> and locks the directory for this game.
    /// A save that cannot be used is moved aside under a dated name and a fresh one started; a first save
    /// that finds the disk full is retried by the writer while the game plays on (see <see cref="Problem"/>).
    /// </summary>
    /// <exception cref="SaveInUseException">Another running game holds this directory.</exception>
    /// <exception cref="SaveLockedException">Another program kept its lock on save.db for <paramref name="lockWaitSeconds"/>.</exception>
    /// <exception cref="SaveUnreachableException">The folder or the save cannot be read or written.</exception>
    public static SaveFile Open(string dataDirectory, ISystemClock clock, int lockWaitSeconds = StartLockWaitSeconds) =>
        Claim(dataDirectory).Open(clock, lockWaitSeconds);

    /// <summary>Locks <paramref name="dataDirectory"/> for this game (making it when missing), without opening the save yet.</summary>
    /// <exception cref="SaveInUseException">Another running game holds this directory.</exception>
    /// <exception cref="SaveUnreachableException">The folder cannot be made or locked.</exception>
    public static SaveClaim Claim(string dataDirectory)
    {
        dataDirectory = Path.GetFullPath(dataDirectory);
        try
        {
            Directory.CreateDirectory(dataDirectory);
            return new SaveClaim(dataDirectory, GameLock.Acquire(dataDirectory));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException && e is not SaveInUseException)
        {
            throw new SaveUnreachableException(dataDirectory, SaveFaults.Reason(e, dataDirectory), e);
        }
    }

    internal static SaveFile OpenClaimed(string dataDirectory, GameLock gameLock, ISystemClock clock, int lockWaitSeconds)
    {
        var opened = SaveOpening.Open(Path.Combine(dataDirectory, FileName), clock.LocalNow, lockWaitSeconds);
        return new SaveFile(dataDirectory, gameLock, opened, clock);
    }

    /// <summary>Call once a frame: saves when <see cref="AutosaveSeconds"/> have passed and something waits to be written.</summary>
    public void Tick(double secondsSinceStart)
    {
        if (secondsSinceStart < nextAutosaveAt) return;
        if (State.HasChanges) State.Save();
        else if (writer.HasUnwritten) writer.Retry();
        else return;
        nextAutosaveAt = secondsSinceStart + AutosaveSeconds;
    }

    /// <summary>
    /// Saves what changed, then has the writer copy the save beside it as save.db.LABEL-YYYYMMDD-HHMMSS,
    /// with SQLite's backup, on its own thread: the copy holds this moment's values and none written later.
    /// </summary>
    public SaveCopy Keep(string label)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        var target = Path.Combine(DataDirectory, SaveCopy.NameFor(FileName, label, clock.LocalNow));
        var copy = new SaveCopy(target);
        State.Save();
        writer.KeepCopy(copy, target);
        return copy;
    }

    public IReadOnlyList<SaveSummary> DailyCopies => dailyCopies;

    public void KeepDaily(DateTime localNow)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        var day = DateOnly.FromDateTime(localNow);
        if (dailyAsked == day || HasCopyOf(day)) return;
        dailyAsked = day;
        var target = DailyBackups.PathFor(DataDirectory, day);
        State.Save();
        writer.KeepCopy(new SaveCopy(target), target, afterKept: () =>
        {
            DailyBackups.Prune(DataDirectory);
            dailyCopies = DailyBackups.List(DataDirectory);
        });
    }

    // An indexed loop rather than a lambda over the day or an enumerator of the list, either of which would be
    // allocated at every ask, once a minute of play.
    private bool HasCopyOf(DateOnly day)
    {
        var copies = dailyCopies;
        for (int i = 0; i < copies.Count; i++)
            if (DateOnly.FromDateTime(copies[i].Written) == day) return true;
        return false;
    }

    public SaveCopy Export(DateTime localNow)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        var target = Path.Combine(DataDirectory, SaveTransfer.ExportName(localNow));
        var copy = new SaveCopy(target);
        State.Save();
        writer.KeepCopy(copy, target, SaveTransfer.FreeExportName);
        return copy;
    }

    public SaveReplacement Offer(string file, Action<ISavedState> bringIntoRange)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        var replacement = new SaveReplacement(file, offered =>
        {
            State.Save();
            writer.Replace(offered, clock.LocalNow, bringIntoRange);
        }, () =>
        {
            if (writer.TakeReplaced() is { } imported) State.ReplaceAll(imported.Values, imported.Chronicle);
        });
        Task.Run(() =>
        {
            try { replacement.MarkOffered(SaveTransfer.Peek(file)); }
            catch (SaveTransferException e) { replacement.MarkRefused(e.Reason); }
            // Whatever else went wrong is said on the card too, rather than leaving it reading for ever.
            catch (Exception e) { replacement.MarkRefused(new(SaveReasonKind.System, e.Message)); }
        });
        return replacement;
    }

    /// <summary>Waits until every value already saved is on the disk; false when a write failed (see <see cref="LastError"/>).</summary>
    public bool Flush() => Flush(Timeout.InfiniteTimeSpan);

    /// <summary>As <see cref="Flush()"/>, but false as well when the disk has not finished within <paramref name="timeout"/>.</summary>
    public bool Flush(TimeSpan timeout)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        return writer.Flush(timeout);
    }

    /// <summary>After a failed <see cref="Close"/> or <see cref="Flush(TimeSpan)"/>: what was not saved, where, and why, in one sentence.</summary>
    public string DescribeUnsaved()
    {
        var reason = writer.LastError is { } error
            ? SaveFaults.Reason(error, FilePath)
            : SaveFaults.LockedReason(FilePath) ?? new(SaveReasonKind.System, $"the disk did not finish the write within {QuitWait.TotalSeconds:0} seconds");
        return SaveMessages.NotSaved(writer.PendingCount, FilePath, reason);
    }

    /// <summary>
    /// Saves what changed, waits at most <see cref="QuitWait"/> for the disk, and releases the directory;
    /// false when something was left unsaved (<see cref="DescribeUnsaved"/> says what).
    /// </summary>
    public bool Close()
    {
        if (disposed) return writer.PendingCount == 0;
        disposed = true;
        State.Save();
        var written = writer.Close(QuitWait);
        gameLock.Dispose();
        return written;
    }

    public void Dispose() => Close();
}
