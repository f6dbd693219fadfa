using System.Numerics;

namespace QuibVillage.Desktop.Rendering;

/// <summary>
/// Which of a frame's moving quads must be drawn again over a window that still shows the last frame over the same
/// still layer. Where a quad came, went or changed, its tiles are copied in again from the still layer, and what else
/// lies on those tiles is drawn again there: an upright quad that stayed as it was is cut to the tiles, one turned
/// (which cannot be cut) is drawn whole, its own tiles with it, until no more are touched. A quad that stayed as it
/// was, in the same order among the others that stayed, and touches none of the tiles is left as the window shows it.
/// Its storage is reused from frame to frame.
/// </summary>
public sealed class RedrawPlan
{
    private readonly Dictionary<DrawCommand, int> lastIndex = new(DrawCommandComparer.Instance);
    private bool[] lastKept = new bool[256], kept = new bool[256];

    /// <summary>The tiles to copy in again from the still layer.</summary>
    public DamageTiles Damage { get; } = new();

    /// <summary>The quads to draw, in the frame's order.</summary>
    public DrawList Redrawn { get; } = new();

    /// <summary>Plans the frame; <paramref name="alsoDamaged"/> is a place of the window that must be copied in again anyway.</summary>
    public void Update(ReadOnlySpan<DrawCommand> last, ReadOnlySpan<DrawCommand> now, int windowWidth, int windowHeight, Vector4? alsoDamaged)
    {
        Damage.Clear(windowWidth, windowHeight);
        Redrawn.Clear();
        if (alsoDamaged is { } place) Damage.Mark(place);
        Grow(last.Length, now.Length);
        lastIndex.Clear();
        for (int i = 0; i < last.Length; i++)
        {
            lastKept[i] = false;
            // A quad drawn twice alike cannot be told apart from its twin: counted as changed.
            if (!lastIndex.TryAdd(last[i], i)) lastIndex[last[i]] = -1;
        }
        int lastSeen = -1;
        for (int j = 0; j < now.Length; j++)
        {
            kept[j] = lastIndex.TryGetValue(now[j], out int i) && i > lastSeen;
            if (kept[j])
            {
                lastKept[i] = true;
                lastSeen = i;
            }
            else Damage.Mark(now[j].Bounds);
        }
        for (int i = 0; i < last.Length; i++)
            if (!lastKept[i]) Damage.Mark(last[i].Bounds);

        bool grew = true;
        while (grew)
        {
            grew = false;
            for (int j = 0; j < now.Length; j++)
            {
                if (!kept[j] || VeilFold.IsRectangle(now[j]) || !Damage.Touches(now[j].Bounds)) continue;
                kept[j] = false;
                Damage.Mark(now[j].Bounds);
                grew = true;
            }
        }
        var copied = Damage.Rectangles();
        for (int j = 0; j < now.Length; j++)
        {
            if (!kept[j])
            {
                Redrawn.Add(in now[j]);
                continue;
            }
            var bounds = now[j].Bounds;
            if (!Damage.Touches(bounds)) continue;
            foreach (var r in copied)
                if (DrawCommand.Overlap(bounds, r)) Redrawn.Add(CoverCull.CutY(CoverCull.CutX(now[j], r.X, r.Z), r.Y, r.W));
        }
    }

    private void Grow(int last, int now)
    {
        if (lastKept.Length < last) lastKept = new bool[Math.Max(last, lastKept.Length * 2)];
        if (kept.Length < now) kept = new bool[Math.Max(now, kept.Length * 2)];
    }
}
