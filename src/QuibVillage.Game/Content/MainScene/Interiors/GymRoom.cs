using QuibVillage.Game.Content.Art;
using QuibVillage.Game.State;
using static QuibVillage.Game.Content.SceneKit;

namespace QuibVillage.Game.Content.MainScene.Interiors;

/// <summary>
/// The gym: its own picture on the wall, the rainbow machine in the middle with its button, Krellhook beside it
/// and his notice above it, and the offer (or the countdown of a run) with the "no video" line below.
/// </summary>
internal static class GymRoom
{
    public static void Build(MainSceneContext c)
    {
        var q = c.Controller;
        var rainbow = q.rainbow;
        var card = Room.Building(c, BuildingIndex.Gym);
        var frame = card.Box("GymPicture", 0, -490, 300, 290);
        frame.Panel(Palette.Card.WithAlpha(200), 30);
        q.interiors.insideGymImage = frame.Box("Picture", 0, 0, 280, 262).Decoration(q.sites.gymSprites[0]);

        var notice = card.Box("KrellhookNotice", 0, -250, 900, 110);
        notice.Panel(Palette.Card.WithAlpha(240), 40).BlocksPointer = false;
        rainbow.krellhookText = notice;
        rainbow.krellhookTexttext = notice.Box("Text", 0, 0, 860, 100).Text("", 38, bold: true);

        // Krellhook himself, whistle ready, on the floor beside his machine.
        card.Box("Krellhook", -335, Room.Floor + 15 - 275 / 2f, 300, 275).Decoration(Pictures.Coach);
        card.Box("Machine", 0, 60, RoomPiecesPainter.MachineSide, RoomPiecesPainter.MachineSide).Decoration(Pictures.RainbowMachine);
        var button = card.Box("RainbowButton", 0, 380, 220, 220);
        button.Picture(Pictures.RainbowIcon);
        rainbow.rainbowButt = button.Clickable(rainbow.RainbowButton);

        var offer = card.Box("RainbowOffer", 0, 560, 900, 110);
        offer.Panel(Palette.Card.WithAlpha(240), 40).BlocksPointer = false;
        rainbow.rainbowWatchText = offer.Box("Text", 0, 0, 860, 104).Text("", 34, bold: true, Palette.SecondaryText);
        var error = card.Box("RainbowError", 0, 670, 900, 60).Text("", 32, bold: true, Palette.Accent);
        rainbow.rainbowErrorText = error;
    }
}
