using QuibVillage.Game.State;

namespace QuibVillage.Game.Economy;

/// <summary>The price of a building's next level: c × b^e truncated, plus a, with e the levels bought, in single precision.</summary>
public static class Prices
{
    private static readonly (float Base, float Factor, int Offset)[] Rules =
    {
        (1.17f, 15f, 0),     // house
        (1.15f, 30f, 30),    // gym
        (1.15f, 100f, 100),  // military
        (1.14f, 800f, -400), // library
        (1.12f, 50f, 450),   // store
        (1.13f, 300f, 300),  // factory
    };

    public static int Next(int building, Upgrades record)
    {
        var (b, c, a) = Rules[building];
        float p = MathF.Pow(b, record.LevelsBought);
        float q = c * p;
        return (int)q + a;
    }

    public static bool IsBuilding(int index) => index >= 0 && index < Rules.Length;
}
