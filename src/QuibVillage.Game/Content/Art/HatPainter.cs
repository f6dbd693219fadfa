/*
 * Draws headgear as layered vector shapes at fixed coordinates, mostly centred on x = 120,
 * straight onto the caller's canvas. Each item is painted back to front, so the order of the
 * drawing calls decides which edges are hidden, and the wearer has to be drawn first. Darker tones
 * are mixed from the caller's colour and the outline colour, so one colour is enough to shade a
 * whole hat. Nothing is kept between calls, and clips and transforms are undone with a matching
 * restore before a method returns.
 */
using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>
/// Beanie draws a zigzag for every value that is neither Plain nor Stripes, so a new pattern needs
/// its own branch there.
/// </summary>
internal enum HatPattern { Plain, Stripes, Zigzag }

/// <summary>Things worn on top of the head, in the Quib's frame.</summary>
internal static class HatPainter
{
    /// <summary>
    /// A pattern shows only when a second colour is given; without one it is silently left out. The
    /// second colour also tints the pompom and brim of a Plain beanie, with white and a lightened
    /// main colour as their fallbacks.
    /// </summary>
    public static void Beanie(SKCanvas canvas, SKColor colour, HatPattern pattern = HatPattern.Plain,
        SKColor? second = null, bool pompom = false)
    {
        // Drawn before the dome, which then covers the ball's lower edge so that it looks
        // attached.
        if (pompom)
        {
            using var ball = Shapes.Star(120, 22, 17, 14, 9, 5);
            Ink.Figure(canvas, ball, second ?? Palette.White, Palette.SnowShade);
        }
        using var dome = Shapes.Dome(50, 190, 28, 82);
        Ink.Figure(canvas, dome, colour, colour.Mix(Palette.Outline, 0.25f));
        if (second is { } stripe && pattern != HatPattern.Plain)
        {
            canvas.Save();
            canvas.ClipPath(dome, antialias: true);
            using var bandPen = new SKPathBuilder();
            if (pattern == HatPattern.Stripes)
                for (float y = 46; y < 80; y += 16) { bandPen.MoveTo(40, y + 8); bandPen.QuadTo(120, y - 8, 200, y + 8); }
            else
            {
                bandPen.MoveTo(44, 64);
                // Odd steps go up to 48 and even ones down to 64; the eighth ends at x = 44 + 152
                // = 196, beyond the dome's right side.
                for (int i = 1; i <= 8; i++) bandPen.LineTo(44 + i * 19, i % 2 == 0 ? 64 : 48);
            }
            using var band = bandPen.Detach();
            Ink.Stroke(canvas, band, stripe, 8);
            canvas.Restore();
            // The pattern has painted over the inner half of the dome's outline, so it is drawn
            // again once the clip is gone.
            Ink.Outline(canvas, dome);
        }
        using var brim = Band(44, 196, 68, 22, 16);
        Ink.Figure(canvas, brim, second ?? colour.Mix(Palette.White, 0.35f), colour.Mix(Palette.Outline, 0.15f), shadeDepth: 0.6f);
    }

    /// <summary>A mitten pulled over the head, flopping to one side, its thumb up like an ear, a plain cuff round the brow.</summary>
    public static void MittenHat(SKCanvas canvas, SKColor colour)
    {
        var shade = colour.Mix(Palette.Outline, 0.25f);
        // Built around the origin so that it turns about its own base; the translation then puts
        // that pivot at (70, 52), and the tip lands near (42, 30). The hand is drawn later and
        // hides the base.
        using var thumb = Shapes.Ellipse(0, -8, 14, 27);
        canvas.Save();
        canvas.Translate(70, 52);
        canvas.RotateDegrees(-52);
        Ink.Figure(canvas, thumb, colour, shade);
        canvas.Restore();
        using var handPen = new SKPathBuilder();
        handPen.MoveTo(66, 80);
        handPen.CubicTo(62, 30, 96, 4, 134, 6);
        handPen.CubicTo(176, 8, 196, 40, 184, 62);
        handPen.LineTo(184, 80);
        handPen.Close();
        using var hand = handPen.Detach();
        Ink.Figure(canvas, hand, colour, shade);
        // Covers the hand's straight lower edge at y = 80.
        using var cuff = Band(50, 190, 66, 24, 16);
        Ink.Figure(canvas, cuff, colour, shade, shadeDepth: 0.6f);
    }

    public static void TopHat(SKCanvas canvas, SKColor colour, SKColor ribbon)
    {
        var shade = colour.Mix(Palette.Outline, 0.35f);
        using var brim = Shapes.Ellipse(120, 66, 64, 13);
        Ink.Figure(canvas, brim, colour, shade);
        // The crown's foot lies on the brim's centre line, y = 66, so it hides the back of the
        // brim and leaves the front showing.
        using var crown = Shapes.RoundedPolygon([new(76, 10), new(164, 10), new(158, 66), new(82, 66)], 8);
        Ink.Figure(canvas, crown, colour, shade);
        // The corners follow the crown's slanting sides, which are near x = 79.6 at y = 44, so a
        // change to the crown's taper must be repeated here.
        using var band = Shapes.RoundedPolygon([new(79, 44), new(161, 44), new(159, 60), new(81, 60)], 3);
        Ink.Figure(canvas, band, ribbon);
        Ink.Shine(canvas, 94, 28, 5, 12, 0, 90);
        Ink.Sparkle(canvas, 180, 22, 12);
    }

    public static void WizardHat(SKCanvas canvas, SKColor colour)
    {
        var shade = colour.Mix(Palette.Outline, 0.35f);
        using var brim = Shapes.Ellipse(120, 76, 82, 14);
        Ink.Figure(canvas, brim, colour, shade);
        using var conePen = new SKPathBuilder();
        conePen.MoveTo(58, 78);
        conePen.QuadTo(100, 52, 132, 10);
        conePen.QuadTo(146, 0, 156, 12);
        conePen.QuadTo(166, 48, 182, 78);
        conePen.QuadTo(120, 88, 58, 78);
        conePen.Close();
        using var cone = conePen.Detach();
        Ink.Figure(canvas, cone, colour, shade);
        using var bandPen = new SKPathBuilder();
        bandPen.MoveTo(64, 70);
        bandPen.QuadTo(120, 84, 178, 70);
        using var band = bandPen.Detach();
        Ink.Tube(canvas, band, Palette.Gold, 8, 5);
        foreach (var (x, y, r) in new[] { (104f, 50f, 9f), (146f, 40f, 7f), (130f, 64f, 5f) })
        {
            using var star = Shapes.Star(x, y, r, r * 0.45f, 5, 1.5f);
            Ink.Figure(canvas, star, Palette.Gold, stroke: 3);
        }
        Ink.Sparkle(canvas, 178, 22, 12);
    }

    public static void Crown(SKCanvas canvas)
    {
        using var crown = Shapes.RoundedPolygon(
            [new(78, 66), new(74, 22), new(99, 42), new(120, 10), new(141, 42), new(166, 22), new(162, 66)], 4);
        Ink.Figure(canvas, crown, Palette.Gold, Palette.GoldShade);
        // Hides the crown's lower edge at y = 66; the jewels sit on its middle line, y = 62.
        using var rim = Shapes.RoundRect(74, 54, 166, 70, 6);
        Ink.Figure(canvas, rim, Palette.Gold, Palette.GoldShade, shadeDepth: 0.5f);
        Jewel(canvas, 120, 62, 6, Palette.Heart);
        Jewel(canvas, 96, 62, 4.5f, Palette.Glass);
        Jewel(canvas, 144, 62, 4.5f, Palette.Glass);
        Ink.Sparkle(canvas, 176, 18, 13);
    }

    /// <summary>Two gold laurel twigs meeting over the head, leaves paired along them.</summary>
    public static void Laurel(SKCanvas canvas)
    {
        foreach (bool mirrored in new[] { false, true })
        {
            canvas.Save();
            // Mirrors about x = 120, so x becomes 240 - x and one set of coordinates serves both
            // twigs.
            if (mirrored) canvas.Scale(-1, 1, 120, 0);
            using var twigPen = new SKPathBuilder();
            // The oval's centre is (120, 126) with radii 84 and 76, the same numbers that place
            // the leaves below. The arc stops at 265 degrees, 5 short of the top, which leaves a
            // small gap between the twigs.
            twigPen.AddArc(new SKRect(36, 50, 204, 202), 195, 70);
            using var twig = twigPen.Detach();
            Ink.Tube(canvas, twig, Palette.GoldShade, 4, 4);
            for (int i = 0; i < 5; i++)
            {
                float angle = (200 + i * 15) * MathF.PI / 180;
                // A quarter turn past the radius points along the twig towards the top; the spread
                // then tilts one leaf to either side.
                float tangent = angle * 180 / MathF.PI + 90;
                foreach (float spread in new[] { -38f, 38f })
                {
                    canvas.Save();
                    canvas.Translate(120 + 84 * MathF.Cos(angle), 126 + 76 * MathF.Sin(angle));
                    canvas.RotateDegrees(tangent + spread);
                    // Centred 11 out with a half-length of 12, so the leaf's base sits on the twig
                    // and it turns about that point.
                    using var leaf = Shapes.Ellipse(11, 0, 12, 6.5f);
                    Ink.Figure(canvas, leaf, Palette.Gold, Palette.GoldShade, 4);
                    canvas.Restore();
                }
            }
            canvas.Restore();
        }
        Ink.Sparkle(canvas, 180, 40, 13);
    }

    public static void Bow(SKCanvas canvas, SKColor colour, SKColor? dots = null)
    {
        var shade = colour.Mix(Palette.Outline, 0.25f);
        foreach (int side in new[] { -1, 1 })
        {
            // The sign of side mirrors the loop about x = 150, giving outer corners near 112 and
            // 188.
            using var loop = Shapes.RoundedPolygon([new(150, 50), new(150 + side * 38, 26), new(150 + side * 36, 74)], 10);
            Ink.Figure(canvas, loop, colour, shade);
            if (dots is { } dot)
            {
                canvas.Save();
                canvas.ClipPath(loop, antialias: true);
                using var paint = Ink.Fill(dot);
                for (int i = 0; i < 3; i++) canvas.DrawCircle(150 + side * (16 + i * 8), 36 + i * 12, 4.5f, paint);
                canvas.Restore();
                // Dots reaching the loop's edge cover part of its outline, so it is drawn again
                // outside the clip.
                Ink.Outline(canvas, loop);
            }
        }
        // Comes last to cover the point where both loops meet.
        using var knot = Shapes.Circle(150, 50, 10);
        Ink.Figure(canvas, knot, colour, shade);
    }

    /// <summary>A stone for a crown's rim, with its own glint.</summary>
    private static void Jewel(SKCanvas canvas, float x, float y, float r, SKColor colour)
    {
        using var stone = Shapes.Circle(x, y, r);
        Ink.Figure(canvas, stone, colour, stroke: 3);
        Ink.Shine(canvas, x - r * 0.3f, y - r * 0.35f, r * 0.35f, r * 0.25f, 0, 200);
    }

    /// <summary>A strip curving around the head, as a brim or a cuff: left and right ends, top at the middle, height.</summary>
    public static SKPath Band(float left, float right, float top, float height, float sag)
    {
        float mid = (left + right) / 2;
        using var pen = new SKPathBuilder();
        pen.MoveTo(left, top + sag / 2);
        pen.QuadTo(mid, top - sag / 2, right, top + sag / 2);
        pen.QuadTo(right + 6, top + sag / 2 + height / 2, right, top + sag / 2 + height);
        pen.QuadTo(mid, top - sag / 2 + height, left, top + sag / 2 + height);
        pen.QuadTo(left - 6, top + sag / 2 + height / 2, left, top + sag / 2);
        pen.Close();
        return pen.Detach();
    }
}
