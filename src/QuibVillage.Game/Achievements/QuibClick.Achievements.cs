using QuibVillage.Game.Achievements;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    public AchievementsRoom achievements = null!;

    /// <summary>
    /// The frame step's achievement checks, on the counters as they stand this frame. They run every frame, for
    /// the longest session grows with the clock; the totals come from memory, not from the save.
    /// </summary>
    public void Achievments() => achievements.Achievments(new AchievementCounters(
        totals.Taps, totals.TripSnacks, totals.AwayIncome, longestSession, away.daysCounter, townLvl, upgradeStats));
}
