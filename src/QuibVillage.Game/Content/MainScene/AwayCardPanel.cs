/*
 * Builds the pop-up's boxes once and hands them to an AwayCard component, which lives on the
 * pop-up's window. The labels start empty here; the card receives the text source and the income
 * object, and the controller's away part receives the card. Closing and collecting both go through
 * the card's own methods.
 */
using System.Numerics;
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>The "while you were away" pop-up over the village, with the collect button on the factory's row.</summary>
internal static class AwayCardPanel
{
    public static void Build(MainSceneContext c)
    {
        // The pop-up needs its close action before the card can exist on its window. The lambda
        // captures the variable, not its value, so it reaches the card assigned below.
        AwayCard card = null!;
        var popup = Popup.Build(c.Root, "AwayCard", new Vector2(920, 720), 900, () => card.Close());
        var (window, panel) = popup;
        card = window.AddComponent<AwayCard>();
        card.closeButton = popup.Close;
        card.languageScript = c.Text;
        card.income = c.Controller.income;
        c.Controller.away.awayCard = card;
        panel.Clickable(card.Close); // the card only reports: a click anywhere on it is enough

        card.titleText = panel.Box("Title", 0, -280, 640, 80).Text("", 56, bold: true);
        card.awayForText = panel.Box("AwayFor", 0, -200, 820, 50).Text("", 34, color: Palette.SecondaryText);
        card.durationText = panel.Box("Duration", 0, -138, 820, 80).Text("", 56, bold: true, Palette.Accent);

        var factory = panel.Box("Factory", 0, 20, 840, 220);
        // Lets a click on the row's background through to the panel, which closes the card.
        factory.Panel(Palette.SnowShade, 28).BlocksPointer = false;
        card.factoryText = factory.Box("Line", 0, -65, 780, 70).Text("", 34);
        var income = factory.Box("IncomeRow", -150, 40, 400, 100);
        income.Box("Snack", -140, 0, 90, 90).Decoration(Pictures.Snack);
        card.incomeText = income.Box("Amount", 40, 0, 260, 100).Text("", 56, bold: true, align: TextAlign.Left);
        card.incomeRow = income;
        card.factoryBox = factory;
        // Placed relative to the income row but beyond its width: 370 in the row is 220 in the
        // factory box, so the button spans 60 to 380 there.
        var collect = income.Box("Collect", 370, 0, 320, 110);
        collect.Panel(Palette.Success, 55);
        collect.Clickable(card.Collect);
        card.collectText = collect.Box("Label", 0, 0, 300, 110).Text("", 40, bold: true, Palette.Card);
        card.collectButton = collect;

        card.rainbowText = panel.Box("Rainbow", 0, 180, 820, 80).Text("", 34);
        card.storeText = panel.Box("Store", 0, 245, 820, 60).Text("", 34);
        card.hintText = panel.Box("Hint", 0, 315, 820, 50).Text("", 28, color: Palette.SecondaryText);
    }
}
