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
    private static readonly string[] CompanionSuffixes = ["-journal", "-wal", "-shm"];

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
            if (Present(savePath + suffix) && !IsPlainFile(savePath + suffix))
                moved.Add((Path.GetFileName(savePath + suffix), MoveOne(savePath + suffix, localNow)));
        return moved;
    }

    /// <summary>
    /// False for what SQLite cannot use as its file: a directory, a link to nothing, a pipe, a device.
    /// A link to a plain file is fine (players keep saves in synced folders). Only for before the save is
    /// opened: closing another descriptor of a file drops this process's SQLite locks on it.
    /// </summary>
    public static bool IsPlainFile(string path)
    {
        if (Directory.Exists(path)) return false;
        var info = new FileInfo(path);
        if (info.LinkTarget != null && info.ResolveLinkTarget(returnFinalTarget: true) is not { Exists: true }) return false;
        try
        {
            // Read and write, so a pipe with no writer does not block the open; a pipe or a device cannot seek.
            using var stream = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
            return stream.CanSeek;
        }
        catch (Exception e) when (e is UnauthorizedAccessException or IOException)
        {
            // Not writable, or another program's whole-file lock: SQLite says so itself if it matters,
            // and nothing is moved on that account.
            return true;
        }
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
