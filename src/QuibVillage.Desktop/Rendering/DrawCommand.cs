using System.Numerics;
using System.Runtime.InteropServices;

namespace QuibVillage.Desktop.Rendering;

/// <summary>
/// One textured quad as it lands in the window: its four corners in window pixels (already through every
/// matrix), the part of the texture it shows and its premultiplied colour. Two equal commands draw the same pixels.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawCommand(
    uint Texture, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft,
    Vector2 UvMin, Vector2 UvMax, uint Color)
{
    /// <summary>The smallest window rectangle holding the quad, as (left, top, right, bottom).</summary>
    public Vector4 Bounds
    {
        get
        {
            var min = Vector2.Min(Vector2.Min(TopLeft, TopRight), Vector2.Min(BottomRight, BottomLeft));
            var max = Vector2.Max(Vector2.Max(TopLeft, TopRight), Vector2.Max(BottomRight, BottomLeft));
            return new Vector4(min, max.X, max.Y);
        }
    }

    public static bool Overlap(Vector4 a, Vector4 b) => a.X < b.Z && b.X < a.Z && a.Y < b.W && b.Y < a.W;
}
