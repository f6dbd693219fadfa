/*
 * Rasterises fonts into an atlas with no window open and inspects the image, the glyph places and
 * the failure for a bad file. The atlas exposes native memory through pointers, so each test reads
 * it before the using declaration disposes of it.
 */
using QuibVillage.Desktop;
using Raylib_cs;

namespace QuibVillage.Tests.Desktop.Rendering;

public sealed unsafe class FontAtlasTests
{
    /// <summary>
    /// Code points in the order asked for; the atlas must keep that order, as the loop over its
    /// glyphs checks.
    /// </summary>
    private static readonly int[] Letters = [.. "AĄbćęłńóśźż?0123456789 ".EnumerateRunes().Select(r => r.Value)];

    [Fact]
    public void The_atlas_is_made_without_a_window_as_premultiplied_white_letters_with_its_smaller_levels()
    {
        var (regular, _) = FontFiles.Locate(null);
        using var atlas = FontAtlas.Rasterise(regular, Letters, FontSet.AtlasSize);

        var image = atlas.Image;
        Assert.Equal(PixelFormat.UncompressedGrayAlpha, image.Format);
        Assert.True(image.Mipmaps > 1, $"{image.Mipmaps} levels");
        Assert.Equal(Letters.Length, atlas.Count);
        // Two bytes a pixel, grey then alpha, and the length takes in the full-size level without
        // the smaller ones.
        var pixels = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 2);
        int inked = 0;
        for (int i = 0; i < pixels.Length; i += 2)
        {
            // White premultiplied by its alpha has grey equal to alpha.
            Assert.Equal(pixels[i + 1], pixels[i]);
            if (pixels[i + 1] > 0) inked++;
        }
        // Between a fiftieth and a half of the pixels must hold ink, which rules out a blank or a
        // solid image.
        Assert.InRange(inked, pixels.Length / 2 / 50, pixels.Length / 2 / 2);
        // Every letter has a place in the atlas and a glyph of its own.
        for (int g = 0; g < atlas.Count; g++)
        {
            Assert.Equal(Letters[g], atlas.Glyphs[g].Value);
            // A space has no ink, so its rectangle may be empty.
            if (Letters[g] != ' ') Assert.True(atlas.Recs[g].Width > 0 && atlas.Recs[g].Height > 0, $"'{char.ConvertFromUtf32(Letters[g])}'");
        }
    }

    [Fact]
    public void The_game_s_atlas_ends_in_the_block_of_rows_that_holds_its_lowest_letter()
    {
        var (regular, _) = FontFiles.Locate(null);
        int[] letters = [.. QuibVillage.Game.Content.Text.Glyphs.All()];
        using var atlas = FontAtlas.Rasterise(regular, letters, FontSet.AtlasSize);

        float bottom = 0f;
        for (int g = 0; g < atlas.Count; g++) bottom = Math.Max(bottom, atlas.Recs[g].Y + atlas.Recs[g].Height);
        int height = atlas.Image.Height;
        Assert.Equal(0, height % FontAtlas.RowBlock);
        // The lowest letter with its padding must end in the last block. With blocks of 16 rows,
        // say, a bottom of 70 would need a height of 80, not 96.
        Assert.InRange(bottom + FontAtlas.Padding, height - FontAtlas.RowBlock, height);
        Assert.True(height < atlas.Image.Width, $"{atlas.Image.Width} x {height}");
    }

    [Fact]
    public void A_file_that_is_no_font_is_a_start_up_failure_with_the_no_font_exit_code()
    {
        // This call also creates the file, so the failure comes from its contents and not from a
        // missing path.
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllText(path, "not a font at all, only words");
            var failure = Assert.Throws<StartupFailure>(() => FontAtlas.Rasterise(path, Letters, FontSet.AtlasSize));
            Assert.Equal(ExitCodes.NoFont, failure.ExitCode);
            Assert.Contains(path, failure.Message);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
