using System.Numerics;
using Raylib_cs;

namespace QuibVillage.Desktop.Rendering;

/// <summary>
/// A pop-up's veil is a plain black quad, part transparent, over everything drawn before it: it darkens each pixel
/// beneath by the same share. Drawing what lies beneath with its colour darkened by that share gives the same
/// pixels without blending the whole window once more, and what stays put beneath stays in the still layer.
/// Where no quad lies the background shows, so a folded frame starts with the background, darkened too.
/// </summary>
public sealed class VeilFold
{
    private readonly List<(int Index, float Keeps)> veils = new();

    /// <summary>Copies <paramref name="frame"/> into <paramref name="into"/> with its veils folded into the quads beneath them.</summary>
    /// <param name="plain">The texture of untextured quads.</param>
    /// <param name="window">The window as (left, top, right, bottom): what lies beyond it is never seen, veiled or not.</param>
    /// <param name="background">The colour the frame is drawn on, opaque.</param>
    public void Apply(ReadOnlySpan<DrawCommand> frame, uint plain, Vector4 window, Color background, DrawList into)
    {
        FindVeils(frame, plain, window);
        into.Clear();
        if (veils.Count == 0)
        {
            foreach (ref readonly var c in frame) into.Add(in c);
            return;
        }
        int next = 0;
        float keeps = 1f;
        foreach (var (_, share) in veils) keeps *= share;
        into.Add(new DrawCommand(plain, new(window.X, window.Y), new(window.Z, window.Y), new(window.Z, window.W), new(window.X, window.W),
            Vector2.Zero, Vector2.One, Darkened(DrawList.Pack(background), keeps)));
        for (int i = 0; i < frame.Length; i++)
        {
            if (next < veils.Count && veils[next].Index == i)
            {
                keeps /= veils[next++].Keeps;
                continue;
            }
            into.Add(next == veils.Count ? frame[i] : frame[i] with { Color = Darkened(frame[i].Color, keeps) });
        }
    }

    /// <summary>The veils that lie over every quad before them, in frame order, with the share of light each lets through.</summary>
    private void FindVeils(ReadOnlySpan<DrawCommand> frame, uint plain, Vector4 window)
    {
        veils.Clear();
        var beneath = new Vector4(float.PositiveInfinity, float.PositiveInfinity, float.NegativeInfinity, float.NegativeInfinity);
        for (int i = 0; i < frame.Length; i++)
        {
            var c = frame[i];
            var bounds = Vector4.Clamp(c.Bounds, new Vector4(window.X, window.Y, window.X, window.Y), new Vector4(window.Z, window.W, window.Z, window.W));
            uint alpha = c.Color >> 24;
            if (c.Texture == plain && (c.Color & 0xFFFFFF) == 0 && alpha is > 0 and < 255 && IsRectangle(c) && Holds(bounds, beneath))
                veils.Add((i, 1f - alpha / 255f));
            else
                beneath = new Vector4(Vector2.Min(new(beneath.X, beneath.Y), new(bounds.X, bounds.Y)),
                    Math.Max(beneath.Z, bounds.Z), Math.Max(beneath.W, bounds.W));
        }
    }

    private static bool Holds(Vector4 outer, Vector4 inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Z <= outer.Z && inner.W <= outer.W;

    /// <summary>Whether the quad is an upright rectangle, so that it covers exactly its bounds.</summary>
    public static bool IsRectangle(in DrawCommand c) =>
        c.TopLeft.Y == c.TopRight.Y && c.BottomLeft.Y == c.BottomRight.Y && c.TopLeft.X == c.BottomLeft.X && c.TopRight.X == c.BottomRight.X;

    private static uint Darkened(uint colour, float keeps)
    {
        uint Channel(int shift) => (uint)MathF.Round(((colour >> shift) & 0xFF) * keeps) << shift;
        return Channel(0) | Channel(8) | Channel(16) | (colour & 0xFF000000);
    }
}
