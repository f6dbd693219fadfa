using System.Numerics;
using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.State;
using QuibVillage.Platform.Audio;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Village;

/// <summary>
/// The six building sites: each building's picture by its tier, and the builders who come when a picture changes
/// (a dust cloud, two workers, and at the store its outside light out until the work is done). The controller
/// tells it the tiers; it keeps whether work is on.
/// </summary>
public sealed class BuildingSites : Behaviour
{
    private const float WorkerOffset = 30f;
    private const float BuildersSeconds = 4.5f;
    private const float StoreWorkSeconds = 10f;

    // Scene references, set by the scene builder.
    public SceneObject[] buildings = [];
    public Image[] buildingImage = [];
    public Sprite[] houseSprites = [], gymSprites = [], militarySprites = [], librarySprites = [], storeSprites = [], factorySprites = [];
    public SceneObject dustPrefab = null!;
    public SceneObject quibWorkerPrefab = null!;
    public SceneObject storelightOutside = null!;
    public SoundSource buildingSound = null!;

    /// <summary>Whether builders are at work at the store, its outside light out.</summary>
    public bool workOnProgress { get; private set; }

    /// <summary>A building bought for the first time stands in the village.</summary>
    public void Stand(int building) => buildings[building].SetActive(true);

    /// <summary>Every building the save says was bought stands in the village; the others stay as they are.</summary>
    public void Stand(bool[] standing)
    {
        for (int i = 0; i < standing.Length && i < buildings.Length; i++)
            if (standing[i]) Stand(i);
    }

    /// <summary>The village reset: no building stands.</summary>
    public void ClearSites()
    {
        foreach (var building in buildings) building.SetActive(false);
    }

    /// <summary>What a purchase shows: the store's light by its tier, and on a building's first level, the building with its builders.</summary>
    public void BuildingBought(int building, int level, int tier)
    {
        if (building == BuildingIndex.Store) ShowStoreLight(tier);
        if (level != 0 || tier != 0) return;
        Stand(building);
        BuilderQuibSpawner(building);
    }

    /// <summary>The buildings as the save has them, without builders, and the store's outside light.</summary>
    public void ShowSaved(IReadOnlyList<Upgrades> upgradeStats)
    {
        ShowStoreLight(upgradeStats[BuildingIndex.Store].tier);
        BuildingTextureCheak(upgradeStats, 0);
    }

    /// <summary>The store's outside light burns from its third tier on.</summary>
    private void ShowStoreLight(int storeTier) => storelightOutside.SetActive(storeTier > 1);

    /// <summary>Below its third tier the store's outside light stays out, whatever lit it.</summary>
    public void KeepStoreLightDark(int storeTier)
    {
        if (storeTier <= 1) storelightOutside.SetActive(false);
    }

    /// <summary>Shows every building at its tier; with 1, builders come to each building whose picture changes.</summary>
    public void BuildingTextureCheak(IReadOnlyList<Upgrades> upgradeStats, int buildingEffects)
    {
        for (int i = 0; i < buildingImage.Length && i < upgradeStats.Count; i++)
        {
            var picture = Looks(i, upgradeStats[i].tier);
            if (ReferenceEquals(buildingImage[i].Sprite, picture)) continue;
            if (buildingEffects == 1) BuilderQuibSpawner(i);
            buildingImage[i].Sprite = picture;
        }
    }

    /// <summary>The building site: a dust cloud and two workers facing each other for a few seconds.</summary>
    public void BuilderQuibSpawner(int buildingID)
    {
        workOnProgress = true;
        var dust = Owner.Scene.Copy(dustPrefab, Vector3.Zero, Vector3.Zero);
        buildingSound.Play();
        var right = Owner.Scene.Copy(quibWorkerPrefab, new Vector3(WorkerOffset, 0f, 0f), Vector3.Zero);
        var left = Owner.Scene.Copy(quibWorkerPrefab, new Vector3(-WorkerOffset, 0f, 0f), Vector3.Zero);
        left.LocalEulerAngles += new Vector3(0f, 180f, 0f);

        var site = buildings[buildingID];
        foreach (var copy in (ReadOnlySpan<SceneObject>)[dust, right, left])
        {
            copy.SetParent(site, keepPlaceOnScreen: false);
            copy.Destroy(BuildersSeconds);
        }
        if (buildingID == BuildingIndex.Store)
        {
            storelightOutside.SetActive(false);
            Schedule(static (BuildingSites s) => s.StoreLightsOn(), StoreWorkSeconds);
        }
    }

    /// <summary>The work at the store is done: its outside light comes back on.</summary>
    private void StoreLightsOn()
    {
        workOnProgress = false;
        storelightOutside.SetActive(true);
    }

    /// <summary>The building's picture at a tier; a tier past its last shows the last.</summary>
    public Sprite Looks(int building, int tier)
    {
        var looks = BuildingSprites(building);
        return looks[Math.Clamp(tier, 0, looks.Length - 1)];
    }

    /// <summary>The building's looks, tier 0 to 8.</summary>
    internal Sprite[] BuildingSprites(int building) => building switch
    {
        BuildingIndex.House => houseSprites,
        BuildingIndex.Gym => gymSprites,
        BuildingIndex.Military => militarySprites,
        BuildingIndex.Library => librarySprites,
        BuildingIndex.Store => storeSprites,
        _ => factorySprites,
    };
}
