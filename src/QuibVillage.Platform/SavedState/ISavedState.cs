namespace QuibVillage.Platform.SavedState;

/// <summary>
/// The game's persistent named values: 32-bit integers, 32-bit floats and strings.
/// An absent key, or a key held as another kind, reads as the given default.
/// A write is seen at once by every later read; <see cref="Save"/> asks for it to reach the disk.
/// </summary>
public interface ISavedState
{
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);

    /// <summary>The village's hour-by-hour history, saved with the values.</summary>
    SavedChronicle Chronicle { get; }

    /// <summary>Persist every changed value now. Never blocks on the disk.</summary>
    void Save();
}
