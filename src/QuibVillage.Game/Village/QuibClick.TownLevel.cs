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
    private const int LanternsPerLevel = 8;

    public int villageUpgradeCost;
    public SceneObject[] lanternsObjects = [];
    public SceneObject[] lanternslightsObjects = [];
    public Sprite[] decorationSprites = [];
    public Image snowBackground = null!;
    public Image snowRoads = null!;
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
        string line = t.currentVillageLevelEN + level.ToString(CultureInfo.InvariantCulture);
        return points < needed
            ? line + "\n" + (needed - points).ToString(CultureInfo.InvariantCulture) + t.villagePointsLeftEN
            : line + t.villageCostEN + costPerLevel.ToString(CultureInfo.InvariantCulture) + t.villageCostPointsEN;
    }

    /// <summary>Ground, roads and lanterns of the current town level.</summary>
    public void VillageRefresher()
    {
        if (townLvl == 1)
        {
            LanternsOff();
            snowBackground.Sprite = decorationSprites[0];
            snowRoads.Sprite = decorationSprites[4];
        }
        if (townLvl < 2) return;
        for (int j = 0; j < LanternsPerLevel; j++)
            if (j < lanternsObjects.Length)
            {
                lanternsObjects[j].SetActive(true);
                lanternslightsObjects[j].SetActive(true);
            }
        snowBackground.Sprite = decorationSprites[0];
        if (townLvl < 3) return;

        snowRoads.Sprite = decorationSprites[3];
        snowBackground.Sprite = decorationSprites[1];
        LanternsOff();
        for (int j = 0; j < LanternsPerLevel; j++)
        {
            lanternslightsObjects[LanternsPerLevel + j].SetActive(true);
            lanternslightsObjects[2 * LanternsPerLevel + j].SetActive(true);
            lanternsObjects[LanternsPerLevel + j].SetActive(true);
        }
        if (townLvl < 4) return;

        LanternsOff();
        for (int j = 3 * LanternsPerLevel; j < 4 * LanternsPerLevel; j++)
        {
            lanternsObjects[j].SetActive(true);
            lanternslightsObjects[j].SetActive(true);
        }
        if (townLvl >= LastTownLevel) snowRoads.Sprite = decorationSprites[2];
    }

    private void LanternsOff()
    {
        for (int j = 0; j < lanternslightsObjects.Length; j++)
        {
            lanternslightsObjects[j].SetActive(false);
            if (j < lanternsObjects.Length) lanternsObjects[j].SetActive(false);
        }
    }
}
