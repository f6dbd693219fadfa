using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>
/// The 100 achievement badges, in white and greys for the game to tint with the family's colour. A family shares
/// its body and emblem; the ring of segments round it fills one segment per step, so the step reads at a glance.
/// </summary>
internal static class AchievementBadgePainter
{
    public const int Side = 120;
    private const float C = Side / 2f, RingRadius = 53, RingWidth = 9, BodyRadius = 42;

    public static void Draw(SKCanvas canvas, int achievement)
    {
        var (family, step, steps) = BadgeFamily.Of(achievement);
        Ring(canvas, step, steps);
        using var body = Body(family);
        Ink.Figure(canvas, body, Palette.White, Palette.LightGrey, 5);
        canvas.Save();
        canvas.Translate(C, C + 2);
        if (family < BadgeFamily.Buildings)
        {
            canvas.Scale(0.6f);
            BadgePainter.DrawEmblem(canvas, family);
        }
        else AchievementEmblems.Draw(canvas, family);
        canvas.Restore();
        Ink.Shine(canvas, C - 18, C - 22, 10, 5, -35, 170);
    }

    /// <summary>Segments round the badge: the first <paramref name="step"/> in ink, the rest pale.</summary>
    private static void Ring(SKCanvas canvas, int step, int steps)
    {
        const float gap = 9f;
        float sweep = 360f / steps;
        var oval = new SKRect(C - RingRadius, C - RingRadius, C + RingRadius, C + RingRadius);
        for (int i = 0; i < steps; i++)
        {
            using var pen = new SKPathBuilder();
            pen.ArcTo(oval, -90f + i * sweep + gap / 2, sweep - gap, true);
            using var arc = pen.Detach();
            if (i < step) Ink.Tube(canvas, arc, Palette.Outline, RingWidth, 3);
            else Ink.Tube(canvas, arc, Palette.LightGrey, RingWidth, 3);
        }
    }

    private static SKPath Body(int family) => family switch
    {
        < BadgeFamily.Buildings => Shield(),
        BadgeFamily.Snacks => Polygon(6, BodyRadius, 0f),
        BadgeFamily.Days => Shapes.RoundRect(C - 36, C - 36, C + 36, C + 36, 12),
        BadgeFamily.AllBuildings => Shapes.Star(C, C + 2, BodyRadius + 2, BodyRadius * 0.72f, 8, 5),
        BadgeFamily.Town => Polygon(5, BodyRadius, -90f),
        _ => Shapes.Circle(C, C, BodyRadius - 2),
    };

    private static SKPath Shield() => Shapes.RoundedPolygon(
        [new(C - 36, C - 34), new(C + 36, C - 34), new(C + 36, C + 4), new(C, C + 42), new(C - 36, C + 4)], 10);

    private static SKPath Polygon(int corners, float radius, float firstDegrees)
    {
        var points = new SKPoint[corners];
        for (int i = 0; i < corners; i++)
        {
            float a = (firstDegrees + i * 360f / corners) * MathF.PI / 180f;
            points[i] = new SKPoint(C + radius * MathF.Cos(a), C + radius * MathF.Sin(a));
        }
        return Shapes.RoundedPolygon(points, 9);
    }
}
