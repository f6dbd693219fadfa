namespace QuibVillage.Desktop;

/// <summary>The widths of a font's letters, as text layout needs them.</summary>
public interface IGlyphMetrics
{
    /// <summary>The font's glyph for a character; a stand-in glyph when the font has none.</summary>
    int GlyphIndex(int codepoint);

    /// <summary>How far the pen moves after the glyph, for a font size of 1.</summary>
    float Advance(int glyphIndex);
}
