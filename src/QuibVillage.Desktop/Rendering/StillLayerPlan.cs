using System.Numerics;

namespace QuibVillage.Desktop.Rendering;

/// <summary>
/// Decides, frame by frame, which quads go into the still layer's texture and which are drawn over it.
/// A quad is cached once it has been the same for <see cref="StableFrames"/> frames and nothing drawn before
/// it in the frame, outside the cache, overlaps it: then drawing the cached quads first gives the same pixels
/// as drawing them in their place. The texture must be painted again as soon as a cached quad changes or is
/// covered from below, or when enough more quads have settled; where a cached quad changed, quads are left
/// out of the texture for a while.
/// </summary>
public sealed class StillLayerPlan
{
    public const int StableFrames = 30;
    /// <summary>How long a place where a cached quad changed keeps its quads out of the texture.</summary>
    public const int UnsteadyFrames = 300;
    private const int FewestCached = 16;
    private const int WorthRebuilding = 32;

    private readonly List<Vector4> movingBounds = new(256);
    private readonly List<(Vector4 Bounds, long Until)> unsteady = new();
    private long frameNumber;
    private Dictionary<DrawCommand, int> ages = new();
    private Dictionary<DrawCommand, int> nextAges = new();
    private Vector4 movingUnion;
    private int framesSinceBuilt;

    /// <summary>The quads in the texture, in frame order; empty when no texture is worth keeping.</summary>
    public DrawList Cached { get; } = new();

    /// <summary>The quads to draw over the texture, in frame order (the whole frame when nothing is cached).</summary>
    public DrawList Moving { get; } = new();

    /// <summary>Plans the frame; true when the texture must be painted from <see cref="Cached"/> before it is used.</summary>
    public bool Update(DrawList frame)
    {
        Age(frame);
        framesSinceBuilt++;
        frameNumber++;
        if (Cached.Count > 0)
        {
            int settledOutside = Split(frame, Cached);
            bool valid = matched == Cached.Count;
            if (valid && (settledOutside < WorthRebuilding || framesSinceBuilt < StableFrames * 2)) return false;
            if (!valid) MarkUnsteady(Cached.Commands[matched].Bounds);
        }
        framesSinceBuilt = 0;
        Split(frame, null);
        Cached.Clear();
        if (frame.Count - Moving.Count < FewestCached)
        {
            Moving.CopyFrom(frame);
            return false;
        }
        int m = 0;
        var movers = Moving.Commands;
        foreach (ref readonly var c in frame.Commands)
        {
            if (m < movers.Length && c == movers[m]) m++;
            else Cached.Add(in c);
        }
        return true;
    }

    /// <summary>Forgets everything, as when the window changes size.</summary>
    public void Reset()
    {
        Cached.Clear();
        Moving.Clear();
        ages.Clear();
        unsteady.Clear();
    }

    private int matched;

    private void Age(DrawList frame)
    {
        nextAges.Clear();
        foreach (ref readonly var c in frame.Commands)
            nextAges[c] = ages.TryGetValue(c, out int age) ? Math.Min(age + 1, StableFrames) : 0;
        (ages, nextAges) = (nextAges, ages);
    }

    /// <summary>
    /// Walks the frame. With a cache, its quads met in order are the still ones; without, every settled quad is.
    /// Fills <see cref="Moving"/> with the rest; returns how many settled quads it left out.
    /// </summary>
    private int Split(DrawList frame, DrawList? cache)
    {
        Moving.Clear();
        movingBounds.Clear();
        movingUnion = new Vector4(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        var keep = cache != null ? cache.Commands : default;
        matched = 0;
        int settledOutside = 0;
        foreach (ref readonly var c in frame.Commands)
        {
            var bounds = c.Bounds;
            bool settled = ages[c] >= StableFrames;
            bool still = cache != null ? matched < keep.Length && c == keep[matched] : settled && !Unsteady(bounds);
            if (still && !UnderMoving(bounds))
            {
                matched++;
                continue;
            }
            if (settled) settledOutside++;
            Moving.Add(in c);
            movingBounds.Add(bounds);
            movingUnion = new Vector4(Math.Min(movingUnion.X, bounds.X), Math.Min(movingUnion.Y, bounds.Y),
                Math.Max(movingUnion.Z, bounds.Z), Math.Max(movingUnion.W, bounds.W));
        }
        return settledOutside;
    }

    /// <summary>
    /// A cached quad that changes costs a new texture. Where that happened (a counter, a spot where puffs
    /// keep appearing), quads stay out of the texture for a while, so the texture is not painted again and again.
    /// </summary>
    private void MarkUnsteady(Vector4 bounds)
    {
        for (int i = unsteady.Count - 1; i >= 0; i--)
            if (unsteady[i].Until <= frameNumber) unsteady.RemoveAt(i);
        unsteady.Add((bounds, frameNumber + UnsteadyFrames));
    }

    private bool Unsteady(Vector4 bounds)
    {
        foreach (var (place, until) in unsteady)
            if (until > frameNumber && DrawCommand.Overlap(bounds, place)) return true;
        return false;
    }

    private bool UnderMoving(Vector4 bounds)
    {
        if (!DrawCommand.Overlap(bounds, movingUnion)) return false;
        foreach (var m in movingBounds)
            if (DrawCommand.Overlap(bounds, m)) return true;
        return false;
    }
}
