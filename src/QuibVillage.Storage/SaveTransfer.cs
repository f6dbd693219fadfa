using System.Globalization;
using Microsoft.Data.Sqlite;
using QuibVillage.Platform.SavedState;

namespace QuibVillage.Storage;

/// <summary>
/// Copies of the save for the player to keep or move to another computer. An export is SQLite's own backup, so it
/// is whole even beside a running game. An import is copied in and checked as the game checks its save at start,
/// its values brought into range as a start brings them, before anything is replaced; the save it replaces is
/// kept beside it, the checked copy takes its place in one rename, and no game may run on the folder meanwhile.
/// </summary>
public static class SaveTransfer
{
    public const string KeptLabel = "before-import";

    /// <summary>What an import did.</summary>
    /// <param name="KeptAs">Where the replaced save is kept; null when there was none.</param>
    /// <param name="PassedOver">Rows the game passes over at start (an unknown kind, a value that does not fit it), imported as they are.</param>
    /// <param name="AlreadyTheSave">The file was the save itself; nothing was changed.</param>
    public sealed record Imported(string? KeptAs, long PassedOver, bool AlreadyTheSave);

    /// <summary>The name of an export made from the game, after its day: quib-village-YYYY-MM-DD.db.</summary>
    public static string ExportName(DateTime localNow) =>
        "quib-village-" + localNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) + ".db";

    /// <summary>The wanted export name, or the first of NAME-2.db, NAME-3.db, ... that nothing has.</summary>
    internal static string FreeExportName(string wanted)
    {
        var stem = Path.Combine(Path.GetDirectoryName(wanted)!, Path.GetFileNameWithoutExtension(wanted));
        var name = wanted;
        for (var n = 2; BrokenSave.Present(name); n++) name = $"{stem}-{n}{Path.GetExtension(wanted)}";
        return name;
    }

    /// <summary>
    /// Writes a copy of the save in <paramref name="dataDirectory"/> to <paramref name="target"/>, or inside it when it
    /// is a folder; returns where it went.
    /// </summary>
    /// <exception cref="SaveTransferException">There is no save, or the copy could not be written.</exception>
    public static string Export(string dataDirectory, string target, DateTime localNow)
    {
        var save = ExistingSave(dataDirectory);
        target = ExportTarget(target, "quib-village-", ".db", localNow);
        try
        {
            return SaveDatabase.CopyFile(save, target);
        }
        catch (Exception e) when (IsFileFault(e))
        {
            throw Failed($"The save could not be exported to \"{target}\"", SaveFaults.Reason(e, target), e);
        }
    }

    /// <summary>
    /// Writes the chronicle of the save in <paramref name="dataDirectory"/> to <paramref name="target"/> as CSV (or inside it
    /// when it is a folder), taking the next free name as an export does; returns where it went.
    /// </summary>
    /// <exception cref="SaveTransferException">There is no save, or it could not be read, or the file could not be written.</exception>
    public static string ExportChronicle(string dataDirectory, string target, DateTime localNow)
    {
        var save = ExistingSave(dataDirectory);
        target = ExportTarget(target, "quib-village-chronicle-", ".csv", localNow);
        try
        {
            return ChronicleCsv.Write(SaveDatabase.ReadChronicleOf(save), target);
        }
        catch (Exception e) when (IsFileFault(e))
        {
            throw Failed($"The chronicle could not be exported to \"{target}\"", SaveFaults.Reason(e, target), e);
        }
    }

    private static string ExistingSave(string dataDirectory)
    {
        var save = SavePath(dataDirectory);
        if (!File.Exists(save)) throw new SaveTransferException($"There is no save in \"{Path.GetDirectoryName(save)}\" to export.", false);
        return save;
    }

    /// <summary>The file an export writes: a dated name inside a folder; a device or another special file is refused.</summary>
    private static string ExportTarget(string target, string prefix, string extension, DateTime localNow)
    {
        target = Path.GetFullPath(target);
        if (Directory.Exists(target))
            return Path.Combine(target, prefix + localNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture) + extension);
        if (BrokenSave.Present(target) && !FileKinds.IsRegularFile(target) && new FileInfo(target).LinkTarget == null)
            throw new SaveTransferException($"\"{target}\" is a device or another special file, not a place for an export: give a file name or a folder.", false);
        return target;
    }

    /// <summary>
    /// Replaces the save with a checked copy of <paramref name="source"/>, its values brought into range by
    /// <paramref name="bringIntoRange"/> as the game's start brings them.
    /// </summary>
    /// <exception cref="SaveInUseException">A game is running on this folder.</exception>
    /// <exception cref="SaveTransferException">The file is refused or cannot be read, or the folder cannot be written.</exception>
    public static Imported Import(string dataDirectory, string source, DateTime localNow, Action<ISavedState> bringIntoRange)
    {
        dataDirectory = Path.GetFullPath(dataDirectory);
        var file = Readable(source);
        try { Directory.CreateDirectory(dataDirectory); }
        catch (Exception e) when (IsFileFault(e))
        {
            throw Failed($"The data folder \"{dataDirectory}\" cannot be used", SaveFaults.Reason(e, dataDirectory), e);
        }
        using var gameLock = GameLock.Acquire(dataDirectory);
        return Replace(SavePath(dataDirectory), source, file, localNow, bringIntoRange);
    }

    /// <summary>
    /// What a file offered as the save holds, read without writing to it and checked as a start checks a save.
    /// </summary>
    /// <exception cref="SaveTransferException">The file is refused or cannot be read.</exception>
    public static SaveSummary Peek(string source)
    {
        var file = Readable(source);
        try
        {
            return new SaveSummary(Path.GetFullPath(source), File.GetLastWriteTime(file), SaveDatabase.Peek(file));
        }
        catch (UnusableSaveException e)
        {
            throw Refuse(source, new(SaveReasonKind.NotOurSave, e.Message), e);
        }
        catch (SqliteException e) when (SaveFaults.Classify(e) == SaveFault.Damaged)
        {
            throw Refuse(source, new(SaveReasonKind.NotDatabase), e);
        }
        catch (Exception e) when (IsFileFault(e))
        {
            throw Failed($"\"{source}\" could not be read", SaveFaults.Reason(e, source), e);
        }
    }

    /// <summary>
    /// The import itself, for a caller that holds the folder's lock and has the save closed: the running game's
    /// writer, or <see cref="Import"/>.
    /// </summary>
    internal static Imported Replace(string save, string source, DateTime localNow, Action<ISavedState> bringIntoRange) =>
        Replace(save, source, Readable(source), localNow, bringIntoRange);

    private static Imported Replace(string save, string source, string file, DateTime localNow, Action<ISavedState> bringIntoRange)
    {
        source = Path.GetFullPath(source);
        if (BrokenSave.Present(save) && RealPath(save) == file) return new(null, 0, true);
        try
        {
            ImportStaging.Clear(save);
            var staged = Stage(source, save);
            var passedOver = Check(staged, source, bringIntoRange);
            var kept = KeepReplaced(save, localNow);
            // One rename: at every moment the folder holds the old save or the new one, whole.
            File.Move(staged, save, overwrite: true);
            return new(kept, passedOver, false);
        }
        catch (Exception e) when (IsFileFault(e))
        {
            throw Failed($"The save in \"{Path.GetDirectoryName(save)}\" could not be replaced", SaveFaults.Reason(e, save), e);
        }
        finally
        {
            ImportStaging.Clear(save);
        }
    }

    /// <summary>The file a name leads to, once it is known to be a regular file there.</summary>
    private static string Readable(string source)
    {
        source = Path.GetFullPath(source);
        var file = RealPath(source);
        if (Directory.Exists(file)) throw Refuse(source, new(SaveReasonKind.Folder));
        if (!File.Exists(file)) throw Missing(source);
        if (!FileKinds.IsRegularFile(file)) throw Refuse(source, new(SaveReasonKind.NotRegularFile));
        return file;
    }

    /// <summary>A copy of the file to import beside the save, so what is checked is exactly what goes in.</summary>
    private static string Stage(string source, string save)
    {
        var staged = ImportStaging.Staged(save);
        try
        {
            return SaveDatabase.CopyFile(source, staged);
        }
        catch (SqliteException e) when (e.SqliteExtendedErrorCode == SQLitePCL.raw.SQLITE_READONLY_ROLLBACK)
        {
            // A cut-short write beside the file (a save kept with its journal, say), which a reader may not roll back:
            // the pair is copied as it is, and the check rolls it back in the copy as a start would, the file untouched.
            BrokenSave.CopyDurably(source + BrokenSave.JournalSuffix, staged + BrokenSave.JournalSuffix);
            BrokenSave.CopyDurably(source, staged);
            return staged;
        }
        catch (SqliteException e) when (SaveFaults.Classify(e) == SaveFault.Damaged)
        {
            throw Refuse(source, new(SaveReasonKind.NotDatabase), e);
        }
        catch (Exception e) when (IsFileFault(e))
        {
            throw Failed($"\"{source}\" could not be read", SaveFaults.Reason(e, source), e);
        }
    }

    /// <summary>Refuses what a start would move aside; writes into the copy what a start would bring into range. Returns the rows a start passes over.</summary>
    private static long Check(string staged, string source, Action<ISavedState> bringIntoRange)
    {
        try
        {
            using var database = SaveDatabase.Open(staged);
            var rows = database.ReadAll();
            var fitted = new SavedStateCache(rows, database.Write);
            bringIntoRange(fitted);
            fitted.Save();
            return database.RowCount() - rows.Count;
        }
        catch (UnusableSaveException e)
        {
            throw Refuse(source, new(SaveReasonKind.NotOurSave, e.Message), e);
        }
    }

    /// <summary>
    /// A copy of the save about to be replaced, byte for byte, with the journal of a write cut short if it has one;
    /// then SQLite settles the save in place, so no journal of it is left to fall on the one that comes in.
    /// </summary>
    private static string? KeepReplaced(string save, DateTime localNow)
    {
        if (!BrokenSave.Present(save)) return null;
        // Nothing SQLite can open (a folder, a pipe): it is no village, and moves aside as it is.
        if (!FileKinds.IsRegularFile(save)) return BrokenSave.MoveAside(save, localNow, KeptLabel);
        var kept = BrokenSave.FreeName(SaveCopy.NameFor(save, KeptLabel, localNow));
        var building = ImportStaging.KeptInProgress(save);
        foreach (var suffix in BrokenSave.CompanionSuffixes)
            if (File.Exists(save + suffix)) BrokenSave.CopyDurably(save + suffix, building + suffix);
        BrokenSave.CopyDurably(save, building);
        foreach (var suffix in BrokenSave.CompanionSuffixes)
            if (File.Exists(building + suffix)) File.Move(building + suffix, kept + suffix);
        File.Move(building, kept);
        try
        {
            SaveDatabase.Settle(save);
        }
        catch
        {
            // Another program holds the save: the import stops, and the copy of a save not replaced goes.
            foreach (var suffix in BrokenSave.CompanionSuffixes) File.Delete(kept + suffix);
            File.Delete(kept);
            throw;
        }
        return kept;
    }

    private static SaveTransferException Refuse(string source, SaveReason why, Exception? inner = null) =>
        new($"\"{source}\" was not imported, and the save was left as it was: {SaveMessages.Why(why)}", true, inner, why);

    /// <summary>A file or folder that could not be read or written: what was being done, and why.</summary>
    private static SaveTransferException Failed(string what, SaveReason why, Exception inner) =>
        new($"{what}: {SaveMessages.Why(why)}", false, inner, why);

    private static SaveTransferException Missing(string source)
    {
        var why = new SaveReason(SaveReasonKind.NoFile, source);
        return new(SaveMessages.Why(why), false, reason: why);
    }

    private static string SavePath(string dataDirectory) => Path.Combine(Path.GetFullPath(dataDirectory), SaveFile.FileName);

    // The file a name leads to through its links, so the same file is known under any of its names.
    private static string RealPath(string path)
    {
        var info = new FileInfo(path);
        return info.LinkTarget == null ? path : info.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? path;
    }

    private static bool IsFileFault(Exception e) => e is SqliteException or IOException or UnauthorizedAccessException;
}
