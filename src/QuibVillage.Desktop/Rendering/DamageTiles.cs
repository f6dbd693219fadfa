using System.Numerics;

namespace QuibVillage.Desktop.Rendering;

/// <summary>
/// The part of the window that quads touched, in square tiles: window rectangles are marked, and the marked tiles come
/// back as few rectangles (runs of tiles along a row, runs of equal rows stacked), so a crowd of overlapping quads is
/// covered once. Its storage is reused from frame to frame.
/// </summary>
public sealed class DamageTiles
{
    public const int Tile = 16;

    private bool[] marked = [];
    private int columns, rows, width, height;
    private readonly List<Vector4> rectangles = new();

    /// <summary>Forgets the marks, for a window of the given size in pixels.</summary>
    public void Clear(int windowWidth, int windowHeight)
    {
        width = windowWidth;
        height = windowHeight;
        columns = (windowWidth + Tile - 1) / Tile;
        rows = (windowHeight + Tile - 1) / Tile;
        if (marked.Length < columns * rows) marked = new bool[columns * rows];
        else Array.Clear(marked, 0, columns * rows);
    }

    /// <summary>Marks the tiles holding any pixel of the rectangle (left, top, right, bottom), as far as it lies in the window.</summary>
    public void Mark(Vector4 bounds)
    {
        var (x0, y0, x1, y1) = Span(bounds);
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++) marked[y * columns + x] = true;
    }

    /// <summary>Whether any tile holding a pixel of the rectangle is marked.</summary>
    public bool Touches(Vector4 bounds)
    {
        var (x0, y0, x1, y1) = Span(bounds);
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
                if (marked[y * columns + x]) return true;
        return false;
    }

    private (int X0, int Y0, int X1, int Y1) Span(Vector4 b) =>
        (Math.Max(0, (int)MathF.Floor(b.X / Tile)), Math.Max(0, (int)MathF.Floor(b.Y / Tile)),
         Math.Min(columns - 1, (int)MathF.Ceiling(b.Z / Tile) - 1), Math.Min(rows - 1, (int)MathF.Ceiling(b.W / Tile) - 1));

    /// <summary>The marked tiles as rectangles in window pixels that do not overlap, cut at the window's edges.</summary>
    public IReadOnlyList<Vector4> Rectangles()
    {
        rectangles.Clear();
        // The list's entries from open to stillOpen are the runs of the row above, the only ones a run may extend.
        int open = 0;
        for (int y = 0; y < rows; y++)
        {
            int stillOpen = rectangles.Count;
            for (int x = 0; x < columns;)
            {
                if (!marked[y * columns + x]) { x++; continue; }
                int start = x;
                while (x < columns && marked[y * columns + x]) x++;
                var run = new Vector4(start * Tile, y * Tile, Math.Min(x * Tile, width), Math.Min((y + 1) * Tile, height));
                int above = FindRun(open, stillOpen, run);
                if (above >= 0)
                {
                    // The same run in the row above grows down, and moves among this row's runs at the list's end.
                    var grown = rectangles[above] with { W = run.W };
                    rectangles.RemoveAt(above);
                    stillOpen--;
                    rectangles.Add(grown);
                }
                else rectangles.Add(run);
            }
            open = stillOpen;
        }
        return rectangles;
    }

    private int FindRun(int from, int to, Vector4 run)
    {
        for (int i = from; i < to; i++)
            if (rectangles[i].X == run.X && rectangles[i].Z == run.Z) return i;
        return -1;
    }
}
