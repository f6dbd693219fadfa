/*
 * Checks the app icon at three levels: the raw RGBA pixels, the Windows container and the Mac
 * container. The pixel tests index the four-byte pixels directly, with alpha as the fourth byte.
 * The container tests build a whole file in memory and walk its binary headers, so they prove that
 * stored offsets and lengths agree with the bytes written.
 */
using System.Buffers.Binary;
using System.Text;
using QuibVillage.Game.Content.Art;
using QuibVillage.IconFiles;

namespace QuibVillage.Tests.Art;

public class GameIconTests
{
    [Theory]
    [InlineData(16)]
    [InlineData(GameIcon.SmallBelow)]
    [InlineData(512)]
    public void The_icon_is_a_round_badge_clear_at_the_corners_and_solid_in_the_middle(int size)
    {
        var rgba = GameIcon.Rgba(size);

        Assert.Equal(size * size * 4, rgba.Length);
        Assert.Equal(0, rgba[3]);
        Assert.Equal(0, rgba[^1]);
        // Row times width plus column, times four bytes: for size 16 that is (8 * 16 + 8) * 4 =
        // 544, so the alpha read is byte 547.
        int middle = (size / 2 * size + size / 2) * 4;
        Assert.Equal(255, rgba[middle + 3]);
    }

    [Fact]
    public void The_badge_soft_edge_keeps_the_outline_colour_as_window_systems_want_straight_alpha()
    {
        const int size = 64;
        var rgba = GameIcon.Rgba(size);

        int row = size / 2 * size * 4;
        // The first pixel from the left in the middle row with any alpha, so it lies on the
        // badge's rim.
        int edge = Enumerable.Range(0, size).Select(x => row + x * 4).First(p => rgba[p + 3] > 0);
        Assert.InRange(rgba[edge + 3], 1, 254);
        // With premultiplied alpha the blue byte would shrink along with the coverage; staying
        // near the full outline colour shows the alpha is straight.
        Assert.InRange(rgba[edge + 2], Palette.Outline.B - 6, Palette.Outline.B + 6);
    }

    [Fact]
    public void The_windows_icon_lists_each_size_with_a_bitmap_twice_as_tall_or_a_png_where_its_entry_points()
    {
        var ico = IcoFile.Write(GameIcon.Rgba, GameIcon.Png);

        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2)));
        Assert.Equal(IcoFile.Sizes.Length, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4)));
        // Images must start right after the 6-byte header and the 16-byte entries, then follow
        // each other without gaps.
        int end = 6 + 16 * IcoFile.Sizes.Length;
        for (int i = 0; i < IcoFile.Sizes.Length; i++)
        {
            var entry = ico.AsSpan(6 + 16 * i);
            int size = IcoFile.Sizes[i], length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            int offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            // The width field is one byte, so 256 is stored as 0.
            Assert.Equal(size % 256, entry[0]);
            Assert.Equal(end, offset);
            var image = ico.AsSpan(offset, length);
            if (size == 256) Assert.Equal("PNG", Encoding.ASCII.GetString(image[1..4]));
            else Assert.Equal(size * 2, BinaryPrimitives.ReadInt32LittleEndian(image[8..]));
            end += length;
        }
        Assert.Equal(ico.Length, end);
    }

    [Fact]
    public void The_mac_icon_is_a_chain_of_png_entries_that_ends_where_its_length_says()
    {
        var icns = IcnsFile.Write(GameIcon.Png);

        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var types = new List<string>();
        // Each entry's big-endian length includes its own 8-byte header, so adding it lands on the
        // next entry.
        for (int at = 8; at < icns.Length; at += BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)))
        {
            types.Add(Encoding.ASCII.GetString(icns, at, 4));
            // Skips the 8-byte entry header and the signature's first byte, which is not ASCII.
            Assert.Equal("PNG", Encoding.ASCII.GetString(icns, at + 9, 3));
        }
        Assert.Equal(IcnsFile.Images.Select(i => i.Type), types);
    }
}
