using System.Globalization;
using QuibVillage.Game.Achievements;
using QuibVillage.Game.Content.Sounds;
using QuibVillage.Platform.Animation;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    /// <summary>The pop-up with a sky of its own, where new clouds drift while it is open.</summary>
    public const int InteriorSky = 6;
    /// <summary>The pop-up that comes with the settings.</summary>
    public const int InteriorSettings = 7;
    /// <summary>How many pop-ups the interior list holds: the six buildings, the sky and the settings.</summary>
    public const int InteriorCount = 8;

    public Image insideGymImage = null!;
    public Image wantedPosterImage = null!, wantedItemImage = null!;
    public Sprite[] wantedPosterSprites = [], wantedItemSprites = [];
    public Label achievmentInfo = null!;
    public Button upgradecityObject = null!;
    public SceneObject policeSleeper = null!;
    public Animator policeBoyAnimator = null!;

    /// <summary>Opens an entry of the interior list anew and prepares what it shows; another open entry stays open.</summary>
    public void InsideButton(int build)
    {
        if (build is < 0 or >= InteriorCount || build >= buildingPop.Length) return;
        // Only the buildings have a story to tell behind the information button; the king's window and the settings do not.
        if (build < BuildingIndex.Count) bottomObject.SetActive(true);
        buildingPop[build].SetActive(false);
        buildingPop[build].SetActive(true);
        lightSources?.SetActive(false);

        switch (build)
        {
            case BuildingIndex.House: OpenHouse(); break;
            case BuildingIndex.Gym: OpenGym(); break;
            case BuildingIndex.Military: OpenMilitary(); break;
            case BuildingIndex.Library: OpenLibrary(); break;
            case BuildingIndex.Store: OpenStore(); break;
            case BuildingIndex.Factory: OpenFactory(); break;
        }
        if (build == InteriorSettings)
        {
            audioSource[SoundEntries.SettingsClick].Play();
            settings.settingsPopUp.SetActive(true);
        }
    }

    /// <summary>
    /// The settings panel closed: the interior list's settings entry, which brought it, closes with it, and by
    /// night the village's lights that opening it put out come back, or a look at the settings would leave it dark.
    /// </summary>
    private void CloseInteriorSettings()
    {
        if (!InteriorOpen(InteriorSettings)) return;
        buildingPop[InteriorSettings].SetActive(false);
        if (!dayTimeScript.day) lightSources?.SetActive(true);
    }

    /// <summary>Whether an entry of the interior list is open; a scene built without the list has none open.</summary>
    private bool InteriorOpen(int entry) => entry < buildingPop.Length && buildingPop[entry].ActiveSelf;

    /// <summary>Closes every interior; by night the village's lights come back, and the guard shows as sending has him.</summary>
    public void NoButton()
    {
        rainbow.ClearError();
        foreach (var pop in buildingPop) pop.SetActive(false);
        if (!dayTimeScript.day) lightSources?.SetActive(true);
        bottomObject.SetActive(false);
        gifts.StoreLightOff();
        ShowGuard();
    }

    private void OpenHouse()
    {
        audioSource[SoundEntries.HouseOpening].Play();
        wardrobe.ShowOwnedClothes();
    }

    private void OpenGym()
    {
        audioSource[SoundEntries.GymOpening].Play();
        insideGymImage.Sprite = sites.gymSprites[upgradeStats[BuildingIndex.Gym].tier];
        rainbow.ShowGym();
    }

    private void OpenMilitary()
    {
        int tier = upgradeStats[BuildingIndex.Military].tier;
        if (tier != 0)
        {
            wantedPosterImage.Color = Rgba.White;
            wantedItemImage.Color = Rgba.White;
            wantedPosterImage.Sprite = wantedPosterSprites[tier - 1];
            wantedItemImage.Sprite = wantedItemSprites[tier - 1];
        }
        else
        {
            wantedPosterImage.Color = Rgba.Clear;
            wantedItemImage.Color = Rgba.Clear;
        }
        audioSource[SoundEntries.MilitaryOpening].Play();
        sending.ShowAutomaticSending();
    }

    private void OpenLibrary()
    {
        audioSource[SoundEntries.LibraryOpening].Play();
        achievmentInfo.Text = achievements.achievmentsOwnCount.ToString(CultureInfo.InvariantCulture) + "/"
            + AchievementRules.Count.ToString(CultureInfo.InvariantCulture);
        long need = (long)townLvl * villageUpgradeCost;
        bool enough = achievements.achievmentsOwnCount >= need;
        string line = enough
            ? languageScript.achievements.getNextLevelEN
            : (need - achievements.achievmentsOwnCount).ToString(CultureInfo.InvariantCulture) + " " + languageScript.achievements.townLvlAchievLeftEN;
        if (townLvl >= LastTownLevel)
        {
            line = languageScript.achievements.townLvlMaxLvlEN;
            enough = false;
        }
        upgradecityText.Text = line;
        upgradecityObject.Interactable = enough;
        shownLibraryStats = null; // the statistics are written afresh while the library is open
    }

    private void OpenStore()
    {
        audioSource[SoundEntries.StoreOpening].Play();
        gifts.Opened(night: !dayTimeScript.day);
    }

    /// <summary>A new cycle of gifts closes an open store, to show them fresh next time.</summary>
    private void CloseStoreIfOpen()
    {
        if (!InteriorOpen(BuildingIndex.Store)) return;
        buildingPop[BuildingIndex.Store].SetActive(false);
        bottomObject.SetActive(false);
    }

    private void OpenFactory()
    {
        audioSource[SoundEntries.FactoryOpening].Play();
        ShowPendingIncome();
    }
}
