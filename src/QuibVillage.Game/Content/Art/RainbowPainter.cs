using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>Rainbow mode's pictures: the arc across the sky while a run is on, and the rainbow button.</summary>
internal static class RainbowPainter
{
    public const int SkyWidth = 1080, SkyHeight = 440;

    /// <summary>The rainbow gatherers' body colours, red to violet, so the arc and the walkers match.</summary>
    public static IEnumerable<SKColor> Bands => QuibLook.Gatherers.Skip(1).Select(look => look.Body);

    /// <summary>A wide arc whose feet melt into the haze above the far hills, with a soft white glow and a few sparkles.</summary>
    public static void Sky(SKCanvas canvas)
    {
        const float cx = SkyWidth / 2f, cy = 520, outer = 430, band = 26;
        canvas.SaveLayer();
        var arc = new SKRect(cx - outer, cy - outer, cx + outer, cy + outer);
        using (var haze = Ink.Line(Palette.White.WithAlpha(110), band * 5))
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 30);
            haze.MaskFilter = blur;
            float middle = outer - band * 3;
            canvas.DrawArc(new SKRect(cx - middle, cy - middle, cx + middle, cy + middle), 180, 180, false, haze);
        }
        float r = outer - band / 2;
        foreach (var colour in Bands)
        {
            using var stroke = Ink.Line(colour.WithAlpha(215), band + 1);
            stroke.StrokeCap = SKStrokeCap.Butt;
            canvas.DrawArc(new SKRect(cx - r, cy - r, cx + r, cy + r), 180, 180, false, stroke);
            r -= band;
        }
        using var rim = Ink.Line(Palette.White.WithAlpha(150), 4);
        canvas.DrawArc(arc, 180, 180, false, rim);
        foreach (var (x, y, size) in new[] { (150f, 210f, 16f), (330f, 70f, 12f), (760f, 60f, 14f), (960f, 230f, 18f), (560f, 130f, 10f) })
            Ink.Sparkle(canvas, x, y, size);
        FadeDown(canvas, 250, 400);
        canvas.Restore();
    }

    /// <summary>Fades what is painted in the open layer to nothing between two heights.</summary>
    private static void FadeDown(SKCanvas canvas, float from, float to)
    {
        using var fade = Ink.Paint();
        fade.BlendMode = SKBlendMode.DstIn;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, from), new SKPoint(0, to),
            [SKColors.Black, SKColors.Transparent], SKShaderTileMode.Clamp);
        fade.Shader = shader;
        canvas.DrawRect(new SKRect(0, 0, SkyWidth, SkyHeight), fade);
    }

    /// <summary>The 120 x 120 button: a rainbow over a little cloud on a sky-blue disc.</summary>
    public static void Icon(SKCanvas canvas)
    {
        using var disc = Shapes.Circle(60, 60, 54);
        Ink.Figure(canvas, disc, Palette.SkyTop, Palette.SkyTop.Mix(Palette.Outline, 0.22f));
        float r = 40;
        foreach (var colour in Bands)
        {
            using var stroke = Ink.Line(colour, 6.5f);
            stroke.StrokeCap = SKStrokeCap.Butt;
            canvas.DrawArc(new SKRect(60 - r, 80 - r, 60 + r, 80 + r), 180, 180, false, stroke);
            r -= 6;
        }
        foreach (float x in new[] { 28f, 92f })
        {
            using var cloud = Shapes.Blob(x, 82, 17, 11);
            Ink.Figure(canvas, cloud, Palette.White, Palette.SnowShade, stroke: 4);
        }
        Ink.Shine(canvas, 38, 30, 14, 7, -35, 110);
    }
}
