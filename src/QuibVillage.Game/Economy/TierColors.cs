using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Economy;

/// <summary>The colours of tiers (icons, tier line, level bar) and of the buildings' names.</summary>
public static class TierColors
{
    public static readonly Rgba[] ByTier =
    {
        new(180, 180, 180), new(255, 255, 255), new(0, 155, 255),
        new(93, 255, 94), new(255, 201, 96), new(239, 255, 38),
        new(255, 78, 52), new(255, 100, 240), new(162, 59, 226),
    };

    public static readonly Rgba[] BuildingNames =
    {
        new(255, 235, 124), new(148, 248, 255), new(59, 110, 255),
        new(81, 255, 64), new(210, 255, 0), new(255, 142, 136),
    };
}
