using Microsoft.Data.Sqlite;
using QuibVillage.Platform.SavedState;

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

    /// <summary>Why, for the player: the kind of fault, with the system's own words (without SQLite's error numbers) where they are all there is.</summary>
    public static SaveReason Reason(Exception error, string savePath) => Classify(error) switch
    {
        SaveFault.Locked => LockedReason(savePath) ?? new(SaveReasonKind.Locked),
        SaveFault.DiskFull => new(SaveReasonKind.DiskFull),
        SaveFault.Damaged => new(SaveReasonKind.Damaged),
        _ => new(Unreachable(error), RawText(error)),
    };

    // The reasons a player meets and can act on, which a language may word in its own way.
    private static SaveReasonKind Unreachable(Exception error) => error switch
    {
        SqliteException e => (e.SqliteErrorCode & 0xFF) switch
        {
            SQLitePCL.raw.SQLITE_READONLY => SaveReasonKind.ReadOnly,
            SQLitePCL.raw.SQLITE_PERM or SQLitePCL.raw.SQLITE_AUTH => SaveReasonKind.NoFilePermission,
            SQLitePCL.raw.SQLITE_CANTOPEN => SaveReasonKind.CannotOpen,
            SQLitePCL.raw.SQLITE_IOERR => SaveReasonKind.DiskError,
            _ => SaveReasonKind.System,
        },
        UnauthorizedAccessException => SaveReasonKind.NoPermission,
        DirectoryNotFoundException => SaveReasonKind.NoFolder,
        IOException e when e.HResult == ReadOnlyFileSystem => SaveReasonKind.ReadOnly,
        _ => SaveReasonKind.System,
    };

    // EROFS on Linux and the BSDs.
    private const int ReadOnlyFileSystem = 30;

    private static string RawText(Exception error) => error is SqliteException sqlite ? PlainSqliteText(sqlite) : error.Message.TrimEnd('.');

    /// <summary>The lock's holder named ("sqlite3 (PID 4242)"), or null when no holder of a lock on the file can be named.</summary>
    public static SaveReason? LockedReason(string savePath) =>
        LockHolders.Describe(savePath) is { } holders ? new(SaveReasonKind.LockedBy, holders) : null;

    // ENOSPC on Linux and the BSDs, ERROR_DISK_FULL / ERROR_HANDLE_DISK_FULL on Windows.
    private static bool IsDiskFull(IOException e) =>
        e.HResult is 28 or unchecked((int)0x80070070) or unchecked((int)0x80070027);

    private static string PlainSqliteText(SqliteException e) => SQLitePCL.raw.sqlite3_errstr(e.SqliteErrorCode).utf8_to_string();
}
