using Microsoft.Data.Sqlite;
using QuibVillage.Platform.SavedState;

namespace QuibVillage.Storage;

/// <summary>
/// Finds a usable save.db at start, whatever was left in its place: an import killed midway is cleared or
/// finished, a cut-short write is kept aside before SQLite rolls it back, what cannot be used is kept aside
/// (<see cref="BrokenSave"/>), what the player has to fix is refused with a message, and a first save
/// that finds the disk full is left to the writer to retry while the game plays on.
/// </summary>
internal static class SaveOpening
{
    public sealed record Result(SaveDatabase? Database, List<KeyValuePair<string, SavedValue>> Rows, List<ChronicleRow> Chronicle,
        string? SaveKeptAs, List<SaveMessage> Messages, Exception? CreateError);

    /// <exception cref="SaveLockedException">Another program holds the file.</exception>
    /// <exception cref="SaveUnreachableException">The file or its folder cannot be read or written.</exception>
    public static Result Open(string path, DateTime localNow, int lockWaitSeconds)
    {
        var messages = new List<SaveMessage>();
        string? keptAs = null;
        try
        {
            foreach (var (name, kept) in BrokenSave.MoveObstructingCompanions(path, localNow))
                messages.Add(SaveMessage.FileKeptAside(name, kept));
            if (ImportStaging.Settle(path, localNow) is { } import) messages.Add(import);
            if (BrokenSave.Present(path))
            {
                bool usable = FileKinds.IsRegularFile(path);
                if (usable && HotJournal.KeepAside(path) is { } rolledBack) messages.Add(rolledBack);
                if (usable && TryRead(path, lockWaitSeconds) is { } existing)
                    return new(existing.Database, existing.Rows, existing.Chronicle, null, messages, null);
                keptAs = BrokenSave.MoveAside(path, localNow);
                messages.Add(SaveMessage.SaveKeptAside(keptAs));
            }
            try { return new(SaveDatabase.OpenOrCreate(path, lockWaitSeconds), [], [], keptAs, messages, null); }
            catch (Exception e) when (IsFileFault(e) && SaveFaults.Classify(e) == SaveFault.DiskFull && !BrokenSave.Present(path))
            {
                return new(null, [], [], keptAs, messages, e);
            }
        }
        catch (Exception e) when (IsFileFault(e))
        {
            throw SaveFaults.Classify(e) == SaveFault.Locked
                ? new SaveLockedException(path, LockHolders.Describe(path), e)
                : new SaveUnreachableException(path, SaveFaults.Reason(e, path), e);
        }
    }

    /// <summary>The save and all its rows, or null when its content is damaged; other faults are thrown.</summary>
    private static (SaveDatabase Database, List<KeyValuePair<string, SavedValue>> Rows, List<ChronicleRow> Chronicle)? TryRead(string path, int lockWaitSeconds)
    {
        SaveDatabase? database = null;
        try
        {
            database = SaveDatabase.Open(path, lockWaitSeconds);
            return (database, database.ReadAll(), database.ReadChronicle());
        }
        catch (Exception e) when (IsFileFault(e) && SaveFaults.Classify(e) == SaveFault.Damaged)
        {
            database?.Dispose();
            return null;
        }
        catch
        {
            database?.Dispose();
            throw;
        }
    }

    private static bool IsFileFault(Exception e) => e is SqliteException or IOException or UnauthorizedAccessException or UnusableSaveException;
}
