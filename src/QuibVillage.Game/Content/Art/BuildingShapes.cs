/*
 * Draws the village's buildings at fixed coordinates on the kit's 320 by 300 canvas, with y
 * growing downwards. Each building method paints from back to front, so the order of its calls
 * decides what hides what: a chimney or stack goes in early, and the wall and roof then cover its
 * foot. The kit's style supplies the materials and switches extras on, while the outline points
 * stay the same. Walls, roofs and openings come from BuildingKit and the emblems from
 * BuildingSigns; nothing is kept between calls.
 */
using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>Each building's own silhouette, the same at every tier, so it reads at a glance.</summary>
internal static class BuildingShapes
{
    private const float G = BuildingKit.Ground;

    /// <summary>Cottage: pointed roof and a round door.</summary>
    public static void House(BuildingKit kit)
    {
        // It must come before the roof, which hides its foot: at x 192 and 214 the right slope
        // lies near y 136 and 161, both above the chimney's bottom at 170.
        if (kit.Style.Chimney) kit.Chimney(192, 118, 214, 170);
        kit.Wall(92, 192, 228);
        kit.Roof([new(68, 204), new(160, 100), new(252, 204)], [new(68, 204), new(160, 100), new(252, 204)]);
        if (kit.Style.Steps) kit.RoundWindow(160, 168, 13);
        kit.Window(106, 218, 134, 246);
        kit.Window(186, 218, 214, 246);
        kit.Door(160, 42, 66, arched: true);
    }

    /// <summary>Wide hall with a dumbbell sign on the ridge.</summary>
    public static void Gym(BuildingKit kit)
    {
        // Drifting right, the second puff (14 from the middle at x 86, radius 12) would reach x
        // 112, past the board's left edge at 106.
        if (kit.Style.Chimney) kit.Chimney(76, 160, 96, 196, smokeLeft: true); // clear of the sign
        kit.Wall(50, 200, 270);
        kit.Roof([new(36, 208), new(160, 156), new(284, 208)], [new(36, 208), new(160, 156), new(284, 208)], 16);
        using (var postPen = new SKPathBuilder())
        {
            postPen.MoveTo(160, 160); postPen.LineTo(160, 146);
            using var post = postPen.Detach();
            Ink.Tube(kit.Canvas, post, kit.Style.Trim, 6, kit.Style.Stroke);
        }
        using var board = Shapes.RoundRect(106, 104, 214, 148, 12);
        Ink.Figure(kit.Canvas, board, Palette.Card, Palette.SnowShade, kit.Style.Stroke, 0.4f);
        BuildingSigns.Dumbbell(kit, 160, 126);
        kit.SnowOn([new(108, 104), new(212, 104)], 9);
        kit.Window(66, 226, 116, 256);
        kit.Window(204, 226, 254, 256);
        kit.Door(160, 52, 58, arched: false);
    }

    /// <summary>Watchtower: a tall lookout under a peaked roof, with a flag on top.</summary>
    public static void Military(BuildingKit kit)
    {
        // The pole's foot is the roof's peak at y 74, and the roof, drawn later, covers the joint.
        BuildingSigns.Flag(kit, 160, 74, 20, kit.Style.Accent);
        if (kit.Style.Chimney) kit.Chimney(194, 70, 214, 124);
        using var body = Shapes.RoundedPolygon([new(124, 150), new(196, 150), new(210, G), new(110, G)], 4);
        // The kit only builds upright walls, so a wide one is clipped to the tapering body. The
        // clip cuts off the wall's own side lines, hence the separate outline, drawn after Restore
        // so that the clip does not trim it too.
        kit.Canvas.Save();
        kit.Canvas.ClipPath(body, antialias: true);
        kit.Wall(100, 150, 220);
        kit.Canvas.Restore();
        Ink.Outline(kit.Canvas, body, kit.Style.Stroke);
        using var lookout = Shapes.RoundRect(102, 118, 218, 158, 5);
        Ink.Figure(kit.Canvas, lookout, Palette.Wood, Palette.WoodShade, kit.Style.Stroke, 0.5f);
        kit.Window(118, 126, 148, 150);
        kit.Window(172, 126, 202, 150);
        using var rail = Shapes.RoundRect(96, 152, 224, 164, 4);
        Ink.Figure(kit.Canvas, rail, kit.Style.Trim, stroke: kit.Style.Stroke);
        kit.Roof([new(92, 124), new(160, 74), new(228, 124)], [new(92, 124), new(160, 74), new(228, 124)], 15);
        kit.Window(148, 186, 172, 214, arched: true);
        kit.Door(160, 34, 46, arched: true);
    }

    /// <summary>Library: a hall under a dome, an open book over the door.</summary>
    public static void Library(BuildingKit kit)
    {
        if (kit.Style.Chimney) kit.Chimney(210, 126, 228, 176);
        using var domePen = new SKPathBuilder();
        domePen.AddArc(new SKRect(84, 110, 236, 262), 180, 180);
        domePen.Close();
        using var dome = domePen.Detach();
        // A dome is no polygon for the kit's Roof, so its steps are repeated here in the same
        // order: fill, material, then the outline over the ends of the seams.
        Ink.Figure(kit.Canvas, dome, kit.Style.Roof, kit.Style.RoofShade, 0);
        kit.RoofMaterial(dome);
        Ink.Outline(kit.Canvas, dome, kit.Style.Stroke);
        kit.SnowOn(Arc(160, 186, 76, 76, 212, 328), 15);
        if (kit.Style.Grand) BuildingSigns.Finial(kit, new SKPoint(160, 112));
        else
        {
            using var spire = Shapes.Circle(160, 102, 8);
            Ink.Figure(kit.Canvas, spire, kit.Style.Trim, stroke: kit.Style.Stroke);
        }
        kit.Wall(68, 198, 252);
        kit.Roof([new(58, 186), new(262, 186), new(262, 204), new(58, 204)], [new(56, 188), new(264, 188)], 12);
        kit.Window(84, 218, 112, 266, arched: true);
        kit.Window(208, 218, 236, 266, arched: true);
        kit.Door(160, 38, 48, arched: true);
        BuildingSigns.Book(kit, 160, 226);
    }

    /// <summary>Gift store: a shop front with a striped awning and a gift in the window.</summary>
    public static void Store(BuildingKit kit)
    {
        if (kit.Style.Chimney) kit.Chimney(202, 130, 222, 166);
        kit.Wall(78, 168, 242);
        if (kit.Style.Signboard)
        {
            // From tier 2 a board over the shop front, a gift painted on it, readable from across the village.
            using var board = Shapes.RoundRect(92, 110, 188, 154, 10);
            Ink.Figure(kit.Canvas, board, Palette.Card, Palette.SnowShade, kit.Style.Stroke, 0.4f);
            BuildingSigns.Gift(kit, 140, 148, 30);
            kit.SnowOn([new(94, 110), new(186, 110)], 8);
        }
        kit.Roof([new(68, 156), new(252, 156), new(252, 174), new(68, 174)], [new(66, 158), new(254, 158)], 12);
        // At 84 wide this passes the kit's limit of 60 for shutters, which leaves the sides free
        // for the awning and the door.
        kit.Window(94, 230, 178, 278);
        BuildingSigns.Gift(kit, 136, 262, 30);
        BuildingSigns.Awning(kit, 84, 190, 236, 220);
        kit.Door(208, 34, 64, arched: false);
    }

    /// <summary>Factory: saw-tooth roof, a tall chimney puffing snacks and a window onto the conveyor.</summary>
    public static void Factory(BuildingKit kit)
    {
        // Built by hand instead of with the kit's Chimney, so it stands at every tier and puffs
        // snacks, not smoke.
        using var stack = Shapes.RoundRect(196, 70, 224, 200, 4);
        Ink.Figure(kit.Canvas, stack, kit.Style.StoneBase > 0 ? Palette.Stone : Palette.Brick,
            kit.Style.StoneBase > 0 ? Palette.StoneShade : Palette.WoodShade, kit.Style.Stroke, 0.5f);
        kit.SnowOn([new(192, 70), new(228, 70)], 12);
        foreach (var (x, y, size) in new[] { (170f, 30f, 34f), (146f, 2f, 28f) })
            Ink.At(kit.Canvas, x, y, 1, c => GoodiesPainter.Snack(c, size));
        kit.Wall(50, 190, 270);
        kit.Roof([new(44, 198), new(44, 154), new(150, 194), new(150, 154), new(276, 198)],
            [new(44, 154), new(150, 194)], 12);
        // The second tooth gets its snow here because a single ridge through all the points would
        // run down the upright step at x 150. Roof sees just the first slope, so gold and star go
        // there too.
        kit.SnowOn([new(150, 154), new(276, 198)], 12);
        kit.Window(66, 214, 190, 256);
        BuildingSigns.Conveyor(kit, 66, 190, 248);
        kit.Door(230, 30, 50, arched: false);
    }

    /// <summary>
    /// Nine points along an ellipse, both ends included, for use as a snow ridge. With y downwards,
    /// 180 to 360 degrees is the upper half, and rising angles run left to right as a ridge must.
    /// From 212 to 328 the step is 14.5 degrees, so the fifth point is at 270, the dome's top (160,
    /// 110).
    /// </summary>
    private static SKPoint[] Arc(float cx, float cy, float rx, float ry, float fromDegrees, float toDegrees)
    {
        var points = new SKPoint[9];
        for (int i = 0; i < points.Length; i++)
        {
            float a = (fromDegrees + (toDegrees - fromDegrees) * i / (points.Length - 1)) * MathF.PI / 180;
            points[i] = new SKPoint(cx + rx * MathF.Cos(a), cy + ry * MathF.Sin(a));
        }
        return points;
    }
}
