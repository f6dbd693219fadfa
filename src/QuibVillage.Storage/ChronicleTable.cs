using Microsoft.Data.Sqlite;
using QuibVillage.Platform.SavedState;

namespace QuibVillage.Storage;

/// <summary>
/// The chronicle's table: one row per hour of real time, or per day once older hours are merged, keyed by its
/// start in UTC seconds since 2000 (the integer key is SQLite's row id, so a row costs little more than its numbers).
/// </summary>
internal static class ChronicleTable
{
    public const string Name = "chronicle";

    public static readonly string[] Columns =
        ["span", "trip_snacks", "factory_snacks", "taps", "quibs_sent", "seconds_played", "seconds_away", "events", "chapter"];

    public const string Create = """
        CREATE TABLE chronicle (start INTEGER PRIMARY KEY NOT NULL, span INTEGER NOT NULL,
            trip_snacks INTEGER NOT NULL, factory_snacks INTEGER NOT NULL, taps INTEGER NOT NULL, quibs_sent INTEGER NOT NULL,
            seconds_played INTEGER NOT NULL, seconds_away INTEGER NOT NULL, events TEXT NOT NULL, chapter INTEGER NOT NULL);
        """;

    private const string Select = "SELECT start, span, trip_snacks, factory_snacks, taps, quibs_sent, seconds_played, seconds_away, events, chapter FROM chronicle";

    /// <summary>Every row a start can use, earliest first; a row holding something other than its numbers and text is passed over.</summary>
    public static List<ChronicleRow> ReadAll(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = Select + " ORDER BY start";
        using var reader = command.ExecuteReader();
        var rows = new List<ChronicleRow>();
        while (reader.Read())
            if (TryRead(reader) is { } row) rows.Add(row);
        return rows;
    }

    /// <summary>Puts each day's rows in place of what the day held, inside <paramref name="transaction"/>.</summary>
    public static void Write(SqliteConnection connection, SqliteTransaction transaction, IReadOnlyList<ChronicleDay> days)
    {
        if (days.Count == 0) return;
        using var clear = connection.CreateCommand();
        clear.Transaction = transaction;
        clear.CommandText = "DELETE FROM chronicle WHERE start >= $day AND start < $day + 86400";
        var day = clear.Parameters.Add("$day", SqliteType.Integer);
        using var insert = connection.CreateCommand();
        insert.Transaction = transaction;
        insert.CommandText = """
            INSERT INTO chronicle (start, span, trip_snacks, factory_snacks, taps, quibs_sent, seconds_played, seconds_away, events, chapter)
            VALUES ($start, $span, $trip, $factory, $taps, $sent, $played, $away, $events, $chapter)
            """;
        var fields = new[] { "$start", "$span", "$trip", "$factory", "$taps", "$sent", "$played", "$away", "$events", "$chapter" }
            .Select(name => insert.Parameters.Add(name, name == "$events" ? SqliteType.Text : SqliteType.Integer)).ToArray();
        foreach (var changed in days)
        {
            day.Value = changed.Day;
            clear.ExecuteNonQuery();
            foreach (var row in changed.Rows)
            {
                object[] values = [row.Start, row.Span, row.TripSnacks, row.FactorySnacks, row.Taps, row.QuibsSent,
                    row.SecondsPlayed, row.SecondsAway, row.Events, row.Chapter];
                for (int i = 0; i < fields.Length; i++) fields[i].Value = values[i];
                if (insert.ExecuteNonQuery() != 1)
                    throw new UnusableSaveException("The save did not take an hour of the chronicle; something in the file ignores the game's writes.");
            }
        }
    }

    private static ChronicleRow? TryRead(SqliteDataReader reader)
    {
        var numbers = new long[10];
        for (int i = 0; i < numbers.Length; i++)
        {
            if (i == 8) continue;
            if (reader.GetValue(i) is not long number) return null;
            numbers[i] = number;
        }
        if (reader.GetValue(8) is not string events) return null;
        if (numbers[1] is not (ChronicleRow.Hour or ChronicleRow.Day) || numbers[9] is < 0 or > int.MaxValue) return null;
        return new ChronicleRow(numbers[0], (int)numbers[1], numbers[2], numbers[3], numbers[4], numbers[5], numbers[6], numbers[7],
            events, (int)numbers[9]);
    }
}
