namespace QuibVillage.Platform.SavedState;

/// <summary>
/// The in-memory saved state: every read comes from here, every write marks its key dirty.
/// <see cref="Save"/> hands the dirty values, in one batch, to the persister (none in tests).
/// </summary>
public class SavedStateCache : ISavedState
{
    private readonly Dictionary<string, SavedValue> values = new(StringComparer.Ordinal);
    private readonly HashSet<string> dirty = new(StringComparer.Ordinal);
    private readonly Action<IReadOnlyList<KeyValuePair<string, SavedValue>>>? persist;

    public SavedStateCache(
        IEnumerable<KeyValuePair<string, SavedValue>>? initial = null,
        Action<IReadOnlyList<KeyValuePair<string, SavedValue>>>? persist = null)
    {
        if (initial != null)
            foreach (var pair in initial) values[pair.Key] = pair.Value;
        this.persist = persist;
    }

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

    /// <summary>Takes another save's values in place of all of these, with nothing left to write: that save holds them already.</summary>
    public void ReplaceAll(IEnumerable<KeyValuePair<string, SavedValue>> saved)
    {
        values.Clear();
        dirty.Clear();
        foreach (var pair in saved) values[pair.Key] = pair.Value;
    }

    public void Save()
    {
        if (dirty.Count == 0) return;
        var batch = new List<KeyValuePair<string, SavedValue>>(dirty.Count);
        foreach (var key in dirty) batch.Add(new(key, values[key]));
        persist?.Invoke(batch);
        // Only once the persister has taken the batch: a save it refuses stays pending for the next one.
        dirty.Clear();
        SavesWritten++;
    }
}
