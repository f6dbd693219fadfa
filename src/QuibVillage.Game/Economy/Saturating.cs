namespace QuibVillage.Game.Economy;

/// <summary>Counters are 32-bit: a sum that would pass the largest value stays there instead of wrapping.</summary>
public static class Saturating
{
    public static int Add(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);
}
