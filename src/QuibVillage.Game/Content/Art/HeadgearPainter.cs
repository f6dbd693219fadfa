using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>More things worn on or over the head, in the Quib's frame: caps, antlers, flowers, headphones, a halo.</summary>
internal static class HeadgearPainter
{
    /// <summary>A cap with its visor to the right; a second colour goes on the visor and the button.</summary>
    public static void Cap(SKCanvas canvas, SKColor colour, SKColor? second = null)
    {
        var shade = colour.Mix(Palette.Outline, 0.25f);
        var trim = second ?? colour;
        using var visor = Shapes.RoundedPolygon([new(150, 66), new(214, 74), new(212, 88), new(150, 84)], 8);
        Ink.Figure(canvas, visor, trim, trim.Mix(Palette.Outline, 0.25f), shadeDepth: 0.5f);
        using var dome = Shapes.Dome(56, 184, 26, 82);
        Ink.Figure(canvas, dome, colour, shade);
        if (second is { } stripe)
        {
            canvas.Save();
            canvas.ClipPath(dome, antialias: true);
            using var seamPen = new SKPathBuilder();
            seamPen.MoveTo(120, 26); seamPen.LineTo(120, 84);
            using var seam = seamPen.Detach();
            Ink.Stroke(canvas, seam, stripe, 10);
            canvas.Restore();
            Ink.Outline(canvas, dome);
        }
        using var button = Shapes.Circle(120, 26, 7);
        Ink.Figure(canvas, button, trim, stroke: 4);
        Ink.Shine(canvas, 88, 44, 6, 11, 30, 90);
    }

    /// <summary>A pair of branching antlers over the head.</summary>
    public static void Antlers(SKCanvas canvas, SKColor colour)
    {
        foreach (int side in new[] { -1, 1 })
        {
            float x = 120 + side * 36;
            using var pen = new SKPathBuilder();
            pen.MoveTo(x, 66);
            pen.QuadTo(x + side * 6, 36, x + side * 26, 12);
            pen.MoveTo(x + side * 5, 44);
            pen.QuadTo(x + side * 22, 40, x + side * 38, 30);
            pen.MoveTo(x + side * 14, 28);
            pen.LineTo(x + side * 6, 14);
            using var antler = pen.Detach();
            Ink.Tube(canvas, antler, colour, 9);
        }
    }

    /// <summary>One flower clipped to the side of the head.</summary>
    public static void FlowerClip(SKCanvas canvas, SKColor petals, SKColor middle) => Flower(canvas, 164, 58, 19, petals, middle);

    /// <summary>A ring of small flowers round the head, the colours taking turns, leaves between them.</summary>
    public static void FlowerCrown(SKCanvas canvas, SKColor first, SKColor second, SKColor middle)
    {
        for (int i = 0; i < 5; i++)
        {
            float angle = (210 + i * 30) * MathF.PI / 180;
            float x = 120 + 80 * MathF.Cos(angle), y = 112 + 60 * MathF.Sin(angle);
            using var leaf = Shapes.Ellipse(x + 17, y + 8, 11, 6);
            Ink.Figure(canvas, leaf, Palette.Pine, stroke: 3);
            Flower(canvas, x, y, 16, i % 2 == 0 ? first : second, middle);
        }
    }

    /// <summary>Round headphones: a band over the head and a cup on each side.</summary>
    public static void Headphones(SKCanvas canvas, SKColor colour)
    {
        using var bandPen = new SKPathBuilder();
        bandPen.MoveTo(40, 112);
        bandPen.CubicTo(40, 26, 200, 26, 200, 112);
        using var band = bandPen.Detach();
        Ink.Tube(canvas, band, colour.Mix(Palette.Outline, 0.3f), 8);
        foreach (float x in new[] { 34f, 206f })
        {
            using var cup = Shapes.RoundRect(x - 16, 94, x + 16, 142, 14);
            Ink.Figure(canvas, cup, colour, colour.Mix(Palette.Outline, 0.25f));
        }
    }

    /// <summary>A gold ring floating over the head, twinkling.</summary>
    public static void Halo(SKCanvas canvas)
    {
        using var ring = Shapes.Ellipse(120, 30, 58, 15);
        Ink.Tube(canvas, ring, Palette.Gold, 9, 5);
        Ink.Sparkle(canvas, 182, 18, 12);
        Ink.Sparkle(canvas, 62, 44, 8);
    }

    private static void Flower(SKCanvas canvas, float x, float y, float r, SKColor petals, SKColor middle)
    {
        for (int i = 0; i < 5; i++)
        {
            float a = (-90 + i * 72) * MathF.PI / 180;
            using var petal = Shapes.Circle(x + r * 0.8f * MathF.Cos(a), y + r * 0.8f * MathF.Sin(a), r * 0.62f);
            Ink.Figure(canvas, petal, petals, stroke: 3);
        }
        using var heart = Shapes.Circle(x, y, r * 0.45f);
        Ink.Figure(canvas, heart, middle, stroke: 3);
    }
}
