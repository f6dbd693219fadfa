using QuibVillage.Game.Content.Art;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>The sky, the snowy village ground, the road and the snow around the clicker.</summary>
internal static class Scenery
{
    public static void Build(MainSceneContext c)
    {
        var root = c.Root;
        root.Box("SkyTop", 540, 80, 1080, 160).Panel(Palette.SkyTop, 0);
        root.Box("Sky", 540, 370, 1080, 440).Picture(Pictures.SkyDay);
        RainbowLooks.BuildSky(c);
        root.Box("CloudFar", 250, 300, 300, 138).Decoration(Pictures.Cloud(0));
        root.Box("CloudNear", 830, 400, 260, 120).Decoration(Pictures.Cloud(1));
        root.Box("Ground", 540, 910, 1080, 640).Picture(Pictures.VillageGround);
        root.Box("RoadBand", 540, 1300, 1080, 170).Picture(Pictures.Road).PreserveAspect = false;
        root.Box("Snow", 540, 1650, 1080, 540).Panel(Palette.Snow, 0);
    }
}
