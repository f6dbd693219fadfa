using System.Numerics;
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.Content.SceneKit;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>The upgrade panel, a pop-up rising from the bottom: tier, ten level marks, name, descriptions, price, buy.</summary>
internal static class UpgradePanel
{
    private const int Marks = 10;

    private const float CardHeight = 980f, CardCentreY = 1470f;

    /// <summary>Where the panel's card begins on the canvas, for what must stay clear of it.</summary>
    public const float CardTop = CardCentreY - CardHeight / 2f;

    public static void Build(MainSceneContext c)
    {
        var q = c.Controller.upgradePanel;
        // Full width and reaching past the bottom edge, so the card hides the whole upgrade row and its corners.
        var (pop, card) = Popup.Build(c.Root, "QuibUpgradePop", new Vector2(GameScene.CanvasWidth, CardHeight), CardCentreY,
            q.NoButtonUpgrade);

        var name = card.Box("Name", 0, -400, 760, 90).Text("", 56, bold: true);
        name.OutlineWidth = 5;
        q.tierTextOutline = card.Box("TierOutline", -250, -305, 400, 70).Text("", 44, bold: true, Palette.Outline, TextAlign.Left);
        q.tierTextOutline.OutlineWidth = 6;
        q.tierText = card.Box("Tier", -250, -305, 400, 70).Text("", 44, bold: true, align: TextAlign.Left);
        q.levelText = card.Box("Level", 250, -305, 400, 70).Text("", 44, bold: true, Palette.SecondaryText, TextAlign.Right);

        // The tier colours include white (tier 1): an outline round the bar lets every one of them read on the white card.
        card.Box("LevelBarEdge", 0, -210, 912, 46).Panel(Palette.Outline, 23).BlocksPointer = false;
        q.levelBarImage = card.Box("LevelBar", 0, -210, 900, 34).Panel(Rgba.White, 17);
        q.levelBarImage.BlocksPointer = false;
        var marks = new SceneObject[Marks];
        for (int i = 0; i < Marks; i++)
        {
            float x = -405 + 90 * i;
            card.Box($"Slot{i}", x, -210, 64, 64).Decoration(Pictures.LevelMarkEmpty);
            marks[i] = card.Box($"Mark{i}", x, -210, 64, 64);
            marks[i].Decoration(Pictures.LevelMark, Palette.Gold);
        }
        q.levelObjects = marks;

        var tierDescription = card.Box("TierDescription", 0, -70, 900, 150).Text("", 34);
        var rule = card.Box("Rule", 0, 50, 900, 80).Text("", 30, color: Palette.SecondaryText);
        q.descriptionText = [name, tierDescription, rule];

        var price = card.Box("Price", 20, 170, 600, 80);
        q.priceText = price.Text("", 44, bold: true, align: TextAlign.Left);
        price.Box("Snack", -350, 0, 80, 80).Decoration(Pictures.Snack); // goes with the price when it hides

        // Dimmed while the counter falls short, and then it says by how much.
        var buy = card.Box("BuyButton", 0, 300, 620, 140);
        buy.Panel(Palette.Success, 70);
        buy.Clickable(q.BuyButton);
        buy.Get<Button>().LongPress = () => q.BuySeveral();
        q.buyArrow = buy.Box("Arrow", 0, 0, 110, 110);
        q.buyArrow.Decoration(Pictures.AffordableMark);
        q.snacksMissingText = buy.Box("Missing", 0, 0, 580, 120).Text("", 40, bold: true, Palette.Text); // dark, to read on the dimmed green
        q.buyButton = buy;
        q.buySeveralText = card.Box("BuySeveral", 0, 420, 900, 56).Text("", 30, color: Palette.SecondaryText);
        q.quibUpgradePop = pop;
        var keys = pop.AddComponent<UpgradePanelKeys>();
        keys.panel = q;
        keys.popup = pop.Get<PopupWindow>();
    }
}
