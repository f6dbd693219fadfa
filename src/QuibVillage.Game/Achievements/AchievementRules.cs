using QuibVillage.Game.State;

namespace QuibVillage.Game.Achievements;

/// <summary>
/// The 100 achievements and when each is earned. Groups of eight (one of four) in this order: a building's
/// tiers (six groups), taps, snacks in all, longest play, days, every building's tier, town level, offline income.
/// Nothing here allocates: it runs every frame for the life of the game.
/// </summary>
public static class AchievementRules
{
    public const int Count = 100;
    public const int TapsFirst = 48, SnacksFirst = 56, PlayFirst = 64, DaysFirst = 72, AllBuildingsFirst = 80,
        TownFirst = 88, OfflineFirst = 92;

    private static readonly int[] TapSteps = [1, 10, 50, 100, 200, 500, 1000, 5000];
    private static readonly float[] PlaySeconds = [30, 300, 900, 1800, 3600, 10800, 43200, 86400];
    private static readonly int[] DaySteps = [2, 5, 7, 14, 30, 50, 75, 100];
    private static readonly int[] TownSteps = [2, 3, 4, 5];

    // Ten times ten to the power k, k = 1 to 8, in single precision: 100 up to a billion.
    private static readonly float[] PowerSteps = Powers();

    /// <summary>
    /// Sets every flag whose condition holds and is not yet set, in table order, and returns the index of the
    /// last one set, or -1 when none was. Flags already set stay set.
    /// </summary>
    public static int Award(bool[] own, in AchievementCounters c)
    {
        int last = -1;
        for (int b = 0; b < BuildingIndex.Count; b++)
            for (int t = 1; t <= BuildingCode.MaxTier; t++)
                Earn(own, BuildingCode.MaxTier * b + t - 1, c.Buildings[b].tier >= t, ref last);
        for (int i = 0; i < TapSteps.Length; i++) Earn(own, TapsFirst + i, c.Taps >= TapSteps[i], ref last);
        for (int i = 0; i < PowerSteps.Length; i++) Earn(own, SnacksFirst + i, (float)c.SnacksInAll > PowerSteps[i], ref last);
        for (int i = 0; i < PlaySeconds.Length; i++) Earn(own, PlayFirst + i, c.LongestSession >= PlaySeconds[i], ref last);
        for (int i = 0; i < DaySteps.Length && c.DaysCounter >= DaySteps[i]; i++) Earn(own, DaysFirst + i, true, ref last);
        int lowestTier = LowestTier(c.Buildings);
        for (int t = 1; t <= BuildingCode.MaxTier; t++) Earn(own, AllBuildingsFirst + t - 1, lowestTier >= t, ref last);
        for (int i = 0; i < TownSteps.Length; i++) Earn(own, TownFirst + i, c.TownLvl >= TownSteps[i], ref last);
        for (int i = 0; i < PowerSteps.Length; i++) Earn(own, OfflineFirst + i, (float)c.OfflineIncome > PowerSteps[i], ref last);
        return last;
    }

    private static void Earn(bool[] own, int index, bool holds, ref int last)
    {
        if (!holds || index >= own.Length || own[index]) return;
        own[index] = true;
        last = index;
    }

    private static int LowestTier(IReadOnlyList<Upgrades> buildings)
    {
        int lowest = int.MaxValue;
        for (int b = 0; b < BuildingIndex.Count; b++) lowest = Math.Min(lowest, buildings[b].tier);
        return lowest;
    }

    private static float[] Powers()
    {
        var steps = new float[8];
        for (int k = 1; k <= steps.Length; k++) steps[k - 1] = 10f * MathF.Pow(10f, k);
        return steps;
    }
}
