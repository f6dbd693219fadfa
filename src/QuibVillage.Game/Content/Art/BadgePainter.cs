/*
 * Paints the upgrade icons and the small marks onto a canvas the caller supplies. UpgradeIcon lays
 * down a disc and a ring, moves the origin onto the disc and lets Emblem pick the drawing for the
 * building index; DrawEmblem makes the same choice at whatever origin the caller has set. The
 * marks use fixed positions of their own. No state is kept between calls, and parts are painted
 * back to front, so the order of the calls decides what hides what.
 */
using QuibVillage.Game.State;
using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>The upgrade buttons' emblems and marks. Emblems are white and light greys so the tier colour tints them.</summary>
internal static class BadgePainter
{
    /// <summary>
    /// Outline width of the emblems' larger parts; the tower's flag and the factory's puff and
    /// window pass 4 instead.
    /// </summary>
    private const float Line = 5;

    public static void UpgradeIcon(SKCanvas canvas, int building)
    {
        using var badge = Shapes.Circle(75, 75, 66);
        Ink.Figure(canvas, badge, Palette.White, Palette.LightGrey);
        using var ring = Shapes.Circle(75, 75, 55);
        Ink.Stroke(canvas, ring, Palette.LightGrey, 5);
        canvas.Save();
        // The emblems are drawn around (0, 0), so the origin moves to the disc's middle, 3 lower
        // than its exact centre.
        canvas.Translate(75, 78);
        Emblem(building)(canvas);
        canvas.Restore();
        // The shine comes after Restore because its position is in the icon's coordinates, and
        // last so that it lies over the emblem.
        Ink.Shine(canvas, 44, 36, 16, 8, -35, 200);
    }

    /// <summary>Emblems drawn around the origin, within a radius of about 42.</summary>
    private static Action<SKCanvas> Emblem(int building) => building switch
    {
        BuildingIndex.House => House,
        BuildingIndex.Gym => Dumbbell,
        BuildingIndex.Military => Tower,
        BuildingIndex.Library => Book,
        BuildingIndex.Store => Gift,
        _ => Factory,
    };

    /// <summary>A building's emblem around the origin, within a radius of about 42.</summary>
    public static void DrawEmblem(SKCanvas canvas, int building) => Emblem(building)(canvas);

    private static void House(SKCanvas c)
    {
        using var house = Shapes.RoundedPolygon([new(-30, -4), new(0, -34), new(30, -4), new(30, 32), new(-30, 32)], 6);
        Ink.Figure(c, house, Palette.White, Palette.MidGrey, Line);
        // The radius of 9 is half the door's width of 18, which rounds its top into a half circle.
        using var door = Shapes.RoundRect(-9, 8, 9, 32, 9);
        Ink.Figure(c, door, Palette.MidGrey, stroke: Line);
    }

    private static void Dumbbell(SKCanvas c)
    {
        using var barPen = new SKPathBuilder();
        barPen.MoveTo(-30, 0); barPen.LineTo(30, 0);
        using var bar = barPen.Detach();
        Ink.Tube(c, bar, Palette.MidGrey, 8, Line);
        foreach (int side in new[] { -1, 1 })
        {
            // The weights span 17 to 35 on either side and are painted after the bar, so they
            // cover its ends at 30.
            using var weight = Shapes.RoundRect(side * 26 - 9, -22, side * 26 + 9, 22, 6);
            Ink.Figure(c, weight, Palette.White, Palette.MidGrey, Line);
        }
    }

    private static void Tower(SKCanvas c)
    {
        using var polePen = new SKPathBuilder();
        // The pole's foot at -18 is below the roof's peak at -22; the roof is painted last and
        // hides the join.
        polePen.MoveTo(0, -18); polePen.LineTo(0, -40);
        using var pole = polePen.Detach();
        Ink.Tube(c, pole, Palette.MidGrey, 3, Line);
        using var flag = Shapes.RoundedPolygon([new(2, -40), new(24, -34), new(2, -27)], 3);
        Ink.Figure(c, flag, Palette.White, stroke: 4);
        using var body = Shapes.RoundedPolygon([new(-14, -6), new(14, -6), new(19, 34), new(-19, 34)], 4);
        Ink.Figure(c, body, Palette.White, Palette.MidGrey, Line);
        using var top = Shapes.RoundedPolygon([new(-24, -4), new(0, -22), new(24, -4)], 4);
        Ink.Figure(c, top, Palette.LightGrey, stroke: Line);
    }

    private static void Book(SKCanvas c)
    {
        foreach (int side in new[] { -1, 1 })
        {
            // Multiplying x by side mirrors the page about the spine at x = 0. The outer edge sits
            // 8 higher than the spine, so the book looks open.
            using var page = Shapes.RoundedPolygon([new(0, -18), new(side * 34, -26), new(side * 34, 20), new(0, 28)], 5);
            Ink.Figure(c, page, Palette.White, Palette.LightGrey, Line, 0.4f);
        }
        using var linesPen = new SKPathBuilder();
        // Three lines a page, 11 apart, rise 5 towards the outer edge to follow the page's slant.
        // The last starts at y = 14 and ends at 9. They share one path, stroked once over both
        // pages.
        foreach (int side in new[] { -1, 1 })
            for (int i = 0; i < 3; i++) { linesPen.MoveTo(side * 8, -8 + i * 11); linesPen.LineTo(side * 26, -13 + i * 11); }
        using var lines = linesPen.Detach();
        Ink.Stroke(c, lines, Palette.MidGrey, 4);
    }

    private static void Gift(SKCanvas c)
    {
        using var box = Shapes.RoundRect(-28, -12, 28, 32, 5);
        Ink.Figure(c, box, Palette.White, Palette.LightGrey, Line);
        // The lid reaches down to -8, past the box's top at -12, and so hides that edge.
        using var lid = Shapes.RoundRect(-32, -22, 32, -8, 5);
        Ink.Figure(c, lid, Palette.LightGrey, stroke: Line);
        using var ribbonPen = new SKPathBuilder();
        ribbonPen.MoveTo(0, -22); ribbonPen.LineTo(0, 32);
        using var ribbon = ribbonPen.Detach();
        Ink.Tube(c, ribbon, Palette.MidGrey, 7, Line);
        foreach (int side in new[] { -1, 1 })
        {
            // With centres 10 from the middle and a half width of 10, the loops just meet above
            // the ribbon.
            using var loop = Shapes.Ellipse(side * 10, -30, 10, 7);
            Ink.Figure(c, loop, Palette.MidGrey, stroke: Line);
        }
    }

    private static void Factory(SKCanvas c)
    {
        // The puff is centred over the stack, which runs from x = 16 to 32, and its lower edge at
        // -29 just clears the stack's top at -28.
        using var puff = Shapes.Circle(24, -36, 7);
        Ink.Figure(c, puff, Palette.White, stroke: 4);
        // Going round from the bottom left, the points make two roof teeth that rise from -2 to
        // -14 and drop straight back, then the stack on the right.
        using var body = Shapes.RoundedPolygon(
            [new(-32, 32), new(-32, -2), new(-12, -14), new(-12, -2), new(8, -14), new(8, -2), new(16, -2),
             new(16, -28), new(32, -28), new(32, 32)], 4);
        Ink.Figure(c, body, Palette.White, Palette.LightGrey, Line);
        using var window = Shapes.RoundRect(-22, 8, 4, 22, 3);
        Ink.Figure(c, window, Palette.MidGrey, stroke: 4);
    }

    public static void AffordableMark(SKCanvas canvas)
    {
        using var dot = Shapes.Circle(28, 28, 24);
        Ink.Figure(canvas, dot, Palette.Success, Palette.Success.Mix(Palette.Outline, 0.25f), 4);
        // The points mirror about x = 28, the dot's centre, with a shaft 12 wide and a head 30
        // wide.
        using var arrow = Shapes.RoundedPolygon(
            [new(28, 11), new(43, 28), new(34, 28), new(34, 44), new(22, 44), new(22, 28), new(13, 28)], 2.5f);
        Ink.Flat(canvas, arrow, Palette.White);
    }

    /// <summary>A rounded star: white when earned (the game tints it), a dim grey when not.</summary>
    public static void LevelMark(SKCanvas canvas, bool lit)
    {
        // Both states use this one star, so a mark keeps its shape and place when it is earned.
        using var star = Shapes.Star(32, 34, 28, 14, 5, 5);
        if (lit) Ink.Figure(canvas, star, Palette.White, Palette.LightGrey, 5);
        else
        {
            // An alpha of 110 out of 255 lets about 43 per cent of the grey cover what lies behind
            // the star.
            Ink.Flat(canvas, star, Palette.SecondaryText.WithAlpha(110));
            Ink.Stroke(canvas, star, Palette.Outline.WithAlpha(150), 5);
        }
    }

    /// <summary>A fat arrow pointing down at something to tap.</summary>
    public static void PointerArrow(SKCanvas canvas)
    {
        // The points mirror about x = 70. The rounding of 9 makes the tip end a little short of y
        // = 128.
        using var arrow = Shapes.RoundedPolygon(
            [new(50, 12), new(90, 12), new(90, 64), new(122, 64), new(70, 128), new(18, 64), new(50, 64)], 9);
        Ink.Figure(canvas, arrow, Palette.Accent, Palette.Accent.Mix(Palette.Outline, 0.25f));
        Ink.Shine(canvas, 62, 34, 5, 14, 0, 150);
    }
}
