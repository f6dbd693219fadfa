namespace QuibVillage.Platform.SavedState;

/// <summary>A save file read without being used: where it is, when it was last written (local time), and its values.</summary>
public sealed record SaveSummary(string Path, DateTime Written, IReadOnlyDictionary<string, SavedValue> Values);
