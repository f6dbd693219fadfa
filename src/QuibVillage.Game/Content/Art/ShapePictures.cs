using QuibVillage.Platform.Widgets;
using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>
/// White shapes with smooth edges that the renderer tints and cuts up: rounded panels, slider tracks and
/// handles are drawn from their quarters, so their edges stay smooth without multisampling.
/// </summary>
public static class ShapePictures
{
    private const int DiscSize = 64;
    private static readonly Dictionary<(float Radius, float Thickness), Sprite> Rings = new();

    /// <summary>A white disc filling its frame.</summary>
    public static readonly Sprite Disc = new("shape-disc", DiscSize, DiscSize, (w, h, pixels) =>
        SkiaPainter.Render(w, h, DiscSize, DiscSize, pixels, canvas =>
        {
            using var ink = Ink.Fill(SKColors.White);
            canvas.DrawCircle(DiscSize / 2f, DiscSize / 2f, DiscSize / 2f, ink);
        }));

    /// <summary>
    /// A white ring whose outer edge fills its frame of 2 x <paramref name="radius"/> units, <paramref name="thickness"/>
    /// units wide (a round outline when the thickness reaches the radius). Made once per shape; call from the window's thread.
    /// </summary>
    public static Sprite Ring(float radius, float thickness)
    {
        radius = Math.Max(1f, radius);
        thickness = Math.Clamp(thickness, 0.5f, radius);
        if (Rings.TryGetValue((radius, thickness), out var ring)) return ring;
        int side = Math.Max(2, (int)MathF.Ceiling(2f * radius));
        ring = new Sprite($"shape-ring-{radius}-{thickness}", side, side, (w, h, pixels) =>
            SkiaPainter.Render(w, h, side, side, pixels, canvas =>
            {
                using var ink = Ink.Line(SKColors.White, thickness);
                canvas.DrawCircle(side / 2f, side / 2f, side / 2f - thickness / 2f, ink);
            }));
        Rings[(radius, thickness)] = ring;
        return ring;
    }
}
