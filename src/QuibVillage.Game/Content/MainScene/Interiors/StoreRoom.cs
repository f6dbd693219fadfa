using System.Numerics;
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Content.Motion;
using QuibVillage.Game.State;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Animation;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.Content.SceneKit;

namespace QuibVillage.Game.Content.MainScene.Interiors;

/// <summary>
/// The gift store: three gifts on the counter with their stamps under the store's light, the drop-rate line,
/// the shopkeeper's button, and the reveal of a won item over everything.
/// </summary>
internal static class StoreRoom
{
    /// <summary>Three hours from the first gift opened to three new ones.</summary>
    public const float CycleSeconds = 3 * 3600f;
    private const int Gifts = 3;
    // The shopkeeper's button at the foot of the room, and the reveal, which stands just above it: the line the
    // shopkeeper says of the prize stays in sight beneath.
    private const float ButtonY = 510, ButtonHeight = 190, RevealHeight = 980, RevealGap = 16;
    private const float RevealCentreY = Room.CentreY + ButtonY - ButtonHeight / 2 - RevealGap - RevealHeight / 2;

    public static void Build(MainSceneContext c)
    {
        var q = c.Controller;
        q.gifts.shopTime = CycleSeconds;
        var card = Room.Building(c, BuildingIndex.Store);
        q.gifts.storeLightInside = Glow(card, "StoreLightInside", Palette.Light.WithAlpha(80));
        q.gifts.storeLightInsideTense = Glow(card, "StoreLightInsideTense", Palette.Accent.WithAlpha(90)).Inactive();

        // Pip stands behind the counter, the three gifts wait on its top board, the chances hang on the wall behind.
        card.Box("Shopkeeper", 345, -105, 300, 275).Decoration(Pictures.Shopkeeper);
        var counter = card.Box("Counter", 0, Room.Floor + 20 - GiftStorePainter.CounterHeight / 2f, GiftStorePainter.CounterWidth, GiftStorePainter.CounterHeight);
        counter.Decoration(Pictures.StoreCounter);
        float boardTop = counter.LocalPosition.Y - GiftStorePainter.CounterHeight / 2f + GiftStorePainter.CounterTop;
        const float giftSide = 200, giftBottom = giftSide * 206 / GiftStorePainter.GiftSide;
        var gifts = new SceneObject[Gifts];
        var stamps = new Image[Gifts];
        for (int j = 0; j < Gifts; j++)
        {
            float x = -290 + 220 * j, y = boardTop + 12 - giftBottom + giftSide / 2;
            gifts[j] = card.Box($"Gift{j}", x, y, giftSide, giftSide);
            gifts[j].Decoration(Pictures.Gift(j));
            stamps[j] = card.Box($"Stamp{j}", x, y, 150, 150).Decoration(Pictures.GiftStamp, Rgba.White.WithAlpha(0));
        }
        q.gifts.giftImage = gifts;
        q.gifts.adsRemainingImage = stamps;

        var sign = card.Box("ChancesSign", 0, -405, 560, 250);
        sign.Panel(Palette.Card, 30).BlocksPointer = false;
        c.TableText(sign.Box("DropTitle", 0, -80, 520, 60), t => t.store.dropRatesEN, 40, bold: true);
        q.gifts.dropInfoText = sign.Box("DropRates", 0, 30, 520, 150).Text("", 34, bold: true);

        var button = card.Box("AdStoreButton", 0, ButtonY, 860, ButtonHeight);
        button.Panel(Palette.Accent, 60);
        q.gifts.adStoreButton = button.Clickable(q.gifts.StoreADbutton);
        q.gifts.adButtonText = button.Box("Line", 0, 0, 800, 170).Text("", 38, bold: true, Palette.Card);
    }

    private static SceneObject Glow(SceneObject card, string name, Rgba colour)
    {
        var glow = card.Box(name, 0, -120, 960, 360);
        glow.Panel(colour, 180).BlocksPointer = false;
        glow.SiblingIndex = 1; // just above the room's back, under everything on the counter
        return glow;
    }

    /// <summary>The reveal over everything: a burst, the Quib wearing the prize, its name; a press anywhere hurries it.</summary>
    public static void BuildReveal(MainSceneContext c)
    {
        var q = c.Controller;
        var (reveal, card) = Popup.Build(c.Root, "TensionObject", new Vector2(900, RevealHeight), RevealCentreY, q.gifts.SkipTension, closeButton: false);
        card.Clickable(q.gifts.SkipTension);
        var burst = card.Box("Burst", 0, -120, 640, 640);
        burst.Decoration(Pictures.RevealBurst);
        var hop = card.Box("Hop", 0, -100, 400, 367);
        var figure = hop.Box("Figure", 0, 0, 400, 367);
        figure.Decoration(Pictures.Quib);
        q.gifts.tensionSkinImage = figure.Box("Prize", 0, 0, 400, 367).Decoration(null);
        q.gifts.skinName = card.Box("PrizeName", 0, 320, 840, 90).Text("", 56, bold: true);
        q.gifts.skinName.OutlineWidth = 5;
        c.TableText(card.Box("Hint", 0, 420, 820, 50), t => t.away.awayCardEN[AwayCard.Hint], 28, color: Palette.SecondaryText);

        var spin = burst.AddComponent<Animator>();
        spin.Clip = new Breathe(0.06f, 0.8f);
        var bob = hop.AddComponent<Animator>();
        bob.Clip = new Bounce(24f, 1.2f);
        q.gifts.tensionAnimators = [spin, bob];
        q.gifts.tensionObject = reveal;
    }
}
