using System.Globalization;
using QuibVillage.Game.Chronicle;
using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.Ui;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    /// <summary>The highest town level; the library offers no rise past it.</summary>
    public const int LastTownLevel = 5;

    public int villageUpgradeCost;
    public TownLooks townLooks = null!;
    /// <summary>The town-level line of the library's interior.</summary>
    public Label upgradecityText = null!;
    /// <summary>The bar under an open room, with its information button.</summary>
    public SceneObject bottomObject = null!;
    public Daytime dayTimeScript = null!;

    /// <summary>The library's town-level button: one level up, the points still needed for the next, the new look.</summary>
    public void UpgradeCityButton()
    {
        audioSource[SoundEntries.TownLevel].Play();
        if (BuildingIndex.Library < buildingPop.Length) buildingPop[BuildingIndex.Library].SetActive(false);
        townLvl++;
        Store.SetInt(TownLvl, townLvl);
        ChronicleMark(ChronicleEvent.TownLevel, townLvl);
        upgradecityText.Text = TownLevelLine(languageScript, townLvl, villageUpgradeCost, achievements.achievmentsOwnCount);
        if (!dayTimeScript.day) lightSources?.SetActive(true);
        bottomObject.SetActive(false);
        VillageRefresher();
    }

    /// <summary>The library's line about the town level: the points still missing, or the cost once they are there.</summary>
    public static string TownLevelLine(LanguageScript t, int level, int costPerLevel, int points)
    {
        long needed = (long)costPerLevel * level;
        string line = t.achievements.currentVillageLevelEN + level.ToString(CultureInfo.InvariantCulture);
        return points < needed
            ? line + "\n" + (needed - points).ToString(CultureInfo.InvariantCulture) + t.achievements.villagePointsLeftEN
            : line + t.achievements.villageCostEN + costPerLevel.ToString(CultureInfo.InvariantCulture) + t.achievements.villageCostPointsEN;
    }

    /// <summary>Ground, roads and lanterns of the current town level.</summary>
    public void VillageRefresher() => townLooks.VillageRefresher(townLvl);
}
