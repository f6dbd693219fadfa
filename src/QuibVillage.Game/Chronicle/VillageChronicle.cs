using QuibVillage.Platform.SavedState;

namespace QuibVillage.Game.Chronicle;

/// <summary>
/// Writes the village's history into the saved chronicle, one row per real hour (UTC seconds since 2000): what was
/// gathered, tapped and sent, the time played and away, and the events. Hours older than <see cref="HourlyDays"/>
/// days are merged into one row per day. A village reset opens a new chapter; the older rows stay.
/// </summary>
public sealed class VillageChronicle(SavedChronicle rows)
{
    /// <summary>How many days back the chronicle keeps every hour; before that, a row per day.</summary>
    public const int HourlyDays = 90;

    // Played time below a whole second, carried to the next frame.
    private double playedCarry;
    private long mergedBefore = long.MinValue;

    public SavedChronicle Rows => rows;

    /// <summary>The chapter the village is in now: the number of village resets the chronicle has seen.</summary>
    public int Chapter => rows.Latest?.Chapter ?? 0;

    public void TripSnacks(long now, long snacks) => Change(now, snacks, static (row, s) => row with { TripSnacks = row.TripSnacks + s });

    public void FactorySnacks(long now, long snacks) => Change(now, snacks, static (row, s) => row with { FactorySnacks = row.FactorySnacks + s });

    public void Taps(long now, long taps) => Change(now, taps, static (row, t) => row with { Taps = row.Taps + t });

    public void QuibSent(long now) => Change(now, 1L, static (row, n) => row with { QuibsSent = row.QuibsSent + n });

    public void Mark(long now, ChronicleEvent happened) => Change(now, happened, static (row, e) => row with { Events = ChronicleEvent.Append(row.Events, e) });

    /// <summary>Counts a frame's time as played; the row changes once a whole second has gathered.</summary>
    public void Played(long now, double seconds)
    {
        playedCarry += seconds;
        if (playedCarry < 1) return;
        long whole = (long)playedCarry;
        playedCarry -= whole;
        Change(now, whole, static (row, w) => row with { SecondsPlayed = row.SecondsPlayed + w });
    }

    /// <summary>
    /// The time between <paramref name="left"/> and <paramref name="back"/>, shared out over the hours it covered; what
    /// lies before the last <see cref="HourlyDays"/> days goes straight into a row a day, so a clock years ahead costs little.
    /// </summary>
    public void Away(long left, long back)
    {
        MergeOldHours(back);
        for (long from = left; from < back;)
        {
            long to = Math.Min(back, from < mergedBefore
                ? Math.Min(mergedBefore, ChronicleRow.DayOf(from) + ChronicleRow.Day)
                : ChronicleRow.HourOf(from) + ChronicleRow.Hour);
            long seconds = to - from;
            Change(from, seconds, static (row, s) => row with { SecondsAway = row.SecondsAway + s });
            from = to;
        }
    }

    /// <summary>The village starts over: a new chapter from this hour on, marked by the reset.</summary>
    public void NewChapter(long now)
    {
        int next = Chapter + 1;
        Change(now, next, static (row, chapter) => row with { Chapter = chapter, Events = ChronicleEvent.Append(row.Events, new(ChronicleEvent.Reset, 0)) });
    }

    /// <summary>Everything is erased, and the chronicle with it.</summary>
    public void Erase()
    {
        rows.Clear();
        mergedBefore = long.MinValue;
    }

    // The change takes its argument apart from the lambda and a row is a value, so a change allocates nothing:
    // the played time changes the row once a second in every frame's step.
    private void Change<T>(long now, T argument, Func<ChronicleRow, T, ChronicleRow> change)
    {
        long hour = ChronicleRow.HourOf(now);
        var row = rows.At(hour) ?? RowBefore(hour) ?? (hour < mergedBefore
            ? ChronicleRow.Empty(ChronicleRow.DayOf(hour), ChronicleRow.Day, Chapter)
            : ChronicleRow.Empty(hour, ChronicleRow.Hour, Chapter));
        rows.Put(change(row, argument));
        MergeOldHours(now);
    }

    // An hour inside a day already merged (a clock far behind the chronicle, a long absence) is counted into that day.
    private ChronicleRow? RowBefore(long hour) =>
        rows.At(ChronicleRow.DayOf(hour)) is { Span: ChronicleRow.Day } day ? day : null;

    private void MergeOldHours(long now)
    {
        long before = ChronicleRow.DayOf(now) - (long)HourlyDays * ChronicleRow.Day;
        if (before <= mergedBefore) return;
        mergedBefore = before;
        MergeHoursBefore(before);
    }

    // Apart from the check above: the lambdas' captured boundary would be allocated on every call, merging or not.
    private void MergeHoursBefore(long before)
    {
        var old = rows.Rows.TakeWhile(row => row.Start < before).Where(row => row.Span == ChronicleRow.Hour).ToList();
        foreach (var day in old.GroupBy(row => row.DayStart))
        {
            var merged = day.Aggregate(rows.At(day.Key) is { Span: ChronicleRow.Day } kept ? kept : ChronicleRow.Empty(day.Key, ChronicleRow.Day, 0),
                (sum, hour) => sum with
                {
                    TripSnacks = sum.TripSnacks + hour.TripSnacks,
                    FactorySnacks = sum.FactorySnacks + hour.FactorySnacks,
                    Taps = sum.Taps + hour.Taps,
                    QuibsSent = sum.QuibsSent + hour.QuibsSent,
                    SecondsPlayed = sum.SecondsPlayed + hour.SecondsPlayed,
                    SecondsAway = sum.SecondsAway + hour.SecondsAway,
                    Events = ChronicleEvent.Join(sum.Events, hour.Events),
                    Chapter = Math.Max(sum.Chapter, hour.Chapter),
                });
            foreach (var hour in day) rows.Remove(hour.Start);
            rows.Put(merged);
        }
    }
}
