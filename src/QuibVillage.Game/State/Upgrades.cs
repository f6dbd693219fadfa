namespace QuibVillage.Game.State;

/// <summary>
/// One building's record: tier 0 to 8, level 0 to 9, read by every room and moved on only by the purchase and the
/// village reset. Its price member is never used and stays 0.
/// </summary>
public sealed class Upgrades
{
    public int tier { get; internal set; }
    public int level { get; internal set; }
    public int price { get; }

    public Upgrades(int ti, int lev, int pri)
    {
        tier = ti;
        level = lev;
        price = pri;
    }

    /// <summary>At tier 8 level 9 a building has nothing left to buy.</summary>
    public bool FullyBuilt => tier >= BuildingCode.MaxTier && level >= BuildingCode.MaxLevel;

    /// <summary>The next purchase tells a story: the building's first, and each that raises its tier.</summary>
    public bool NextPurchaseTellsStory => level == BuildingCode.MaxLevel || LevelsBought == 0;

    /// <summary>Levels bought so far.</summary>
    public int LevelsBought => level + BuildingCode.LevelsPerTier * tier;
}
