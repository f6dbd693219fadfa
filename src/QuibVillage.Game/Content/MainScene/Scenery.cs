using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>
/// What day and night change or lay their shade over: the sky's picture, its light (sun or moon), the king's
/// castle, and the snow, the shade's lower neighbour.
/// </summary>
internal sealed record Sky(Image Picture, Image Light, Image Castle, SceneObject Snow);

/// <summary>The sky with its light, the king's castle and two cloud layers; the village ground and roads; the snow below.</summary>
internal static class Scenery
{
    public const float SkyTop = 150f, SkyHeight = 440f;
    private const float CloudLayerFar = 250f, CloudLayerNear = 400f;

    public static Sky Build(MainSceneContext c)
    {
        var root = c.Root;
        var q = c.Controller;
        var sky = root.Box("Sky", 540, (SkyTop + SkyHeight) / 2, 1080, SkyTop + SkyHeight).Picture(Pictures.SkyDay);
        RainbowLooks.BuildSky(c);
        var light = root.Box("SkyLight", 820, SkyTop + 120, 360, 360).Decoration(Pictures.Sun);
        var far = root.Box("CloudsFar", 0, CloudLayerFar, 0, 0);
        var castle = root.Box("KingCastle", 250, SkyTop + 300, 240, 176).Decoration(Pictures.CastleDay);
        var near = root.Box("CloudsNear", 0, CloudLayerNear, 0, 0);
        q.scenery.cloudSpawner = [far, near];
        q.scenery.cloudPrefab = Cloud(c.Scene);

        var ground = root.Box("Ground", 540, 910, 1080, 640).Picture(Pictures.VillageGround);
        var roads = root.Box("Roads", 540, 910, 1080, 640).Decoration(Pictures.RoadTrodden);
        q.townLooks.snowBackground = ground;
        q.townLooks.snowRoads = roads;
        q.townLooks.decorationSprites = [Pictures.VillageGround, Pictures.VillageGroundFestive, Pictures.RoadPaved, Pictures.RoadCobbled, Pictures.RoadTrodden];
        root.Box("RoadBand", 540, 1300, 1080, 170).Picture(Pictures.Road).PreserveAspect = false;
        var snow = root.Box("Snow", 540, 1650, 1080, 540);
        snow.Panel(Palette.Snow, 0);
        return new Sky(sky, light, castle, snow);
    }

    private static SceneObject Cloud(GameScene scene)
    {
        var cloud = scene.CreateTemplate("Cloud");
        cloud.Size = new(260, 120);
        var image = cloud.Decoration(Pictures.Cloud(0), Rgba.White.WithAlpha(0)); // unseen until it starts fading in
        var drift = cloud.AddComponent<CloudDrift>();
        drift.image = image;
        drift.looks = [Pictures.Cloud(0), Pictures.Cloud(1)];
        return cloud;
    }
}
