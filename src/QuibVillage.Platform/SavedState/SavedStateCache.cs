namespace QuibVillage.Platform.SavedState;

/// <summary>
/// The in-memory saved state: every read comes from here, every write marks its key dirty.
/// <see cref="Save"/> hands the dirty values, in one batch with the chronicle's changed days, to the persister (none in tests).
/// </summary>
public class SavedStateCache : ISavedState
{
    private readonly Dictionary<string, SavedValue> values = new(StringComparer.Ordinal);
    private readonly HashSet<string> dirty = new(StringComparer.Ordinal);
    private readonly Action<IReadOnlyList<KeyValuePair<string, SavedValue>>, IReadOnlyList<ChronicleDay>>? persist;

    /// <summary>A cache whose persister takes the values alone; the chronicle is kept in memory only.</summary>
    public SavedStateCache(
        IEnumerable<KeyValuePair<string, SavedValue>>? initial = null,
        Action<IReadOnlyList<KeyValuePair<string, SavedValue>>>? persist = null)
        : this(initial, [], persist == null ? null : (batch, _) => persist(batch))
    {
    }

    public SavedStateCache(
        IEnumerable<KeyValuePair<string, SavedValue>>? initial,
        IEnumerable<ChronicleRow> chronicle,
        Action<IReadOnlyList<KeyValuePair<string, SavedValue>>, IReadOnlyList<ChronicleDay>>? persist)
    {
        if (initial != null)
            foreach (var pair in initial) values[pair.Key] = pair.Value;
        Chronicle = new SavedChronicle(chronicle);
        this.persist = persist;
    }

    public SavedChronicle Chronicle { get; }

    /// <summary>True while a value or a day of the chronicle changed since the last save.</summary>
    public bool HasChanges => dirty.Count > 0 || Chronicle.HasChanges;

    /// <summary>Number of keys changed since the last save.</summary>
    public int DirtyCount => dirty.Count;

    /// <summary>Number of saves that had something to write.</summary>
    public int SavesWritten { get; private set; }

    public IReadOnlyDictionary<string, SavedValue> Values => values;

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && v.Kind == SavedKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var v) && v.Kind == SavedKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) && v.Kind == SavedKind.String ? v.Text ?? "" : defaultValue;

    public void SetInt(string key, int value) => Set(key, SavedValue.Of(value));
    public void SetFloat(string key, float value) => Set(key, SavedValue.Of(value));
    public void SetString(string key, string value) => Set(key, SavedValue.Of(value ?? ""));

    private void Set(string key, SavedValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out var old) && old.Equals(value)) return;
        values[key] = value;
        dirty.Add(key);
    }

    /// <summary>Takes another save's values and chronicle in place of all of these, with nothing left to write: that save holds them already.</summary>
    public void ReplaceAll(IEnumerable<KeyValuePair<string, SavedValue>> saved, IEnumerable<ChronicleRow> chronicle)
    {
        values.Clear();
        dirty.Clear();
        foreach (var pair in saved) values[pair.Key] = pair.Value;
        Chronicle.ReplaceAll(chronicle);
    }

    public void Save()
    {
        if (!HasChanges) return;
        var batch = new List<KeyValuePair<string, SavedValue>>(dirty.Count);
        foreach (var key in dirty) batch.Add(new(key, values[key]));
        persist?.Invoke(batch, Chronicle.Changes());
        // Only once the persister has taken the batch: a save it refuses stays pending for the next one.
        dirty.Clear();
        Chronicle.ChangesTaken();
        SavesWritten++;
    }
}
