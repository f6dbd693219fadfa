using System.Numerics;
using QuibVillage.Desktop.Rendering;

namespace QuibVillage.Tests.Desktop.Rendering;

public class DamageTilesTests
{
    private const int Width = 100, Height = 70; // not whole tiles: the last column and row are cut at the edge

    public static TheoryData<float[]> Marks => new()
    {
        new float[] { 10, 10, 20, 20 },                              // one quad across four tiles
        new float[] { 0, 0, 40, 20, 10, 5, 48, 30, 30, 25, 33, 28 }, // a crowd of overlapping quads
        new float[] { 2, 2, 5, 60, 50, 2, 53, 60, 20, 40, 80, 45 },  // two posts and a bar joining them
        new float[] { 90, 60, 500, 500, -30, -30, 3, 3 },            // past the window's edges
        new float[] { 16, 16, 32, 32, 48, 16, 64, 32 },              // edges on tile lines: no tile beyond them
    };

    [Theory]
    [MemberData(nameof(Marks))]
    public void The_rectangles_cover_the_marked_tiles_once_each_and_nothing_else(float[] marks)
    {
        var damage = new DamageTiles();
        damage.Clear(Width, Height);
        var expected = new bool[Width * Height];
        for (int i = 0; i < marks.Length; i += 4)
        {
            var bounds = new Vector4(marks[i], marks[i + 1], marks[i + 2], marks[i + 3]);
            damage.Mark(bounds);
            FillTilesOf(expected, bounds);
        }

        var covered = new int[Width * Height];
        foreach (var r in damage.Rectangles())
        {
            Assert.True(r.X >= 0 && r.Y >= 0 && r.Z <= Width && r.W <= Height && r.X < r.Z && r.Y < r.W, $"{r}");
            for (int y = (int)r.Y; y < r.W; y++)
                for (int x = (int)r.X; x < r.Z; x++) covered[y * Width + x]++;
        }
        for (int p = 0; p < covered.Length; p++)
            Assert.True(covered[p] == (expected[p] ? 1 : 0), $"pixel ({p % Width}, {p / Width}) covered {covered[p]} times");
    }

    public static TheoryData<float[], float[]> Merged => new()
    {
        // a crowd of overlapping quads: one rectangle
        { new float[] { 0, 0, 40, 20, 10, 5, 48, 30 }, new float[] { 0, 0, 48, 32 } },
        // two posts three tiles tall, side by side: one rectangle each
        { new float[] { 0, 0, 10, 48, 40, 0, 60, 48 }, new float[] { 0, 0, 16, 48, 32, 0, 64, 48 } },
    };

    [Theory]
    [MemberData(nameof(Merged))]
    public void Runs_of_equal_tiles_in_rows_one_under_another_are_one_rectangle(float[] marks, float[] expected)
    {
        var damage = new DamageTiles();
        damage.Clear(Width, Height);
        for (int i = 0; i < marks.Length; i += 4) damage.Mark(new Vector4(marks[i], marks[i + 1], marks[i + 2], marks[i + 3]));
        var wanted = Enumerable.Range(0, expected.Length / 4)
            .Select(i => new Vector4(expected[4 * i], expected[4 * i + 1], expected[4 * i + 2], expected[4 * i + 3]));
        Assert.Equal(wanted.OrderBy(r => r.X), damage.Rectangles().OrderBy(r => r.X));

        damage.Clear(Width, Height);
        Assert.Empty(damage.Rectangles());
    }

    /// <summary>Every pixel of the tiles that hold a pixel of the rectangle, as far as the window goes.</summary>
    private static void FillTilesOf(bool[] pixels, Vector4 b)
    {
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                int tx = x / DamageTiles.Tile, ty = y / DamageTiles.Tile;
                // The tile holds a pixel of the rectangle when the two overlap.
                bool touched = tx * DamageTiles.Tile < b.Z && b.X < (tx + 1) * DamageTiles.Tile
                    && ty * DamageTiles.Tile < b.W && b.Y < (ty + 1) * DamageTiles.Tile;
                if (touched) pixels[y * Width + x] = true;
            }
    }
}
