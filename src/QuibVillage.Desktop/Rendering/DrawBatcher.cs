namespace QuibVillage.Desktop.Rendering;

/// <summary>
/// Orders a frame's quads so that quads of one texture are drawn together wherever that gives the same pixels.
/// Every change of texture ends raylib's batch in a GL draw call, which a software rasteriser pays for dearly.
/// Each quad joins the last run of its texture drawn before it when no quad drawn since that run overlaps it;
/// quads that overlap keep their order, so a crowd still stacks as recorded. Its storage is reused from frame to frame.
/// </summary>
public sealed class DrawBatcher
{
    private readonly RectangleGrid placed = new();
    private readonly Dictionary<uint, int> lastRunOf = new();
    private int[] runFirst = new int[256], runLast = new int[256], nextInRun = new int[256], order = new int[256];

    /// <summary>Draws the quads with raylib in the order of <see cref="Order"/>.</summary>
    public void Draw(ReadOnlySpan<DrawCommand> quads)
    {
        foreach (int i in Order(quads)) DrawList.Draw(in quads[i]);
    }

    /// <summary>
    /// The quads' indices in drawing order: a permutation in which any two quads whose bounds overlap keep the order
    /// they were given in. Valid until the next call.
    /// </summary>
    public ReadOnlySpan<int> Order(ReadOnlySpan<DrawCommand> quads)
    {
        Grow(quads.Length);
        placed.Clear();
        lastRunOf.Clear();
        int runs = 0;
        for (int i = 0; i < quads.Length; i++)
        {
            var bounds = quads[i].Bounds;
            // The latest run holding a quad under this one: joining any earlier run would draw it beneath that quad.
            int covered = placed.HighestTagOverlapping(bounds);
            if (lastRunOf.TryGetValue(quads[i].Texture, out int run) && run >= covered)
            {
                nextInRun[runLast[run]] = i;
            }
            else
            {
                run = runs++;
                runFirst[run] = i;
                lastRunOf[quads[i].Texture] = run;
            }
            runLast[run] = i;
            nextInRun[i] = -1;
            placed.Add(bounds, run);
        }
        int count = 0;
        for (int run = 0; run < runs; run++)
            for (int i = runFirst[run]; i >= 0; i = nextInRun[i]) order[count++] = i;
        return order.AsSpan(0, count);
    }

    private void Grow(int count)
    {
        if (order.Length >= count) return;
        int size = Math.Max(count, order.Length * 2);
        runFirst = new int[size];
        runLast = new int[size];
        nextInRun = new int[size];
        order = new int[size];
    }
}
