using System.Numerics;

namespace QuibVillage.Desktop.Rendering;

/// <summary>
/// Decides, frame by frame, which quads go into the still layer's texture and which are drawn over it.
/// A quad is cached once it has been the same for <see cref="StableFrames"/> frames and nothing drawn before
/// it in the frame, outside the cache, overlaps it: then drawing the cached quads first gives the same pixels
/// as drawing them in their place. The texture must be painted again as soon as a cached quad changes or is
/// covered from below, or when enough more quads have settled; where a cached quad changed, quads are left
/// out of the texture for a while. A texture that would be painted with exactly the quads it holds is not painted again.
/// </summary>
public sealed class StillLayerPlan
{
    public const int StableFrames = 30;
    /// <summary>How long a place where a cached quad changed keeps its quads out of the texture.</summary>
    public const int UnsteadyFrames = 300;
    private const float LargestUnsteadyArea = 200f * 200f;
    private const int FewestCached = 16;
    private const int WorthRebuilding = 32;

    private readonly List<(Vector4 Bounds, long Until)> unsteady = new();
    private long frameNumber;
    private Dictionary<DrawCommand, int> ages = new(DrawCommandComparer.Instance);
    private Dictionary<DrawCommand, int> nextAges = new(DrawCommandComparer.Instance);
    private readonly RectangleGrid moving = new();
    private int framesSinceBuilt;

    /// <summary>The quads in the texture, in frame order; empty when no texture is worth keeping.</summary>
    public DrawList Cached { get; } = new();

    /// <summary>The quads the texture was last painted with.</summary>
    private readonly DrawList painted = new();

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
            // A cache that lasted a while was worth its texture; one that keeps breaking at the same place is not.
            if (!valid && framesSinceBuilt < UnsteadyFrames) MarkUnsteady(Cached.Commands[matched].Bounds);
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
            if (m < movers.Length && DrawCommandComparer.Instance.Equals(c, movers[m])) m++;
            else Cached.Add(in c);
        }
        if (Cached.SameAs(painted)) return false;
        painted.CopyFrom(Cached);
        return true;
    }

    /// <summary>Forgets everything, as when the window changes size.</summary>
    public void Reset()
    {
        Cached.Clear();
        painted.Clear();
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
        moving.Clear();
        var keep = cache != null ? cache.Commands : default;
        matched = 0;
        int settledOutside = 0;
        foreach (ref readonly var c in frame.Commands)
        {
            var bounds = c.Bounds;
            bool settled = ages[c] >= StableFrames;
            bool still = cache != null ? matched < keep.Length && DrawCommandComparer.Instance.Equals(c, keep[matched]) : settled && !Unsteady(bounds);
            if (still && !moving.Overlaps(bounds))
            {
                matched++;
                continue;
            }
            if (settled) settledOutside++;
            Moving.Add(in c);
            moving.Add(bounds);
        }
        return settledOutside;
    }

    /// <summary>
    /// A cached quad that changes costs a new texture. Quads within the place where that happened (a counter, a
    /// spot where puffs keep appearing) stay out of the texture for a while, so it is not painted again and again;
    /// larger quads that only overlap the place (the sky behind a counter) are still cached.
    /// </summary>
    private void MarkUnsteady(Vector4 bounds)
    {
        // A scene or a pop-up covering the window is a change of screen, not an unsteady spot.
        if ((bounds.Z - bounds.X) * (bounds.W - bounds.Y) > LargestUnsteadyArea) return;
        for (int i = unsteady.Count - 1; i >= 0; i--)
            if (unsteady[i].Until <= frameNumber) unsteady.RemoveAt(i);
        unsteady.Add((bounds, frameNumber + UnsteadyFrames));
    }

    /// <summary>Whether the quad lies within a place where a cached quad changed lately (give or take a little).</summary>
    private bool Unsteady(Vector4 bounds)
    {
        const float margin = 16f;
        foreach (var (place, until) in unsteady)
            if (until > frameNumber && bounds.X >= place.X - margin && bounds.Y >= place.Y - margin
                && bounds.Z <= place.Z + margin && bounds.W <= place.W + margin) return true;
        return false;
    }

}
