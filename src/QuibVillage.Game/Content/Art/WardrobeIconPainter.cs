using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>The wardrobe's furniture and controls: the mirror, the arrows that browse it, the hanger that opens it.</summary>
internal static class WardrobeIconPainter
{
    public const int MirrorWidth = 440, MirrorHeight = 460, ArrowSide = 120;

    /// <summary>A tall oval mirror in a wooden frame, on two short legs.</summary>
    public static void Mirror(SKCanvas canvas)
    {
        foreach (float x in new[] { 130f, 310f })
        {
            using var leg = Shapes.RoundRect(x - 12, 380, x + 12, 450, 8);
            Ink.Figure(canvas, leg, Palette.Wood, Palette.WoodShade);
        }
        using var frame = Shapes.Ellipse(220, 200, 200, 190);
        Ink.Figure(canvas, frame, Palette.Wood, Palette.WoodShade);
        using var glass = Shapes.Ellipse(220, 200, 172, 162);
        Ink.Figure(canvas, glass, Palette.SkyBottom, Palette.Glass, 5);
        canvas.Save();
        canvas.ClipPath(glass, antialias: true);
        using var streaks = new SKPathBuilder();
        streaks.MoveTo(90, 150); streaks.LineTo(170, 60);
        streaks.MoveTo(100, 200); streaks.LineTo(210, 75);
        using var shine = streaks.Detach();
        Ink.Stroke(canvas, shine, Palette.White.WithAlpha(150), 14);
        canvas.Restore();
        Ink.Sparkle(canvas, 370, 60, 14);
    }

    /// <summary>A fat rounded arrow pointing right, or left when mirrored.</summary>
    public static void Arrow(SKCanvas canvas, bool left)
    {
        canvas.Save();
        if (left) canvas.Scale(-1, 1, ArrowSide / 2f, 0);
        using var arrow = Shapes.RoundedPolygon(
            [new(18, 42), new(60, 42), new(60, 14), new(106, 60), new(60, 106), new(60, 78), new(18, 78)], 8);
        Ink.Figure(canvas, arrow, Palette.Accent, Palette.Accent.Mix(Palette.Outline, 0.25f));
        canvas.Restore();
        Ink.Shine(canvas, 44, 50, 12, 5, 0, 150);
    }
}
