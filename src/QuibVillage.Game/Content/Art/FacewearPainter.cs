/*
 * Draws scarves, earmuffs, a headband, glasses and goggles straight in the Quib's coordinates, so
 * the caller must have placed and scaled the canvas for the Quib first. The pieces worn on the
 * head and eyes are mirrored about x = 120, and the eyewear takes its height from
 * QuibPainter.EyeY. Both scarves hand their pattern to ScarfPieces as a callback. Scarves and
 * striped earmuffs are filled, patterned under a clip and then outlined again, and each clip is
 * undone before the next piece.
 */
using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>Things worn around the face and neck, in the Quib's frame.</summary>
internal static class FacewearPainter
{
    /// <summary>A scarf in one colour, or with diagonal stripes of a second colour.</summary>
    public static void Scarf(SKCanvas canvas, SKColor colour, SKColor? stripes = null) =>
        ScarfPieces(canvas, colour, stripes is not { } stripe ? null : () =>
        {
            using var linesPen = new SKPathBuilder();
            // The lines reach past the scarf on purpose, since the clip trims them. This runs once
            // for the band and once for the tail in the same coordinates, so the stripes line up
            // across both.
            for (float x = 10; x < 240; x += 26) { linesPen.MoveTo(x, 150); linesPen.LineTo(x - 30, 220); }
            using var lines = linesPen.Detach();
            Ink.Stroke(canvas, lines, stripe, 9);
        });

    /// <summary>A tartan: broad bands of a second colour crossing both ways over the ground, thin lines of a third between them.</summary>
    public static void TartanScarf(SKCanvas canvas, SKColor ground, SKColor bands, SKColor lines) =>
        ScarfPieces(canvas, ground, () =>
        {
            using var broad = Ink.Fill(bands.WithAlpha(150));
            using var thin = Ink.Line(lines.WithAlpha(210), 2.5f);
            // Each 12-wide band leaves a gap of 18 before the next, and the thin line at x + 21
            // runs down the middle of it. The bands are translucent, so their colour is denser
            // where they cross.
            for (float x = 14; x < 240; x += 30)
            {
                canvas.DrawRect(x, 140, 12, 90, broad);
                canvas.DrawLine(x + 21, 140, x + 21, 230, thin);
            }
            for (float y = 150; y < 230; y += 24)
            {
                canvas.DrawRect(0, y, 240, 9, broad);
                canvas.DrawLine(0, y + 16, 240, y + 16, thin);
            }
        });

    /// <summary>The scarf's band round the neck and its hanging tail, each filled and then patterned inside its edge.</summary>
    private static void ScarfPieces(SKCanvas canvas, SKColor colour, Action? pattern)
    {
        var shade = colour.Mix(Palette.Outline, 0.25f);
        using var bandPen = new SKPathBuilder();
        // At x = 120 the upper curve dips to y = 167 and the lower one to 197, so the band is 30
        // deep at the middle.
        bandPen.MoveTo(34, 152);
        bandPen.QuadTo(120, 182, 206, 152);
        bandPen.QuadTo(216, 168, 194, 184);
        bandPen.QuadTo(120, 210, 46, 184);
        bandPen.QuadTo(24, 168, 34, 152);
        bandPen.Close();
        using var tail = Shapes.RoundedPolygon([new(146, 176), new(174, 172), new(180, 212), new(150, 214)], 6);
        using var band = bandPen.Detach();
        // The band comes first and is finished, outline included, before the tail is laid over it.
        // The tail starts at about y = 174, inside the band, and so seems to hang from it.
        foreach (var piece in new[] { band, tail })
        {
            Ink.Figure(canvas, piece, colour, shade);
            // A plain scarf has no pattern, and the outline from Ink.Figure is enough.
            if (pattern == null) continue;
            canvas.Save();
            canvas.ClipPath(piece, antialias: true);
            pattern();
            canvas.Restore();
            // The pattern has painted over the part of the outline that lies inside the edge, so
            // the line is drawn again once the clip is gone.
            Ink.Outline(canvas, piece);
        }
    }

    /// <summary>Fluffy muffs on a band over the head; a second colour goes round the muffs in stripes.</summary>
    public static void Earmuffs(SKCanvas canvas, SKColor colour, SKColor? stripes = null)
    {
        var shade = colour.Mix(Palette.Outline, 0.2f);
        using var archPen = new SKPathBuilder();
        archPen.MoveTo(36, 114);
        // The curve peaks at y = (114 + 3 * 22 + 3 * 22 + 114) / 8 = 45. The arch is drawn before
        // the muffs so that they cover its ends.
        archPen.CubicTo(36, 22, 204, 22, 204, 114);
        using var arch = archPen.Detach();
        Ink.Tube(canvas, arch, shade, 9);
        foreach (float x in new[] { 34f, 206f })
        {
            using var muff = Shapes.Star(x, 116, 25, 21, 10, 6);
            Ink.Figure(canvas, muff, colour, shade);
            if (stripes is not { } stripe) continue;
            canvas.Save();
            canvas.ClipPath(muff, antialias: true);
            using var band = Ink.Fill(stripe);
            // Stripes start at y = 96, 110, 124 and 138, each 7 high with a gap of 7. They are
            // wider than the muff and rely on the clip for their round ends.
            for (float y = 96; y < 142; y += 14) canvas.DrawRect(x - 30, y, 60, 7, band);
            canvas.Restore();
            Ink.Outline(canvas, muff);
        }
    }

    public static void Headband(SKCanvas canvas, SKColor colour, SKColor? stripe = null)
    {
        using var band = HatPainter.Band(38, 202, 70, 22, 22);
        Ink.Figure(canvas, band, colour, colour.Mix(Palette.Outline, 0.2f), shadeDepth: 0.6f);
        if (stripe is not { } line) return;
        using var middlePen = new SKPathBuilder();
        // No clip is used here: the line stays on the band because it runs from x = 40 to 200,
        // just inside the band's 38 to 202. If the band moves, this curve must move with it.
        middlePen.MoveTo(40, 92);
        middlePen.QuadTo(120, 70, 200, 92);
        using var middle = middlePen.Detach();
        Ink.Stroke(canvas, middle, line, 5);
    }

    public static void RoundGlasses(SKCanvas canvas, SKColor frame)
    {
        foreach (int side in new[] { -1, 1 })
        {
            // The lenses are centred at x = 95 and 145. With a radius of 22 their inner edges fall
            // at 117 and 123, exactly where the bridge starts and ends, so these numbers have to
            // change together.
            float x = 120 + side * 25;
            using var lens = Shapes.Circle(x, QuibPainter.EyeY, 22);
            // The faint white fill lets the eyes show through.
            Ink.Flat(canvas, lens, Palette.White.WithAlpha(60));
            Ink.Tube(canvas, lens, frame, 4, 4);
            Ink.Shine(canvas, x - 9, QuibPainter.EyeY - 10, 4, 7, 35, 170);
            using var armPen = new SKPathBuilder();
            armPen.MoveTo(x + side * 22, QuibPainter.EyeY - 4);
            armPen.LineTo(x + side * 44, QuibPainter.EyeY - 10);
            using var arm = armPen.Detach();
            Ink.Tube(canvas, arm, frame, 4, 4);
        }
        using var bridgePen = new SKPathBuilder();
        bridgePen.MoveTo(117, QuibPainter.EyeY - 2);
        bridgePen.QuadTo(120, QuibPainter.EyeY - 8, 123, QuibPainter.EyeY - 2);
        using var bridge = bridgePen.Detach();
        Ink.Tube(canvas, bridge, frame, 4, 4);
    }

    /// <summary>Aviator goggles: a stitched leather strap round the head and two tinted lenses in steel rims.</summary>
    public static void Goggles(SKCanvas canvas)
    {
        using var strap = HatPainter.Band(30, 210, 104, 24, 10);
        Ink.Figure(canvas, strap, Palette.Wood, Palette.WoodShade, shadeDepth: 0.5f);
        using var stitchesPen = new SKPathBuilder();
        stitchesPen.MoveTo(34, 118);
        stitchesPen.QuadTo(120, 110, 206, 118);
        // The stitches go on before the lenses, which then cover the strap and its seam in front
        // of the eyes.
        using (var stitches = stitchesPen.Detach()) Ink.Dashed(canvas, stitches, Palette.Dough, 2.5f, 6, 6);
        foreach (int side in new[] { -1, 1 })
        {
            // The lenses sit at x = 93 and 147 with a radius of 23, leaving 8 units between them.
            // Rims 7 wide reach 3.5 into that gap from each side and nearly meet, so no bridge is
            // drawn.
            float x = 120 + side * 27;
            using var lens = Shapes.Circle(x, QuibPainter.EyeY, 23);
            Ink.Flat(canvas, lens, Palette.Glass.WithAlpha(150));
            Ink.Tube(canvas, lens, Palette.StoneShade, 7, 5);
            Ink.Shine(canvas, x - 8, QuibPainter.EyeY - 9, 5, 9, 40, 200);
        }
    }
}
