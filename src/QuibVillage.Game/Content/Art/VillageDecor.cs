/*
 * Scatters festive details over the village picture at fixed positions in its units. Festive
 * places pond, snowmen and fences through the private helpers, while Baubles takes its positions
 * from GroundPainter.Pines, so the decorations follow when that list changes. Standing things are
 * measured upwards from their foot or base line.
 */
using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>What a grown town adds to its ground: snowmen, fences, a frozen pond and baubles on the pines.</summary>
internal static class VillageDecor
{
    public static void Festive(SKCanvas canvas)
    {
        Pond(canvas, 560, 404, 70, 16);
        foreach (var (x, foot) in new[] { (300f, 150f), (1010f, 440f), (150f, 420f) }) Snowman(canvas, x, foot);
        Fence(canvas, 400, 680, 128);
        Fence(canvas, 420, 640, 412);
    }

    /// <summary>Red and gold baubles on the pines in front.</summary>
    public static void Baubles(SKCanvas canvas)
    {
        // The counter runs on across pines. With three baubles each, one pine gets red, gold, red
        // and the next gold, red, gold.
        int k = 0;
        foreach (var (x, foot, height) in GroundPainter.Pines)
            foreach (var (dx, dy) in new[] { (-0.16f, 0.32f), (0.14f, 0.5f), (-0.05f, 0.7f) })
            {
                // dx and dy are fractions of the pine's height, dy counted down from the tip. For
                // height 100 and foot 200, the first bauble sits 16 left of the trunk at y 132
                // with radius 4.5; the minimum of 4 takes over below a height of about 89.
                using var bauble = Shapes.Circle(x + dx * height, foot - height * (1 - dy), Math.Max(4, height * 0.045f));
                Ink.Figure(canvas, bauble, k++ % 2 == 0 ? Palette.Heart : Palette.Gold, stroke: 2.5f);
            }
    }

    private static void Pond(SKCanvas canvas, float cx, float cy, float rx, float ry)
    {
        using var ice = Shapes.Ellipse(cx, cy, rx, ry);
        Ink.Figure(canvas, ice, Palette.Glass.Mix(Palette.White, 0.45f), Palette.Glass, 4, 0.6f);
        Ink.Shine(canvas, cx - rx * 0.4f, cy - ry * 0.2f, rx * 0.3f, ry * 0.25f, -8, 170);
    }

    private static void Snowman(SKCanvas canvas, float x, float foot)
    {
        using var bottom = Shapes.Circle(x, foot - 18, 20);
        Ink.Figure(canvas, bottom, Palette.Snow, Palette.SnowShade, 4);
        using var head = Shapes.Circle(x, foot - 46, 13);
        Ink.Figure(canvas, head, Palette.Snow, Palette.SnowShade, 4);
        using var nose = Shapes.RoundedPolygon([new(x + 2, foot - 48), new(x + 14, foot - 45), new(x + 2, foot - 43)], 1);
        Ink.Figure(canvas, nose, Palette.Accent, stroke: 2);
        using var eyes = Ink.Fill(Palette.Eye);
        canvas.DrawCircle(x - 5, foot - 50, 2.2f, eyes);
        canvas.DrawCircle(x + 4, foot - 51, 2.2f, eyes);
        // Drawn last to cover the overlap of head and body, which lies between 38 and 33 units
        // above the foot.
        using var scarf = Shapes.RoundRect(x - 14, foot - 37, x + 14, foot - 31, 3);
        Ink.Figure(canvas, scarf, Palette.Heart, stroke: 2.5f);
    }

    private static void Fence(SKCanvas canvas, float left, float right, float y)
    {
        using var railPen = new SKPathBuilder();
        railPen.MoveTo(left, y - 12); railPen.LineTo(right, y - 12);
        using var rail = railPen.Detach();
        Ink.Tube(canvas, rail, Palette.Wood, 5, 4);
        // Posts stand every 40 units from the left, and one falls on the right end only if the
        // length divides evenly: 400 to 680 gives eight posts, while 420 to 640 gives six, the
        // last at 620 with 20 units of rail beyond it.
        for (float x = left; x <= right; x += 40)
        {
            using var post = Shapes.RoundRect(x - 5, y - 24, x + 5, y, 3);
            Ink.Figure(canvas, post, Palette.Wood, Palette.WoodShade, 4);
            using var cap = Shapes.Snowcap([new(x - 7, y - 24), new(x + 7, y - 24)], 6);
            Ink.Figure(canvas, cap, Palette.Snow, Palette.SnowShade, 3);
        }
    }
}
