using QuibVillage.Game.Achievements;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    public AchievementsRoom achievements = null!;

    /// <summary>The frame step's achievement checks, on the counters as they stand this frame.</summary>
    public void Achievments() => achievements.Achievments(new AchievementCounters(
        Store.GetInt(CookieClicks), Store.GetInt(AllTimeCookies), Store.GetInt(OfflineAllTimeIncome),
        longestSession, away.daysCounter, townLvl, upgradeStats));
}
