using QuibVillage.Game.Content.Art;
using QuibVillage.Game.State;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>
/// Day and night: the controller of the look, the night's blue shade over the ground (it turns the snow to the
/// night's blue-grey) and, over the buildings and lantern posts, the lit windows, the lanterns' lights and the store's
/// night light. The shade lies under the buildings and the figures, and the lights under the figures: the figures keep
/// their own colours by night and pass in front of the lights, the buildings and posts take a paler moonlight, and the
/// shade and the steady lights stay put with the ground, so they are drawn once into the still layer rather than over
/// everything that moves in every frame.
/// </summary>
internal static class NightLights
{
    public const int MorningHour = 7;
    private static readonly Rgba StoreGlow = Rgba.White.WithAlpha(150);

    public static void Build(MainSceneContext c, Sky sky, Image gatherersHome)
    {
        var q = c.Controller;
        var root = c.Root;
        var darkness = root.Box("Darkness", 540, 1255, 1080, 1330).Inactive();
        darkness.Panel(Palette.NightShade, 0).BlocksPointer = false;
        darkness.SiblingIndex = sky.Snow.SiblingIndex + 1;

        var sources = root.Box("LightSources", 0, 0, 0, 0);
        sources.SiblingIndex = q.villagers.villagerSpawner!.SiblingIndex;
        var lanterns = sources.Box("NightLights", 0, 0, 0, 0).Inactive();
        var storeSide = sources.Box("StoreSide", 0, 0, 0, 0);
        Windows(c, lanterns.Box("Windows", 0, 0, 0, 0), storeSide);
        q.townLooks.lanternslightsObjects = Lanterns.BuildLights(lanterns);
        var (storeX, storeY, _) = VillagePlots.Plots[BuildingIndex.Store];
        var shop = storeSide.Box("StoreNightLight", storeX, storeY + 60, 440, 360).Inactive();
        shop.Decoration(Pictures.WarmHalo, StoreGlow);
        shop.Get<Image>().PreserveAspect = false;
        q.interiors.lightSources = sources;
        q.achievements.lightSources = sources;

        var time = root.Box("Daytime", 0, 0, 0, 0).AddComponent<Daytime>();
        time.timeChanger = MorningHour;
        time.darkness = darkness;
        time.lanterns = lanterns;
        time.shopLightOutside = shop;
        time.skyImage = sky.Picture;
        time.skySprite = [Pictures.SkyDay, Pictures.SkyNight];
        time.lightSkyImage = sky.Light;
        time.lightSkySprite = [Pictures.Sun, Pictures.Moon];
        time.kingImage = sky.Castle;
        time.kingSprite = [Pictures.CastleDay, Pictures.CastleNight];
        time.moonlight = Palette.Moonlight;
        time.moonlit = [.. q.sites.buildingImage, .. q.townLooks.lanternsObjects.Select(p => p.GetComponent<Image>()).OfType<Image>(),
            gatherersHome];
        q.dayTimeScript = time;
        q.interiors.dayTimeScript = time;
        q.settings.dayTimeScript = time;
    }

    private static void Windows(MainSceneContext c, SceneObject parent, SceneObject storeSide)
    {
        var q = c.Controller;
        var lights = parent.AddComponent<WindowLights>();
        lights.storeSide = storeSide;
        lights.buildings = q.sites.buildings;
        lights.buildingImages = q.sites.buildingImage;
        lights.dustName = q.sites.dustPrefab.Name;
        lights.looks = Enumerable.Range(0, BuildingIndex.Count).Select(q.sites.BuildingSprites).ToArray();
        lights.lights = Enumerable.Range(0, BuildingIndex.Count)
            .Select(b => Enumerable.Range(0, Pictures.TierCount).Select(t => Pictures.BuildingLights(b, t)).ToArray()).ToArray();
        lights.windows = q.sites.buildings.Select((b, i) =>
            parent.Box($"Windows{i}", b.LocalPosition.X, b.LocalPosition.Y, b.Size.X, b.Size.Y).Inactive().Decoration(null)).ToArray();
    }
}
