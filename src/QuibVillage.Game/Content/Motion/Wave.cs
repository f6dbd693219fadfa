namespace QuibVillage.Game.Content.Motion;

/// <summary>
/// The sine the looping clips swing by, taken in whole turns. A hundred and more figures pose by it every frame;
/// the library's sine, exact for any angle, costs several times this polynomial, which stays within a few
/// ten-millionths of it: far below a pixel at any size the village is drawn.
/// </summary>
internal static class Wave
{
    // Taylor terms of sin(2πx) up to x¹¹: over the quarter turn the argument is folded into, the next term is
    // below a tenth of a millionth.
    private static readonly float C1 = Term(1), C3 = Term(3), C5 = Term(5), C7 = Term(7), C9 = Term(9), C11 = Term(11);

    /// <summary>sin(2π · <paramref name="turns"/>).</summary>
    public static float Sine(float turns)
    {
        float x = turns - MathF.Round(turns); // within half a turn of 0, exactly
        // The half turn folded about its quarter, without branches: the figures' phases are random.
        float q = 0.25f - MathF.Abs(MathF.Abs(x) - 0.25f);
        float q2 = q * q;
        return MathF.CopySign(q * (C1 + q2 * (C3 + q2 * (C5 + q2 * (C7 + q2 * (C9 + q2 * C11))))), x);
    }

    private static float Term(int power)
    {
        double factorial = 1;
        for (int k = 2; k <= power; k++) factorial *= k;
        return (float)((power / 2 % 2 == 0 ? 1 : -1) * Math.Pow(Math.Tau, power) / factorial);
    }
}
