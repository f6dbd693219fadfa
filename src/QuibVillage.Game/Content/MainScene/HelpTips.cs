using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Content.Motion;
using QuibVillage.Platform.Animation;
using QuibVillage.Platform.Scene;
using static QuibVillage.Game.Content.SceneKit;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>
/// The seven help tips the player can switch off in the menu: a bubble at the clicker, the caption of the
/// upgrade row, and small bobbing arrows at the clicker, the road, the counter, the snacks per trip and the row.
/// </summary>
internal static class HelpTips
{
    private static readonly Bounce Bob = new(18f, 1.2f);

    public static void Build(MainSceneContext c)
    {
        var tips = new SceneObject[7];
        var bubble = c.Root.Box("TipSendQuib", 850, 1420, 330, 110);
        bubble.Panel(Card.WithAlpha(240), 40).BlocksPointer = false;
        c.Controller.sendQuibOnceText = bubble.Box("Text", 0, 0, 310, 100).Text("", 30, bold: true);
        tips[0] = bubble;
        tips[1] = c.Controller.upgradesIndicator.Owner;
        tips[2] = Arrow(c, "TipClicker", 300, 1400);
        tips[3] = Arrow(c, "TipRoad", 990, 1180);
        tips[4] = Arrow(c, "TipScore", 700, 215);
        tips[5] = Arrow(c, "TipPerTrip", 930, 215);
        tips[6] = Arrow(c, "TipUpgrades", 110, 1640);
        c.Controller.infoTipsObjects = tips;
    }

    private static SceneObject Arrow(MainSceneContext c, string name, float x, float y)
    {
        var tip = c.Root.Box(name, x, y, 64, 64);
        tip.Box("Arrow", 0, 0, 64, 64).Decoration(Pictures.PointerArrow);
        tip.AddComponent<Animator>().Clip = Bob;
        return tip;
    }
}
