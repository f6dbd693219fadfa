/*
 * Puts a whole building together from its style, its silhouette and the extras its tier brings.
 * Draw and DrawLights both go through Paint, so the windows land in the same places in either
 * image. Paint works back to front: glow, corner towers, the scaled silhouette, snow drifts, then
 * sparkles. The canvas given to Paint must be the kit's own, since the scale is set on one and the
 * shapes draw through the other.
 */
using QuibVillage.Game.State;
using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>A building at a tier, 320 x 300, standing bottom-centred on the ground line.</summary>
internal static class BuildingPainter
{
    /// <summary>
    /// An index without a case of its own gets the factory.
    /// </summary>
    private static Action<BuildingKit> Silhouette(int building) => building switch
    {
        BuildingIndex.House => BuildingShapes.House,
        BuildingIndex.Gym => BuildingShapes.Gym,
        BuildingIndex.Military => BuildingShapes.Military,
        BuildingIndex.Library => BuildingShapes.Library,
        BuildingIndex.Store => BuildingShapes.Store,
        _ => BuildingShapes.Factory,
    };

    public static void Draw(SKCanvas canvas, int building, int tier)
    {
        var style = BuildingStyle.For(building, tier);
        Paint(canvas, building, new BuildingKit(canvas, style));
    }

    /// <summary>The same building's windows alone, all lit with their halos, to lay over it at night.</summary>
    public static void DrawLights(SKCanvas canvas, int building, int tier)
    {
        // This canvas discards what is drawn but still tracks the transform, which the kit copies
        // to the real canvas before painting a window.
        using var blind = new SKNoDrawCanvas(BuildingKit.Width, BuildingKit.Height);
        // Starts from the caller's transform; without this the kit would replace it with one that
        // lacks the caller's own offset and scale.
        blind.SetMatrix(canvas.TotalMatrix);
        Paint(blind, building, new BuildingKit(blind, BuildingStyle.For(building, tier), lights: canvas));
    }

    private static void Paint(SKCanvas canvas, int building, BuildingKit kit)
    {
        var style = kit.Style;
        // Grand is tested first, so a building with both flags gets only the stronger glow.
        if (style.Grand) Ink.Glow(canvas, 160, 150, 148, Palette.Light.WithAlpha(235));
        else if (style.Gold) Ink.Glow(canvas, 160, 160, 136, Palette.Light.WithAlpha(120));
        if (style.Towers >= 1) Tower(kit, 44, flagWavesLeft: false);
        // 276 is 320 - 44, the mirror of the first tower's place, and both flags wave towards the
        // middle.
        if (style.Towers >= 2) Tower(kit, 276, flagWavesLeft: true);
        canvas.Save();
        // Scaling about the ground line keeps the building's foot in place: at 0.5, a point at y =
        // 192 moves to 242 while 292 stays.
        canvas.Scale(style.Scale, style.Scale, 160, BuildingKit.Ground);
        Silhouette(building)(kit);
        canvas.Restore();
        // The drifts are outside the scaled part, so only their spread and width follow the scale,
        // not their height.
        Drift(kit, 160, 150 * style.Scale);
        if (style.Grand)
            foreach (var (x, y, r) in new[] { (70f, 90f, 12f), (258f, 66f, 10f), (214f, 178f, 8f) })
                Ink.Sparkle(canvas, x, y, r);
    }

    /// <summary>A corner tower of stone with a pointed roof and a banner; a flag on top from tier 7.</summary>
    private static void Tower(BuildingKit kit, float cx, bool flagWavesLeft)
    {
        var style = kit.Style;
        // Painted before the roof, whose peak at 116 covers the pole's foot at 120.
        if (style.Gold) BuildingSigns.Flag(kit, cx, 120, 78, style.Accent, flagWavesLeft);
        using var body = Shapes.RoundRect(cx - 22, 170, cx + 22, BuildingKit.Ground, 5);
        Ink.Figure(kit.Canvas, body, Palette.Stone, Palette.StoneShade, style.Stroke, 0.5f);
        kit.Roof([new(cx - 29, 176), new(cx, 116), new(cx + 29, 176)], [new(cx - 29, 176), new(cx, 116), new(cx + 29, 176)], 12);
        kit.Window(cx - 8, 186, cx + 8, 208, arched: true);
        using var cloth = Shapes.RoundedPolygon(
            [new(cx - 15, 220), new(cx + 15, 220), new(cx + 15, 268), new(cx, 258), new(cx - 15, 268)], 3);
        Ink.Figure(kit.Canvas, cloth, style.Accent, style.Accent.Mix(Palette.Outline, 0.3f), style.Stroke * 0.8f);
        using var emblem = Shapes.Star(cx, 238, 8, 4, 5, 1.5f);
        Ink.Figure(kit.Canvas, emblem, style.Gold ? Palette.Gold : Palette.White, stroke: 2.5f);
    }

    /// <summary>Snow heaped against the foot of the walls, so the building sits in the village's snow.</summary>
    private static void Drift(BuildingKit kit, float cx, float halfWidth)
    {
        foreach (int side in new[] { -1, 1 })
        {
            float x = cx + side * halfWidth * 0.72f, rx = halfWidth * 0.22f;
            var bounds = new SKRect(x - rx, BuildingKit.Ground - 14, x + rx, BuildingKit.Ground + 14);
            using var heapPen = new SKPathBuilder();
            heapPen.AddArc(bounds, 180, 180);
            // The snapshot is taken before Close, so the outline follows the curved top and draws
            // no line along the ground.
            using var top = heapPen.Snapshot();
            heapPen.Close();
            using var heap = heapPen.Detach();
            Ink.Figure(kit.Canvas, heap, Palette.Snow, Palette.SnowShade, 0, 0.5f);
            Ink.Outline(kit.Canvas, top, 5);
        }
    }
}
