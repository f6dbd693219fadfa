namespace QuibVillage.Game.Economy;

/// <summary>Counters are 32-bit: a result that would pass the largest value stays there instead of wrapping.</summary>
public static class Saturating
{
    public static int Add(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    public static int Multiply(int a, int b) => (int)Math.Clamp((long)a * b, int.MinValue, int.MaxValue);

    /// <summary>A float cut toward zero into the 32-bit range; NaN, which has no value at all, counts as 0.</summary>
    public static int Truncate(float value) =>
        float.IsNaN(value) ? 0 : (int)Math.Clamp(MathF.Truncate(value), int.MinValue, (double)int.MaxValue);
}
