/*
 * Draws a bounty poster and the matching stolen thing for a guardhouse tier, as vector shapes on
 * the caller's canvas. Both entry points count the tier from 0, so 0 to 7 stand for tiers 1 to 8,
 * and they share no state. The poster keeps one layout and varies only the face colour and the
 * stars, while the item switches to a different drawing per tier. Later shapes cover earlier ones,
 * so the order of the calls is part of each picture.
 */
using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>
/// The guardhouse's wanted posters and the things the rascals took, one of each per guardhouse tier from 1
/// to 8: a grander guardhouse hunts a bolder rascal with more stars on the poster.
/// </summary>
internal static class WantedPainter
{
    public const int PosterWidth = 220, PosterHeight = 280, ItemSide = 160, Tiers = 8;

    public static void Poster(SKCanvas canvas, int tier)
    {
        // The corners are deliberately uneven: the top edge climbs from y 14 to y 8, so the sheet
        // looks hung by hand.
        using var paper = Shapes.RoundedPolygon([new(12, 14), new(208, 8), new(212, 268), new(8, 272)], 6);
        Ink.Figure(canvas, paper, Palette.Parchment, Palette.ParchmentShade, 5);
        using var pin = Shapes.Circle(110, 22, 9);
        Ink.Figure(canvas, pin, Palette.Cherry, stroke: 3);
        // The tier indexes the palette directly, so a tier outside that list throws here.
        var body = Palette.Rascals[tier];
        using var face = Shapes.Blob(110, 124, 66, 58);
        Ink.Figure(canvas, face, body, body.Mix(Palette.Outline, 0.25f), 5);
        using var mask = Shapes.RoundRect(48, 100, 172, 132, 14);
        Ink.Flat(canvas, mask, Palette.Outline);
        foreach (int side in new[] { -1, 1 })
        {
            using var eye = Shapes.Circle(110 + side * 24, 116, 7);
            Ink.Flat(canvas, eye, Palette.White);
        }
        // Skia measures arc angles clockwise from the right, so 20 to 160 degrees runs through the
        // bottom of the oval and curves up at both ends as a smile.
        using var grin = new SKPathBuilder();
        grin.AddArc(new SKRect(88, 130, 132, 160), 20, 140);
        using var smile = grin.Detach();
        Ink.Stroke(canvas, smile, Palette.Outline, 5);
        // One star of bounty per tier, in two rows of up to four.
        for (int k = 0; k <= tier; k++)
        {
            // The number of stars in this row centres it on x 110. Tier 5 has six stars: row 0
            // holds four at x 50, 90, 130 and 170, and row 1 holds the other two at x 90 and 130,
            // 36 lower.
            int row = k / 4, col = k % 4, inRow = Math.Min(4, tier + 1 - row * 4);
            float x = 110 + (col - (inRow - 1) / 2f) * 40, y = 212 + row * 36;
            using var star = Shapes.Star(x, y, 16, 7);
            Ink.Figure(canvas, star, Palette.Gold, stroke: 3);
        }
    }

    public static void Item(SKCanvas canvas, int tier)
    {
        switch (tier)
        {
            case 0: Ink.At(canvas, 16, 16, 2f, c => GoodiesPainter.Snack(c, 64)); break;
            case 1: Spoon(canvas); break;
            case 2: Key(canvas); break;
            case 3: Boot(canvas); break;
            case 4: Bell(canvas); break;
            case 5: Gem(canvas); break;
            // The crown is the one the wardrobe draws in the Quib's frame, so it has to be shifted
            // and scaled to sit in the item's square.
            case 6: Ink.At(canvas, -74, 34, 1.2f, HatPainter.Crown); break;
            // Tier 7 lands here, as would any value outside 0 to 6: the snack of tier 0 again, now
            // with sparkles.
            default:
                Ink.At(canvas, 16, 16, 2f, c => GoodiesPainter.Snack(c, 64));
                Ink.Sparkle(canvas, 40, 36, 18);
                Ink.Sparkle(canvas, 126, 120, 14);
                break;
        }
    }

    private static void Spoon(SKCanvas canvas)
    {
        using var handlePen = new SKPathBuilder();
        handlePen.MoveTo(120, 140); handlePen.LineTo(72, 72);
        using var handle = handlePen.Detach();
        Ink.Tube(canvas, handle, Palette.Stone, 14);
        // Drawn after the handle, whose upper end at (72, 72) lies inside the bowl and is hidden
        // by it.
        using var bowl = Shapes.Ellipse(56, 50, 34, 42);
        Ink.Figure(canvas, bowl, Palette.Stone, Palette.StoneShade);
        Ink.Shine(canvas, 46, 38, 8, 14);
    }

    private static void Key(SKCanvas canvas)
    {
        using var stemPen = new SKPathBuilder();
        // One path holds the shaft and both teeth. The shaft starts at x 70, under the ring's band
        // (x 64 to 82), so the ring drawn later covers the joint.
        stemPen.MoveTo(70, 80); stemPen.LineTo(148, 80);
        stemPen.MoveTo(130, 80); stemPen.LineTo(130, 106);
        stemPen.MoveTo(110, 80); stemPen.LineTo(110, 100);
        using var stem = stemPen.Detach();
        Ink.Tube(canvas, stem, Palette.Gold, 14);
        using var ringPen = new SKPathBuilder();
        ringPen.AddCircle(48, 80, 34);
        ringPen.AddCircle(48, 80, 16, SKPathDirection.CounterClockwise);
        // With the even-odd rule the inner circle is a hole, leaving a band from radius 16 to 34.
        ringPen.FillType = SKPathFillType.EvenOdd;
        using var ring = ringPen.Detach();
        Ink.Figure(canvas, ring, Palette.Gold, Palette.GoldShade);
    }

    private static void Boot(SKCanvas canvas)
    {
        using var boot = Shapes.RoundedPolygon([new(50, 20), new(100, 20), new(100, 100), new(148, 110), new(148, 144), new(40, 144)], 14);
        Ink.Figure(canvas, boot, Palette.WoodShade, Palette.Leather);
        using var cuff = Shapes.RoundRect(44, 14, 106, 40, 10);
        Ink.Figure(canvas, cuff, Palette.Snow, Palette.SnowShade, 5);
    }

    private static void Bell(SKCanvas canvas)
    {
        using var bell = Shapes.Dome(30, 130, 24, 126);
        Ink.Figure(canvas, bell, Palette.Gold, Palette.GoldShade);
        using var clapper = Shapes.Circle(80, 134, 14);
        Ink.Figure(canvas, clapper, Palette.GoldShade, stroke: 4);
        using var bow = Shapes.Circle(80, 22, 14);
        Ink.Figure(canvas, bow, Palette.Cherry, stroke: 4);
    }

    private static void Gem(SKCanvas canvas)
    {
        using var gem = Shapes.RoundedPolygon([new(40, 56), new(80, 20), new(120, 56), new(80, 140)], 6);
        Ink.Figure(canvas, gem, Palette.Violet, Palette.VioletShade);
        // The facet lines join opposite corners of the gem, so these points must move with the
        // polygon's.
        using var facetPen = new SKPathBuilder();
        facetPen.MoveTo(40, 56); facetPen.LineTo(120, 56);
        facetPen.MoveTo(80, 20); facetPen.LineTo(80, 140);
        using var facets = facetPen.Detach();
        Ink.Stroke(canvas, facets, Palette.White.WithAlpha(120), 4);
        Ink.Sparkle(canvas, 124, 30, 14);
    }
}
