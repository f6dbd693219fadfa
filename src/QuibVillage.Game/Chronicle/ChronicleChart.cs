using QuibVillage.Platform.SavedState;

namespace QuibVillage.Game.Chronicle;

/// <summary>What the chronicle's chart shows: the last 48 hours, or the last 30 days of the player's own calendar.</summary>
public enum ChartSpan { Hours, Days }

/// <summary>
/// One bar of the chart: the snacks gathered in its hour or day, the share of it spent away (0 to 1), whether it
/// belongs wholly to an earlier chapter of the village, and the events in it.
/// </summary>
public sealed record ChartSlot(long Start, long Snacks, double Away, bool Earlier, IReadOnlyList<ChronicleEvent> Events)
{
    public bool StartsChapter => Events.Any(e => e.Kind == ChronicleEvent.Reset);
}

/// <summary>The figures under the chart: the best hour the chronicle keeps, today's and yesterday's snacks.</summary>
public sealed record ChartFigures(long BestHour, long Today, long Yesterday);

/// <summary>Reads the chronicle's rows into the chart's bars and figures; days begin at the player's local midnight.</summary>
public static class ChronicleChart
{
    public const int HourSlots = 48, DaySlots = 30;

    /// <param name="now">The real time, UTC seconds since 2000.</param>
    /// <param name="localOffset">Seconds the player's clock stands ahead of UTC.</param>
    /// <param name="chapter">The chapter the village is in; bars wholly before it are earlier ones.</param>
    public static ChartSlot[] Slots(IList<ChronicleRow> rows, long now, long localOffset, ChartSpan span, int chapter)
    {
        int count = span == ChartSpan.Hours ? HourSlots : DaySlots;
        int width = span == ChartSpan.Hours ? ChronicleRow.Hour : ChronicleRow.Day;
        long last = span == ChartSpan.Hours ? ChronicleRow.HourOf(now) : LocalDay(now, localOffset);
        long first = last - (long)(count - 1) * width;
        var snacks = new long[count];
        var away = new long[count];
        var earlier = Enumerable.Repeat(true, count).ToArray();
        var filled = new bool[count];
        var events = Enumerable.Range(0, count).Select(_ => new List<ChronicleEvent>()).ToArray();
        foreach (var row in rows)
        {
            if (row.Start < first || row.Start >= last + width) continue;
            int i = (int)((row.Start - first) / width);
            snacks[i] += row.Snacks;
            away[i] += row.SecondsAway;
            filled[i] = true;
            earlier[i] &= row.Chapter < chapter;
            events[i].AddRange(ChronicleEvent.Parse(row.Events));
        }
        return Enumerable.Range(0, count)
            .Select(i => new ChartSlot(first + (long)i * width, snacks[i], Math.Min(1.0, (double)away[i] / width), filled[i] && earlier[i], events[i]))
            .ToArray();
    }

    public static ChartFigures Figures(IList<ChronicleRow> rows, long now, long localOffset)
    {
        long today = LocalDay(now, localOffset);
        long best = 0, onToday = 0, onYesterday = 0;
        foreach (var row in rows)
        {
            if (row.Span == ChronicleRow.Hour) best = Math.Max(best, row.Snacks);
            if (row.Start >= today && row.Start < today + ChronicleRow.Day) onToday += row.Snacks;
            else if (row.Start >= today - ChronicleRow.Day && row.Start < today) onYesterday += row.Snacks;
        }
        return new ChartFigures(best, onToday, onYesterday);
    }

    /// <summary>
    /// The top of the chart's scale: the largest bar rounded up to 1, 2 or 5 times a power of ten, and never odd (1
    /// or 5), since the scale's middle line is labelled with half of it in whole snacks.
    /// </summary>
    public static long ScaleTop(IEnumerable<ChartSlot> slots)
    {
        long largest = slots.Max(slot => slot.Snacks);
        for (long power = 1; ; power *= 10)
            foreach (long step in (long[])[1, 2, 5])
                if ((step * power % 2 == 0 && step * power >= largest) || power > long.MaxValue / 100) return step * power;
    }

    /// <summary>The start, in UTC seconds, of the player's local day that holds <paramref name="now"/>.</summary>
    public static long LocalDay(long now, long localOffset) => ChronicleRow.DayOf(now + localOffset) - localOffset;
}
