using System.Numerics;
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Content.Motion;
using QuibVillage.Platform.Animation;
using QuibVillage.Platform.Scene;
using static QuibVillage.Game.Content.SceneKit;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>
/// The seven help tips the player can switch off in the menu: a bubble at the clicker, the caption of the
/// upgrade row, bobbing arrows at the clicker, the road and the row, and soft glows behind the clicker and
/// the snack counter.
/// </summary>
internal static class HelpTips
{
    private static readonly Bounce Bob = new(16f, 1.2f);
    private static readonly Breathe Pulse = new(0.06f, 0.7f);

    public static void Build(MainSceneContext c, SceneObject clicker, SceneObject topBar)
    {
        var bubble = c.Root.Box("TipSendQuib", 860, 1400, 320, 100);
        bubble.Panel(Palette.Card.WithAlpha(240), 40).BlocksPointer = false;
        c.Controller.tips.sendQuibOnceText = bubble.Box("Text", 0, 0, 300, 90).Text("", 30, bold: true);

        c.Controller.tips.infoTipsObjects =
        [
            bubble,
            c.Controller.upgradePanel.upgradesIndicator.Owner,
            Arrow(c, "TipClicker", 310, Clicker.Y, -90f),
            Arrow(c, "TipRoad", 985, 1245, 0f),
            Arrow(c, "TipUpgrades", 95, 1660, 0f),
            Glow(c.Root, "TipClickerGlow", Clicker.X, Clicker.Y, 320, 290, clicker.SiblingIndex),
            Glow(topBar, "TipCounterGlow", -430, -10, 140, 140, 0),
        ];
    }

    private static SceneObject Arrow(MainSceneContext c, string name, float x, float y, float turn)
    {
        var tip = c.Root.Box(name, x, y, 64, 64);
        tip.LocalEulerAngles = new Vector3(0f, 0f, turn);
        tip.Box("Arrow", 0, 0, 64, 64).Decoration(Pictures.PointerArrow);
        tip.AddComponent<Animator>().Clip = Bob;
        return tip;
    }

    /// <summary>A soft pulsing glow drawn just behind what it points out.</summary>
    private static SceneObject Glow(SceneObject parent, string name, float x, float y, float w, float h, int drawnAt)
    {
        var glow = parent.Box(name, x, y, w, h);
        glow.Panel(Palette.Accent.WithAlpha(40), MathF.Min(w, h) / 2f).BlocksPointer = false;
        glow.AddComponent<Animator>().Clip = Pulse;
        glow.SiblingIndex = drawnAt;
        return glow;
    }
}
