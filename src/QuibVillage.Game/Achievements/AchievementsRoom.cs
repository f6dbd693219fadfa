using System.Globalization;
using QuibVillage.Game.State;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.Achievements;

/// <summary>
/// The achievements: the earned flags, derived from the counters every frame and saved beside their count (so what
/// was earned stays earned, though a village reset lowers the tiers it was earned by), the notice of what is new,
/// and the list with the details of an entry. The controller's frame step hands it the counters; the town level
/// reads the points it counts.
/// </summary>
public sealed class AchievementsRoom : Behaviour
{
    private const float NotificationSeconds = 3f;
    /// <summary>The notice's end, as the schedule runs it.</summary>
    public static readonly Action<AchievementsRoom> NotificationHide = static a => a.NoMoreNotification();

    private readonly bool[] earned = new bool[AchievementRules.Count];
    private string[] achievName = [], descriptions = [];
    private bool lightsOnBeforeList;
    // How many achievements were earned as of the last frame (or the last run): more than that is news.
    private int knownEarned;
    private bool earnedSaved;

    public LanguageScript languageScript = null!;
    public SceneObject achievmentsList = null!;
    public SceneObject?[] achievments = [];
    public Image[] achievmentImage = [];
    public SceneObject notificationPop = null!;
    public Image notificationImage = null!;
    public Label notificationText = null!;
    /// <summary>The notice's "New achievement!" line, which speaks of one: a notice counting several leaves it out.</summary>
    public SceneObject notificationHeading = null!;
    private float titleBelowHeading;
    public SceneObject achievmentsPopUp = null!;
    /// <summary>The village's night lights; a scene without them has nothing to hide.</summary>
    public SceneObject? lightSources;
    public SceneObject moreInfoPop = null!;
    public Label moreInfoText = null!, moreInfoText2 = null!;
    public Image moreInfoImage = null!;

    /// <summary>The earned flags, as of this frame's step.</summary>
    public IReadOnlyList<bool> achievmentsOwn => earned;
    /// <summary>The achievement points: how many are earned, as of this frame's step (tests may set them between frames).</summary>
    public int achievmentsOwnCount { get; internal set; }
    /// <summary>The entry the notice shows: the last one earned in table order.</summary>
    public int notificationAchievID { get; private set; }
    public IReadOnlyList<string> achievDescription => descriptions;
    /// <summary>The entry whose details are open.</summary>
    public int achievNumber { get; private set; }

    /// <summary>The names and descriptions in the scene's language, which the controller's start-up has chosen.</summary>
    public override void Start()
    {
        RestoreEarnedAchievements();
        achievName = (string[])languageScript.achievements.achievmentsTitleEN.Clone();
        descriptions = (string[])languageScript.achievements.achievmentsDescriptionEN.Clone();
        titleBelowHeading = notificationText.Owner.AnchoredPosition.Y;
    }

    /// <summary>Derives the earned achievements from the counters, saves their number, and announces a change.</summary>
    public void Achievments(in AchievementCounters counters)
    {
        for (int i = 0; i < achievments.Length; i++)
            if (achievments[i] == null && i < achievmentsList.ChildCount) achievments[i] = achievmentsList.GetChild(i);

        int last = AchievementRules.Award(earned, counters);
        if (last >= 0) notificationAchievID = last;
        int previous = Store.GetInt(AchievmentCount);
        int count = 0;
        for (int i = 0; i < earned.Length; i++)
            if (earned[i]) count++;
        achievmentsOwnCount = count;
        int fresh = count - knownEarned;
        knownEarned = count;
        if (count != previous) Store.SetInt(AchievmentCount, count);
        if (fresh != 0 || !earnedSaved) Store.SetString(AchievmentsEarned, OwnershipString.Write(earned));
        earnedSaved = true;

        for (int i = 0; i < achievments.Length && i < earned.Length; i++)
            if (earned[i] && achievments[i]?.GetComponent<Button>() is { } entry) entry.Interactable = true;

        if (fresh <= 0) return;
        notificationPop.SetActive(false);
        notificationPop.SetActive(true); // switched off and on, so its entrance plays again
        var icon = achievmentImage[notificationAchievID];
        notificationImage.Sprite = icon.Sprite;
        notificationImage.Color = icon.Color;
        notificationText.Text = fresh == 1 ? achievName[notificationAchievID]
            : fresh.ToString(CultureInfo.InvariantCulture) + CountForm.Pick(fresh, languageScript.achievements.newAchievmentsEN);
        notificationText.Color = icon.Color;
        // A count stands alone, in the middle of the notice, under no heading in the singular.
        notificationHeading.SetActive(fresh == 1);
        notificationText.Owner.AnchoredPosition = notificationText.Owner.AnchoredPosition with { Y = fresh == 1 ? titleBelowHeading : 0f };
        Schedule(NotificationHide, NotificationSeconds);
    }

    public void NoMoreNotification() => notificationPop.SetActive(false);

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
        OwnershipString.Fit(saved, earned.Length, out var savedFlags);
        knownEarned = 0;
        for (int i = 0; i < earned.Length; i++)
        {
            earned[i] |= savedFlags[i];
            if (earned[i]) knownEarned++;
        }
    }

    /// <summary>The total reset: nothing is earned any more, so the frames before the menu loads count nothing back.</summary>
    public void ForgetEarned()
    {
        achievmentsOwnCount = 0;
        Array.Clear(earned);
        Store.SetInt(AchievmentCount, 0);
        Store.SetInt(AchievmentsGot, 0); // an old count nothing reads
        Store.SetString(AchievmentsEarned, "");
        knownEarned = 0;
        earnedSaved = true; // as erased: the frames before the start menu loads write nothing back
    }

    public void AchievmentsButton()
    {
        achievmentsPopUp.SetActive(true);
        notificationPop.SetActive(false);
        lightsOnBeforeList = lightSources is { ActiveSelf: true };
        lightSources?.SetActive(false);
    }

    /// <summary>
    /// Closes the list and gives the village its night lights back as they were. Nothing else would: the time
    /// of day only switches the lights under them, so lights left off here would stay dark all night.
    /// </summary>
    public void NoAchievments()
    {
        achievmentsPopUp.SetActive(false);
        if (lightsOnBeforeList) lightSources?.SetActive(true);
    }

    /// <summary>Opens the details of the entry just tapped; its icon seems to move into the details.</summary>
    public void AchievMoreInfoButton()
    {
        if (Runtime.SelectedControl is not { } entry) return;
        int n = entry.SiblingIndex;
        achievNumber = n;
        moreInfoPop.SetActive(true);
        var icon = achievmentImage[n];
        moreInfoText.Text = achievName[n];
        moreInfoText.Color = icon.Color;
        moreInfoText2.Text = descriptions[n];
        moreInfoImage.Sprite = icon.Sprite;
        moreInfoImage.Color = icon.Color;
        icon.Color = Rgba.White.WithAlpha(0);
    }

    /// <summary>Closes the details and gives the entry its icon back.</summary>
    public void AchievMoreInfoQuibHand()
    {
        achievmentImage[achievNumber].Color = moreInfoImage.Color;
        moreInfoPop.SetActive(false);
    }
}
