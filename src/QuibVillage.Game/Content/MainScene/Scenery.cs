using QuibVillage.Game.Content.Art;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>The sky, the snowy village ground, the road and the snow around the clicker.</summary>
internal static class Scenery
{
    public static void Build(MainSceneContext c)
    {
        var root = c.Root;
        root.Box("Sky", 540, 300, 1080, 600).Picture(Pictures.SkyDay).PreserveAspect = false;
        root.Box("CloudFar", 250, 300, 300, 138).Decoration(Pictures.Cloud(0));
        root.Box("CloudNear", 830, 400, 260, 120).Decoration(Pictures.Cloud(1));
        root.Box("Ground", 540, 915, 1080, 650).Picture(Pictures.VillageGround).PreserveAspect = false;
        root.Box("RoadBand", 540, 1300, 1080, 170).Picture(Pictures.Road).PreserveAspect = false;
        root.Box("Snow", 540, 1650, 1080, 540).Panel(SceneKit.Snow, 0);
    }
}
