using QuibVillage.Game.Achievements;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    private const float NotificationSeconds = 3f;

    // Earned flags are saved beside their count, so what was earned stays earned (a village reset lowers the tiers
    // it was earned by) and the notice at start-up names only what is new since the last run.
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
        int fresh = count - knownEarned;
        knownEarned = count;
        if (count != previous) Store.SetInt(AchievmentCount, count);
        if (fresh != 0 || !earnedSaved) Store.SetString(AchievmentsEarned, OwnershipString.Write(achievmentsOwn));
        earnedSaved = true;

        for (int i = 0; i < achievments.Length && i < achievmentsOwn.Length; i++)
            if (achievmentsOwn[i] && achievments[i]?.GetComponent<Button>() is { } entry) entry.Interactable = true;

        if (fresh <= 0) return;
        notificationPop.SetActive(false);
        notificationPop.SetActive(true); // switched off and on, so its entrance plays again
        var icon = achievmentImage[notificationAchievID];
        notificationImage.Sprite = icon.Sprite;
        notificationImage.Color = icon.Color;
        notificationText.Text = fresh == 1 ? achievName[notificationAchievID]
            : fresh.ToString(System.Globalization.CultureInfo.InvariantCulture) + Ui.CountForm.Pick(fresh, languageScript.newAchievmentsEN);
        notificationText.Color = icon.Color;
        Schedule(NotificationHide, NotificationSeconds);
    }

    // How many achievements were earned as of the last frame (or the last run): more than that is news.
    private int knownEarned;
    private bool earnedSaved;

    /// <summary>
    /// At start-up: the earned flags as saved. A save from before they were saved has only the count, which then
    /// stands for what is known, so its first frame names nothing it had already earned.
    /// </summary>
    private void RestoreEarnedAchievements()
    {
        var saved = Store.GetString(AchievmentsEarned);
        earnedSaved = saved.Length > 0;
        if (!earnedSaved)
        {
            knownEarned = Store.GetInt(AchievmentCount);
            return;
        }
        OwnershipString.Fit(saved, achievmentsOwn.Length, out var earned);
        knownEarned = 0;
        for (int i = 0; i < achievmentsOwn.Length; i++)
        {
            achievmentsOwn[i] |= earned[i];
            if (achievmentsOwn[i]) knownEarned++;
        }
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
