using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>The sky band above the village (1080 x 440) by day and by night, and the clouds that drift in it.</summary>
internal static class SkyPainter
{
    private const float W = 1080, H = 440;

    public static void Day(SKCanvas canvas)
    {
        Ink.Gradient(canvas, new SKRect(0, 0, W, H), Palette.SkyTop, Palette.SkyBottom);
        Ink.Glow(canvas, 820, 120, 300, Palette.SunGlow.WithAlpha(230));
        using var sun = Shapes.Circle(820, 120, 58);
        Ink.Flat(canvas, sun, Palette.SunGlow.Mix(Palette.White, 0.4f));
        Landscape.FarHills(canvas, W, 360, H, 26, 520, 0.8f, Palette.Hex(0xE8F2FC), Palette.Hex(0xCFDFF2));
        Landscape.FarHills(canvas, W, 404, H, 16, 360, 2.4f, Palette.Snow, Palette.SnowShade);
    }

    public static void Night(SKCanvas canvas)
    {
        Ink.Gradient(canvas, new SKRect(0, 0, W, H), Palette.NightTop, Palette.NightBottom);
        using var star = Ink.Fill(Palette.Star);
        for (int i = 0; i < 90; i++)
        {
            float x = Shapes.Hash(i * 3) * W, y = Shapes.Hash(i * 3 + 1) * 330, r = 1.2f + Shapes.Hash(i * 3 + 2) * 2.6f;
            canvas.DrawCircle(x, y, r, star);
        }
        foreach (var (x, y, r) in new[] { (140f, 80f, 12f), (470f, 50f, 9f), (690f, 150f, 11f), (960f, 70f, 13f) })
        {
            using var twinkle = Shapes.Twinkle(x, y, r);
            Ink.Flat(canvas, twinkle, Palette.Star);
        }
        Ink.Glow(canvas, 260, 130, 150, Palette.Star.WithAlpha(90));
        using var moon = Shapes.Circle(260, 130, 54);
        using var bite = Shapes.Circle(286, 112, 46);
        using var crescent = moon.Op(bite, SKPathOp.Difference) ?? moon;
        Ink.Flat(canvas, crescent, Palette.Star);
        Landscape.FarHills(canvas, W, 360, H, 26, 520, 0.8f, Palette.Hex(0x46558F), Palette.Hex(0x3A4880));
        Landscape.FarHills(canvas, W, 404, H, 16, 360, 2.4f, Palette.Hex(0x6272AE), Palette.Hex(0x4E5E9A));
    }

    /// <summary>Two cloud shapes, white with a soft blue underside and a light outline.</summary>
    public static void Cloud(SKCanvas canvas, int kind)
    {
        (float X, float Y, float R)[] puffs = kind == 0
            ? [(56, 78, 30), (104, 56, 40), (160, 50, 34), (204, 74, 28), (130, 84, 30)]
            : [(50, 82, 24), (92, 64, 34), (146, 46, 38), (198, 70, 30), (120, 86, 26)];
        using var cloudPen = new SKPathBuilder();
        foreach (var (x, y, r) in puffs) cloudPen.AddCircle(x, y, r);
        cloudPen.AddRoundRect(new SKRect(puffs.Min(p => p.X), 76, puffs.Max(p => p.X), 106), 15, 15);
        using var cloud = cloudPen.Detach();
        using var outline = cloud.Simplify() ?? cloud;
        Ink.Figure(canvas, outline, Palette.White, Palette.SnowShade, stroke: 0);
        Ink.Stroke(canvas, outline, Palette.SnowDeep, 5);
    }
}
