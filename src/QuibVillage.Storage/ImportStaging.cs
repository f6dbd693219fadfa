using System.Globalization;
using System.Text.RegularExpressions;
using QuibVillage.Platform.SavedState;

namespace QuibVillage.Storage;

/// <summary>
/// Where an import puts what it makes before it is done, all under names starting "save.db.importing": the
/// checked copy and SQLite's and this game's working files beside it. Each import and each start clears what a
/// killed one left. A staged copy with no save beside it (an import of an earlier version killed between its two
/// renames, or a save removed by hand after a killed import) is the village the player asked for: it is finished.
/// </summary>
internal static partial class ImportStaging
{
    public const string Suffix = ".importing";

    /// <summary>The checked copy; renamed over the save in one step.</summary>
    public static string Staged(string savePath) => savePath + Suffix;

    /// <summary>The copy of the save an import replaces, while it is being written.</summary>
    public static string KeptInProgress(string savePath) => Staged(savePath) + ".kept";

    /// <summary>Clears what a killed import left, or finishes it when the save itself is gone; what to tell, or null.</summary>
    public static SaveMessage? Settle(string savePath, DateTime localNow)
    {
        var staged = StagedCopies(savePath).LastOrDefault();
        if (staged == null || BrokenSave.Present(savePath))
        {
            Clear(savePath);
            return null;
        }
        SaveMessage told;
        try
        {
            SaveDatabase.Open(staged).Dispose();
            File.Move(staged, savePath);
            told = SaveMessage.ImportFinished;
        }
        catch (UnusableSaveException)
        {
            told = SaveMessage.SaveKeptAside(BrokenSave.MoveAside(staged, localNow));
        }
        Clear(savePath);
        return told;
    }

    public static void Clear(string savePath)
    {
        var folder = Path.GetDirectoryName(savePath)!;
        if (!Directory.Exists(folder)) return;
        foreach (var file in Directory.EnumerateFiles(folder, Path.GetFileName(Staged(savePath)) + "*"))
            if (WorkingFile().IsMatch(Path.GetFileName(file)[Path.GetFileName(savePath).Length..]))
                File.Delete(file);
    }

    // "save.db.importing", and "save.db.importing-2" and on from earlier versions, which never took one name again.
    private static IEnumerable<string> StagedCopies(string savePath)
    {
        var folder = Path.GetDirectoryName(savePath)!;
        if (!Directory.Exists(folder)) return [];
        return Directory.EnumerateFiles(folder, Path.GetFileName(Staged(savePath)) + "*")
            .Select(file => (File: file, Match: StagedCopy().Match(Path.GetFileName(file)[Path.GetFileName(savePath).Length..])))
            .Where(found => found.Match.Success && FileKinds.IsRegularFile(found.File))
            .OrderBy(found => found.Match.Groups[1].Success ? int.Parse(found.Match.Groups[1].ValueSpan, CultureInfo.InvariantCulture) : 1)
            .Select(found => found.File);
    }

    [GeneratedRegex(@"^\.importing(?:-([0-9]{1,9}))?$")]
    private static partial Regex StagedCopy();

    [GeneratedRegex(@"^\.importing(?:-[0-9]{1,9})?(?:\.new|\.kept)?(?:-journal|-wal|-shm)?$")]
    private static partial Regex WorkingFile();
}
