using System.Numerics;
using QuibVillage.Desktop.Rendering;
using Raylib_cs;

namespace QuibVillage.Tests.Desktop.Rendering;

public class DrawBatcherTests
{
    /// <summary>Quads written as "texture x y width height", separated by semicolons; the texture is a letter.</summary>
    private static DrawList Quads(string written)
    {
        var list = new DrawList();
        foreach (string quad in written.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var parts = quad.Split(' ');
            var r = new Rectangle(float.Parse(parts[1]), float.Parse(parts[2]), float.Parse(parts[3]), float.Parse(parts[4]));
            list.Add((uint)parts[0][0], r, Matrix3x2.Identity, Vector2.Zero, Vector2.One, Color.White);
        }
        return list;
    }

    [Theory]
    // Apart from each other, quads of one texture are drawn together.
    [InlineData("A 0 0 20 20; B 100 0 20 20; A 200 0 20 20", "0 2 1")]
    // Edges that only touch share no pixel.
    [InlineData("A 0 0 20 20; B 20 0 20 20; A 40 0 20 20", "0 2 1")]
    // The second A lies on the B drawn before it, so it stays after it.
    [InlineData("A 0 0 20 20; B 10 10 20 20; A 20 20 20 20", "0 1 2")]
    // Overlapping quads of its own run do not hold a quad back: it goes on top of them as before.
    [InlineData("A 0 0 50 50; A 10 10 20 20; B 100 0 20 20; A 20 20 20 20", "0 1 3 2")]
    // A quad that was moved earlier holds back what lies on it: the B on the moved A joins its run, after that A.
    [InlineData("A 0 0 20 20; B 100 0 20 20; A 300 0 20 20; B 300 10 20 20", "0 2 1 3")]
    // The C on the moved A starts a run of its own, and the B on that C cannot go back to the first B.
    [InlineData("A 0 0 20 20; B 100 0 20 20; A 300 0 20 20; C 300 10 20 20; B 300 20 20 20", "0 2 1 3 4")]
    // A stack of alternating textures keeps its order; later free quads join the last run of their texture.
    [InlineData("A 0 0 20 20; B 0 0 20 20; A 0 0 20 20; B 100 0 20 20; A 200 0 20 20", "0 1 3 2 4")]
    // A quad far down the list joins a run it is apart from, past every quad in between.
    [InlineData("A 0 0 20 20; B 100 0 20 20; C 200 0 20 20; D 300 0 20 20; A 400 0 20 20", "0 4 1 2 3")]
    [InlineData("", "")]
    public void Quads_of_one_texture_are_drawn_together_unless_a_quad_of_another_lies_between_them(string quads, string expected)
    {
        var list = Quads(quads);
        var order = new DrawBatcher().Order(list.Commands).ToArray();

        Assert.Equal(expected, string.Join(' ', order));
        AssertSamePixels(list.Commands, order);
    }

    [Fact]
    public void A_crowd_on_the_road_is_drawn_with_far_fewer_texture_changes_and_every_pixel_the_same()
    {
        // As in the busy village: gatherers walking in a band, each a body, a carried item and a trail puff, with
        // a few kinds of each, some of them in a thick crowd where they stack on one another.
        var random = new Random(7);
        var list = new DrawList();
        for (int i = 0; i < 100; i++)
        {
            float x = i < 30 ? random.Next(200, 260) : random.Next(0, 500), y = random.Next(500, 700);
            list.Add((uint)(1 + random.Next(4)), new Rectangle(x, y, 40, 50), Matrix3x2.Identity, Vector2.Zero, Vector2.One, Color.White);
            list.Add((uint)(5 + random.Next(3)), new Rectangle(x + 10, y - 15, 20, 20), Matrix3x2.Identity, Vector2.Zero, Vector2.One, Color.White);
            list.Add(9, new Rectangle(x - 20, y + 40, 16, 16), Matrix3x2.Identity, Vector2.Zero, Vector2.One, Color.White);
        }
        var order = new DrawBatcher().Order(list.Commands).ToArray();

        AssertSamePixels(list.Commands, order);
        int before = Changes(list.Commands, Enumerable.Range(0, list.Count).ToArray()), after = Changes(list.Commands, order);
        Assert.True(after * 2 < before, $"{before} texture changes in the recorded order, {after} batched");
    }

    [Fact]
    public void Ordering_a_frame_like_the_last_allocates_nothing()
    {
        var list = Quads(string.Join(';', Enumerable.Range(0, 300).Select(i => $"{(char)('A' + i % 20)} {i * 7 % 500} {i * 13 % 900} 30 30")));
        var batcher = new DrawBatcher();
        batcher.Order(list.Commands);

        long before = GC.GetAllocatedBytesForCurrentThread();
        int count = batcher.Order(list.Commands).Length;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(300, count);
    }

    private static int Changes(ReadOnlySpan<DrawCommand> quads, int[] order)
    {
        int changes = 0;
        for (int i = 1; i < order.Length; i++)
            if (quads[order[i]].Texture != quads[order[i - 1]].Texture) changes++;
        return changes;
    }

    /// <summary>
    /// The order is a permutation of the quads, and every pixel is covered by the same quads in the same order as
    /// when they are drawn as recorded (the quads lie on whole pixels, so their rectangles are their pixels).
    /// </summary>
    private static void AssertSamePixels(ReadOnlySpan<DrawCommand> quads, int[] order)
    {
        Assert.Equal(Enumerable.Range(0, quads.Length), order.Order());
        Assert.Equal(Cover(quads, Enumerable.Range(0, quads.Length).ToArray()), Cover(quads, order));
    }

    /// <summary>For each pixel of a 540 x 960 window, a hash of the quads that cover it, in drawing order.</summary>
    private static long[] Cover(ReadOnlySpan<DrawCommand> quads, int[] order)
    {
        const int width = 540, height = 960;
        var pixels = new long[width * height];
        foreach (int i in order)
        {
            var b = quads[i].Bounds;
            for (int y = Math.Max(0, (int)b.Y); y < Math.Min(height, (int)b.W); y++)
                for (int x = Math.Max(0, (int)b.X); x < Math.Min(width, (int)b.Z); x++)
                    pixels[y * width + x] = pixels[y * width + x] * 1_000_003 + i + 1;
        }
        return pixels;
    }
}
