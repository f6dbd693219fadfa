using QuibVillage.Game.Achievements;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    private const float NotificationSeconds = 3f;

    // Earned flags are derived again on every load of the scene; only their count is saved.
    public bool[] achievmentsOwn = new bool[AchievementRules.Count];
    public int achievmentsOwnCount;
    public int notificationAchievID;

    public SceneObject achievmentsList = null!;
    public SceneObject?[] achievments = [];
    public Image[] achievmentImage = [];
    public string[] achievName = [], achievDescription = [];
    public SceneObject notificationPop = null!;
    public Image notificationImage = null!;
    public Label notificationText = null!;

    /// <summary>Derives the earned achievements from the counters, saves their number, and announces a change.</summary>
    public void Achievments()
    {
        for (int i = 0; i < achievments.Length; i++)
            if (achievments[i] == null && i < achievmentsList.ChildCount) achievments[i] = achievmentsList.GetChild(i);

        AchievmentsList();
        int previous = Store.GetInt(AchievmentCount);
        int count = 0;
        for (int i = 0; i < achievmentsOwn.Length; i++)
            if (achievmentsOwn[i]) count++;
        achievmentsOwnCount = count;
        if (count != previous) Store.SetInt(AchievmentCount, count);

        for (int i = 0; i < achievments.Length && i < achievmentsOwn.Length; i++)
            if (achievmentsOwn[i] && achievments[i]?.GetComponent<Button>() is { } entry) entry.Interactable = true;

        if (count == previous) return;
        notificationPop.SetActive(false);
        notificationPop.SetActive(true); // switched off and on, so its entrance plays again
        var icon = achievmentImage[notificationAchievID];
        notificationImage.Sprite = icon.Sprite;
        notificationImage.Color = icon.Color;
        notificationText.Text = achievName[notificationAchievID];
        notificationText.Color = icon.Color;
        Schedule(NotificationHide, NotificationSeconds);
    }

    /// <summary>Sets the flag of every achievement whose condition now holds; remembers the last one set.</summary>
    public void AchievmentsList()
    {
        var counters = new AchievementCounters(
            Store.GetInt(CookieClicks), Store.GetInt(AllTimeCookies), Store.GetInt(OfflineAllTimeIncome),
            longestSession, daysCounter, townLvl, upgradeStats);
        int last = AchievementRules.Award(achievmentsOwn, counters);
        if (last >= 0) notificationAchievID = last;
    }

    public void NoMoreNotification() => notificationPop.SetActive(false);
    /// <summary>The notice's end, as the schedule runs it.</summary>
    public static readonly Action<QuibClick> NotificationHide = static q => q.NoMoreNotification();
}
