using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>
/// The sky above the village (1080 x 590, from the top of the window; the band under the top bar is 440 tall)
/// by day and by night, its light, the king's castle on the far hills, and the clouds that drift in it.
/// </summary>
internal static class SkyPainter
{
    public const float Width = 1080, Height = 590, TopBar = 150;
    private const float W = Width, H = Height;

    public static void Day(SKCanvas canvas)
    {
        Ink.Gradient(canvas, new SKRect(0, 0, W, H), Palette.SkyTop, Palette.SkyBottom);
        Landscape.FarHills(canvas, W, TopBar + 360, H, 26, 520, 0.8f, Palette.FarHill, Palette.FarHillShade);
        Landscape.FarHills(canvas, W, TopBar + 404, H, 16, 360, 2.4f, Palette.Snow, Palette.SnowShade);
    }

    public static void Night(SKCanvas canvas)
    {
        Ink.Gradient(canvas, new SKRect(0, 0, W, H), Palette.NightTop, Palette.NightBottom);
        using var star = Ink.Fill(Palette.Star);
        for (int i = 0; i < 110; i++)
        {
            float x = Shapes.Hash(i * 3) * W, y = TopBar + Shapes.Hash(i * 3 + 1) * 330, r = 1.2f + Shapes.Hash(i * 3 + 2) * 2.6f;
            canvas.DrawCircle(x, y, r, star);
        }
        foreach (var (x, y, r) in new[] { (140f, 80f, 12f), (470f, 50f, 9f), (690f, 150f, 11f), (960f, 70f, 13f) })
        {
            using var twinkle = Shapes.Twinkle(x, TopBar + y, r);
            Ink.Flat(canvas, twinkle, Palette.Star);
        }
        Landscape.FarHills(canvas, W, TopBar + 360, H, 26, 520, 0.8f, Palette.NightHill, Palette.NightHillShade);
        Landscape.FarHills(canvas, W, TopBar + 404, H, 16, 360, 2.4f, Palette.NightHillNear, Palette.NightHillNearShade);
    }

    /// <summary>360 x 360: the sun and its wide warm glow, the day's light of the sky.</summary>
    public static void Sun(SKCanvas canvas)
    {
        Ink.Glow(canvas, 180, 180, 176, Palette.SunGlow.WithAlpha(230));
        using var sun = Shapes.Circle(180, 180, 58);
        Ink.Flat(canvas, sun, Palette.SunGlow.Mix(Palette.White, 0.4f));
    }

    /// <summary>360 x 360: the crescent moon in its pale glow, the night's light of the sky.</summary>
    public static void Moon(SKCanvas canvas)
    {
        Ink.Glow(canvas, 180, 180, 150, Palette.Star.WithAlpha(90));
        using var moon = Shapes.Circle(180, 180, 54);
        using var bite = Shapes.Circle(206, 162, 46);
        using var crescent = moon.Op(bite, SKPathOp.Difference) ?? moon;
        Ink.Flat(canvas, crescent, Palette.Star);
    }

    /// <summary>300 x 220: the king's castle on the far hills, his crowned banner flying; lit windows by night.</summary>
    public static void Castle(SKCanvas canvas, bool night)
    {
        var stone = night ? Palette.NightStone : Palette.Stone;
        var shade = night ? Palette.NightStoneShade : Palette.StoneShade;
        var roof = night ? Palette.NightRoof : Palette.Crimson;
        var window = night ? Palette.Light : Palette.DarkWindow;
        foreach (var (l, t, r) in new[] { (40f, 96f, 90f), (210f, 96f, 260f), (104f, 70f, 196f) })
        {
            using var wall = Shapes.RoundRect(l, t, r, 210, 4);
            Ink.Figure(canvas, wall, stone, shade, 5, 0.5f);
            float cx = (l + r) / 2, half = (r - l) / 2 + 8;
            using var cap = Shapes.RoundedPolygon([new(cx - half, t + 4), new(cx, t - 46), new(cx + half, t + 4)], 4);
            Ink.Figure(canvas, cap, roof, roof.Mix(Palette.Outline, 0.3f), 5);
            using var snow = Shapes.Snowcap([new(cx - half + 4, t + 2), new(cx, t - 44), new(cx + half - 4, t + 2)], 8);
            Ink.Figure(canvas, snow, Palette.Snow, Palette.SnowShade, 3);
            if (night) Ink.Glow(canvas, cx, t + 40, 20, Palette.Halo);
            using var pane = Shapes.RoundRect(cx - 7, t + 28, cx + 7, t + 52, 6);
            Ink.Figure(canvas, pane, window, stroke: 3);
        }
        using var gate = Shapes.Dome(132, 168, 150, 210);
        Ink.Figure(canvas, gate, Palette.WoodShade, stroke: 4);
        using var polePen = new SKPathBuilder();
        polePen.MoveTo(150, 26); polePen.LineTo(150, 6);
        using var pole = polePen.Detach();
        Ink.Tube(canvas, pole, Palette.Gold, 3, 3);
        using var flag = Shapes.RoundedPolygon([new(152, 6), new(184, 12), new(152, 20)], 2);
        Ink.Figure(canvas, flag, Palette.Gold, stroke: 3);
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
