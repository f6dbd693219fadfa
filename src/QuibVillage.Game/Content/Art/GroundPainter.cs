using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>The village's snow: the terraced ground, the gatherers' road, lanterns and the clicker's pad.</summary>
internal static class GroundPainter
{
    private const float W = 1080;

    /// <summary>1080 x 640: two terraces whose building rows stand at y 230 and 520, pines and snow heaps; the roads lie on top.</summary>
    public static void VillageGround(SKCanvas canvas) => Ground(canvas, festive: false);

    /// <summary>The ground of a grown town: the same terraces with snowmen, little fences and a frozen pond.</summary>
    public static void VillageGroundFestive(SKCanvas canvas) => Ground(canvas, festive: true);

    /// <summary>Where the pines stand (x, foot, height): the tree lights of a grown town hang on the first eight.</summary>
    public static readonly (float X, float Foot, float Height)[] Pines =
    [
        (26, 214, 150), (1052, 220, 160), (360, 200, 92), (720, 196, 84),
        (40, 600, 130), (1046, 512, 140), (352, 500, 104), (728, 494, 96), (1000, 120, 80), (90, 110, 70),
    ];

    private static void Ground(SKCanvas canvas, bool festive)
    {
        using var field = Landscape.Hills(W, 22, 640, 10, 700, 0.3f);
        Ink.Flat(canvas, field, Palette.Snow);
        Terrace(canvas, 282, 1.1f);
        Terrace(canvas, 574, 2.9f);
        foreach (var (x, y, r) in new[] { (290f, 120f, 60f), (780f, 90f, 70f), (470f, 390f, 80f), (860f, 420f, 64f), (250f, 610f, 70f), (700f, 620f, 60f) })
            Mound(canvas, x, y, r);
        using (var plot = Ink.Fill(Palette.SnowShade.WithAlpha(150)))
            foreach (float y in new[] { 230f, 520f })
                foreach (float x in new[] { 180f, 540f, 900f })
                    canvas.DrawOval(x, y - 4, 140, 14, plot);
        if (festive) VillageDecor.Festive(canvas);
        foreach (var (x, foot, height) in Pines) Landscape.Pine(canvas, x, foot, height);
        if (festive) VillageDecor.Baubles(canvas);
    }

    /// <summary>A gentle heap of snow: a shaded underside peeping below a bright top.</summary>
    private static void Mound(SKCanvas canvas, float x, float y, float r)
    {
        using var shade = Ink.Fill(Palette.SnowShade.WithAlpha(170));
        canvas.DrawOval(x, y, r, r * 0.22f, shade);
        using var top = Ink.Fill(Palette.Snow);
        canvas.DrawOval(x - r * 0.05f, y - r * 0.06f, r * 0.96f, r * 0.2f, top);
    }

    /// <summary>The step down from one terrace to the next: a shaded face with a light lip along its top.</summary>
    private static void Terrace(SKCanvas canvas, float y, float phase)
    {
        using var facePen = new SKPathBuilder();
        facePen.MoveTo(0, y);
        for (float x = 0; x <= W + 10; x += 10) facePen.LineTo(x, y + 6 * MathF.Sin(x / 170 + phase));
        for (float x = W + 10; x >= 0; x -= 10) facePen.LineTo(x, y + 30 + 5 * MathF.Sin(x / 130 + phase * 2));
        facePen.Close();
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, y - 6), new SKPoint(0, y + 36),
            [Palette.SnowDeep, Palette.SnowShade], SKShaderTileMode.Clamp);
        using var paint = Ink.Shaded(shader);
        using var face = facePen.Detach();
        canvas.DrawPath(face, paint);
    }

    /// <summary>1080 x 160: the packed-snow road of the gatherers, with little snowy fence posts along its back.</summary>
    public static void Road(SKCanvas canvas)
    {
        using var bank = Shapes.RoundRect(-20, 30, W + 20, 180, 0);
        Ink.Flat(canvas, bank, Palette.Snow);
        using var band = Shapes.RoundRect(-20, 66, W + 20, 146, 0);
        Ink.Figure(canvas, band, Palette.PackedSnow, Palette.SnowShade, 0, 0.5f);
        using var edgesPen = new SKPathBuilder();
        edgesPen.MoveTo(0, 66); edgesPen.LineTo(W, 66);
        edgesPen.MoveTo(0, 146); edgesPen.LineTo(W, 146);
        using var edges = edgesPen.Detach();
        Ink.Stroke(canvas, edges, Palette.SnowDeep, 5);
        using var rutsPen = new SKPathBuilder();
        rutsPen.MoveTo(0, 92); rutsPen.LineTo(W, 92);
        rutsPen.MoveTo(0, 120); rutsPen.LineTo(W, 120);
        using (var ruts = rutsPen.Detach()) Ink.Dashed(canvas, ruts, Palette.SnowShade, 4, 40, 24);
        using var railPen = new SKPathBuilder();
        railPen.MoveTo(0, 32); railPen.LineTo(W, 32);
        using var rail = railPen.Detach();
        Ink.Tube(canvas, rail, Palette.Wood, 6, 5);
        for (float x = 60; x < W; x += 160)
        {
            using var post = Shapes.RoundRect(x - 8, 14, x + 8, 58, 4);
            Ink.Figure(canvas, post, Palette.Wood, Palette.WoodShade, 5);
            using var cap = Shapes.Snowcap([new(x - 10, 14), new(x + 10, 14)], 9);
            Ink.Figure(canvas, cap, Palette.Snow, Palette.SnowShade, 4);
        }
    }

    /// <summary>40 x 90: a lantern post with its warm light.</summary>
    public static void Lantern(SKCanvas canvas)
    {
        Ink.Glow(canvas, 20, 30, 20, Palette.Halo.WithAlpha(200));
        using var post = Shapes.RoundRect(16, 44, 24, 84, 3);
        Ink.Figure(canvas, post, Palette.WoodShade, stroke: 4);
        using var foot = Shapes.RoundRect(10, 80, 30, 87, 3);
        Ink.Figure(canvas, foot, Palette.WoodShade, stroke: 4);
        using var lamp = Shapes.RoundRect(9, 20, 31, 46, 5);
        Ink.Figure(canvas, lamp, Palette.Light, stroke: 4);
        using var roof = Shapes.RoundedPolygon([new(5, 22), new(20, 8), new(35, 22)], 3);
        Ink.Figure(canvas, roof, Palette.Outline, stroke: 3);
        using var snow = Shapes.Snowcap([new(8, 20), new(20, 9), new(32, 20)], 6);
        Ink.Figure(canvas, snow, Palette.Snow, Palette.SnowShade, 3);
        Ink.Shine(canvas, 15, 30, 3, 6, 0, 200);
    }

    /// <summary>200 x 200: the soft warm halo around a light, strongest in the middle and gone at the rim.</summary>
    public static void WarmHalo(SKCanvas canvas) => Ink.Glow(canvas, 100, 100, 100, Palette.Halo.WithAlpha(150));

    /// <summary>520 x 160: a round pad of trodden snow with a soft shadow where the big Quib sits.</summary>
    public static void ClickerPad(SKCanvas canvas)
    {
        using var pad = Shapes.Ellipse(260, 86, 248, 64);
        Ink.Figure(canvas, pad, Palette.Snow, Palette.SnowShade, 0);
        Ink.Stroke(canvas, pad, Palette.SnowDeep, 5);
        Ink.SoftOval(canvas, 260, 80, 150, 32, Palette.SnowDeep.WithAlpha(200), 12);
    }
}
