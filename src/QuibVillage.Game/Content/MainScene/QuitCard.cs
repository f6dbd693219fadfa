/*
 * Builds the leave-or-stay card and hands its window to the controller as quitCard. The pop-up's
 * own closing and the Stay button both run NoQuit, so declining takes one path; only the Quit
 * button runs QuitGame.
 */
using System.Numerics;
using QuibVillage.Game.Content.Art;
using static QuibVillage.Game.Content.SceneKit;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>The small card Esc brings up in the village with nothing open: leave the game, or stay.</summary>
internal static class QuitCard
{
    /// <summary>
    /// Positions in the text table's quitCardEN: reordering the entries there puts the wrong words
    /// on a button, and a list shorter than four fails when Stay is read.
    /// </summary>
    private const int Question = 0, Note = 1, Quit = 2, Stay = 3;

    public static void Build(MainSceneContext c)
    {
        var q = c.Controller;
        var (window, card) = Popup.Build(c.Root, "QuitCard", new Vector2(760, 480), 900, q.NoQuit);
        c.TableText(card.Box("Question", 0, -140, 600, 80), t => t.quitCardEN[Question], 56, bold: true);
        c.TableText(card.Box("Note", 0, -50, 680, 60), t => t.quitCardEN[Note], 34, color: Palette.SecondaryText);

        var quit = card.Box("Quit", -170, 110, 300, 120);
        quit.Panel(Palette.Accent, 60);
        quit.Clickable(q.QuitGame);
        c.TableText(quit.Box("Label", 0, 0, 280, 110), t => t.quitCardEN[Quit], 40, bold: true, Palette.Card);

        var stay = card.Box("Stay", 170, 110, 300, 120);
        stay.Panel(Palette.Success, 60);
        stay.Clickable(q.NoQuit);
        c.TableText(stay.Box("Label", 0, 0, 280, 110), t => t.quitCardEN[Stay], 40, bold: true, Palette.Card);
        q.quitCard = window;
    }
}
