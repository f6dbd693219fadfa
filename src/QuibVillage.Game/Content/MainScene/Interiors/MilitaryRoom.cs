/*
 * Furnishes the guardhouse card and splits its parts between two owners: interiors gets the wanted
 * pictures and the guard's animator, sending gets the automatic switch and its interval text. Both
 * wanted pictures and the text start blank.
 */
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Content.Motion;
using QuibVillage.Game.State;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Animation;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.Content.SceneKit;

namespace QuibVillage.Game.Content.MainScene.Interiors;

/// <summary>
/// The guardhouse: the guard at his desk, asleep until automatic sending wakes him; on the wall the wanted
/// poster and the wanted thing of the guardhouse's tier; the automatic-sending switch and its interval.
/// </summary>
internal static class MilitaryRoom
{
    public static void Build(MainSceneContext c)
    {
        var q = c.Controller;
        var card = Room.Building(c, BuildingIndex.Military);
        var board = card.Box("WantedBoard", 0, -420, 620, 380);
        board.Panel(Palette.Wood.WithAlpha(230), 24).BlocksPointer = false;
        // Poster and item have no picture yet, and an untinted layer without one would draw as a
        // plain box over the board, hence the clear colour.
        q.interiors.wantedPosterImage = board.Box("Poster", -140, 0, WantedPainter.PosterWidth, WantedPainter.PosterHeight).Decoration(null, Rgba.Clear);
        q.interiors.wantedItemImage = board.Box("Item", 150, 0, WantedPainter.ItemSide, WantedPainter.ItemSide).Decoration(null, Rgba.Clear);
        q.interiors.wantedPosterSprites = [.. Pictures.WantedPosterList];
        q.interiors.wantedItemSprites = [.. Pictures.WantedItemList];

        var guard = card.Box("Guard", 0, -40, 330, 302);
        guard.Box("Asleep", 0, 0, 330, 302).Decoration(Pictures.GuardAsleep);
        // It lies exactly over the sleeping picture, and neither is switched off here; the waking
        // clip sits on the parent that holds both.
        guard.Box("Awake", 0, 0, 330, 302).Decoration(Pictures.GuardAwake);
        q.interiors.policeBoyAnimator = guard.AddComponent<Animator>();
        q.interiors.policeBoyAnimator.Clip = new GuardWaking(InteriorsRoom.AwakeParameter);
        // Added after the guard, so the desk is drawn in front of him.
        card.Box("Desk", 0, 170, RoomPiecesPainter.DeskWidth, RoomPiecesPainter.DeskHeight).Decoration(Pictures.GuardDesk);

        var panel = card.Box("AutomaticPanel", 0, 480, 820, 200);
        panel.Panel(Palette.Card.WithAlpha(240), 50);
        var toggle = panel.Box("AutoButton", -280, 0, 170, 170);
        q.sending.automatButtonImage = toggle.Picture(Pictures.AutoOffIcon);
        toggle.Clickable(q.sending.AutomatButton);
        // Index 0 is on and 1 is off, so the picture the switch starts with above is entry 1.
        q.sending.automatButtonSprites = [Pictures.AutoOnIcon, Pictures.AutoOffIcon];
        q.sending.automaticText = panel.Box("Interval", 90, 0, 520, 100).Text("", 50, bold: true);
    }
}
