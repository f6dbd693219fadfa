using QuibVillage.Platform.SavedState;

namespace QuibVillage.Storage;

/// <summary>
/// The one thread that writes the save, so the frame never waits on the disk. Batches handed
/// over are merged by key (a later value supersedes an earlier one) and committed together.
/// A failed write keeps its keys unwritten for the next attempt. After a failure the connection
/// is opened anew (the data folder and its lock made again if they were removed) and the whole state written, so a
/// save removed meanwhile comes back complete. The chronicle's changed days go with the values, in the same transaction.
/// A copy of the save asked for is made here too, in its turn:
/// after the values handed over before it are written, before any handed over after it. So is an import while the
/// game runs: the save is closed, replaced through the checked import and opened again, and what the game handed
/// over meanwhile is dropped once the game has taken the new save's values (see <see cref="TakeReplaced"/>).
/// </summary>
internal sealed class BackgroundSaveWriter
{
    private readonly object gate = new();
    private readonly string path;
    private readonly GameLock gameLock;
    private readonly Dictionary<string, SavedValue> latest = new(StringComparer.Ordinal);
    private readonly HashSet<string> unwritten = new(StringComparer.Ordinal);
    private readonly Dictionary<long, ChronicleDay> days = new();
    private readonly HashSet<long> unwrittenDays = new();
    private readonly Queue<CopyRequest> copies = new();
    private readonly Queue<ReplaceRequest> replacements = new();
    // An import done whose values the game has not taken yet: until it has, what it hands over is the old save's.
    private ImportedSave? replaced;
    private readonly Thread thread;
    private SaveDatabase? database;
    private long requested;
    private long attempted;
    private int inFlight;
    private bool stopping;
    private volatile Exception? lastError;
    private volatile SaveMessage? problem;

    /// <param name="database">The open save, or null when it could not be made yet (<paramref name="startError"/> says why).</param>
    public BackgroundSaveWriter(string path, GameLock gameLock, SaveDatabase? database, IEnumerable<KeyValuePair<string, SavedValue>> onDisk,
        IEnumerable<ChronicleRow> chronicleOnDisk, Exception? startError)
    {
        this.path = path;
        this.gameLock = gameLock;
        this.database = database;
        lastError = startError;
        problem = Describe(startError);
        foreach (var pair in onDisk) latest[pair.Key] = pair.Value;
        foreach (var day in chronicleOnDisk.GroupBy(row => row.DayStart)) days[day.Key] = new ChronicleDay(day.Key, day.ToList());
        thread = new Thread(Run) { IsBackground = true, Name = "Save writer" };
        thread.Start();
    }

    /// <summary>The failure of the latest write, or null once a write has succeeded.</summary>
    public Exception? LastError => lastError;

    /// <summary>What to tell the player about <see cref="LastError"/>; worked out here, off the frame's thread.</summary>
    public SaveMessage? Problem => problem;

    /// <summary>True while values handed over wait for a retry after a failed write.</summary>
    public bool HasUnwritten
    {
        get { lock (gate) return unwritten.Count + unwrittenDays.Count > 0; }
    }

    /// <summary>Values handed over and not yet on the disk, those being written included; a changed day of the chronicle counts as one.</summary>
    public int PendingCount
    {
        get { lock (gate) return unwritten.Count + unwrittenDays.Count + inFlight; }
    }

    public void HandOver(IReadOnlyList<KeyValuePair<string, SavedValue>> batch, IReadOnlyList<ChronicleDay> changedDays)
    {
        lock (gate)
        {
            if (replaced != null) return;
            foreach (var pair in batch)
            {
                latest[pair.Key] = pair.Value;
                unwritten.Add(pair.Key);
            }
            foreach (var day in changedDays)
            {
                days[day.Day] = day;
                unwrittenDays.Add(day.Day);
            }
            Request();
        }
    }

    /// <summary>
    /// Asks for a copy of the save at <paramref name="target"/> holding every value handed over so far;
    /// <paramref name="copy"/> says when it is kept, or why it could not be.
    /// </summary>
    public void KeepCopy(SaveCopy copy, string target, Func<string, string>? freeName = null, Action? afterKept = null)
    {
        lock (gate)
        {
            // The values of this moment go with the request, so later hand-overs cannot slip into the copy.
            // With no save open they are all of them, since a new one is made for the copy.
            bool whole = database == null;
            var rows = whole ? Everything() : TakeRows(whole: false);
            unwritten.Clear();
            unwrittenDays.Clear();
            copies.Enqueue(new CopyRequest(copy, target, rows, whole, freeName, afterKept));
            Request();
        }
    }

    /// <summary>
    /// Asks for the save to be replaced by the offered file, after every value handed over so far is written; the
    /// game then takes the new values with <see cref="TakeReplaced"/>.
    /// </summary>
    public void Replace(SaveReplacement replacement, DateTime localNow, Action<ISavedState> bringIntoRange)
    {
        lock (gate)
        {
            replacements.Enqueue(new ReplaceRequest(replacement, localNow, bringIntoRange));
            Request();
        }
    }

    /// <summary>
    /// On the game's thread: a finished import's values, once; from then on what the game hands over is written
    /// into the new save.
    /// </summary>
    public ImportedSave? TakeReplaced()
    {
        lock (gate)
        {
            var taken = replaced;
            replaced = null;
            return taken;
        }
    }

    /// <summary>Asks for another attempt at whatever is still unwritten.</summary>
    public void Retry()
    {
        lock (gate) Request();
    }

    /// <summary>
    /// Waits, at most <paramref name="timeout"/>, for an attempt at everything handed over so far;
    /// true when it ended with nothing left unwritten.
    /// </summary>
    public bool Flush(TimeSpan timeout)
    {
        var deadline = new Deadline(timeout);
        lock (gate)
        {
            var target = Request();
            while (attempted < target && thread.IsAlive)
            {
                if (deadline.Passed) return false;
                Monitor.Wait(gate, deadline.Left);
            }
            return unwritten.Count + unwrittenDays.Count == 0;
        }
    }

    /// <summary>
    /// Writes what is left, waiting at most <paramref name="timeout"/> in all. A write still under way
    /// then is left to finish on its own thread; the journal keeps the file whole if the process ends first.
    /// </summary>
    /// <returns>True when everything handed over reached the disk.</returns>
    public bool Close(TimeSpan timeout)
    {
        var deadline = new Deadline(timeout);
        var written = Flush(timeout);
        lock (gate)
        {
            stopping = true;
            Monitor.PulseAll(gate);
        }
        if (!deadline.Passed) thread.Join(deadline.Left);
        return written;
    }

    private long Request()
    {
        requested++;
        Monitor.PulseAll(gate);
        return requested;
    }

    private void Run()
    {
        while (true)
        {
            long seen;
            bool whole;
            Batch rows;
            CopyRequest? copy;
            ReplaceRequest? replacement = null;
            lock (gate)
            {
                while (requested == attempted && !stopping) Monitor.Wait(gate);
                if (requested == attempted) break;
                seen = requested;
                if (!copies.TryDequeue(out copy)) replacements.TryDequeue(out replacement);
                whole = database == null;
                rows = copy?.Rows ?? TakeRows(whole);
                inFlight = rows.Values.Count + rows.Days.Count;
            }
            var error = rows.IsEmpty ? null : TryWrite(rows);
            // A connection can go stale (the file was moved or removed): try once more on a new one, with everything.
            // Not for a copy's rows: everything may hold values handed over after the copy was asked for.
            if (error != null && !whole && copy == null) error = TryWrite(Everything());
            if (replacement != null) TryReplace(replacement, error);
            // A save closed by a failure since the copy was asked for was made anew with the copy's rows alone.
            if (copy != null && (error ?? (whole && !copy.Whole ? new IOException("the save was being opened again") : TryCopy(copy))) is { } copyError)
                copy.Copy.MarkFailed(SaveFaults.Reason(copyError, copy.Target));
            // Outside the gate: naming a lock's holder reads /proc, and the frame hands batches over through the gate.
            var described = Describe(error);
            lock (gate)
            {
                if (error != null)
                {
                    foreach (var row in rows.Values) unwritten.Add(row.Key);
                    foreach (var day in rows.Days) unwrittenDays.Add(day.Day);
                }
                if (!rows.IsEmpty)
                {
                    lastError = error;
                    problem = described;
                }
                inFlight = 0;
                // After a copy or an import, what was handed over meanwhile still waits: the loop goes round again at once.
                if (copy == null && replacement == null) attempted = seen;
                Monitor.PulseAll(gate);
            }
        }
        database?.Dispose();
        database = null;
    }

    private SaveMessage? Describe(Exception? error) => error == null ? null : SaveMessage.Failing(SaveFaults.Reason(error, path));

    private Batch Everything()
    {
        lock (gate) return new(latest.ToList(), days.Values.ToList());
    }

    private Batch TakeRows(bool whole)
    {
        if (unwritten.Count + unwrittenDays.Count == 0) return Batch.None;
        var rows = whole
            ? Everything()
            : new(unwritten.Select(key => new KeyValuePair<string, SavedValue>(key, latest[key])).ToList(),
                unwrittenDays.Select(day => days[day]).ToList());
        unwritten.Clear();
        unwrittenDays.Clear();
        return rows;
    }

    /// <summary>Values and chronicle days written together.</summary>
    private sealed record Batch(List<KeyValuePair<string, SavedValue>> Values, List<ChronicleDay> Days)
    {
        public static Batch None => new([], []);
        public bool IsEmpty => Values.Count == 0 && Days.Count == 0;
    }

    private Exception? TryCopy(CopyRequest request)
    {
        try
        {
            database ??= Reopen();
            Directory.CreateDirectory(Path.GetDirectoryName(request.Target)!);
            request.Copy.MarkKept(database.CopyTo(request.Target, request.FreeName));
            request.AfterKept?.Invoke();
            return null;
        }
        catch (Exception e)
        {
            return e;
        }
    }

    // After a failure: the data folder is made again if it was removed, and this game's lock on it with it.
    private SaveDatabase Reopen()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        gameLock.KeepHeld();
        return SaveDatabase.OpenOrCreate(path);
    }

    private sealed record CopyRequest(SaveCopy Copy, string Target, Batch Rows, bool Whole,
        Func<string, string>? FreeName, Action? AfterKept);

    /// <summary>What an import brought in: the values and the chronicle, as the game takes them.</summary>
    public sealed record ImportedSave(List<KeyValuePair<string, SavedValue>> Values, List<ChronicleRow> Chronicle);

    private sealed record ReplaceRequest(SaveReplacement Replacement, DateTime LocalNow, Action<ISavedState> BringIntoRange);

    // The save is closed for the import's renames and opened again after it, whether it came in or was refused.
    private void TryReplace(ReplaceRequest request, Exception? writeError)
    {
        if (writeError != null)
        {
            request.Replacement.MarkRefused(new(SaveReasonKind.SaveNotWrittenFirst, Cause: SaveFaults.Reason(writeError, path)));
            return;
        }
        database?.Dispose();
        database = null;
        try
        {
            var done = SaveTransfer.Replace(path, request.Replacement.File, request.LocalNow, request.BringIntoRange);
            database = Reopen();
            if (done.AlreadyTheSave)
            {
                request.Replacement.MarkRefused(new(SaveReasonKind.TheSaveItself));
                return;
            }
            var imported = new ImportedSave(database.ReadAll(), database.ReadChronicle());
            lock (gate)
            {
                latest.Clear();
                foreach (var row in imported.Values) latest[row.Key] = row.Value;
                days.Clear();
                foreach (var day in imported.Chronicle.GroupBy(row => row.DayStart)) days[day.Key] = new ChronicleDay(day.Key, day.ToList());
                unwritten.Clear();
                unwrittenDays.Clear();
                replaced = imported;
            }
            request.Replacement.MarkImported(done.KeptAs);
        }
        catch (Exception e)
        {
            database?.Dispose();
            database = null;
            request.Replacement.MarkRefused(e is SaveTransferException transfer ? transfer.Reason : SaveFaults.Reason(e, path));
        }
    }

    // Any exception here would end the game's process; it is kept and shown to the player instead.
    private Exception? TryWrite(Batch rows)
    {
        try
        {
            database ??= Reopen();
            database.Write(rows.Values, rows.Days);
            return null;
        }
        catch (Exception e)
        {
            database?.Dispose();
            database = null;
            return e;
        }
    }
}
