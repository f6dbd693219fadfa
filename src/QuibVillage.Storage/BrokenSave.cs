using System.Globalization;
using Microsoft.Data.Sqlite;

namespace QuibVillage.Storage;

/// <summary>Keeps a save that cannot be used beside the new one, under a dated name; never deletes it.</summary>
internal static class BrokenSave
{
    // SQLite's files that belong to a database and must travel with it, or a fresh file would inherit them.
    private static readonly string[] CompanionSuffixes = ["-journal", "-wal", "-shm"];

    /// <summary>True for the errors that mean the file's content is not a sound database.</summary>
    public static bool IsDamage(SqliteException e) => (e.SqliteErrorCode & 0xFF) is SQLitePCL.raw.SQLITE_NOTADB or SQLitePCL.raw.SQLITE_CORRUPT;

    /// <summary>Moves the save and its companions aside; returns where the save went.</summary>
    public static string MoveAside(string savePath, DateTime localNow)
    {
        var target = FreeName(savePath + ".broken-" + localNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture));
        File.Move(savePath, target);
        foreach (var suffix in CompanionSuffixes)
            if (File.Exists(savePath + suffix))
                File.Move(savePath + suffix, target + suffix);
        return target;
    }

    private static string FreeName(string wanted)
    {
        var name = wanted;
        for (var n = 2; File.Exists(name); n++) name = $"{wanted}-{n}";
        return name;
    }
}
