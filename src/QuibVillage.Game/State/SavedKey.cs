using QuibVillage.Platform.SavedState;

namespace QuibVillage.Game.State;

/// <summary>
/// A key of the saved state, declared once: its name as the save file holds it, its kind, what its absence
/// reads as, and the range that a damaged or hand-edited save is brought into at start-up
/// (<see cref="SavedRanges"/>). Read and write it through <see cref="SaveKeys"/>' accessors, which take its kind
/// from its type, so a float cannot be read as an integer and no caller passes a default of its own.
/// </summary>
public abstract record SavedKey(string Name, SavedKind Kind)
{
    public sealed override string ToString() => Name;
}

public sealed record IntKey(string Name, int Default = 0, int Min = int.MinValue, int Max = int.MaxValue)
    : SavedKey(Name, SavedKind.Int);

/// <summary>A float key; a stored value that is not a number is brought back to <see cref="Default"/>.</summary>
public sealed record FloatKey(string Name, float Default = 0f, float Min = float.NegativeInfinity, float Max = float.PositiveInfinity)
    : SavedKey(Name, SavedKind.Float);

public sealed record TextKey(string Name, string Default = "") : SavedKey(Name, SavedKind.String);
