using QuibVillage.Game.Achievements;
using QuibVillage.Game.State;

namespace QuibVillage.Game.Content.Art;

/// <summary>
/// The achievements' badge families: each building's tiers, taps, snacks in all, longest play, days, every
/// building's tier, town level and income while away. Family k holds the achievements from First[k] on.
/// </summary>
internal static class BadgeFamily
{
    public const int Buildings = BuildingIndex.Count;
    public const int Taps = 6, Snacks = 7, PlayTime = 8, Days = 9, AllBuildings = 10, Town = 11, Away = 12, Count = 13;

    private static readonly int[] First =
    [
        .. Enumerable.Range(0, Buildings).Select(b => b * BuildingCode.MaxTier),
        AchievementRules.TapsFirst, AchievementRules.SnacksFirst, AchievementRules.PlayFirst, AchievementRules.DaysFirst,
        AchievementRules.AllBuildingsFirst, AchievementRules.TownFirst, AchievementRules.OfflineFirst, AchievementRules.Count,
    ];

    /// <summary>The family of an achievement, its step within the family (from 1) and the family's number of steps.</summary>
    public static (int Family, int Step, int Steps) Of(int achievement)
    {
        int family = 0;
        while (achievement >= First[family + 1]) family++;
        return (family, achievement - First[family] + 1, First[family + 1] - First[family]);
    }
}
