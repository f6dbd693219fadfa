namespace QuibVillage.Platform.SavedState;

/// <summary>Every row of one UTC day of the chronicle, as it now stands; written in place of what the day held.</summary>
public sealed record ChronicleDay(long Day, IReadOnlyList<ChronicleRow> Rows);
