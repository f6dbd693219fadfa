/*
 * Draws one emblem per achievement family as vector paths, in white and greys that the game tints
 * later. AchievementBadgePainter moves the canvas origin close to the badge's centre and paints
 * the body, then calls Draw, which picks one private method by family. Each method builds its
 * paths, inks them and disposes them, and leaves the canvas transform alone. Later shapes cover
 * earlier ones, so the order of the calls within a method is part of the picture.
 */
using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>The emblems in the middle of the achievement badges that are not a building's, drawn round the origin within about 26 units.</summary>
internal static class AchievementEmblems
{
    private const float Line = 4;

    /// <summary>
    /// A family without a case of its own gets the moon, so a new family needs a case here to look
    /// different. The badge painter sends building families to BadgePainter instead.
    /// </summary>
    public static void Draw(SKCanvas c, int family)
    {
        switch (family)
        {
            case BadgeFamily.Taps: Tap(c); break;
            case BadgeFamily.Snacks: Snack(c); break;
            case BadgeFamily.PlayTime: Clock(c); break;
            case BadgeFamily.Days: Calendar(c); break;
            case BadgeFamily.AllBuildings: Houses(c); break;
            case BadgeFamily.Town: Crown(c); break;
            default: Moon(c); break;
        }
    }

    /// <summary>A fingertip pressing into two ripples.</summary>
    private static void Tap(SKCanvas c)
    {
        using var outer = Shapes.Circle(0, 8, 22);
        Ink.Stroke(c, outer, Palette.MidGrey, Line);
        using var inner = Shapes.Circle(0, 8, 12);
        Ink.Stroke(c, inner, Palette.MidGrey, Line);
        // The corner radius of 8 is half the width of 16, which makes the ends fully round. Drawn
        // after the ripples, the finger hides their middle.
        using var finger = Shapes.RoundRect(-8, -24, 8, 10, 8);
        Ink.Figure(c, finger, Palette.White, Palette.LightGrey, Line);
        using var nail = Shapes.RoundRect(-4, -21, 4, -13, 3);
        Ink.Flat(c, nail, Palette.MidGrey);
    }

    private static void Snack(SKCanvas c)
    {
        // Radii as close as 24 and 22.5 turn the star into a disc with a gently wavy edge.
        using var dough = Shapes.Star(0, 0, 24, 22.5f, 11, 4);
        Ink.Figure(c, dough, Palette.White, Palette.LightGrey, Line);
        (float x, float y)[] chips = [(-9, -6), (7, -10), (9, 6), (-3, 11), (-1, 0)];
        foreach (var (x, y) in chips)
        {
            using var chip = Shapes.Circle(x, y, 3.6f);
            Ink.Flat(c, chip, Palette.Outline);
        }
    }

    private static void Clock(SKCanvas c)
    {
        using var face = Shapes.Circle(0, 0, 24);
        Ink.Figure(c, face, Palette.White, stroke: Line);
        using var pen = new SKPathBuilder();
        // One open path through the centre makes both hands: y grows downwards, so the first
        // points straight up and the second to about four o'clock.
        pen.MoveTo(0, -15); pen.LineTo(0, 0); pen.LineTo(11, 6);
        using var hands = pen.Detach();
        Ink.Stroke(c, hands, Palette.Outline, 5);
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 2;
            using var tick = Shapes.Circle(19 * MathF.Cos(a), 19 * MathF.Sin(a), 2.2f);
            Ink.Flat(c, tick, Palette.MidGrey);
        }
    }

    private static void Calendar(SKCanvas c)
    {
        using var page = Shapes.RoundRect(-22, -18, 22, 22, 6);
        Ink.Figure(c, page, Palette.White, stroke: Line);
        using var top = Shapes.RoundRect(-22, -18, 22, -6, 5);
        Ink.Figure(c, top, Palette.MidGrey, stroke: Line);
        foreach (int x in new[] { -11, 11 })
        {
            // The hooks run from y -25 to -12, across the page's top edge at -18, so they must
            // come after the page and its header.
            using var hook = Shapes.RoundRect(x - 3, -25, x + 3, -12, 3);
            Ink.Figure(c, hook, Palette.White, stroke: 3);
        }
        for (int row = 0; row < 2; row++)
            for (int col = 0; col < 3; col++)
            {
                // Cells are 6 wide and 11 apart: column 2 runs from x 7 to 13, and row 1 from y 10
                // to 16. That last cell is the dark one.
                using var day = Shapes.RoundRect(-15 + col * 11, 0 + row * 10, -9 + col * 11, 6 + row * 10, 1.5f);
                Ink.Flat(c, day, row == 1 && col == 2 ? Palette.Outline : Palette.MidGrey);
            }
    }

    private static void Houses(SKCanvas c)
    {
        // The middle house comes last because it overlaps each neighbour by 4 units. The height h
        // includes the 10-unit roof, so 14 leaves walls of 4 and 20 leaves walls of 10.
        foreach (var (x, h) in new[] { (-16f, 14f), (16f, 14f), (0f, 20f) })
        {
            using var house = Shapes.RoundedPolygon(
                [new(x - 10, 18 - h + 10), new(x, 18 - h), new(x + 10, 18 - h + 10), new(x + 10, 18), new(x - 10, 18)], 2.5f);
            Ink.Figure(c, house, Palette.White, Palette.LightGrey, 3.5f);
        }
    }

    private static void Crown(SKCanvas c)
    {
        using var crown = Shapes.RoundedPolygon(
            [new(-22, 14), new(-24, -12), new(-11, 0), new(0, -18), new(11, 0), new(24, -12), new(22, 14)], 3);
        Ink.Figure(c, crown, Palette.White, Palette.LightGrey, Line);
        using var gem = Shapes.Circle(0, 4, 4.5f);
        Ink.Flat(c, gem, Palette.Outline);
    }

    /// <summary>A crescent moon with a small "z" of sleep: earned while away.</summary>
    private static void Moon(SKCanvas c)
    {
        using var full = Shapes.Circle(-3, 2, 21);
        using var bite = Shapes.Circle(8, -6, 17);
        // The bite reaches past the disc's upper right edge, which opens the crescent where the
        // "z" goes. Op returns null when the path operation fails, and then only the "z" is drawn.
        using var crescent = full.Op(bite, SKPathOp.Difference);
        if (crescent != null) Ink.Figure(c, crescent, Palette.White, Palette.LightGrey, Line);
        using var pen = new SKPathBuilder();
        pen.MoveTo(8, -20); pen.LineTo(20, -20); pen.LineTo(8, -8); pen.LineTo(20, -8);
        using var z = pen.Detach();
        Ink.Stroke(c, z, Palette.Outline, 3.5f);
    }
}
