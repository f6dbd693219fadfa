namespace QuibVillage.Platform.SavedState;

public enum SavedKind { Int = 0, Float = 1, String = 2 }

/// <summary>One stored value with the kind it was written as.</summary>
public readonly record struct SavedValue(SavedKind Kind, int Int, float Float, string? Text)
{
    public static SavedValue Of(int value) => new(SavedKind.Int, value, 0f, null);
    public static SavedValue Of(float value) => new(SavedKind.Float, 0, value, null);
    public static SavedValue Of(string value) => new(SavedKind.String, 0, 0f, value);
}
