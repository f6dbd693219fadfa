using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>Each building's own silhouette, the same at every tier, so it reads at a glance.</summary>
internal static class BuildingShapes
{
    private const float G = BuildingKit.Ground;

    /// <summary>Cottage: pointed roof and a round door.</summary>
    public static void House(BuildingKit kit)
    {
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
        if (kit.Style.Chimney) kit.Chimney(76, 160, 96, 196);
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
        Dumbbell(kit, 160, 126);
        kit.SnowOn([new(108, 104), new(212, 104)], 9);
        kit.Window(66, 226, 116, 256);
        kit.Window(204, 226, 254, 256);
        kit.Door(160, 52, 58, arched: false);
    }

    /// <summary>Watchtower: a tall lookout under a peaked roof, with a flag on top.</summary>
    public static void Military(BuildingKit kit)
    {
        Flag(kit, 160, 74, 20, kit.Style.Accent);
        using var body = Shapes.RoundedPolygon([new(124, 150), new(196, 150), new(210, G), new(110, G)], 4);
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
        using var domePen = new SKPathBuilder();
        domePen.AddArc(new SKRect(96, 132, 224, 252), 180, 180);
        domePen.Close();
        using var dome = domePen.Detach();
        Ink.Figure(kit.Canvas, dome, kit.Style.Roof, kit.Style.RoofShade, kit.Style.Stroke);
        using var spire = Shapes.Circle(160, 124, 7);
        Ink.Figure(kit.Canvas, spire, kit.Style.Trim, stroke: kit.Style.Stroke);
        kit.SnowOn(Arc(160, 192, 64, 60, 200, 340), 16);
        if (kit.Style.Chimney) kit.Chimney(220, 160, 238, 194);
        kit.Wall(68, 198, 252);
        kit.Roof([new(58, 186), new(262, 186), new(262, 204), new(58, 204)], [new(56, 188), new(264, 188)], 12);
        kit.Window(84, 218, 112, 266, arched: true);
        kit.Window(208, 218, 236, 266, arched: true);
        kit.Door(160, 38, 48, arched: true);
        Book(kit, 160, 226);
    }

    /// <summary>Gift store: a shop front with a striped awning and a gift in the window.</summary>
    public static void Store(BuildingKit kit)
    {
        if (kit.Style.Chimney) kit.Chimney(202, 130, 222, 166);
        kit.Wall(78, 168, 242);
        kit.Roof([new(68, 156), new(252, 156), new(252, 174), new(68, 174)], [new(66, 158), new(254, 158)], 12);
        kit.Window(94, 230, 178, 278);
        Gift(kit, 136, 262, 30);
        Awning(kit, 84, 190, 236, 220);
        kit.Door(208, 34, 64, arched: false);
    }

    /// <summary>Factory: saw-tooth roof, a tall chimney puffing snacks and a window onto the conveyor.</summary>
    public static void Factory(BuildingKit kit)
    {
        using var stack = Shapes.RoundRect(226, 74, 254, G, 4);
        kit.Wall(48, 188, 222);
        kit.Roof([new(42, 196), new(42, 152), new(134, 192), new(134, 152), new(228, 196)],
            [new(42, 152), new(134, 192)], 12);
        kit.SnowOn([new(134, 152), new(228, 196)], 12);
        Ink.Figure(kit.Canvas, stack, kit.Style.StoneBase > 0 ? Palette.Stone : Palette.Hex(0xC06A4A),
            kit.Style.StoneBase > 0 ? Palette.StoneShade : Palette.WoodShade, kit.Style.Stroke, 0.5f);
        kit.SnowOn([new(222, 74), new(258, 74)], 12);
        foreach (var (x, y, size) in new[] { (250f, 30f, 34f), (276f, 4f, 28f) })
            Ink.At(kit.Canvas, x, y, 1, c => GoodiesPainter.Snack(c, size));
        kit.Window(62, 214, 170, 256);
        Conveyor(kit, 62, 170, 248);
        kit.Door(196, 30, 50, arched: false);
    }

    /// <summary>A flag on a pole from its foot up to its top, waving to the right.</summary>
    public static void Flag(BuildingKit kit, float x, float foot, float top, SKColor colour)
    {
        using var polePen = new SKPathBuilder();
        polePen.MoveTo(x, foot);
        polePen.LineTo(x, top);
        using var pole = polePen.Detach();
        Ink.Tube(kit.Canvas, pole, kit.Style.Trim, 4, kit.Style.Stroke);
        using var clothPen = new SKPathBuilder();
        clothPen.MoveTo(x + 2, top + 2);
        clothPen.CubicTo(x + 16, top - 4, x + 26, top + 8, x + 40, top + 4);
        clothPen.LineTo(x + 36, top + 16);
        clothPen.LineTo(x + 40, top + 28);
        clothPen.CubicTo(x + 26, top + 32, x + 16, top + 20, x + 2, top + 26);
        clothPen.Close();
        using var cloth = clothPen.Detach();
        Ink.Figure(kit.Canvas, cloth, colour, colour.Mix(Palette.Outline, 0.3f), kit.Style.Stroke * 0.8f);
    }

    private static void Dumbbell(BuildingKit kit, float cx, float cy)
    {
        using var barPen = new SKPathBuilder();
        barPen.MoveTo(cx - 34, cy); barPen.LineTo(cx + 34, cy);
        using var bar = barPen.Detach();
        Ink.Tube(kit.Canvas, bar, Palette.MidGrey, 6, 5);
        foreach (int side in new[] { -1, 1 })
        {
            using var weight = Shapes.RoundRect(cx + side * 30 - 8, cy - 15, cx + side * 30 + 8, cy + 15, 5);
            Ink.Figure(kit.Canvas, weight, kit.Style.Roof, kit.Style.RoofShade, 4);
        }
    }

    private static void Book(BuildingKit kit, float cx, float cy)
    {
        foreach (int side in new[] { -1, 1 })
        {
            using var page = Shapes.RoundedPolygon(
                [new(cx, cy - 8), new(cx + side * 24, cy - 13), new(cx + side * 24, cy + 8), new(cx, cy + 12)], 3);
            Ink.Figure(kit.Canvas, page, Palette.Card, Palette.SnowShade, 4, 0.4f);
        }
        using var linesPen = new SKPathBuilder();
        foreach (int side in new[] { -1, 1 })
            for (int i = 0; i < 2; i++) { linesPen.MoveTo(cx + side * 6, cy - 3 + i * 7); linesPen.LineTo(cx + side * 18, cy - 6 + i * 7); }
        using var lines = linesPen.Detach();
        Ink.Stroke(kit.Canvas, lines, Palette.SecondaryText, 2);
    }

    private static void Gift(BuildingKit kit, float cx, float bottom, float size)
    {
        using var box = Shapes.RoundRect(cx - size / 2, bottom - size, cx + size / 2, bottom, 3);
        Ink.Figure(kit.Canvas, box, kit.Style.Accent, kit.Style.Accent.Mix(Palette.Outline, 0.3f), 4);
        using var ribbonPen = new SKPathBuilder();
        ribbonPen.MoveTo(cx, bottom - size); ribbonPen.LineTo(cx, bottom);
        ribbonPen.MoveTo(cx - size / 2, bottom - size / 2); ribbonPen.LineTo(cx + size / 2, bottom - size / 2);
        using var ribbon = ribbonPen.Detach();
        Ink.Stroke(kit.Canvas, ribbon, Palette.Gold, 5);
        foreach (int side in new[] { -1, 1 })
        {
            using var loop = Shapes.Ellipse(cx + side * 7, bottom - size - 5, 7, 5);
            Ink.Figure(kit.Canvas, loop, Palette.Gold, stroke: 3);
        }
    }

    private static void Awning(BuildingKit kit, float left, float top, float right, float bottom)
    {
        int stripes = 7;
        float w = (right - left) / stripes;
        using var clothPen = new SKPathBuilder();
        clothPen.MoveTo(left, bottom);
        clothPen.LineTo(left + 6, top);
        clothPen.LineTo(right - 6, top);
        clothPen.LineTo(right, bottom);
        for (int i = stripes - 1; i >= 0; i--) clothPen.QuadTo(left + (i + 0.5f) * w, bottom + 14, left + i * w, bottom);
        clothPen.Close();
        using var cloth = clothPen.Detach();
        Ink.Figure(kit.Canvas, cloth, Palette.White, Palette.SnowShade, kit.Style.Stroke, 0.3f);
        kit.Canvas.Save();
        kit.Canvas.ClipPath(cloth, antialias: true);
        using var paint = Ink.Fill(kit.Style.Roof);
        for (int i = 0; i < stripes; i += 2) kit.Canvas.DrawRect(left + i * w, top, w, bottom - top + 16, paint);
        kit.Canvas.Restore();
        Ink.Outline(kit.Canvas, cloth, kit.Style.Stroke);
        kit.SnowOn([new(left + 4, top), new(right - 4, top)], 10);
    }

    private static void Conveyor(BuildingKit kit, float left, float right, float y)
    {
        using var belt = Shapes.RoundRect(left + 6, y - 5, right - 6, y + 5, 5);
        Ink.Figure(kit.Canvas, belt, Palette.StoneShade, stroke: 3);
        foreach (float x in new[] { left + 30, left + 74 })
            Ink.At(kit.Canvas, x - 12, y - 25, 1, c => GoodiesPainter.Snack(c, 22));
    }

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
