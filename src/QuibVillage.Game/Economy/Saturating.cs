namespace QuibVillage.Game.Economy;

/// <summary>Counters are 32-bit: a result that would pass the largest value stays there instead of wrapping.</summary>
public static class Saturating
{
    public static int Add(int a, int b) => Narrow((long)a + b);

    public static int Multiply(int a, int b) => Narrow((long)a * b);

    /// <summary>A 64-bit sum brought back into the 32-bit range.</summary>
    public static int Narrow(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    /// <summary>A float cut toward zero into the 32-bit range; NaN, which has no value at all, counts as 0.</summary>
    public static int Truncate(float value) =>
        float.IsNaN(value) ? 0 : (int)Math.Clamp(MathF.Truncate(value), int.MinValue, (double)int.MaxValue);
}
