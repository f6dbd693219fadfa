/*
 * Paints the small scenes of the intro and tutorial cards by placing other painters' figures on
 * the card's 520 x 360 area. CardPainter holds the scenes as delegates, clips the canvas to the
 * rounded card, runs one scene and then draws the outline, so a scene may spill over the edges.
 * Each scene begins with its sky or backdrop and works from back to front, because later figures
 * cover earlier ones. No state passes between scenes; they share only the canvas they are given.
 */
using QuibVillage.Game.Economy;
using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>The scenes inside the intro and tutorial cards, made of the catalogue's own figures.</summary>
internal static class CardScenes
{
    private const float W = CardPainter.W, H = CardPainter.H;

    public static void BigSnack(SKCanvas canvas)
    {
        Ink.Gradient(canvas, new SKRect(0, 0, W, H), Palette.Cream, Palette.CreamShade);
        Ink.Glow(canvas, 260, 180, 200, Palette.SunGlow);
        // The snack is 160 * 1.4 = 224 units wide, from x = 150 to 374, which centres it within
        // two units of the glow behind it. The sparkles are centred outside that span.
        Ink.At(canvas, 150, 70, 1.4f, c => GoodiesPainter.Snack(c, 160));
        foreach (var (x, y, r) in new[] { (120f, 90f, 16f), (410f, 80f, 12f), (400f, 270f, 18f), (110f, 280f, 10f) })
            Ink.Sparkle(canvas, x, y, r);
    }

    public static void SnowyRoad(SKCanvas canvas)
    {
        Ink.Gradient(canvas, new SKRect(0, 0, W, H), Palette.SkyTop, Palette.SkyBottom);
        Landscape.FarHills(canvas, W, 190, H, 24, 380, 1.2f, Palette.Snow, Palette.SnowShade);
        Landscape.Pine(canvas, 70, 250, 120);
        Landscape.Pine(canvas, 450, 240, 100);
        // 520 / 1080 is about 0.48, which fits a road made for the 1080-wide game canvas to the
        // width of the card.
        Ink.At(canvas, 0, 224, W / 1080, GroundPainter.Road);
        Ink.At(canvas, 380, 180, 0.9f, GroundPainter.Lantern);
        Ink.At(canvas, 170, 196, 0.5f, c => QuibPainter.Draw(c, QuibLook.Gatherers[0]));
        Landscape.Snowfall(canvas, new SKRect(0, 0, W, 200), 26, 3.5f, 5);
    }

    public static void VillageAtNight(SKCanvas canvas)
    {
        // The factor is 360 / 440 * 0.75, about 0.61. The sky is moved up by its top bar at this
        // same factor, so the bar lands above the card's edge and is clipped away.
        float sky = H / 440 * 0.75f;
        Ink.At(canvas, 0, -SkyPainter.TopBar * sky, sky, SkyPainter.Night);
        Ink.At(canvas, 20, -20, 0.6f, SkyPainter.Moon);
        using var ground = Landscape.Hills(W, 260, H, 8, 400, 0.5f);
        Ink.Figure(canvas, ground, Palette.DuskGround, Palette.DuskGroundShade, 0);
        // Subtracting the scaled ground height puts each building's ground line at y = 270, as
        // long as both 0.52 values change together. Tier 8 is the last one, with the gold roof.
        foreach (var (x, building) in new[] { (10f, 0), (180f, 3), (350f, 4) })
            Ink.At(canvas, x, 270 - BuildingKit.Ground * 0.52f, 0.52f, c => BuildingPainter.Draw(c, building, 8));
        Landscape.Snowfall(canvas, new SKRect(0, 0, W, 240), 30, 3, 9);
    }

    public static void TapTheQuib(SKCanvas canvas)
    {
        Ink.Gradient(canvas, new SKRect(0, 0, W, H), Palette.SkyBottom, Palette.Snow);
        Ink.At(canvas, 90, 240, 0.65f, GroundPainter.ClickerPad);
        Ink.At(canvas, 140, 70, 1f, c => QuibPainter.Draw(c, QuibLook.Ordinary));
        Ink.At(canvas, 96, 50, 0.6f, GoodiesPainter.Heart);
        Ink.At(canvas, 370, 40, 0.45f, GoodiesPainter.Heart);
        using var ripplePen = new SKPathBuilder();
        // Both arcs are centred on (330, 180), with radii 30 and 42. Angles run clockwise from the
        // right, so 200 to 340 and 205 to 335 both straddle the top at 270 and leave the lower
        // side open for the finger.
        ripplePen.AddArc(new SKRect(300, 150, 360, 210), 200, 140);
        ripplePen.AddArc(new SKRect(288, 138, 372, 222), 205, 130);
        using var ripple = ripplePen.Detach();
        Ink.Stroke(canvas, ripple, Palette.Accent, 5);
        Finger(canvas, 336, 186);
    }

    public static void GathererOnTheRoad(SKCanvas canvas)
    {
        Ink.Gradient(canvas, new SKRect(0, 0, W, H), Palette.SkyTop, Palette.SkyBottom);
        Landscape.FarHills(canvas, W, 150, H, 20, 420, 0.4f, Palette.Snow, Palette.SnowShade);
        Ink.At(canvas, 0, 190, W / 1080, GroundPainter.Road);
        // The puffs shrink as they trail off to the left, and come before the Quib so that it
        // covers them where they meet.
        foreach (var (x, y, r) in new[] { (120f, 250f, 8f), (90f, 244f, 6f), (64f, 250f, 4.5f) })
        {
            using var puff = Shapes.Circle(x, y, r);
            Ink.Flat(canvas, puff, Palette.White.WithAlpha(200));
        }
        Ink.At(canvas, 140, 120, 0.7f, c => QuibPainter.Draw(c, QuibLook.Gatherers[0]));
        Ink.At(canvas, 196, 112, 1f, c => GoodiesPainter.Snack(c, 64));
    }

    public static void AffordableUpgrade(SKCanvas canvas)
    {
        // BadgeRow paints a backdrop over the whole card, so it must run before the arrow. Badge 2
        // is centred at x = 60 + 2 * 80 = 220; marking another badge means moving the arrow too.
        CardPainter.BadgeRow(canvas, 250, markAffordable: 2);
        Ink.At(canvas, 170, 40, 1f, BadgePainter.PointerArrow);
    }

    public static void UpgradePanel(SKCanvas canvas)
    {
        Ink.Gradient(canvas, new SKRect(0, 0, W, H), Palette.Outline.Mix(Palette.SnowDeep, 0.6f), Palette.SnowDeep);
        // The bottom edge lies 40 units below the card, so the clip hides the lower corners and
        // the panel seems to rise from the card's edge.
        using var panel = Shapes.RoundRect(30, 30, W - 30, H + 40, 30);
        Ink.Figure(canvas, panel, Palette.Card, Palette.SnowShade, Palette.Stroke, 0.2f);
        var tint = TierColors.ByTier[2];
        var colour = new SKColor(tint.R, tint.G, tint.B);
        Ink.Tinted(canvas, colour, new SKRect(56, 50, 161, 155), c => Ink.At(c, 56, 50, 0.7f, badge => BadgePainter.UpgradeIcon(badge, 3)));
        TextBar(canvas, 180, 70, 230, 22, Palette.Outline);
        TextBar(canvas, 180, 110, 170, 16, Palette.SecondaryText);
        // Ten marks at a pitch of 42 run from x = 52 to 430 + 39 = 469, inside the panel's right
        // side at 490. The first six are lit and tinted; the other four are drawn untinted.
        for (int i = 0; i < 10; i++)
        {
            float x = 52 + i * 42;
            if (i < 6) Ink.Tinted(canvas, colour, new SKRect(x, 176, x + 39, 215), c => Ink.At(c, x, 176, 0.6f, mark => BadgePainter.LevelMark(mark, lit: true)));
            else Ink.At(canvas, x, 176, 0.6f, mark => BadgePainter.LevelMark(mark, lit: false));
        }
        using var buy = Shapes.RoundRect(130, 240, 390, 316, 30);
        Ink.Figure(canvas, buy, Palette.Success, Palette.Success.Mix(Palette.Outline, 0.25f));
        Ink.At(canvas, 160, 250, 0.85f, c => GoodiesPainter.Snack(c, 64));
        TextBar(canvas, 232, 268, 120, 20, Palette.White);
    }

    public static void BuildingInfo(SKCanvas canvas)
    {
        Ink.Gradient(canvas, new SKRect(0, 0, W, H), Palette.SkyTop, Palette.SkyBottom);
        using var ground = Landscape.Hills(W, 300, H, 6, 500, 0.2f);
        Ink.Figure(canvas, ground, Palette.Snow, Palette.SnowShade, 0);
        Ink.At(canvas, 110, 30, 0.95f, c => BuildingPainter.Draw(c, 3, 3));
        Ink.At(canvas, 352, 46, 0.75f, IconPainter.Info);
    }

    /// <summary>A line of text shown as a rounded bar: the cards carry no words so they suit every language.</summary>
    private static void TextBar(SKCanvas canvas, float x, float y, float width, float height, SKColor colour)
    {
        // A radius of half the height turns the ends into half circles.
        using var bar = Shapes.RoundRect(x, y, x + width, y + height, height / 2);
        Ink.Flat(canvas, bar, colour.WithAlpha(200));
    }

    /// <summary>A white-gloved pointing hand whose fingertip rests at (x, y).</summary>
    private static void Finger(SKCanvas canvas, float x, float y)
    {
        canvas.Save();
        // Moving the origin to the fingertip before turning makes the tip the pivot, so it stays
        // at (x, y) while the hand swings down and to the right.
        canvas.Translate(x, y);
        canvas.RotateDegrees(-30);
        using var finger = Shapes.RoundRect(-11, -4, 11, 62, 11);
        Ink.Figure(canvas, finger, Palette.White, Palette.SnowShade);
        // The hand covers the finger's lower end, and the cuff then covers the hand's.
        using var hand = Shapes.RoundRect(-20, 44, 44, 108, 26);
        Ink.Figure(canvas, hand, Palette.White, Palette.SnowShade);
        using var cuff = Shapes.RoundRect(-14, 100, 44, 124, 8);
        Ink.Figure(canvas, cuff, Palette.Accent, Palette.Accent.Mix(Palette.Outline, 0.25f));
        canvas.Restore();
    }
}
