using System.Globalization;
using System.Text.RegularExpressions;
using QuibVillage.Platform.SavedState;

namespace QuibVillage.Storage;

/// <summary>
/// The copies of the save kept once a day of play, in a "backups" folder beside it, one file a day
/// ("save-YYYY-MM-DD.db"); only the newest <see cref="ISaveCopies.DailyCopiesKept"/> stay.
/// </summary>
internal static partial class DailyBackups
{
    public const string FolderName = "backups";
    private const string DayFormat = "yyyy-MM-dd";

    public static string Folder(string dataDirectory) => Path.Combine(dataDirectory, FolderName);

    public static string PathFor(string dataDirectory, DateOnly day) =>
        Path.Combine(Folder(dataDirectory), "save-" + day.ToString(DayFormat, CultureInfo.InvariantCulture) + ".db");

    /// <summary>Each day's copy that can be read, newest first; one that cannot be read is passed over.</summary>
    public static IReadOnlyList<SaveSummary> List(string dataDirectory)
    {
        var list = new List<SaveSummary>();
        foreach (var (path, day) in Days(dataDirectory))
        {
            try
            {
                list.Add(new SaveSummary(path, day.ToDateTime(TimeOnly.MinValue), SaveDatabase.Peek(path)));
            }
            catch (Exception e) when (e is UnusableSaveException or Microsoft.Data.Sqlite.SqliteException or IOException or UnauthorizedAccessException)
            {
                // A damaged copy is no copy to bring back; the others still are.
            }
        }
        return list;
    }

    /// <summary>Removes the copies older than the newest days that are kept.</summary>
    public static void Prune(string dataDirectory)
    {
        foreach (var (path, _) in Days(dataDirectory).Skip(ISaveCopies.DailyCopiesKept))
            File.Delete(path);
    }

    private static IEnumerable<(string Path, DateOnly Day)> Days(string dataDirectory)
    {
        var folder = Folder(dataDirectory);
        if (!Directory.Exists(folder)) return [];
        return Directory.EnumerateFiles(folder, "save-*.db")
            .Select(path => (Path: path, Match: DayName().Match(System.IO.Path.GetFileName(path))))
            .Where(found => found.Match.Success
                && DateOnly.TryParseExact(found.Match.Groups[1].Value, DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _))
            .Select(found => (found.Path, DateOnly.ParseExact(found.Match.Groups[1].Value, DayFormat, CultureInfo.InvariantCulture)))
            .OrderByDescending(found => found.Item2)
            .ToList();
    }

    [GeneratedRegex(@"^save-([0-9]{4}-[0-9]{2}-[0-9]{2})\.db$")]
    private static partial Regex DayName();
}
