using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>The start menu's pictures: the big snowy backdrop, the language flags and a snowflake.</summary>
internal static class MenuPainter
{
    private const float W = 1080, H = 1920;

    /// <summary>1080 x 1920: a day sky over rolling snowy hills, a far hamlet with warm windows, falling snow.</summary>
    public static void Backdrop(SKCanvas canvas)
    {
        Ink.Gradient(canvas, new SKRect(0, 0, W, 1300), Palette.SkyTop, Palette.SkyBottom);
        Ink.Glow(canvas, 790, 420, 290, Palette.SunGlow.WithAlpha(230));
        using var sun = Shapes.Circle(790, 420, 80);
        Ink.Flat(canvas, sun, Palette.SunGlow.Mix(Palette.White, 0.4f));
        foreach (var (x, y, scale, kind) in new[] { (90f, 210f, 1.3f, 0), (640f, 640f, 1f, 1), (150f, 900f, 0.8f, 1) })
            Ink.At(canvas, x, y, scale, c => SkyPainter.Cloud(c, kind));
        // The far hamlet sits on the crest between the singing Quibs and the language buttons, where it shows.
        Landscape.FarHills(canvas, W, 1040, 1480, 50, 900, 0.4f, Palette.FarHill, Palette.FarHillShade);
        foreach (var (x, foot, building) in new[] { (230f, 1056f, 0), (340f, 1066f, 3), (690f, 1026f, 0), (800f, 1036f, 4) })
            Ink.At(canvas, x - 160 * 0.4f, foot - BuildingKit.Ground * 0.4f, 0.4f, c => BuildingPainter.Draw(c, building, 2));
        Landscape.FarHills(canvas, W, 1400, 1780, 60, 1100, 2.1f, Palette.Snow, Palette.SnowShade);
        foreach (var (x, foot, height) in new[] { (80f, 1420f, 170f), (170f, 1440f, 120f), (980f, 1400f, 190f), (900f, 1430f, 120f) })
            Landscape.Pine(canvas, x, foot, height);
        Landscape.FarHills(canvas, W, 1700, H, 40, 800, 4.0f, Palette.Snow, Palette.SnowDeep);
        Landscape.Snowfall(canvas, new SKRect(0, 0, W, H), 160, 5, 11);
        foreach (var (x, y, r) in new[] { (160f, 520f, 22f), (930f, 760f, 18f), (520f, 1040f, 16f), (300f, 1560f, 20f), (860f, 1780f, 24f) })
            Landscape.Snowflake(canvas, x, y, r);
        Vignette(canvas);
    }

    /// <summary>Darkens the corners softly; only the ring outside the clear middle is painted.</summary>
    private static void Vignette(SKCanvas canvas)
    {
        const float reach = H * 0.62f, clear = reach * 0.76f;
        using var shader = SKShader.CreateRadialGradient(new SKPoint(W / 2, H / 2), reach,
            [Palette.Outline.WithAlpha(0), Palette.Outline.WithAlpha(0), Palette.Outline.WithAlpha(70)], [0f, 0.76f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = Ink.Shaded(shader);
        using var ringPen = new SKPathBuilder();
        ringPen.AddRect(new SKRect(0, 0, W, H));
        ringPen.AddCircle(W / 2, H / 2, clear);
        ringPen.FillType = SKPathFillType.EvenOdd;
        using var ring = ringPen.Detach();
        canvas.DrawPath(ring, paint);
    }

    /// <summary>160 x 110: the Union flag, standing for the English language.</summary>
    public static void FlagEnglish(SKCanvas canvas) => Flag(canvas, c =>
    {
        using var blue = Ink.Fill(Palette.FlagBlue);
        c.DrawRect(0, 0, 160, 110, blue);
        using var diagonalsPen = new SKPathBuilder();
        diagonalsPen.MoveTo(0, 0); diagonalsPen.LineTo(160, 110);
        diagonalsPen.MoveTo(0, 110); diagonalsPen.LineTo(160, 0);
        using var diagonals = diagonalsPen.Detach();
        using var whiteDiagonals = Ink.Line(Palette.White, 22, SKStrokeCap.Butt, SKStrokeJoin.Miter);
        c.DrawPath(diagonals, whiteDiagonals);
        var red = Palette.FlagRed;
        using var redDiagonals = Ink.Line(red, 7, SKStrokeCap.Butt, SKStrokeJoin.Miter);
        c.DrawPath(diagonals, redDiagonals);
        using var white = Ink.Fill(Palette.White);
        c.DrawRect(62, 0, 36, 110, white);
        c.DrawRect(0, 37, 160, 36, white);
        using var cross = Ink.Fill(red);
        c.DrawRect(69, 0, 22, 110, cross);
        c.DrawRect(0, 44, 160, 22, cross);
    });

    /// <summary>160 x 110: white over red.</summary>
    public static void FlagPolish(SKCanvas canvas) => Flag(canvas, c =>
    {
        using var white = Ink.Fill(Palette.White);
        c.DrawRect(0, 0, 160, 55, white);
        using var red = Ink.Fill(Palette.FlagCrimson);
        c.DrawRect(0, 55, 160, 55, red);
    });

    /// <summary>A rounded flag: its field clipped to the card shape, a soft shine and the outline.</summary>
    private static void Flag(SKCanvas canvas, Action<SKCanvas> field)
    {
        using var card = Shapes.RoundRect(5, 5, 155, 105, 16);
        canvas.Save();
        canvas.ClipPath(card, antialias: true);
        field(canvas);
        using var shade = Ink.Fill(Palette.Outline.WithAlpha(28));
        canvas.DrawRect(0, 78, 160, 40, shade);
        canvas.Restore();
        Ink.Shine(canvas, 34, 22, 18, 6, -10, 110);
        Ink.Outline(canvas, card);
    }

    public static void Snowflake(SKCanvas canvas) => Landscape.Snowflake(canvas, 20, 20, 16);
}
