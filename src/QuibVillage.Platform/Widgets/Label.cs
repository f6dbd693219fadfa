using QuibVillage.Platform.Scene;

namespace QuibVillage.Platform.Widgets;

/// <summary>Text drawn inside its object's rectangle, wrapped at its width.</summary>
public sealed class Label : Component
{
    private string text = "";

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (value == text) return;
            text = value;
            Version++;
        }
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
