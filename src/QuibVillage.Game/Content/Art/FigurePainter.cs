using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>The village's moving figures: the builders and their dust, the king and his herald, the pool's balls.</summary>
internal static class FigurePainter
{
    /// <summary>A Quib in a hard hat with a tool belt, in the Quib frame, looking to the right at its work.</summary>
    public static void Builder(SKCanvas canvas)
    {
        QuibPainter.Draw(canvas, QuibLook.Ordinary with { Walking = true });
        using var belt = Shapes.RoundRect(46, 170, 194, 184, 6);
        Ink.Figure(canvas, belt, Palette.WoodShade, stroke: 4);
        using var buckle = Shapes.RoundRect(112, 168, 128, 186, 3);
        Ink.Figure(canvas, buckle, Palette.Gold, stroke: 3);
        using var hat = Shapes.Dome(62, 186, 22, 78);
        Ink.Figure(canvas, hat, Palette.Gold, Palette.GoldShade);
        using var brim = Shapes.RoundRect(50, 70, 198, 84, 7);
        Ink.Figure(canvas, brim, Palette.Gold, Palette.GoldShade, shadeDepth: 0.5f);
        using var ridge = Shapes.RoundRect(116, 24, 132, 72, 6);
        Ink.Figure(canvas, ridge, Palette.GoldShade, stroke: 4);
    }

    /// <summary>90 x 90: a hammer whose handle ends at the lower left, where the builder's hand holds it.</summary>
    public static void Hammer(SKCanvas canvas)
    {
        using var handlePen = new SKPathBuilder();
        handlePen.MoveTo(16, 76); handlePen.LineTo(58, 30);
        using var handle = handlePen.Detach();
        Ink.Tube(canvas, handle, Palette.Wood, 9, 5);
        using var head = Shapes.RoundedPolygon([new(40, 22), new(62, 6), new(82, 28), new(60, 44)], 4);
        Ink.Figure(canvas, head, Palette.Stone, Palette.StoneShade, 5);
    }

    /// <summary>320 x 220: a cloud of building dust with flying chips, laid over the building while it changes.</summary>
    public static void Dust(SKCanvas canvas)
    {
        var tan = Palette.Tan;
        using var pen = new SKPathBuilder();
        foreach (var (x, y, r) in new[] { (70f, 150f, 44f), (128f, 112f, 58f), (196f, 108f, 54f), (250f, 150f, 46f), (160f, 164f, 50f) })
            pen.AddCircle(x, y, r);
        using var puffs = pen.Detach();
        using var cloud = puffs.Simplify() ?? puffs;
        Ink.Figure(canvas, cloud, Palette.Card, tan, 5, 0.7f);
        foreach (var (x, y, r) in new[] { (40f, 70f, 9f), (282f, 80f, 8f), (160f, 34f, 10f), (300f, 196f, 7f) })
        {
            using var chip = Shapes.Circle(x, y, r);
            Ink.Figure(canvas, chip, tan, stroke: 3);
        }
        foreach (var (x, y) in new[] { (98f, 30f), (226f, 40f) })
            Ink.Sparkle(canvas, x, y, 9);
    }

    /// <summary>A Quib king on the road: crown, red cape with ermine trim and a sceptre, walking to the right.</summary>
    public static void King(SKCanvas canvas)
    {
        var cape = Palette.Crimson;
        using var capeShape = Shapes.RoundedPolygon([new(40, 96), new(200, 96), new(226, 206), new(14, 206)], 18);
        Ink.Figure(canvas, capeShape, cape, cape.Mix(Palette.Outline, 0.35f));
        QuibPainter.Draw(canvas, QuibLook.Ordinary with { Walking = true });
        using var trim = Shapes.RoundRect(34, 186, 206, 206, 10);
        Ink.Figure(canvas, trim, Palette.White, Palette.SnowShade, 4, 0.5f);
        using var spots = Ink.Fill(Palette.Outline);
        for (float x = 52; x < 200; x += 26) canvas.DrawCircle(x, 196, 2.5f, spots);
        using var staffPen = new SKPathBuilder();
        staffPen.MoveTo(208, 204); staffPen.LineTo(214, 96);
        using var staff = staffPen.Detach();
        Ink.Tube(canvas, staff, Palette.Gold, 7, 5);
        using var orb = Shapes.Star(214, 86, 16, 8, 5, 2);
        Ink.Figure(canvas, orb, Palette.Gold, Palette.GoldShade, 4);
        HatPainter.Crown(canvas);
    }

    /// <summary>The king's herald: a Quib in a blue tabard blowing a little gold trumpet.</summary>
    public static void Herald(SKCanvas canvas)
    {
        QuibPainter.Draw(canvas, QuibLook.Ordinary with { Walking = true, Eyes = QuibEyes.Closed });
        using var tabard = Shapes.RoundedPolygon([new(86, 150), new(162, 150), new(156, 206), new(92, 206)], 8);
        Ink.Figure(canvas, tabard, Palette.Cornflower, Palette.GuardBlueShade, 4);
        using var emblem = Shapes.Star(124, 176, 12, 6, 5, 1.5f);
        Ink.Figure(canvas, emblem, Palette.Gold, stroke: 3);
        using var hornPen = new SKPathBuilder();
        hornPen.MoveTo(150, 152); hornPen.LineTo(206, 118);
        using var horn = hornPen.Detach();
        Ink.Tube(canvas, horn, Palette.Gold, 8, 4);
        using var bell = Shapes.RoundedPolygon([new(200, 112), new(226, 86), new(234, 120), new(212, 126)], 4);
        Ink.Figure(canvas, bell, Palette.Gold, Palette.GoldShade, 4);
        using var banner = Shapes.RoundedPolygon([new(172, 136), new(196, 122), new(204, 150), new(184, 160)], 3);
        Ink.Figure(canvas, banner, Palette.Heart, stroke: 3);
    }

    /// <summary>40 x 40: a ball of the pool's row, warm for a Quib at home, pale and hollow for one on a trip.</summary>
    public static void Ball(SKCanvas canvas, bool home)
    {
        using var ball = Shapes.Circle(20, 20, 14);
        if (home)
        {
            Ink.Figure(canvas, ball, Palette.QuibBody, Palette.QuibShade, 4);
            Ink.Shine(canvas, 15, 14, 4, 2.5f);
        }
        else
        {
            Ink.Flat(canvas, ball, Palette.SnowShade.WithAlpha(200));
            using var dash = SKPathEffect.CreateDash([6, 5], 0);
            using var ring = Ink.Line(Palette.SecondaryText, 4);
            ring.PathEffect = dash;
            canvas.DrawPath(ball, ring);
        }
    }
}
