using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>The gift store's things: the counter, the three wrapped gifts, the stamp of an opened one, and the reveal's burst.</summary>
internal static class GiftStorePainter
{
    public const int GiftSide = 220, StampSide = 160, BurstSide = 640;
    public const int CounterWidth = 960, CounterHeight = 420;
    /// <summary>Where the counter's top board lies in its picture, for standing the gifts on it.</summary>
    public const float CounterTop = 64;

    private static readonly (SKColor Paper, SKColor Ribbon)[] Wrappings =
    [
        (Palette.Cherry, Palette.Gold), (Palette.Cornflower, Palette.White), (Palette.Violet, Palette.Gold),
    ];

    /// <summary>The shop counter seen from the front: a top board with the shop bell, and a panelled front tied with ribbon like a gift.</summary>
    public static void Counter(SKCanvas canvas)
    {
        using var front = Shapes.RoundRect(30, CounterTop + 36, CounterWidth - 30, CounterHeight - 6, 18);
        Ink.Figure(canvas, front, Palette.Wood, Palette.WoodShade, shadeDepth: 0.4f);
        for (int k = 0; k < 3; k++)
        {
            float left = 70 + k * 285;
            using var panel = Shapes.RoundRect(left, CounterTop + 86, left + 250, CounterHeight - 50, 14);
            Ink.Figure(canvas, panel, Palette.Dough, Palette.DoughShade, 5, 0.5f);
            using var ribbon = Shapes.RoundRect(left + 110, CounterTop + 86, left + 140, CounterHeight - 50, 4);
            Ink.Figure(canvas, ribbon, Palette.Accent, stroke: 4);
        }
        using var board = Shapes.RoundRect(6, CounterTop, CounterWidth - 6, CounterTop + 50, 16);
        Ink.Figure(canvas, board, Palette.Wood.Mix(Palette.White, 0.15f), Palette.WoodShade, shadeDepth: 0.5f);

        // The bell that goes ding, on the left end of the board.
        using var knob = Shapes.Circle(54, CounterTop - 46, 8);
        Ink.Figure(canvas, knob, Palette.StoneShade, stroke: 4);
        using var bell = Shapes.Dome(20, 88, CounterTop - 40, CounterTop + 4);
        Ink.Figure(canvas, bell, Palette.Stone, Palette.StoneShade, 5);
    }

    /// <summary>Gift 0, 1 or 2 on the counter, each in its own paper.</summary>
    public static void Gift(SKCanvas canvas, int which)
    {
        // An index outside 0 to 2 throws here, before anything is drawn.
        var (paper, ribbon) = Wrappings[which];
        var shade = paper.Mix(Palette.Outline, 0.25f);
        using var box = Shapes.RoundRect(34, 92, 186, 206, 12);
        Ink.Figure(canvas, box, paper, shade);
        using var lid = Shapes.RoundRect(24, 66, 196, 102, 12);
        Ink.Figure(canvas, lid, paper, shade, shadeDepth: 0.5f);
        foreach (var (l, t, r, b) in new[] { (98f, 66f, 122f, 206f), (24f, 78f, 196f, 92f) })
        {
            using var band = Shapes.RoundRect(l, t, r, b, 4);
            Ink.Figure(canvas, band, ribbon, stroke: 4);
        }
        // The sign mirrors the loop about x 110: the outer corners land at 64 and 60 for -1, at
        // 156 and 160 for 1.
        foreach (int side in new[] { -1, 1 })
        {
            using var loop = Shapes.RoundedPolygon([new(110, 64), new(110 + side * 46, 26), new(110 + side * 50, 62)], 12);
            Ink.Figure(canvas, loop, ribbon, ribbon.Mix(Palette.Outline, 0.2f), 5);
        }
        using var knot = Shapes.Circle(110, 62, 11);
        Ink.Figure(canvas, knot, ribbon, stroke: 5);
        Ink.Shine(canvas, 62, 122, 8, 18, 0, 90);
    }

    /// <summary>The round "opened" stamp: a ring and a tick, laid over a gift that has been unwrapped.</summary>
    public static void Stamp(SKCanvas canvas)
    {
        using var ring = Shapes.Circle(80, 80, 66);
        Ink.Flat(canvas, ring, Palette.Success.WithAlpha(60));
        Ink.Stroke(canvas, ring, Palette.Success.Mix(Palette.Outline, 0.3f), 10);
        using var pen = new SKPathBuilder();
        pen.MoveTo(46, 82); pen.LineTo(70, 106); pen.LineTo(116, 54);
        using var tick = pen.Detach();
        Ink.Tube(canvas, tick, Palette.Success, 14, 5);
    }

    /// <summary>Soft rays round the revealed item.</summary>
    public static void Burst(SKCanvas canvas)
    {
        const float c = BurstSide / 2f;
        Ink.Glow(canvas, c, c, c * 0.9f, Palette.SunGlow);
        using var paint = Ink.Fill(Palette.Gold.WithAlpha(90));
        // Rays start 30 degrees apart and reach 7.5 degrees to either side, so ray 0 runs from
        // -7.5 to 7.5 and an equal 15 degree gap follows.
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6, w = MathF.PI / 24;
            using var pen = new SKPathBuilder();
            pen.MoveTo(c, c);
            pen.LineTo(c + 290 * MathF.Cos(a - w), c + 290 * MathF.Sin(a - w));
            pen.LineTo(c + 290 * MathF.Cos(a + w), c + 290 * MathF.Sin(a + w));
            pen.Close();
            using var ray = pen.Detach();
            canvas.DrawPath(ray, paint);
        }
    }
}
