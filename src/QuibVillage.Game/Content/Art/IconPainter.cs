/*
 * Draws button icons straight onto the caller's canvas, in fixed coordinates centred on (60, 60).
 * Info, Close and Auto lay a coloured disc first through Disc and put white marks on it, while
 * Trophy and Gear are free-standing shapes without one. Later parts cover earlier ones, so the
 * order of the drawing calls is the stacking order.
 */
using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>The round 120 x 120 buttons of the top bar and the pop-ups.</summary>
internal static class IconPainter
{
    private static readonly SKColor Blue = Palette.SkyBlue;

    public static void Trophy(SKCanvas canvas)
    {
        // Angles run clockwise from the right: 90 plus 180 goes from bottom through left to top,
        // -90 plus 180 from top through right to bottom. The cup, painted later, overlaps the open
        // ends.
        using var handlesPen = new SKPathBuilder();
        handlesPen.AddArc(new SKRect(18, 26, 50, 62), 90, 180);
        handlesPen.AddArc(new SKRect(70, 26, 102, 62), -90, 180);
        using var handles = handlesPen.Detach();
        Ink.Tube(canvas, handles, Palette.Gold, 7);
        // The stem runs from 70 to 92, so the foot (from 88) and the cup (down to 76) hide its
        // ends.
        using var stem = Shapes.RoundRect(52, 70, 68, 92, 3);
        Ink.Figure(canvas, stem, Palette.GoldShade);
        using var foot = Shapes.RoundRect(32, 88, 88, 108, 6);
        Ink.Figure(canvas, foot, Palette.Wood, Palette.WoodShade);
        using var cupPen = new SKPathBuilder();
        cupPen.MoveTo(30, 18);
        cupPen.LineTo(90, 18);
        cupPen.CubicTo(90, 56, 80, 76, 60, 76);
        cupPen.CubicTo(40, 76, 30, 56, 30, 18);
        cupPen.Close();
        using var cup = cupPen.Detach();
        Ink.Figure(canvas, cup, Palette.Gold, Palette.GoldShade);
        using var star = Shapes.Star(60, 42, 13, 6, 5, 2);
        Ink.Figure(canvas, star, Palette.White, stroke: 3);
        Ink.Shine(canvas, 42, 32, 4, 10, 0, 170);
    }

    public static void Gear(SKCanvas canvas)
    {
        const int teeth = 8;
        // Each tooth gives four corners in rising angle: root, tip, tip, root. Tooth 0 ends at
        // 0.26 rad and tooth 1 starts at 0.785 - 0.26 = 0.525, so the outline never crosses
        // itself.
        var corners = new SKPoint[teeth * 4];
        for (int i = 0; i < teeth; i++)
        {
            float a = i * MathF.Tau / teeth;
            float[] angles = [a - 0.26f, a - 0.17f, a + 0.17f, a + 0.26f];
            float[] radii = [40, 52, 52, 40];
            for (int k = 0; k < 4; k++)
                corners[i * 4 + k] = new SKPoint(60 + radii[k] * MathF.Cos(angles[k]), 60 + radii[k] * MathF.Sin(angles[k]));
        }
        using var rim = Shapes.RoundedPolygon(corners, 4);
        using var gearPen = new SKPathBuilder(rim);
        gearPen.AddCircle(60, 60, 17, SKPathDirection.CounterClockwise);
        // Even-odd filling turns the inner circle into a hole, which Ink.Figure leaves unfilled
        // and outlines like the rim.
        gearPen.FillType = SKPathFillType.EvenOdd;
        using var gear = gearPen.Detach();
        Ink.Figure(canvas, gear, Palette.Stone, Palette.StoneShade);
    }

    public static void Info(SKCanvas canvas)
    {
        Disc(canvas, Blue);
        using var dot = Shapes.Circle(60, 36, 8);
        Ink.Flat(canvas, dot, Palette.White);
        using var stem = Shapes.RoundRect(52, 52, 68, 92, 7);
        Ink.Flat(canvas, stem, Palette.White);
    }

    public static void Close(SKCanvas canvas)
    {
        Disc(canvas, Palette.Accent);
        using var crossPen = new SKPathBuilder();
        crossPen.MoveTo(42, 42); crossPen.LineTo(78, 78);
        crossPen.MoveTo(78, 42); crossPen.LineTo(42, 78);
        using var cross = crossPen.Detach();
        Ink.Stroke(canvas, cross, Palette.White, 13);
    }

    /// <summary>Automatic sending: a green loop with a play sign when on, a grey loop with a pause sign when off.</summary>
    public static void Auto(SKCanvas canvas, bool on)
    {
        Disc(canvas, on ? Palette.Success : Palette.Stone);
        using var loopPen = new SKPathBuilder();
        // Sweeping 300 degrees from -60 leaves a 60 degree gap at the top.
        loopPen.AddArc(new SKRect(28, 28, 92, 92), -60, 300);
        using var loop = loopPen.Detach();
        Ink.Stroke(canvas, loop, Palette.White, 9);
        // Must match the arc's start angle: with radius 32 it puts the arrowhead at about (76,
        // 32.3), on the loop's end.
        float tipAngle = -60 * MathF.PI / 180;
        var tip = new SKPoint(60 + 32 * MathF.Cos(tipAngle), 60 + 32 * MathF.Sin(tipAngle));
        using var head = Shapes.RoundedPolygon([new(tip.X - 12, tip.Y - 12), new(tip.X + 12, tip.Y - 2), new(tip.X - 4, tip.Y + 12)], 2);
        Ink.Flat(canvas, head, Palette.White);
        if (on)
        {
            using var play = Shapes.RoundedPolygon([new(52, 46), new(74, 60), new(52, 74)], 3);
            Ink.Flat(canvas, play, Palette.White);
        }
        else
        {
            // Round ends add half the width of 8, so each bar spans 44 to 76 in height.
            using var pausePen = new SKPathBuilder();
            pausePen.MoveTo(53, 48); pausePen.LineTo(53, 72);
            pausePen.MoveTo(67, 48); pausePen.LineTo(67, 72);
            using var pause = pausePen.Detach();
            Ink.Stroke(canvas, pause, Palette.White, 8);
        }
    }

    private static void Disc(SKCanvas canvas, SKColor colour)
    {
        // Radius 54 leaves 6 units on each side for the outline's outer half.
        using var disc = Shapes.Circle(60, 60, 54);
        Ink.Figure(canvas, disc, colour, colour.Mix(Palette.Outline, 0.22f));
        Ink.Shine(canvas, 38, 32, 14, 7, -35, 110);
    }
}
