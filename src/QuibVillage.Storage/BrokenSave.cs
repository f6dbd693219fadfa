using System.Globalization;

namespace QuibVillage.Storage;

/// <summary>
/// Keeps what cannot be used beside the new save, under a dated name; never deletes it. "What" may be
/// the save with its companions, or a companion alone that is not a file SQLite can use (a directory
/// named save.db-journal), and it may be a directory, a pipe or a dangling link as well as a file.
/// </summary>
internal static class BrokenSave
{
    // SQLite's files that belong to a database and must travel with it, or a fresh file would inherit them.
    public static readonly string[] CompanionSuffixes = [JournalSuffix, "-wal", "-shm"];

    /// <summary>The rollback journal's name is the save's with this after it.</summary>
    public const string JournalSuffix = "-journal";

    /// <summary>Moves the save and its companions aside as save.db.LABEL-YYYYMMDD-HHMMSS; returns where the save went.</summary>
    public static string MoveAside(string savePath, DateTime localNow, string label = "broken")
    {
        var target = MoveOne(savePath, localNow, label);
        foreach (var suffix in CompanionSuffixes)
            if (Present(savePath + suffix))
                Move(savePath + suffix, target + suffix);
        return target;
    }

    /// <summary>Companions that are not plain files, each moved aside alone; the save itself stays.</summary>
    public static List<(string Name, string KeptAs)> MoveObstructingCompanions(string savePath, DateTime localNow)
    {
        var moved = new List<(string, string)>();
        foreach (var suffix in CompanionSuffixes)
            if (Present(savePath + suffix) && !FileKinds.IsRegularFile(savePath + suffix))
                moved.Add((Path.GetFileName(savePath + suffix), MoveOne(savePath + suffix, localNow)));
        return moved;
    }

    /// <summary>A byte copy that is on the disk when this returns, so a power cut after the original changes cannot take it.</summary>
    public static void CopyDurably(string from, string to)
    {
        using var source = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var target = new FileStream(to, FileMode.Create, FileAccess.Write, FileShare.None);
        source.CopyTo(target);
        target.Flush(flushToDisk: true);
    }

    /// <summary>True when anything at all, a dangling link included, has this name.</summary>
    public static bool Present(string path) => File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget != null;

    private static string MoveOne(string path, DateTime localNow, string label = "broken")
    {
        var target = FreeName(path + "." + label + "-" + localNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture));
        Move(path, target);
        return target;
    }

    // Both rename a link as a link, never what it points at, which is not ours to move; only the
    // directory call takes a link to a directory.
    private static void Move(string from, string to)
    {
        if (Directory.Exists(from)) Directory.Move(from, to);
        else File.Move(from, to);
    }

    /// <summary>The wanted name, or the first of wanted-2, wanted-3, ... that nothing has.</summary>
    public static string FreeName(string wanted)
    {
        var name = wanted;
        for (var n = 2; Present(name); n++) name = $"{wanted}-{n}";
        return name;
    }
}
