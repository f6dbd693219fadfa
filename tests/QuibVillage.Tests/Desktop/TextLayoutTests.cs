using QuibVillage.Desktop;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Tests.Desktop;

public class TextLayoutTests
{
    /// <summary>Every letter half the font size wide, except "1" and "i" (a quarter); the glyph is the character.</summary>
    private sealed class HalfWidthFont : IGlyphMetrics
    {
        public int GlyphIndex(int codepoint) => codepoint;
        public float Advance(int glyph) => glyph is '1' or 'i' ? 0.25f : 0.5f;
    }

    /// <summary>
    /// A width or height of 0 sets no limit: the tabular test lays out size 40 in 0 by 0 and still
    /// gets one line at full size.
    /// </summary>
    private static TextLayout Lay(string text, float size, float width, float height = 0f,
        TextAlign align = TextAlign.Left, bool tabular = false)
    {
        var layout = new TextLayout();
        layout.Build(text, new HalfWidthFont(), size, align, tabular, width, height);
        return layout;
    }

    /// <summary>The lines as text, with a space wherever the pen skipped a gap between letters.</summary>
    private static string[] Lines(TextLayout layout)
    {
        var font = new HalfWidthFont();
        // Sorted by Y, so the rows come out from top to bottom whatever order the glyphs are in.
        var rows = new SortedDictionary<float, (string Text, float End)>();
        foreach (var g in layout.Glyphs)
        {
            // A new row takes its first glyph's own X as the end so far, so the shift from
            // centring or right alignment is not read as a space.
            var (text, end) = rows.TryGetValue(g.Y, out var row) ? row : ("", g.X);
            // The small margin keeps float rounding between touching letters from counting as a
            // gap.
            if (g.X > end + 1e-3f) text += " ";
            rows[g.Y] = (text + (char)g.Glyph, g.X + font.Advance(g.Glyph) * layout.FontSize);
        }
        return rows.Values.Select(r => r.Text).ToArray();
    }

    [Theory]
    [InlineData("hello world", 60f, "hello|world")]
    [InlineData("hello world", 110f, "hello world")]
    [InlineData("a b c d", 30f, "a b|c d")]
    [InlineData("one\ntwo three", 200f, "one|two three")]
    [InlineData("abcdefgh", 30f, "abc|def|gh")]
    [InlineData("go    far", 30f, "go|far")]
    [InlineData("ab\u00a0cd ef", 50f, "ab cd|ef")] // a no-break space is drawn as a space and never broken at
    [InlineData("wyjdź z gry", 70f, "wyjdź|z gry")] // a word of one letter goes on to the next line with the word after it
    [InlineData("sklep z prezentami", 100f, "sklep z|prezentami")] // unless the two are wider than a line
    [InlineData("ab\u00a0cdefg", 50f, "ab|cdefg")] // a no-break space gives way before a word would
    public void Text_wraps_at_spaces_and_newlines_and_breaks_overlong_words(string text, float width, string expected)
    {
        // At size 20 every letter is 10 units wide.
        Assert.Equal(expected.Split('|'), Lines(Lay(text, 20f, width)));
    }

    [Theory]
    [InlineData(TextAlign.Left, 0f)]
    [InlineData(TextAlign.Center, 25f)]
    [InlineData(TextAlign.Right, 50f)]
    public void Lines_are_aligned_without_their_trailing_spaces(TextAlign align, float firstX)
    {
        // "hello" is 50 units wide, which leaves 50 over: 25 before it when centred, 50 when right
        // aligned. With its three spaces counted it would be 80 wide and start at 10 or 20.
        var layout = Lay("hello   world", 20f, 100f, align: align);

        Assert.Equal(["hello", "world"], Lines(layout));
        Assert.Equal(firstX, layout.Glyphs[0].X);
        Assert.Equal(firstX + 40f, layout.Glyphs[4].X);
    }

    [Fact]
    public void The_block_is_centred_vertically_in_the_rectangle()
    {
        var layout = Lay("ab\ncd", 20f, 100f, height: 100f);

        // Two lines of 24 units: 52 units are left over, half above.
        Assert.Equal(26f, layout.Glyphs[0].Y);
        // The newline makes no glyph, so index 2 is "c", one line of 24 units below the first.
        Assert.Equal(50f, layout.Glyphs[2].Y);
    }

    /// <summary>
    /// In the first row "bold words" fills 200 units exactly, and two lines of 48 units fit into
    /// 100, so size 40 may stay. At width 120 the same text needs three lines, 144 units: that fits
    /// into 160 but not into 100, so the third row must shrink.
    /// </summary>
    [Theory]
    [InlineData("bold words here", 40f, 200f, 100f, 40f)]
    [InlineData("bold words here", 40f, 120f, 160f, 40f)]
    [InlineData("bold words here", 40f, 120f, 100f, 26f)]
    [InlineData("bold words here and more words", 30f, 120f, 40f, 26f)]
    [InlineData("tiny", 20f, 10f, 5f, 20f)]
    public void Text_that_does_not_fit_shrinks_but_never_below_the_smallest_size(
        string text, float size, float width, float height, float expectedAtMost)
    {
        var layout = Lay(text, size, width, height);

        Assert.True(layout.FontSize <= expectedAtMost + 1e-3f, $"size {layout.FontSize}");
        // A text asked for below the smallest size has its own size as the floor, as "tiny" at 20
        // does; it is not enlarged.
        Assert.True(layout.FontSize >= Math.Min(TextLayout.SmallestSize, size) - 1e-3f, $"size {layout.FontSize}");
        bool fits = layout.LineCount * TextLayout.LineSpacing * layout.FontSize <= height;
        Assert.True(fits || layout.FontSize <= TextLayout.SmallestSize, "shrinking stopped before the text fit");
    }

    [Theory]
    [InlineData("prezentami", "prezentami")]
    [InlineData("Sklep z prezentami", "Sklep z|prezentami")]
    public void A_word_wider_than_a_line_shrinks_the_text_rather_than_being_broken(string text, string expected)
    {
        // At 40 "prezentami" is 190 units wide, too wide for the line of 150.
        var layout = Lay(text, 40f, 150f);

        Assert.Equal(expected.Split('|'), Lines(layout));
        Assert.InRange(layout.FontSize, TextLayout.SmallestSize, 150f / 190f * 40f);
    }

    [Fact]
    public void Shrinking_stops_at_the_first_size_that_fits()
    {
        // At 40 the text takes three lines of 48 units (144 > 100); a little smaller, two lines fit.
        var layout = Lay("bold words here", 40f, 190f, 100f);

        // "bold words" is ten letters wide, so it fits into 190 units from size 38 down. Two lines
        // then take 91.2 of the 100 units, and shrinking further would be needless.
        Assert.Equal(2, layout.LineCount);
        Assert.InRange(layout.FontSize, 36f, 39.9f);
    }

    [Fact]
    public void Tabular_digits_take_the_same_width_whatever_they_are()
    {
        var ones = Lay("111", 40f, 0f, tabular: true);
        var zeros = Lay("000", 40f, 0f, tabular: true);
        var proportional = Lay("111", 40f, 0f);

        // Cells of 20 units; a narrow "1" is centred in its cell.
        Assert.Equal([5f, 25f, 45f], ones.Glyphs.ToArray().Select(g => g.X));
        // A zero is 20 units wide and fills its cell, so it starts at the cell's edge. A "1" is 10
        // wide and starts 5 further in.
        Assert.Equal([0f, 20f, 40f], zeros.Glyphs.ToArray().Select(g => g.X));
        Assert.Equal([0f, 10f, 20f], proportional.Glyphs.ToArray().Select(g => g.X));
        // After a 10-unit "i" (not a digit) the "1" sits centred in its own cell.
        Assert.Equal(15f, Lay("i1", 40f, 0f, tabular: true).Glyphs[1].X);
    }

    [Fact]
    public void Laying_out_again_replaces_the_previous_text()
    {
        var layout = Lay("a long first text", 20f, 60f);
        // Builds on the same layout object, so glyphs or lines left from the longer text would
        // show up below.
        layout.Build("hi", new HalfWidthFont(), 20f, TextAlign.Left, false, 60f, 0f);

        Assert.Equal(["hi"], Lines(layout));
        Assert.Equal(1, layout.LineCount);
    }
}
