using System.Globalization;
using System.Text;
using QuibVillage.Platform.SavedState;

namespace QuibVillage.Storage;

/// <summary>
/// The chronicle as CSV for players who chart it themselves: a header line, then a row an hour (a day for merged
/// old hours, as "hours" says), its start in UTC as ISO 8601, numbers without grouping, whatever the language.
/// </summary>
internal static class ChronicleCsv
{
    public const string Header = "start_utc,hours,trip_snacks,factory_snacks,taps,quibs_sent,seconds_played,seconds_away,events,chapter";

    private static readonly DateTime Epoch = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static string Text(IEnumerable<ChronicleRow> rows)
    {
        var text = new StringBuilder(Header).Append('\n');
        foreach (var row in rows)
            text.Append(CultureInfo.InvariantCulture,
                $"{Epoch.AddSeconds(row.Start):yyyy-MM-ddTHH:mm:ssZ},{row.Span / ChronicleRow.Hour},{row.TripSnacks},{row.FactorySnacks},{row.Taps},{row.QuibsSent},{row.SecondsPlayed},{row.SecondsAway},{row.Events},{row.Chapter}\n");
        return text.ToString();
    }

    /// <summary>Writes the file whole under another name and moves it in; returns the name taken, the next free one when <paramref name="path"/> is there.</summary>
    public static string Write(IEnumerable<ChronicleRow> rows, string path)
    {
        var building = path + ".new";
        try
        {
            File.WriteAllText(building, Text(rows), new UTF8Encoding(false));
            var keptAs = BrokenSave.FreeName(path);
            File.Move(building, keptAs);
            return keptAs;
        }
        catch
        {
            File.Delete(building);
            throw;
        }
    }
}
