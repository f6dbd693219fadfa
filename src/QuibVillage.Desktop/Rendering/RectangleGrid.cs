using System.Numerics;

namespace QuibVillage.Desktop.Rendering;

/// <summary>
/// Window rectangles filed by the 64-pixel cells they touch, each with a number of the caller's (its tag), so asking
/// what lies under a quad looks at its neighbours only. Its storage is reused from frame to frame.
/// </summary>
public sealed class RectangleGrid
{
    private const float Cell = 64f;
    private const int Columns = 64, Rows = 64; // windows up to 4096 pixels a side; larger ones share the edge cells

    private readonly List<(Vector4 Bounds, int Tag)> rectangles = new(256);
    private readonly List<int>?[] cells = new List<int>?[Columns * Rows];
    private readonly List<int> used = new(256);

    public void Clear()
    {
        foreach (int cell in used) cells[cell]!.Clear();
        used.Clear();
        rectangles.Clear();
    }

    /// <summary>Files a rectangle with its tag (a tag below 0 would read as none).</summary>
    public void Add(Vector4 bounds, int tag = 0)
    {
        int index = rectangles.Count;
        rectangles.Add((bounds, tag));
        var (x0, y0, x1, y1) = Span(bounds);
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                int cell = y * Columns + x;
                var list = cells[cell] ??= new List<int>(8);
                if (list.Count == 0) used.Add(cell);
                list.Add(index);
            }
    }

    /// <summary>Whether the rectangle overlaps any one added so far.</summary>
    public bool Overlaps(Vector4 bounds) => HighestTagOverlapping(bounds) >= 0;

    /// <summary>The highest tag among the rectangles added so far that overlap this one; -1 when none does.</summary>
    public int HighestTagOverlapping(Vector4 bounds)
    {
        int highest = -1;
        if (rectangles.Count == 0) return highest;
        var (x0, y0, x1, y1) = Span(bounds);
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                if (cells[y * Columns + x] is not { Count: > 0 } list) continue;
                foreach (int i in list)
                {
                    var (other, tag) = rectangles[i];
                    if (tag > highest && DrawCommand.Overlap(bounds, other)) highest = tag;
                }
            }
        return highest;
    }

    private static (int X0, int Y0, int X1, int Y1) Span(Vector4 b) =>
        (CellOf(b.X, Columns), CellOf(b.Y, Rows), CellOf(b.Z, Columns), CellOf(b.W, Rows));

    private static int CellOf(float at, int count) =>
        float.IsNaN(at) ? 0 : (int)Math.Clamp(MathF.Floor(at / Cell), 0f, count - 1);
}
