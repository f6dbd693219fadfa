using QuibVillage.Game.Economy;
using QuibVillage.Game.State;

namespace QuibVillage.Game.Achievements;

/// <summary>The counters the achievements are derived from, as they stand this frame.</summary>
public readonly record struct AchievementCounters(
    int Taps, int AllTimeSnacks, int OfflineIncome, float LongestSession, int DaysCounter, int TownLvl, IReadOnlyList<Upgrades> Buildings)
{
    /// <summary>The counters as they stand: the totals from memory, not from the save.</summary>
    public AchievementCounters(PlayTotals totals, int daysCounter, int townLvl, IReadOnlyList<Upgrades> buildings)
        : this(totals.Taps, totals.TripSnacks, totals.AwayIncome, totals.LongestSession, daysCounter, townLvl, buildings) { }

    /// <summary>Snacks gathered in play and earned while away, added as 32-bit integers.</summary>
    public int SnacksInAll => unchecked(AllTimeSnacks + OfflineIncome);
}
