using QuibVillage.Game.State;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Village;

/// <summary>
/// How the village looks at its town level: the ground, the roads and which lanterns stand lit. The controller
/// keeps the level and tells it.
/// </summary>
public sealed class TownLooks : Behaviour
{
    private const int LanternsPerLevel = 8;

    // Scene references, set by the scene builder.
    public SceneObject[] lanternsObjects = [];
    public SceneObject[] lanternslightsObjects = [];
    public Sprite[] decorationSprites = [];
    public Image snowBackground = null!;
    public Image snowRoads = null!;

    /// <summary>Ground, roads and lanterns of the town level.</summary>
    public void VillageRefresher(int townLvl)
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
        if (townLvl >= QuibClick.LastTownLevel) snowRoads.Sprite = decorationSprites[2];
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
