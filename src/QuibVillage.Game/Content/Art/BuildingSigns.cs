/*
 * Paints small emblems and trimmings onto a building, each placed from an anchor the caller gives
 * and built up from back to front. BuildingShapes positions most of them, while the star is also
 * set by BuildingKit's Roof at the last tier. They draw on the kit's main canvas and not on its
 * lights canvas, so they add nothing to the lit windows. A method that flips or clips the canvas
 * restores it before returning, since the caller goes on drawing with it.
 */
using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>The signs and trimmings that tell the buildings apart: flags, the last tier's star, the dumbbell, the book, the gift, the awning, the conveyor.</summary>
internal static class BuildingSigns
{
    /// <summary>A flag on a pole from its foot up to its top, waving to the right.</summary>
    public static void Flag(BuildingKit kit, float x, float foot, float top, SKColor colour, bool wavesLeft = false)
    {
        using var polePen = new SKPathBuilder();
        polePen.MoveTo(x, foot);
        polePen.LineTo(x, top);
        using var pole = polePen.Detach();
        Ink.Tube(kit.Canvas, pole, kit.Style.Trim, 4, kit.Style.Stroke);
        kit.Canvas.Save();
        // Mirrors about the pole itself, so x + 40 lands on x - 40 and the cloth stays attached.
        if (wavesLeft) kit.Canvas.Scale(-1, 1, x, 0);
        using var clothPen = new SKPathBuilder();
        clothPen.MoveTo(x + 2, top + 2);
        clothPen.CubicTo(x + 16, top - 4, x + 26, top + 8, x + 40, top + 4);
        clothPen.LineTo(x + 36, top + 16);
        clothPen.LineTo(x + 40, top + 28);
        // The lower edge is the upper one run backwards and 24 lower, which keeps the cloth
        // equally tall along its wave; change both curves together.
        clothPen.CubicTo(x + 26, top + 32, x + 16, top + 20, x + 2, top + 26);
        clothPen.Close();
        using var cloth = clothPen.Detach();
        Ink.Figure(kit.Canvas, cloth, colour, colour.Mix(Palette.Outline, 0.3f), kit.Style.Stroke * 0.8f);
        kit.Canvas.Restore();
    }

    /// <summary>The star that crowns a building at its last tier.</summary>
    public static void Finial(BuildingKit kit, SKPoint at)
    {
        using var postPen = new SKPathBuilder();
        postPen.MoveTo(at.X, at.Y); postPen.LineTo(at.X, at.Y - 16);
        using var post = postPen.Detach();
        Ink.Tube(kit.Canvas, post, Palette.Gold, 4, kit.Style.Stroke * 0.7f);
        // With its centre 24 above the anchor and a radius of 14, the star needs 38 free above the
        // roof: on the dome, from y 112 up to 74.
        using var star = Shapes.Star(at.X, at.Y - 24, 14, 6.5f, 5, 2);
        Ink.Figure(kit.Canvas, star, Palette.Gold, Palette.GoldShade, kit.Style.Stroke * 0.7f, 0.5f);
    }

    /// <summary>A dumbbell that reads as one from across the village: a thick bar, two big iron plates and a collar on each end.</summary>
    public static void Dumbbell(BuildingKit kit, float cx, float cy)
    {
        var iron = Palette.Outline.Mix(Palette.StoneShade, 0.35f);
        using var barPen = new SKPathBuilder();
        barPen.MoveTo(cx - 46, cy); barPen.LineTo(cx + 46, cy);
        using var bar = barPen.Detach();
        Ink.Tube(kit.Canvas, bar, Palette.MidGrey, 7, 4);
        foreach (int side in new[] { -1, 1 })
        {
            // Measured from the middle, a plate covers 19 to 35 and its collar 34 to 44, so they
            // overlap by 1 and the bar, ending at 46, shows 2 beyond.
            using var plate = Shapes.RoundRect(cx + side * 27 - 8, cy - 18, cx + side * 27 + 8, cy + 18, 5);
            Ink.Figure(kit.Canvas, plate, iron, stroke: 4);
            using var collar = Shapes.RoundRect(cx + side * 39 - 5, cy - 11, cx + side * 39 + 5, cy + 11, 3);
            Ink.Figure(kit.Canvas, collar, iron, stroke: 4);
            // The shift of 3 is not multiplied by side, so the light falls on the left of both
            // plates instead of being mirrored.
            Ink.Shine(kit.Canvas, cx + side * 27 - 3, cy - 9, 2, 5, 0, 120);
        }
    }

    public static void Book(BuildingKit kit, float cx, float cy)
    {
        foreach (int side in new[] { -1, 1 })
        {
            using var page = Shapes.RoundedPolygon(
                [new(cx, cy - 8), new(cx + side * 24, cy - 13), new(cx + side * 24, cy + 8), new(cx, cy + 12)], 3);
            Ink.Figure(kit.Canvas, page, Palette.Card, Palette.SnowShade, 4, 0.4f);
        }
        using var linesPen = new SKPathBuilder();
        // The lines rise outwards like the pages' edges, and wait for a loop of their own so that
        // both pages lie beneath them.
        foreach (int side in new[] { -1, 1 })
            for (int i = 0; i < 2; i++) { linesPen.MoveTo(cx + side * 6, cy - 3 + i * 7); linesPen.LineTo(cx + side * 18, cy - 6 + i * 7); }
        using var lines = linesPen.Detach();
        Ink.Stroke(kit.Canvas, lines, Palette.SecondaryText, 2);
    }

    public static void Gift(BuildingKit kit, float cx, float bottom, float size)
    {
        // The anchor is the box's bottom, so a gift stands on a given height: bottom 262 and size
        // 30 put its top at 232.
        using var box = Shapes.RoundRect(cx - size / 2, bottom - size, cx + size / 2, bottom, 3);
        Ink.Figure(kit.Canvas, box, kit.Style.Accent, kit.Style.Accent.Mix(Palette.Outline, 0.3f), 4);
        using var ribbonPen = new SKPathBuilder();
        ribbonPen.MoveTo(cx, bottom - size); ribbonPen.LineTo(cx, bottom);
        ribbonPen.MoveTo(cx - size / 2, bottom - size / 2); ribbonPen.LineTo(cx + size / 2, bottom - size / 2);
        using var ribbon = ribbonPen.Detach();
        Ink.Stroke(kit.Canvas, ribbon, Palette.Gold, 5);
        foreach (int side in new[] { -1, 1 })
        {
            // The bow keeps its size whatever the box's: it spans 28 across and reaches 10 above
            // the lid, which suits the 30 wide boxes drawn now.
            using var loop = Shapes.Ellipse(cx + side * 7, bottom - size - 5, 7, 5);
            Ink.Figure(kit.Canvas, loop, Palette.Gold, stroke: 3);
        }
    }

    public static void Awning(BuildingKit kit, float left, float top, float right, float bottom)
    {
        // An odd number gives both outer stripes the roof's colour: 0, 2, 4 and 6 are painted, and
        // the white cloth shows between them.
        int stripes = 7;
        float w = (right - left) / stripes;
        using var clothPen = new SKPathBuilder();
        clothPen.MoveTo(left, bottom);
        clothPen.LineTo(left + 6, top);
        clothPen.LineTo(right - 6, top);
        clothPen.LineTo(right, bottom);
        // Runs from right to left because the outline has just reached the right corner; the last
        // curve ends at the starting point. A curve reaches half way to its control point, so the
        // hem hangs 7 below bottom, not 14.
        for (int i = stripes - 1; i >= 0; i--) clothPen.QuadTo(left + (i + 0.5f) * w, bottom + 14, left + i * w, bottom);
        clothPen.Close();
        using var cloth = clothPen.Detach();
        Ink.Figure(kit.Canvas, cloth, Palette.White, Palette.SnowShade, kit.Style.Stroke, 0.3f);
        kit.Canvas.Save();
        kit.Canvas.ClipPath(cloth, antialias: true);
        using var paint = Ink.Fill(kit.Style.OwnRoof);
        // The stripes are plain rectangles that run 16 past bottom, beyond the hem; the clip trims
        // them to the scallops and slanted sides. They also paint over the inner half of the first
        // outline, so it is drawn again afterwards.
        for (int i = 0; i < stripes; i += 2) kit.Canvas.DrawRect(left + i * w, top, w, bottom - top + 16, paint);
        kit.Canvas.Restore();
        Ink.Outline(kit.Canvas, cloth, kit.Style.Stroke);
        kit.SnowOn([new(left + 4, top), new(right - 4, top)], 10);
    }

    public static void Conveyor(BuildingKit kit, float left, float right, float y)
    {
        using var belt = Shapes.RoundRect(left + 6, y - 5, right - 6, y + 5, 5);
        Ink.Figure(kit.Canvas, belt, Palette.StoneShade, stroke: 3);
        // Both places count from the left end alone, so a much shorter belt would leave the second
        // snack hanging past its end. In the factory they fall at x 96 and 140, on a belt from 72
        // to 184.
        foreach (float x in new[] { left + 30, left + 74 })
            Ink.At(kit.Canvas, x - 12, y - 25, 1, c => GoodiesPainter.Snack(c, 22));
    }
}
