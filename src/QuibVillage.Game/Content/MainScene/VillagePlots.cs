using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Content.Motion;
using QuibVillage.Game.State;
using QuibVillage.Platform.Animation;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.Content.SceneKit;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>Six building plots in two rows of three, each building hidden until it is first bought, and its builders.</summary>
internal static class VillagePlots
{
    // Standing on the ground picture's two terraces.
    public static readonly (float X, float Y, float Scale)[] Plots =
    {
        (180, 688, 0.95f), (540, 688, 0.95f), (900, 688, 0.95f),  // house, gym, military
        (180, 964, 1.08f), (540, 964, 1.08f), (900, 964, 1.08f),  // library, store, factory
    };

    private static readonly Hammering Hammer = new();
    private static readonly Breathe DustPuff = new(0.06f, 1.6f);

    /// <summary>Builds the plots and returns the village they stand in.</summary>
    public static SceneObject Build(MainSceneContext c)
    {
        var q = c.Controller;
        var village = c.Root.Box("Village", 0, 0, 0, 0);
        var buildings = new SceneObject[Plots.Length];
        var images = new Image[Plots.Length];
        for (int i = 0; i < Plots.Length; i++)
        {
            var (x, y, scale) = Plots[i];
            var building = village.Box($"Building{i}", x, y, 320 * scale, 300 * scale).Inactive();
            images[i] = building.Decoration(Pictures.Building(i, 0));
            buildings[i] = building;
        }
        var sites = q.sites;
        sites.buildings = buildings;
        sites.buildingImage = images;
        sites.houseSprites = Looks(BuildingIndex.House);
        sites.gymSprites = Looks(BuildingIndex.Gym);
        sites.militarySprites = Looks(BuildingIndex.Military);
        sites.librarySprites = Looks(BuildingIndex.Library);
        sites.storeSprites = Looks(BuildingIndex.Store);
        sites.factorySprites = Looks(BuildingIndex.Factory);
        sites.dustPrefab = Dust(c.Scene);
        sites.quibWorkerPrefab = Worker(c.Scene);

        // A lantern by the shop's door in its own soft halo: a warm point by day, not a wash over the shop.
        var light = buildings[BuildingIndex.Store].Box("StoreLight", 102, 84, 54, 122).Inactive();
        light.Box("Halo", 0, -36, 150, 150).Decoration(Pictures.WarmHalo);
        light.Box("Lantern", 0, 0, 54, 122).Decoration(Pictures.Lantern);
        sites.storelightOutside = light;
        return village;
    }

    private static Sprite[] Looks(int building) =>
        Enumerable.Range(0, Pictures.TierCount).Select(t => Pictures.Building(building, t)).ToArray();

    private static SceneObject Dust(GameScene scene)
    {
        var dust = scene.CreateTemplate("BuildingDust");
        var cloud = dust.Box("Cloud", 0, 30, 300, 206);
        cloud.Decoration(Pictures.BuildingDust);
        cloud.AddComponent<Animator>().Clip = DustPuff;
        return dust;
    }

    /// <summary>
    /// A worker standing at the building's foot, a little to the side of where it is placed, looking in towards
    /// the building and swinging its hammer on that side; the one turned around mirrors all of it.
    /// </summary>
    private static SceneObject Worker(GameScene scene)
    {
        var worker = scene.CreateTemplate("Worker");
        var body = worker.Box("Body", 46, 100, 120, 110);
        body.LocalEulerAngles = new(0, 180, 0);
        body.Decoration(Pictures.Builder);
        var arm = body.Box("Hammer", 44, 8, 0, 0);
        arm.Box("Head", 14, -14, 48, 48).Decoration(Pictures.Hammer);
        worker.AddComponent<Animator>().Clip = Hammer;
        return worker;
    }
}
