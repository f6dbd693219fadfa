using QuibVillage.Game.Ads;
using QuibVillage.Game.Content.Art;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.Content.SceneKit;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>
/// The rainbow offer at the gym, until the gym has a room of its own: Krellhook's notice above the roof, the
/// rainbow button at its foot, and a sign with the offer or the countdown and the "no video" line.
/// </summary>
internal static class GymSign
{
    public static void Build(MainSceneContext c, SceneObject gym)
    {
        var q = c.Controller;
        var notice = gym.Box("KrellhookNotice", 0, -186, 360, 74);
        notice.Panel(Palette.Card.WithAlpha(240), 30).BlocksPointer = false;
        q.krellhookText = notice;
        q.krellhookTexttext = notice.Box("Text", 0, 0, 336, 70).Text("", 26, bold: true);

        var button = gym.Box("RainbowButton", -118, 92, 100, 100);
        button.Picture(Pictures.RainbowIcon);
        q.rainbowButt = button.Clickable(q.RainbowButton);

        var sign = gym.Box("RainbowSign", 24, 178, 330, 108);
        sign.Panel(Palette.Card.WithAlpha(240), 30).BlocksPointer = false;
        q.rainbowWatchText = sign.Box("Offer", 0, 0, 310, 104).Text("", 26, bold: true, Palette.SecondaryText);
        var error = gym.Box("RainbowError", 24, 258, 480, 44).Text("", 28, bold: true, Palette.Card);
        error.OutlineWidth = 5;
        q.rainbowErrorText = error;
        sign.AddComponent<RainbowSign>().controller = q;
    }
}
