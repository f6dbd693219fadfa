using System.Numerics;

namespace QuibVillage.Desktop.Rendering;

/// <summary>
/// Leaves out what an opaque plain rectangle drawn later hides: a quad wholly beneath one is not drawn, and an
/// upright one that such a rectangle covers from one side to the other is cut down to the part that shows. The
/// pixels are the same (the rectangle overwrites whatever was there), the rasteriser fills fewer of them, and the
/// cover, now overlapping nothing that moves, can stay in the still layer.
/// </summary>
public sealed class CoverCull
{
    /// <summary>Smaller rectangles hide too little to be worth testing every quad against.</summary>
    private const float SmallestCover = 48f * 48f;
    /// <summary>Only the largest are kept: a card's many small buttons must not crowd out the card itself.</summary>
    private const int MostCovers = 16;

    private readonly List<Vector4> covers = new();
    private DrawCommand[] kept = new DrawCommand[256];

    /// <summary>Copies <paramref name="frame"/> into <paramref name="into"/> without what is hidden.</summary>
    /// <param name="plain">The texture of untextured quads.</param>
    public void Apply(ReadOnlySpan<DrawCommand> frame, uint plain, DrawList into)
    {
        covers.Clear();
        if (kept.Length < frame.Length) kept = new DrawCommand[Math.Max(frame.Length, kept.Length * 2)];
        int count = 0;
        for (int i = frame.Length - 1; i >= 0; i--)
        {
            var c = frame[i];
            if (!Shows(ref c)) continue;
            kept[count++] = c;
            if (c.Texture == plain && c.Color >> 24 == 255 && VeilFold.IsRectangle(c)) Keep(c.Bounds);
        }
        into.Clear();
        for (int i = count - 1; i >= 0; i--) into.Add(in kept[i]);
    }

    private void Keep(Vector4 cover)
    {
        float area = Area(cover);
        if (area < SmallestCover) return;
        if (covers.Count < MostCovers)
        {
            covers.Add(cover);
            return;
        }
        int smallest = 0;
        for (int i = 1; i < covers.Count; i++)
            if (Area(covers[i]) < Area(covers[smallest])) smallest = i;
        if (Area(covers[smallest]) < area) covers[smallest] = cover;
    }

    private static float Area(Vector4 r) => (r.Z - r.X) * (r.W - r.Y);

    /// <summary>Whether any of the quad shows past the covers drawn after it; an upright one is cut to what shows.</summary>
    private bool Shows(ref DrawCommand c)
    {
        bool upright = VeilFold.IsRectangle(c);
        foreach (var cover in covers)
        {
            var b = c.Bounds;
            if (!DrawCommand.Overlap(b, cover)) continue;
            bool acrossX = cover.X <= b.X && cover.Z >= b.Z, acrossY = cover.Y <= b.Y && cover.W >= b.W;
            if (acrossX && acrossY) return false;
            if (!upright) continue;
            if (acrossY && cover.X <= b.X) c = CutX(c, cover.Z, b.Z);
            else if (acrossY && cover.Z >= b.Z) c = CutX(c, b.X, cover.X);
            else if (acrossX && cover.Y <= b.Y) c = CutY(c, cover.W, b.W);
            else if (acrossX && cover.W >= b.W) c = CutY(c, b.Y, cover.Y);
        }
        return true;
    }

    /// <summary>The upright quad's part between the window columns <paramref name="from"/> and <paramref name="to"/>.</summary>
    internal static DrawCommand CutX(in DrawCommand c, float from, float to)
    {
        var (left, right, u0, u1) = Cut(c.TopLeft.X, c.TopRight.X, c.UvMin.X, c.UvMax.X, from, to);
        return c with
        {
            TopLeft = c.TopLeft with { X = left },
            BottomLeft = c.BottomLeft with { X = left },
            TopRight = c.TopRight with { X = right },
            BottomRight = c.BottomRight with { X = right },
            UvMin = c.UvMin with { X = u0 },
            UvMax = c.UvMax with { X = u1 },
        };
    }

    /// <summary>The upright quad's part between the window rows <paramref name="from"/> and <paramref name="to"/>.</summary>
    internal static DrawCommand CutY(in DrawCommand c, float from, float to)
    {
        var (top, bottom, v0, v1) = Cut(c.TopLeft.Y, c.BottomLeft.Y, c.UvMin.Y, c.UvMax.Y, from, to);
        return c with
        {
            TopLeft = c.TopLeft with { Y = top },
            TopRight = c.TopRight with { Y = top },
            BottomLeft = c.BottomLeft with { Y = bottom },
            BottomRight = c.BottomRight with { Y = bottom },
            UvMin = c.UvMin with { Y = v0 },
            UvMax = c.UvMax with { Y = v1 },
        };
    }

    /// <summary>
    /// One side of a quad runs from <paramref name="p0"/> (texture coordinate <paramref name="t0"/>) to <paramref name="p1"/>
    /// (<paramref name="t1"/>), either way round: its part within [<paramref name="from"/>, <paramref name="to"/>], the texture following.
    /// </summary>
    private static (float P0, float P1, float T0, float T1) Cut(float p0, float p1, float t0, float t1, float from, float to)
    {
        float n0 = Math.Clamp(p0, from, to), n1 = Math.Clamp(p1, from, to);
        float Texture(float p) => t0 + (p - p0) / (p1 - p0) * (t1 - t0);
        return (n0, n1, Texture(n0), Texture(n1));
    }
}
