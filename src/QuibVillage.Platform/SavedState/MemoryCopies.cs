using QuibVillage.Platform.Timing;

namespace QuibVillage.Platform.SavedState;

/// <summary>Copies of an in-memory saved state, kept at once in memory, for tests and tools.</summary>
public sealed class MemoryCopies : ISaveCopies
{
    private readonly SavedStateCache state;
    private readonly ISystemClock clock;
    private readonly List<(SaveCopy Copy, IReadOnlyDictionary<string, SavedValue> Values)> kept = new();

    public MemoryCopies(SavedStateCache state, ISystemClock clock)
    {
        this.state = state;
        this.clock = clock;
    }

    /// <summary>Every copy kept, oldest first, with the values it holds.</summary>
    public IReadOnlyList<(SaveCopy Copy, IReadOnlyDictionary<string, SavedValue> Values)> Kept => kept;

    public string Folder => "memory";

    /// <summary>When set, every copy fails with this reason, as on a full disk.</summary>
    public SaveReason? FailWith { get; set; }

    /// <summary>When set, copies stay pending, as on a slow disk, until <see cref="FinishHeld"/>.</summary>
    public bool Hold { get; set; }

    private readonly List<(SaveCopy Copy, Dictionary<string, SavedValue> Values)> held = new();

    /// <summary>Keeps every held copy, with the values of the moment it was asked for.</summary>
    public void FinishHeld()
    {
        foreach (var (copy, values) in held)
        {
            kept.Add((copy, values));
            copy.MarkKept(copy.Location);
        }
        held.Clear();
    }

    /// <summary>The files a test can offer as the save, by name; any other name is refused as missing.</summary>
    public Dictionary<string, IReadOnlyDictionary<string, SavedValue>> Files { get; } = new(StringComparer.Ordinal);

    // A new list each time a copy is kept, as a card showing the old one can tell.
    private List<SaveSummary> daily = new();

    public IReadOnlyList<SaveSummary> DailyCopies => daily;

    public void KeepDaily(DateTime localNow)
    {
        var day = localNow.Date;
        // A loop rather than a lambda over the day, which would allocate at every ask, once a minute of play.
        foreach (var copy in daily)
            if (copy.Written == day) return;
        daily = [.. daily];
        daily.Insert(0, new SaveSummary("memory/backups/" + day.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture), day,
            new Dictionary<string, SavedValue>(state.Values, StringComparer.Ordinal)));
        daily.Sort((a, b) => b.Written.CompareTo(a.Written));
        if (daily.Count > ISaveCopies.DailyCopiesKept) daily.RemoveRange(ISaveCopies.DailyCopiesKept, daily.Count - ISaveCopies.DailyCopiesKept);
    }

    public SaveCopy Export(DateTime localNow) => Keep("export");

    public SaveReplacement Offer(string file, Action<ISavedState> bringIntoRange)
    {
        var fitted = new SavedStateCache(Files.GetValueOrDefault(file));
        var replacement = new SaveReplacement(file, offered =>
        {
            bringIntoRange(fitted);
            offered.MarkImported(Keep("before-import").Location);
        }, () => state.ReplaceAll(fitted.Values, []));
        if (Files.TryGetValue(file, out var values)) replacement.MarkOffered(new SaveSummary(file, clock.LocalNow, values));
        else replacement.MarkRefused(new(SaveReasonKind.NoFile, file));
        return replacement;
    }

    public SaveCopy Keep(string label)
    {
        var copy = new SaveCopy(SaveCopy.NameFor("memory", label, clock.LocalNow));
        if (FailWith is { } why) copy.MarkFailed(why);
        else if (Hold) held.Add((copy, new Dictionary<string, SavedValue>(state.Values, StringComparer.Ordinal)));
        else
        {
            kept.Add((copy, new Dictionary<string, SavedValue>(state.Values, StringComparer.Ordinal)));
            copy.MarkKept(copy.Location);
        }
        return copy;
    }
}
