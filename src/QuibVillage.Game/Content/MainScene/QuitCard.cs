using System.Numerics;
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Scene;
using static QuibVillage.Game.Content.SceneKit;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>The small card Esc brings up on the menu, or in the village with nothing open: leave the game, or stay.</summary>
internal static class QuitCard
{
    /// <summary>
    /// Positions in the text table's quitCardEN: reordering the entries there puts the wrong words
    /// on a button, and a list shorter than four fails when Stay is read.
    /// </summary>
    private const int Question = 0, Note = 1, Quit = 2, Stay = 3;

    /// <summary>Builds the card, closed; the window it returns is switched on to ask.</summary>
    public static SceneObject Build(SceneObject root, Action quit, Action stay)
    {
        var words = new ChosenWords(t => t.settings.quitCardEN);
        var (window, card) = Popup.Build(root, "QuitCard", new Vector2(880, 480), 900, stay);
        words.Put(card.Box("Question", 0, -140, 600, 80), Question, 56, bold: true);
        words.Put(card.Box("Note", 0, -50, 680, 60), Note, 34, color: Palette.SecondaryText);

        var leave = card.Box("Quit", -170, 110, 300, 120);
        leave.Panel(Palette.Accent, 60);
        leave.Clickable(quit);
        words.Put(leave.Box("Label", 0, 0, 280, 110), Quit, 40, bold: true, Palette.Card);

        var keep = card.Box("Stay", 170, 110, 300, 120);
        keep.Panel(Palette.Success, 60);
        keep.Clickable(stay);
        words.Put(keep.Box("Label", 0, 0, 280, 110), Stay, 40, bold: true, Palette.Card);
        return window;
    }
}
