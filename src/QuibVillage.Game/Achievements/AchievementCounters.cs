using QuibVillage.Game.State;

namespace QuibVillage.Game.Achievements;

/// <summary>The counters the achievements are derived from, as they stand this frame.</summary>
public readonly record struct AchievementCounters(
    int Taps, int AllTimeSnacks, int OfflineIncome, float LongestSession, int DaysCounter, int TownLvl, IReadOnlyList<Upgrades> Buildings)
{
    /// <summary>Snacks gathered in play and earned while away, added as 32-bit integers.</summary>
    public int SnacksInAll => unchecked(AllTimeSnacks + OfflineIncome);
}
