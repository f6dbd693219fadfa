using Microsoft.Data.Sqlite;

namespace QuibVillage.Storage;

/// <summary>Sorts the errors of opening and writing a save into the faults the player hears about.</summary>
internal static class SaveFaults
{
    public static SaveFault Classify(Exception error) => error switch
    {
        UnusableSaveException => SaveFault.Damaged,
        SqliteException e => (e.SqliteErrorCode & 0xFF) switch
        {
            // SQLITE_ERROR on opening is the header's "unsupported file format" and its kin.
            SQLitePCL.raw.SQLITE_NOTADB or SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_FORMAT or SQLitePCL.raw.SQLITE_ERROR => SaveFault.Damaged,
            SQLitePCL.raw.SQLITE_BUSY or SQLitePCL.raw.SQLITE_LOCKED => SaveFault.Locked,
            SQLitePCL.raw.SQLITE_FULL => SaveFault.DiskFull,
            _ => SaveFault.Unreachable,
        },
        IOException e when IsDiskFull(e) => SaveFault.DiskFull,
        _ => SaveFault.Unreachable,
    };

    /// <summary>A short reason for the player, without SQLite's error numbers.</summary>
    public static string Reason(Exception error, string savePath) => ReasonText(error, savePath).English;

    /// <summary><see cref="Reason"/> in both languages: the English keeps the system's own words, the Polish says what they mean.</summary>
    public static SaveText ReasonText(Exception error, string savePath) => Classify(error) switch
    {
        SaveFault.Locked => LockedReason(savePath) ?? new("it is locked by another program", "blokuje go inny program"),
        SaveFault.DiskFull => new("the disk is full", "dysk jest pełny"),
        SaveFault.Damaged => new("the file is damaged", "plik jest uszkodzony"),
        _ => new(RawText(error), Known(error) ?? $"błąd systemu ({RawText(error)})"),
    };

    // The reasons a player meets and can act on, in Polish; the system's own words stay for the terminal and the log.
    private static string? Known(Exception error) => error switch
    {
        SqliteException e => (e.SqliteErrorCode & 0xFF) switch
        {
            SQLitePCL.raw.SQLITE_READONLY => "folder lub plik zapisu jest tylko do odczytu",
            SQLitePCL.raw.SQLITE_PERM or SQLitePCL.raw.SQLITE_AUTH => "brak uprawnień do pliku zapisu",
            SQLitePCL.raw.SQLITE_CANTOPEN => "nie da się otworzyć pliku zapisu",
            SQLitePCL.raw.SQLITE_IOERR => "dysk nie odczytał lub nie zapisał pliku",
            _ => null,
        },
        UnauthorizedAccessException => "brak uprawnień do folderu lub pliku zapisu",
        DirectoryNotFoundException => "folder zapisu nie istnieje",
        IOException e when e.HResult == ReadOnlyFileSystem => "folder lub plik zapisu jest tylko do odczytu",
        _ => null,
    };

    // EROFS on Linux and the BSDs.
    private const int ReadOnlyFileSystem = 30;

    private static string RawText(Exception error) => error is SqliteException sqlite ? PlainSqliteText(sqlite) : error.Message.TrimEnd('.');

    /// <summary>"it is locked by sqlite3 (PID 4242)", or null when no holder of a lock on the file can be named.</summary>
    public static SaveText? LockedReason(string savePath) =>
        LockHolders.Describe(savePath) is { } holders ? new($"it is locked by {holders}", $"blokuje go {holders}") : null;

    // ENOSPC on Linux and the BSDs, ERROR_DISK_FULL / ERROR_HANDLE_DISK_FULL on Windows.
    private static bool IsDiskFull(IOException e) =>
        e.HResult is 28 or unchecked((int)0x80070070) or unchecked((int)0x80070027);

    private static string PlainSqliteText(SqliteException e) => SQLitePCL.raw.sqlite3_errstr(e.SqliteErrorCode).utf8_to_string();
}
