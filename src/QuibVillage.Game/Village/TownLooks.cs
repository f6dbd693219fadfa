using System.Globalization;
using QuibVillage.Game.Achievements;
using QuibVillage.Game.State;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.Village;

/// <summary>
/// The town level, 1 to 5, raised at the library with achievement points and never spent, and how the village
/// looks at it: the ground, the roads and which lanterns stand lit.
/// </summary>
public sealed class TownLooks : Behaviour
{
    /// <summary>The highest town level; the library offers no rise past it.</summary>
    public const int LastTownLevel = 5;
    private const int LanternsPerLevel = 8;

    public LanguageScript languageScript = null!;
    /// <summary>Achievement points per town level: level n wants n times this many before the next.</summary>
    public int villageUpgradeCost;

    // Scene references, set by the scene builder.
    public SceneObject[] lanternsObjects = [];
    public SceneObject[] lanternslightsObjects = [];
    public Sprite[] decorationSprites = [];
    public Image snowBackground = null!;
    public Image snowRoads = null!;
    /// <summary>The library's town-level line, its rise button and the count of achievements beside them.</summary>
    public Label upgradecityText = null!;
    public Button upgradecityObject = null!;
    public Label achievmentInfo = null!;

    public int townLvl { get; internal set; } = 1;

    public void ReadSaved() => townLvl = Store.GetInt(TownLvl);

    /// <summary>A level of 0 (never saved) counts as the first.</summary>
    public void KeepLevelValid()
    {
        if (townLvl == 0) townLvl = 1;
    }

    /// <summary>The village reset: back to the first level.</summary>
    public void ResetLevel()
    {
        townLvl = 1;
        Store.SetInt(TownLvl, 1);
    }

    /// <summary>One level up, saved; the library's line tells the points still needed for the next.</summary>
    public void RaiseLevel(int points)
    {
        townLvl++;
        Store.SetInt(TownLvl, townLvl);
        upgradecityText.Text = TownLevelLine(languageScript, townLvl, villageUpgradeCost, points);
    }

    /// <summary>The library's town-level block as it opens: the achievements earned, and the rise or what it still wants.</summary>
    public void ShowLibrary(int points)
    {
        achievmentInfo.Text = points.ToString(CultureInfo.InvariantCulture) + "/" + AchievementRules.Count.ToString(CultureInfo.InvariantCulture);
        long need = (long)townLvl * villageUpgradeCost;
        bool enough = points >= need;
        string line = enough
            ? languageScript.achievements.getNextLevelEN
            : (need - points).ToString(CultureInfo.InvariantCulture) + " " + languageScript.achievements.townLvlAchievLeftEN;
        if (townLvl >= LastTownLevel)
        {
            line = languageScript.achievements.townLvlMaxLvlEN;
            enough = false;
        }
        upgradecityText.Text = line;
        upgradecityObject.Interactable = enough;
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

    /// <summary>Ground, roads and lanterns of the town level.</summary>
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
