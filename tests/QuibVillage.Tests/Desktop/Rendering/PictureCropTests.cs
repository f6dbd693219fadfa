using System.Numerics;
using QuibVillage.Desktop.Rendering;
using Raylib_cs;

namespace QuibVillage.Tests.Desktop.Rendering;

public class PictureCropTests
{
    /// <summary>A picture of '.' (clear) and letters (coloured pixels), one string per row.</summary>
    private static (uint[] Pixels, int Width, int Height) Picture(params string[] rows)
    {
        int width = rows[0].Length;
        var pixels = rows.SelectMany(r => r.Select(c => c == '.' ? 0u : c)).ToArray();
        return (pixels, width, rows.Length);
    }

    [Theory]
    [InlineData(new[] { "......", "..a...", "...b..", "......", "......" }, 1, 0, 4, 4)] // a clear pixel kept round it
    [InlineData(new[] { "a.....", "......", ".....b" }, 0, 0, 6, 3)]                    // colour at the edges: all of it
    [InlineData(new[] { "......", "......", ".....c" }, 4, 1, 2, 2)]                    // one corner pixel
    [InlineData(new[] { "....", "....", "...." }, 0, 0, 0, 0)]                          // nothing shows
    public void The_kept_part_is_what_shows_with_one_clear_pixel_round_it(string[] rows, int x, int y, int width, int height)
    {
        var (pixels, w, h) = Picture(rows);
        Assert.Equal(new PixelRect(x, y, width, height), PictureCrop.Kept(pixels, w, h));
    }

    [Fact]
    public void A_pixel_clear_in_alpha_but_with_colour_is_kept()
    {
        // Premultiplied: a glow added with no coverage still changes what is under it.
        var pixels = new uint[9];
        pixels[4] = 0x00_20_20_20;
        Assert.Equal(new PixelRect(0, 0, 3, 3), PictureCrop.Kept(pixels, 3, 3));
    }

    [Fact]
    public void Compacting_packs_the_kept_rows_in_order()
    {
        var (pixels, w, h) = Picture("......", ".ab...", ".cd...", "......");
        var kept = PictureCrop.Kept(pixels, w, h);
        PictureCrop.Compact(pixels, w, kept);
        var packed = new string(pixels.Take(kept.Width * kept.Height).Select(p => p == 0 ? '.' : (char)p).ToArray());
        Assert.Equal("...." + ".ab." + ".cd." + "....", packed);
    }

    /// <summary>A texture keeping the middle half of its picture in both directions.</summary>
    private static readonly PictureTexture MiddleHalf = new(7, new Vector2(0.25f), new Vector2(0.75f), Vector2.Zero, Vector2.One);

    [Theory]
    // uv range shown across a 100 x 100 quad at (0, 0) -> the quad and uv range drawn
    [InlineData(0f, 0f, 1f, 1f, 25f, 25f, 50f, 50f, 0f, 0f, 1f, 1f)]          // the whole picture
    [InlineData(0f, 0f, 0.5f, 0.5f, 50f, 50f, 50f, 50f, 0f, 0f, 0.5f, 0.5f)]  // its top-left quarter, as a rounded corner draws it
    [InlineData(0.5f, 0f, 1f, 0.5f, 0f, 50f, 50f, 50f, 0.5f, 0f, 1f, 0.5f)]   // its top-right quarter
    public void A_quad_is_narrowed_to_the_kept_part_and_shows_the_same_spot_of_the_picture(
        float u0, float v0, float u1, float v1, float x, float y, float w, float h, float s0, float t0, float s1, float t1)
    {
        var target = new Rectangle(0, 0, 100, 100);
        var (uvMin, uvMax) = (new Vector2(u0, v0), new Vector2(u1, v1));
        Assert.True(MiddleHalf.Place(ref target, ref uvMin, ref uvMax));
        Assert.Equal(new Rectangle(x, y, w, h), target);
        Assert.Equal(new Vector2(s0, t0), uvMin);
        Assert.Equal(new Vector2(s1, t1), uvMax);
    }

    [Fact]
    public void A_slot_in_a_shared_page_is_read_as_a_texture_of_its_own()
    {
        // The kept middle half sits in the page from (0.5, 0.25) to (0.75, 0.5).
        var slot = MiddleHalf with { At = new Vector2(0.5f, 0.25f), AtMax = new Vector2(0.75f, 0.5f) };
        var target = new Rectangle(0, 0, 100, 100);
        var (uvMin, uvMax) = (new Vector2(0.5f, 0f), new Vector2(1f, 0.5f)); // the picture's top-right quarter
        Assert.True(slot.Place(ref target, ref uvMin, ref uvMax));
        Assert.Equal(new Rectangle(0, 50, 50, 50), target);
        Assert.Equal(new Vector2(0.625f, 0.25f), uvMin);
        Assert.Equal(new Vector2(0.75f, 0.375f), uvMax);
    }

    [Fact]
    public void A_slot_repeats_the_edge_pixels_once_round_the_picture()
    {
        var (pixels, w, h) = Picture("ab", "cd");
        var bordered = new uint[16];
        PictureAtlas.Border(pixels, w, h, bordered);
        Assert.Equal("aabb" + "aabb" + "ccdd" + "ccdd", new string(bordered.Select(p => (char)p).ToArray()));
    }

    [Theory]
    [InlineData(7, 0f, 0.2f)]  // a strip of the picture left out of the texture
    [InlineData(0, 0f, 1f)]    // a picture with nothing to show
    public void Nothing_is_drawn_where_the_texture_keeps_nothing(uint id, float from, float to)
    {
        var texture = MiddleHalf with { Id = id };
        var target = new Rectangle(0, 0, 100, 100);
        var (uvMin, uvMax) = (new Vector2(from, 0f), new Vector2(to, 1f));
        Assert.False(texture.Place(ref target, ref uvMin, ref uvMax));
        var list = new DrawList();
        list.Add(in texture, new Rectangle(0, 0, 100, 100), Matrix3x2.Identity, new Vector2(from, 0f), new Vector2(to, 1f), Color.White);
        Assert.Equal(0, list.Count);
    }
}
