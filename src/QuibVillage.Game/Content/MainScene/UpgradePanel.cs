using QuibVillage.Game.Content.Art;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.Content.SceneKit;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>The upgrade panel that slides up over a dark veil: tier, ten level marks, name, descriptions, price, buy.</summary>
internal static class UpgradePanel
{
    private const int Marks = 10;

    public static void Build(MainSceneContext c)
    {
        var q = c.Controller;
        var pop = c.Root.Box("QuibUpgradePop", 540, 960, 1080, 1920).Inactive();
        var veil = pop.Box("Veil", 0, 0, 1080, 1920);
        veil.Panel(Palette.Veil, 0);
        veil.Clickable(q.NoButtonUpgrade); // a press beside the card closes the panel, one on the card does not

        var card = pop.Box("Card", 0, 470, 1020, 900);
        card.Panel(Palette.Card);
        var close = card.Box("Close", 430, -370, 96, 96);
        close.Picture(Pictures.CloseIcon);
        close.Clickable(q.NoButtonUpgrade);

        var name = card.Box("Name", 0, -360, 760, 90).Text("", 56, bold: true);
        name.OutlineWidth = 5;
        q.tierTextOutline = card.Box("TierOutline", -250, -265, 400, 70).Text("", 44, bold: true, Palette.Outline, TextAlign.Left);
        q.tierTextOutline.OutlineWidth = 6;
        q.tierText = card.Box("Tier", -250, -265, 400, 70).Text("", 44, bold: true, align: TextAlign.Left);
        q.levelText = card.Box("Level", 250, -265, 400, 70).Text("", 44, bold: true, Palette.SecondaryText, TextAlign.Right);

        q.levelBarImage = card.Box("LevelBar", 0, -170, 900, 34).Panel(Rgba.White, 17);
        q.levelBarImage.BlocksPointer = false;
        var marks = new SceneObject[Marks];
        for (int i = 0; i < Marks; i++)
        {
            float x = -405 + 90 * i;
            card.Box($"Slot{i}", x, -170, 64, 64).Decoration(Pictures.LevelMarkEmpty);
            marks[i] = card.Box($"Mark{i}", x, -170, 64, 64);
            marks[i].Decoration(Pictures.LevelMark, Palette.Gold);
        }
        q.levelObjects = marks;

        var tierDescription = card.Box("TierDescription", 0, -30, 900, 150).Text("", 34);
        var rule = card.Box("Rule", 0, 90, 900, 80).Text("", 30, color: Palette.SecondaryText);
        q.descriptionText = [name, tierDescription, rule];

        card.Box("PriceSnack", -330, 210, 80, 80).Decoration(Pictures.Snack);
        q.priceText = card.Box("Price", 20, 210, 600, 80).Text("", 44, bold: true, align: TextAlign.Left);

        var buy = card.Box("BuyButton", 0, 340, 520, 140);
        buy.Panel(Palette.Success, 70);
        buy.Clickable(q.BuyButton);
        buy.Box("Arrow", 0, 0, 110, 110).Decoration(Pictures.AffordableMark);
        q.buyButton = buy;
        q.quibUpgradePop = pop;
    }
}
