using System.Globalization;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Platform.Widgets;

/// <summary>Text drawn inside its object's rectangle, wrapped at its width.</summary>
public sealed class Label : Component
{
    // The characters live either in a string or, when set from characters, in a buffer the label keeps, so a
    // number that changes every frame needs no new string until something asks for one.
    private string? text = "";
    private char[] buffer = [];
    private int length;

    public string Text
    {
        get => text ??= new string(buffer, 0, length);
        set
        {
            value ??= "";
            if (value.AsSpan().SequenceEqual(Chars)) return;
            text = value;
            Version++;
        }
    }

    /// <summary>The text as characters, without making a string of them.</summary>
    public ReadOnlySpan<char> Chars => text != null ? text.AsSpan() : buffer.AsSpan(0, length);

    /// <summary>Shows these characters, copied into the label's own buffer.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Chars)) return;
        if (buffer.Length < value.Length) buffer = new char[Math.Max(value.Length, 2 * buffer.Length)];
        value.CopyTo(buffer);
        length = value.Length;
        text = null;
        Version++;
    }

    /// <summary>Shows a whole number in invariant digits, without making a string.</summary>
    public void SetNumber(int value)
    {
        Span<char> digits = stackalloc char[11];
        value.TryFormat(digits, out int written, provider: CultureInfo.InvariantCulture);
        SetText(digits[..written]);
    }

    /// <summary>Bumped whenever the text changes, so renderers can cache its layout.</summary>
    public int Version { get; private set; }

    public Rgba Color { get; set; } = Rgba.Black;
    public float FontSize { get; set; } = 34f;
    public bool Bold { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Center;
    /// <summary>Digits drawn at one fixed width, for numbers that change every frame.</summary>
    public bool TabularDigits { get; set; }
    /// <summary>An outline around the letters, in canvas units (0 for none).</summary>
    public float OutlineWidth { get; set; }
    public Rgba OutlineColor { get; set; } = Rgba.Black;
}
