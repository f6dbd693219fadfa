namespace QuibVillage.Platform.SavedState;

/// <summary>
/// The chronicle's rows in memory, in time order; like the saved values, every change is seen at once and reaches the
/// disk with the next save, a whole changed day at a time (so merging hours into a day never leaves both behind).
/// </summary>
public sealed class SavedChronicle
{
    private readonly SortedList<long, ChronicleRow> rows = new();
    private readonly HashSet<long> changedDays = new();

    public SavedChronicle(IEnumerable<ChronicleRow>? initial = null)
    {
        if (initial != null)
            foreach (var row in initial) rows[row.Start] = row;
    }

    /// <summary>Every row, earliest first.</summary>
    public IList<ChronicleRow> Rows => rows.Values;

    public ChronicleRow? Latest => rows.Count == 0 ? null : rows.Values[^1];

    public bool HasChanges => changedDays.Count > 0;

    public ChronicleRow? At(long start) => rows.TryGetValue(start, out var row) ? row : null;

    /// <summary>Puts <paramref name="row"/> in place of any row starting at the same second.</summary>
    public void Put(ChronicleRow row)
    {
        rows[row.Start] = row;
        changedDays.Add(row.DayStart);
    }

    public void Remove(long start)
    {
        if (rows.Remove(start)) changedDays.Add(ChronicleRow.DayOf(start));
    }

    /// <summary>Erases every row.</summary>
    public void Clear()
    {
        foreach (var start in rows.Keys) changedDays.Add(ChronicleRow.DayOf(start));
        rows.Clear();
    }

    /// <summary>Takes another save's rows in place of these, with nothing left to write: that save holds them already.</summary>
    public void ReplaceAll(IEnumerable<ChronicleRow> saved)
    {
        rows.Clear();
        changedDays.Clear();
        foreach (var row in saved) rows[row.Start] = row;
    }

    /// <summary>The days changed since <see cref="ChangesTaken"/>, each with all its rows.</summary>
    public List<ChronicleDay> Changes() =>
        changedDays.Order().Select(day => new ChronicleDay(day, RowsOf(day))).ToList();

    public void ChangesTaken() => changedDays.Clear();

    private List<ChronicleRow> RowsOf(long day)
    {
        var found = new List<ChronicleRow>();
        int i = FirstAtOrAfter(day);
        for (; i < rows.Count && rows.Keys[i] < day + ChronicleRow.Day; i++) found.Add(rows.Values[i]);
        return found;
    }

    private int FirstAtOrAfter(long start)
    {
        int low = 0, high = rows.Count;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (rows.Keys[middle] < start) low = middle + 1;
            else high = middle;
        }
        return low;
    }
}
