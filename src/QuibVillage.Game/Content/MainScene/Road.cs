using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Content.Motion;
using QuibVillage.Game.Economy;
using QuibVillage.Platform.Animation;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>The gatherers' road: the parent they walk under, and their seven templates (ordinary and rainbow).</summary>
internal static class Road
{
    public const float SpawnerX = 40f;
    public const float RoadY = 1335f;
    private const float TrailSeconds = 0.12f;

    // Rainbow gatherers carry a pale tint of their colour, which their trail takes on.
    private static readonly Rgba[] Tints =
    {
        Rgba.White, Rgba.Hex("#FFD0D0"), Rgba.Hex("#FFE2C4"), Rgba.Hex("#FFF6C4"),
        Rgba.Hex("#D4F7D4"), Rgba.Hex("#D0E4FF"), Rgba.Hex("#E8D4FF"),
    };

    private static readonly WalkBob Walk = new();

    public static void Build(MainSceneContext c)
    {
        c.Controller.quibSpawner = c.Root.Box("QuibSpawner", SpawnerX, RoadY, 0, 0);
        var trail = c.Scene.CreateTemplate("Trail");
        trail.Size = new(22, 22);
        trail.Decoration(Pictures.TrailPuff);

        var templates = new SceneObject[Tints.Length];
        for (int look = 0; look < templates.Length; look++)
            templates[look] = Gatherer(c, look, trail);
        c.Controller.quibPrefab = templates;
    }

    private static SceneObject Gatherer(MainSceneContext c, int look, SceneObject trail)
    {
        var quib = c.Scene.CreateTemplate(look == 0 ? "Quib" : $"RainbowQuib{look}");
        quib.Size = new(130, 120);
        quib.Pivot = new(0.5f, 1f); // stands on the road, squashes from its feet
        var body = quib.Decoration(Pictures.Gatherer(look), Tints[look]);
        var outfit = quib.Box("Outfit", 0, -60, 130, 120);
        var clothes = outfit.Decoration(null);
        clothes.Color = Rgba.Clear;
        var snack = quib.Box("Snack", 40, -98, 54, 54).Inactive();
        snack.Decoration(Pictures.Snack);

        var animator = quib.AddComponent<Animator>();
        animator.Clip = Walk;
        var move = quib.AddComponent<QuibMove>();
        move.yummyCookie = snack;
        move.clotheScript = c.Clothes;
        move.clotheImage = clothes;
        move.animAtor = animator;
        move.trailPrefab = trail;
        move.trailTime = TrailSeconds;
        move.thisImage = body;
        return quib;
    }
}
