using Microsoft.Data.Sqlite;

namespace QuibVillage.Storage;

/// <summary>
/// Copies of the save for the player to keep or move to another computer. An export is SQLite's own backup, so it
/// is whole even beside a running game. An import is copied in and checked as the game checks its save at start,
/// and stricter (every row of a kind the game knows), before anything is replaced; the save it replaces is kept
/// beside it, and no game may be running on the folder meanwhile.
/// </summary>
public static class SaveTransfer
{
    public const string KeptLabel = "before-import";

    /// <summary>Writes a copy of the save in <paramref name="dataDirectory"/>; returns where it went.</summary>
    /// <exception cref="SaveTransferException">There is no save, or the copy could not be written.</exception>
    public static string Export(string dataDirectory, string target)
    {
        var save = SavePath(dataDirectory);
        if (!File.Exists(save)) throw new SaveTransferException($"There is no save in \"{Path.GetDirectoryName(save)}\" to export.", false);
        try
        {
            return SaveDatabase.CopyFile(save, Path.GetFullPath(target));
        }
        catch (Exception e) when (IsFileFault(e))
        {
            throw new SaveTransferException($"The save could not be exported to \"{target}\": {SaveFaults.Reason(e, target)}", false, e);
        }
    }

    /// <summary>Replaces the save with a checked copy of <paramref name="source"/>; returns where the replaced save is kept, or null when there was none.</summary>
    /// <exception cref="SaveInUseException">A game is running on this folder.</exception>
    /// <exception cref="SaveTransferException">The file is refused or cannot be read, or the folder cannot be written.</exception>
    public static string? Import(string dataDirectory, string source, DateTime localNow)
    {
        dataDirectory = Path.GetFullPath(dataDirectory);
        source = Path.GetFullPath(source);
        if (!File.Exists(source)) throw new SaveTransferException($"There is no file \"{source}\" to import.", false);
        try { Directory.CreateDirectory(dataDirectory); }
        catch (Exception e) when (IsFileFault(e))
        {
            throw new SaveTransferException($"The data folder \"{dataDirectory}\" cannot be used: {SaveFaults.Reason(e, dataDirectory)}", false, e);
        }
        using var gameLock = GameLock.Acquire(dataDirectory);
        var save = SavePath(dataDirectory);
        var staged = Stage(source, save);
        try
        {
            Check(staged, source);
            string? kept = BrokenSave.Present(save) ? BrokenSave.MoveAside(save, localNow, KeptLabel) : null;
            try { File.Move(staged, save); }
            catch when (kept != null)
            {
                File.Move(kept, save); // the old save goes back where it was rather than leave the folder without one
                throw;
            }
            return kept;
        }
        catch (Exception e) when (IsFileFault(e))
        {
            throw new SaveTransferException($"The save in \"{dataDirectory}\" could not be replaced: {SaveFaults.Reason(e, save)}", false, e);
        }
        finally
        {
            File.Delete(staged);
        }
    }

    /// <summary>A copy of the file to import beside the save, so what is checked is exactly what goes in.</summary>
    private static string Stage(string source, string save)
    {
        try
        {
            return SaveDatabase.CopyFile(source, save + ".importing");
        }
        catch (SqliteException e) when (SaveFaults.Classify(e) == SaveFault.Damaged)
        {
            throw Refuse(source, "it is not an SQLite database, or one damaged past reading", e);
        }
        catch (Exception e) when (IsFileFault(e))
        {
            throw new SaveTransferException($"\"{source}\" could not be read: {SaveFaults.Reason(e, source)}", false, e);
        }
    }

    private static void Check(string staged, string source)
    {
        try
        {
            using var database = SaveDatabase.Open(staged);
            long rows = database.RowCount(), usable = database.ReadAll().Count;
            if (usable != rows)
                throw Refuse(source, $"{rows - usable} of its {rows} saved values have a kind this game does not know or a value that does not fit their kind");
        }
        catch (UnusableSaveException e)
        {
            throw Refuse(source, e.Message, e);
        }
    }

    private static SaveTransferException Refuse(string source, string why, Exception? inner = null) =>
        new($"\"{source}\" was not imported, and the save was left as it was: {why}", true, inner);

    private static string SavePath(string dataDirectory) => Path.Combine(Path.GetFullPath(dataDirectory), SaveFile.FileName);

    private static bool IsFileFault(Exception e) => e is SqliteException or IOException or UnauthorizedAccessException;
}
