/*
 * Builds two popups and the components that run them, SavesCard and ImportCard, and adds the
 * component that keeps the daily copy. For each popup the component comes first, because the popup
 * and the buttons take its methods as callbacks; it is then given its window, close button and
 * labels, and stored on the controller's desktop entries. The labels start empty, and each
 * component gets the language script along with them. Boxes placed straight on a card all sit at y
 * 0, so their final places are not decided here.
 */
using System.Numerics;
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.Content.SceneKit;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>
/// The saves card the settings open (the daily copies and the export), the card that asks before a file becomes the
/// save, above it, and the keeper of the daily copy. Both cards are sized to what they say.
/// </summary>
internal static class SavesPanels
{
    /// <summary>
    /// Sets both the number of buttons built and the length of copyTexts, so the row passed to
    /// Restore runs from 0 to 6.
    /// </summary>
    private const int CopyRows = 7;
    private const float Width = 920, Inner = 820, ButtonWidth = 760;

    public static void Build(MainSceneContext c)
    {
        c.Root.Box("DailyCopies", 0, 0, 0, 0).AddComponent<DailyCopyKeeper>();
        BuildSaves(c);
        // Built after the saves card so that it lies above it.
        BuildImport(c);
    }

    private static void BuildSaves(MainSceneContext c)
    {
        // The component sits on an empty box of its own, not on the popup's window, so switching
        // the window off leaves its owner on.
        var saves = c.Root.Box("Saves", 0, 0, 0, 0).AddComponent<SavesCard>();
        var popup = Popup.Build(c.Root, "SavesCard", new Vector2(Width, 1400), 960, saves.Hide);
        var card = popup.Card;
        saves.entries = c.Controller.desktop;
        saves.languageScript = c.Text;
        saves.window = popup.Window;
        saves.closeButton = popup.Close;
        saves.titleText = card.Box("Title", 0, 0, 640, 80).Text("", 52, bold: true);
        saves.headingText = card.Box("Heading", 0, 0, Inner, 56).Text("", 38, bold: true);
        saves.lineText = card.Box("Line", 0, 0, Inner, 90).Text("", 30, color: Palette.SecondaryText);
        saves.noCopyText = card.Box("NoCopy", 0, 0, Inner, 56).Text("", 32);
        saves.copyTexts = new Label[CopyRows];
        for (int i = 0; i < CopyRows; i++)
        {
            // Each button needs its own copy of the index. A lambda capturing i would read it when
            // pressed, after the loop has left it at 7, one past the last row.
            int row = i;
            var button = card.Box("Copy" + i, 0, 0, ButtonWidth, 92);
            button.Panel(Palette.SnowShade, 46);
            button.Clickable(() => saves.Restore(row));
            // One line high, so a long row shrinks to stay on one line rather than wrap inside its button.
            saves.copyTexts[i] = button.Box("Label", 0, 0, ButtonWidth - 40, 46).Text("", 32, bold: true);
        }
        var export = card.Box("Export", 0, 0, ButtonWidth, 110);
        export.Panel(Palette.Success, 55);
        export.Clickable(saves.Export);
        saves.exportText = export.Box("Label", 0, 0, ButtonWidth - 20, 110).Text("", 40, bold: true, Palette.Card);
        // The button's box goes over as well as its label, so the component can reach the whole
        // button and not just its words.
        saves.exportButton = export;
        saves.exportResultText = card.Box("ExportResult", 0, 0, Inner, 50).Text("", 32, bold: true);
        saves.exportPlaceText = card.Box("ExportPlace", 0, 0, Inner, 100).Text("", 28, color: Palette.SecondaryText);
        c.Controller.desktop.savesCard = saves;
    }

    private static void BuildImport(MainSceneContext c)
    {
        var ask = c.Root.Box("Import", 0, 0, 0, 0).AddComponent<ImportCard>();
        var popup = Popup.Build(c.Root, "ImportCard", new Vector2(Width, 1000), 960, ask.Close);
        var card = popup.Card;
        ask.languageScript = c.Text;
        ask.window = popup.Window;
        ask.closeButton = popup.Close;
        ask.titleText = card.Box("Title", 0, 0, 640, 80).Text("", 50, bold: true);
        ask.fileText = card.Box("File", 0, 0, Inner, 60).Text("", 32, bold: true, Palette.SecondaryText);
        ask.holdsText = card.Box("Holds", 0, 0, Inner, 130).Text("", 34);
        ask.replacesText = card.Box("Replaces", 0, 0, Inner, 110).Text("", 32, color: Palette.Pine);
        var yes = card.Box("Yes", 0, 0, 680, 110);
        yes.Panel(Palette.Accent, 55);
        yes.Clickable(ask.Confirm);
        ask.yesText = yes.Box("Label", 0, 0, 660, 110).Text("", 40, bold: true, Palette.Card);
        ask.yesButton = yes;
        var no = card.Box("No", 0, 0, 720, 110);
        no.Panel(Palette.SnowShade, 55);
        // Declining runs the same Close as the popup itself; only the yes button reaches Confirm.
        no.Clickable(ask.Close);
        ask.noText = no.Box("Label", 0, 0, 680, 110).Text("", 40, bold: true);
        c.Controller.desktop.importCard = ask;
    }
}
