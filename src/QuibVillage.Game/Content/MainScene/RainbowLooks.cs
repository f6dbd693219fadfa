using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Content.Motion;
using QuibVillage.Platform.Animation;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>What a rainbow run shows outside the gym: the arc across the sky and the beating "×2" by the snacks per trip.</summary>
internal static class RainbowLooks
{
    private const float BeatsPerSecond = 1.5f;

    public static IReadOnlyList<Rgba> Colours { get; } =
        RainbowPainter.Bands.Select(c => new Rgba(c.Red, c.Green, c.Blue)).ToArray();

    /// <summary>The arc, over the sky picture and under the clouds; hidden until a run begins.</summary>
    public static void BuildSky(MainSceneContext c)
    {
        var arc = c.Root.Box("RainbowBG", 540, 370, RainbowPainter.SkyWidth, RainbowPainter.SkyHeight).Inactive();
        arc.Decoration(Pictures.RainbowSky);
        c.Controller.rainbow.rainbowBG = arc;
    }

    /// <summary>The "×2" beside the snacks-per-trip line, played by the rainbow's text animator.</summary>
    public static void BuildDoubleMark(MainSceneContext c, Platform.Scene.SceneObject bar)
    {
        var mark = bar.Box("RainbowDouble", 40, 48, 110, 56);
        var label = mark.Text("×2", 44, bold: true, Colours[0]);
        label.OutlineWidth = 4;
        var animator = mark.AddComponent<Animator>();
        animator.Clip = new RainbowPulse(Colours, BeatsPerSecond);
        c.Controller.rainbow.textAnimator = animator;
    }
}
