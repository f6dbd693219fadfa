using QuibVillage.Game.State;

namespace QuibVillage.Game.Economy;

/// <summary>The price of a building's next level: c × b^e truncated, plus a, with e the levels bought, in single precision.</summary>
public static class Prices
{
    private static (float Base, float Factor, int Offset) Rule(int building) => building switch
    {
        BuildingIndex.House => (1.17f, 15f, 0),
        BuildingIndex.Gym => (1.15f, 30f, 30),
        BuildingIndex.Military => (1.15f, 100f, 100),
        BuildingIndex.Library => (1.14f, 800f, -400),
        BuildingIndex.Store => (1.12f, 50f, 450),
        BuildingIndex.Factory => (1.13f, 300f, 300),
        _ => throw new ArgumentOutOfRangeException(nameof(building), building, "not a building"),
    };

    public static int Next(int building, Upgrades record)
    {
        var (b, c, a) = Rule(building);
        float p = MathF.Pow(b, record.LevelsBought);
        float q = c * p;
        return (int)q + a;
    }

    public static bool IsBuilding(int index) => index >= 0 && index < BuildingIndex.Count;
}
