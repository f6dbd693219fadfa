/*
 * Holds the fixed colours that the upgrade panel and the building icons look up, by tier in ByTier
 * and by building index in BuildingName.
 */
using QuibVillage.Game.State;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Economy;

/// <summary>The colours of tiers (icons, tier line, level bar) and of the buildings' names.</summary>
public static class TierColors
{
    /// <summary>
    /// Indexed by tier, 0 to BuildingCode.MaxTier; TierNumerals takes its length from here.
    /// </summary>
    public static readonly Rgba[] ByTier =
    {
        new(180, 180, 180), new(255, 255, 255), new(0, 155, 255),
        new(93, 255, 94), new(255, 201, 96), new(239, 255, 38),
        new(255, 78, 52), new(255, 100, 240), new(162, 59, 226),
    };

    /// <summary>
    /// An index outside 0 to 5 throws instead of falling back to a colour.
    /// </summary>
    public static Rgba BuildingName(int building) => building switch
    {
        BuildingIndex.House => new(255, 235, 124),
        BuildingIndex.Gym => new(148, 248, 255),
        BuildingIndex.Military => new(59, 110, 255),
        BuildingIndex.Library => new(81, 255, 64),
        BuildingIndex.Store => new(210, 255, 0),
        BuildingIndex.Factory => new(255, 142, 136),
        _ => throw new ArgumentOutOfRangeException(nameof(building), building, "not a building"),
    };
}
