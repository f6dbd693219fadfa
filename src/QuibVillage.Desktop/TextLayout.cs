using System.Text;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Desktop;

/// <summary>One glyph of laid-out text: its top-left pen position inside the text's rectangle.</summary>
public readonly record struct PlacedGlyph(int Glyph, float X, float Y);

/// <summary>
/// Lays text out in a rectangle: word-wrapped at its width (and at every "\n"), each line aligned, the
/// block centred vertically. Text that does not fit the height, or has a word wider than a line, is shrunk a
/// little at a time, never below <see cref="SmallestSize"/>. The arrays are reused, so laying out again does not allocate once warm.
/// </summary>
public sealed class TextLayout
{
    public const float LineSpacing = 1.2f;
    public const float SmallestSize = 26f;
    private const float ShrinkStep = 0.93f;
    // A join is a space the line should not break at; it gives way only inside a run wider than a whole line.
    private const byte Letter = 0, Space = 1, Newline = 2, Join = 3;
    private const int NoBreakSpace = 0xA0;

    private PlacedGlyph[] placed = new PlacedGlyph[32];
    private int[] glyphs = new int[32];
    private float[] advances = new float[32];
    private float[] insets = new float[32];
    private byte[] kinds = new byte[32];
    private (int Start, int End)[] lines = new (int, int)[4];
    private int count;
    private int lineCount;
    private bool brokeWord;

    public float FontSize { get; private set; }
    public int LineCount => lineCount;
    public int GlyphCount { get; private set; }
    public ReadOnlySpan<PlacedGlyph> Glyphs => placed.AsSpan(0, GlyphCount);

    public void Build(string text, IGlyphMetrics metrics, float fontSize, TextAlign align, bool tabularDigits,
        float width, float height)
    {
        Decode(text, metrics, tabularDigits);
        float size = Math.Max(1f, fontSize);
        float smallest = Math.Min(SmallestSize, size);
        while (true)
        {
            Wrap(width > 0f ? width / size : float.PositiveInfinity);
            bool fits = !brokeWord && (height <= 0f || lineCount * LineSpacing * size <= height);
            if (fits || size <= smallest) break;
            size = Math.Max(smallest, size * ShrinkStep);
        }
        FontSize = size;
        Place(align, width, height);
    }

    private void Decode(string text, IGlyphMetrics metrics, bool tabularDigits)
    {
        float digitCell = 0f;
        if (tabularDigits)
            for (int d = '0'; d <= '9'; d++) digitCell = Math.Max(digitCell, metrics.Advance(metrics.GlyphIndex(d)));
        count = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            int c = rune.Value;
            if (c == '\r') continue;
            Grow(count + 1);
            byte kind = c == '\n' ? Newline : c is ' ' or '\t' ? Space : Letter;
            // A no-break space is as wide as a space, and a line never breaks at it; nor after a word of one
            // letter, which Polish never leaves at a line's end ("wyjdź z / gry").
            if (c == NoBreakSpace || (kind == Space && AfterLoneLetter())) kind = Join;
            int glyph = kind == Newline ? -1 : metrics.GlyphIndex(IsGap(kind) ? ' ' : c);
            float advance = glyph < 0 ? 0f : metrics.Advance(glyph);
            float inset = 0f;
            if (tabularDigits && Rune.IsDigit(rune) && c < 128)
            {
                inset = (digitCell - advance) / 2f;
                advance = digitCell;
            }
            kinds[count] = kind;
            glyphs[count] = glyph;
            advances[count] = advance;
            insets[count] = inset;
            count++;
        }
    }

    private bool AfterLoneLetter() =>
        count >= 1 && kinds[count - 1] == Letter && glyphs[count - 1] >= 0 && (count == 1 || kinds[count - 2] != Letter);

    private static bool IsGap(byte kind) => kind is Space or Join;

    /// <summary>
    /// Greedy word wrap in units of the font size. A run of joined words wider than a line breaks at its joins;
    /// only a single word wider than a line is broken by letters, which <see cref="brokeWord"/> tells.
    /// </summary>
    private void Wrap(float lineWidth)
    {
        lineCount = 0;
        brokeWord = false;
        int start = 0, i = 0, lastBreak = -1;
        bool joinsHold = true;
        float used = 0f;
        while (i < count)
        {
            byte kind = kinds[i];
            if (kind == Newline)
            {
                AddLine(start, i);
                start = ++i;
                used = 0f;
                lastBreak = -1;
                continue;
            }
            if (kind != Space && (i == 0 || kinds[i - 1] is Space or Newline)) joinsHold = RunWidth(i) <= lineWidth;
            bool breaksHere = kind == Space || (kind == Join && !joinsHold);
            if (!breaksHere && i > start && used + advances[i] > lineWidth)
            {
                int end = lastBreak >= start ? lastBreak : i;
                brokeWord |= end == i;
                AddLine(start, end);
                start = end;
                while (start < count && IsGap(kinds[start])) start++;
                i = start;
                used = 0f;
                lastBreak = -1;
                continue;
            }
            if (breaksHere) lastBreak = i;
            used += advances[i];
            i++;
        }
        AddLine(start, count);
    }

    /// <summary>The width of the run from <paramref name="from"/> to the next space or newline, joins included.</summary>
    private float RunWidth(int from)
    {
        float width = 0f;
        for (int i = from; i < count && kinds[i] is Letter or Join; i++) width += advances[i];
        return width;
    }

    private void Place(TextAlign align, float width, float height)
    {
        float size = FontSize;
        float lineHeight = LineSpacing * size;
        float top = height > 0f ? (height - lineCount * lineHeight) / 2f : 0f;
        int n = 0;
        for (int l = 0; l < lineCount; l++)
        {
            var (start, end) = lines[l];
            while (end > start && IsGap(kinds[end - 1])) end--;
            float lineWidth = 0f;
            for (int i = start; i < end; i++) lineWidth += advances[i];
            lineWidth *= size;
            float x = align switch
            {
                TextAlign.Left => 0f,
                TextAlign.Right => width - lineWidth,
                _ => (width - lineWidth) / 2f,
            };
            float y = top + l * lineHeight;
            for (int i = start; i < end; i++)
            {
                if (kinds[i] == Letter) placed[n++] = new PlacedGlyph(glyphs[i], x + insets[i] * size, y);
                x += advances[i] * size;
            }
        }
        GlyphCount = n;
    }

    private void AddLine(int start, int end)
    {
        if (lineCount == lines.Length) Array.Resize(ref lines, lines.Length * 2);
        lines[lineCount++] = (start, end);
    }

    private void Grow(int needed)
    {
        // Checking one array is enough because all five grow together; placed must keep pace since
        // every rune may be a letter.
        if (needed <= glyphs.Length) return;
        int size = Math.Max(needed, glyphs.Length * 2);
        Array.Resize(ref glyphs, size);
        Array.Resize(ref advances, size);
        Array.Resize(ref insets, size);
        Array.Resize(ref kinds, size);
        Array.Resize(ref placed, size);
    }
}
