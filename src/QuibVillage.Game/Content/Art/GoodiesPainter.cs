/*
 * Paints small loose items with Ink and Shapes, each by one independent call that keeps no state.
 * The snack derives its measures from the side it is given, while the heart and the puff have
 * fixed coordinates and must be scaled through the canvas.
 */
using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>Small things that fly about: snacks, hearts and the trail's puffs.</summary>
internal static class GoodiesPainter
{
    /// <summary>A chocolate-chip snack filling a square of the given side, crumbly rim and all.</summary>
    public static void Snack(SKCanvas canvas, float side)
    {
        // The outline is capped at 7.5% of the side so that it does not swallow a small snack. A
        // side of 100 gives centre 50, radius 42 and a stroke of at most 7.5.
        float c = side / 2, r = side * 0.42f, stroke = Math.Min(Palette.Stroke, side * 0.075f);
        using var dough = Shapes.Star(c, c, r, r * 0.95f, 13, r * 0.18f);
        Ink.Figure(canvas, dough, Palette.Dough, Palette.DoughShade, stroke);
        Ink.Shine(canvas, c - r * 0.45f, c - r * 0.5f, r * 0.22f, r * 0.12f, -35, 110);
        (float dx, float dy, float size)[] chips =
            [(-0.38f, -0.12f, 0.17f), (0.22f, -0.4f, 0.15f), (0.35f, 0.18f, 0.18f), (-0.1f, 0.42f, 0.15f), (0.02f, 0.02f, 0.13f)];
        // Offsets and sizes are fractions of the radius: with side 100 the first chip sits near
        // (34, 45) with size 7.1.
        foreach (var (dx, dy, size) in chips)
        {
            float x = c + dx * r, y = c + dy * r, s = size * r;
            using var chip = Shapes.RoundedPolygon([new(x, y - s), new(x + s, y + s * 0.8f), new(x - s, y + s * 0.8f)], s * 0.8f);
            Ink.Flat(canvas, chip, Palette.Chip);
        }
    }

    /// <summary>
    /// The right half repeats the left with x replaced by 72 - x, so a changed curve needs its
    /// partner changed as well.
    /// </summary>
    public static void Heart(SKCanvas canvas)
    {
        using var heartPen = new SKPathBuilder();
        heartPen.MoveTo(36, 58);
        heartPen.CubicTo(18, 46, 5, 34, 6, 21);
        heartPen.CubicTo(7, 9, 19, 4, 27, 7);
        heartPen.CubicTo(32, 9, 35, 13, 36, 17);
        heartPen.CubicTo(37, 13, 40, 9, 45, 7);
        heartPen.CubicTo(53, 4, 65, 9, 66, 21);
        heartPen.CubicTo(67, 34, 54, 46, 36, 58);
        heartPen.Close();
        using var heart = heartPen.Detach();
        Ink.Figure(canvas, heart, Palette.Heart, Palette.HeartShade, 5);
        Ink.Shine(canvas, 20, 19, 7, 4.5f, -35, 170);
    }

    /// <summary>A soft white dot; the game tints it.</summary>
    public static void TrailPuff(SKCanvas canvas)
    {
        Ink.SoftOval(canvas, 12, 12, 7.5f, 7.5f, Palette.White, 2.2f);
    }
}
