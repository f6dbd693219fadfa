using System.Numerics;
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Content.Motion;
using QuibVillage.Game.Economy;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Animation;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>
/// The gatherers' road. Their parent is laid out at half scale, so the whole walk fits the window: a gatherer
/// starts on the road above the big Quib (its start is the parent's x, counted in the parent's own units, so
/// twice as far out on screen), turns at 900, and walks back past the big Quib along the road into the home
/// at the far left, which it enters shortly before its trip ends.
/// </summary>
internal static class Road
{
    public const float SpawnerX = 360f;
    public const float RoadY = 1335f;
    public const float RoadScale = 0.5f;
    /// <summary>A gatherer is out of sight behind the home's front once its middle is left of this, on screen.</summary>
    public const float HomeDoorX = 60f;
    private const float TrailSeconds = 0.12f;
    private const float BallRowY = 1238f;

    // Rainbow gatherers carry a pale tint of their colour, which their trail takes on.
    private static readonly Rgba[] Tints = [Rgba.White, .. Palette.Walkers.Select(walker => (Rgba)walker.Trail)];

    private static readonly WalkBob Walk = new();

    /// <summary>Builds the road and its gatherers; returns the picture of their home.</summary>
    public static Image Build(MainSceneContext c)
    {
        var q = c.Controller;
        q.sending.quibSpawner = c.Root.Box("QuibSpawner", SpawnerX, RoadY, 0, 0);
        q.sending.quibSpawner.LocalScale = new Vector3(RoadScale, RoadScale, 1f);
        var trail = c.Scene.CreateTemplate("Trail");
        trail.Size = new(44, 44);
        trail.Decoration(Pictures.TrailPuff);

        var templates = new SceneObject[Tints.Length];
        for (int look = 0; look < templates.Length; look++)
            templates[look] = Gatherer(c, look, trail);
        q.sending.quibPrefab = templates;

        var home = c.Root.Box("GatherersHome", 130, RoadY - 95, 260, 225).Decoration(Pictures.GatherersHome);
        BallRow(c);
        return home;
    }

    /// <summary>An ordinary Quib on the road that walks home by itself, as the king's new Quibs do.</summary>
    public static SceneObject Newcomer(MainSceneContext c)
    {
        var quib = Walker(c.Scene, "NewQuib", Pictures.Gatherer(0), Rgba.White);
        quib.AddComponent<NewQuibWalk>().homeDoorX = HomeDoorX;
        return quib;
    }

    private static SceneObject Walker(GameScene scene, string name, Sprite body, Rgba tint)
    {
        var quib = scene.CreateTemplate(name);
        quib.Size = new(260, 240);
        quib.Pivot = new(0.5f, 1f); // stands on the road, squashes from its feet
        quib.Decoration(body, tint);
        quib.AddComponent<Animator>().Clip = Walk;
        return quib;
    }

    private static SceneObject Gatherer(MainSceneContext c, int look, SceneObject trail)
    {
        var quib = Walker(c.Scene, look == 0 ? "Quib" : $"RainbowQuib{look}", Pictures.Gatherer(look), Tints[look]);
        var body = quib.Get<Image>();
        var outfit = quib.Box("Outfit", 0, -120, 260, 240);
        var clothes = outfit.Decoration(Pictures.CommonClothes[0]);
        var snack = quib.Box("Snack", 80, -196, 108, 108).Inactive();
        snack.Decoration(Pictures.Snack);

        var move = quib.AddComponent<QuibMove>();
        move.yummyCookie = snack;
        move.clotheScript = c.Clothes;
        move.snacks = c.Controller.snacks;
        move.pool = c.Controller.sending.pool;
        move.clotheImage = clothes;
        move.animAtor = quib.Get<Animator>();
        move.trailPrefab = trail;
        move.trailTime = TrailSeconds;
        move.thisImage = body;
        move.homeDoorX = HomeDoorX;
        return quib;
    }

    private static void BallRow(MainSceneContext c)
    {
        var q = c.Controller;
        var row = c.Root.Box("QuibBalls", 560, BallRowY, 0, 0);
        row.AddComponent<BallRow>().width = 760;
        q.scenery.quibBallsSpawner = row;
        var ball = c.Scene.CreateTemplate("QuibBall");
        ball.Size = new(32, 32);
        ball.Decoration(Pictures.BallHome);
        q.scenery.quibBall = ball;
        q.scenery.quibBallsSprite = [Pictures.BallHome, Pictures.BallAway];
    }
}
