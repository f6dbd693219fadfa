using QuibVillage.Platform.SavedState;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.Ui;

/// <summary>
/// How the screen writes counts of snacks: whole, in the language's digit groups (1,234,567 / 1 234 567), or short,
/// three figures and a unit (1.23M / 1,23 mln), cut rather than rounded so it never shows more than there is.
/// Only what is shown changes; the rules keep their integers.
/// </summary>
public static class NumberText
{
    /// <summary>The saved styles.</summary>
    public const int Grouped = 0, Short = 1;

    /// <summary>Where each word stands in the text table's list: the settings entry's two texts, the separators, the units.</summary>
    public const int GroupedEntry = 0, ShortEntry = 1, GroupSeparator = 2, DecimalSeparator = 3, Thousands = 4, Millions = 5, Billions = 6;
    public const int Words = 7;

    private static readonly long[] Units = [1_000_000_000, 1_000_000, 1_000];

    public static int Saved(ISavedState store) => store.GetInt(NumberStyle) == Short ? Short : Grouped;

    public static string Format(long value, int style, LanguageScript text)
    {
        Span<char> written = stackalloc char[48];
        return new string(written[..Write(written, value, style, text.village.numberStyleEN)]);
    }

    /// <summary>Shows <paramref name="value"/> on <paramref name="label"/> without making a string, for counts that change every frame.</summary>
    public static void Show(Label label, long value, int style, LanguageScript text)
    {
        Span<char> written = stackalloc char[48];
        label.SetText(written[..Write(written, value, style, text.village.numberStyleEN)]);
    }

    /// <summary>Writes the value into <paramref name="into"/> (48 characters are enough); returns how many were written.</summary>
    public static int Write(Span<char> into, long value, int style, string[] words)
    {
        int n = 0;
        if (value < 0) into[n++] = '-';
        // In unsigned: the smallest long has a size too.
        ulong size = value < 0 ? (ulong)(-(value + 1)) + 1 : (ulong)value;
        if (style == Short && size >= 1000)
        {
            int unit = 0;
            while (size < (ulong)Units[unit]) unit++;
            ulong hundredths = size / ((ulong)Units[unit] / 100);
            // Three figures: 1.23, 12.3, 123 (and more of the largest unit).
            int decimals = hundredths < 1000 ? 2 : hundredths < 10000 ? 1 : 0;
            ulong whole = hundredths / 100, fraction = hundredths % 100 / (decimals == 1 ? 10UL : 1UL);
            n += WriteDigits(into[n..], whole, "");
            if (decimals == 2 && fraction % 10 == 0) { fraction /= 10; decimals = 1; }
            if (decimals > 0 && fraction != 0)
            {
                n += Append(into[n..], words[DecimalSeparator]);
                if (decimals == 2 && fraction < 10) into[n++] = '0';
                n += WriteDigits(into[n..], fraction, "");
            }
            return n + Append(into[n..], words[Billions - unit]);
        }
        return n + WriteDigits(into[n..], size, style == Grouped ? words[GroupSeparator] : "");
    }

    private static int WriteDigits(Span<char> into, ulong value, string separator)
    {
        Span<char> digits = stackalloc char[20];
        value.TryFormat(digits, out int count, provider: System.Globalization.CultureInfo.InvariantCulture);
        int n = 0;
        for (int i = 0; i < count; i++)
        {
            if (i > 0 && (count - i) % 3 == 0) n += Append(into[n..], separator);
            into[n++] = digits[i];
        }
        return n;
    }

    private static int Append(Span<char> into, string text)
    {
        text.AsSpan().CopyTo(into);
        return text.Length;
    }
}
