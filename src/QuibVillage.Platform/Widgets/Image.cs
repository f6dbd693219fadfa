using QuibVillage.Platform.Scene;

namespace QuibVillage.Platform.Widgets;

/// <summary>A picture stretched over its object's rectangle and tinted by a colour; with no picture, a plain rectangle.</summary>
public sealed class Image : Component
{
    public Sprite? Sprite { get; set; }
    public Rgba Color { get; set; } = Rgba.White;
    /// <summary>Rounded corners of a plain rectangle, in canvas units.</summary>
    public float CornerRadius { get; set; }
    /// <summary>Whether pointer presses stop here instead of reaching what lies below.</summary>
    public bool BlocksPointer { get; set; } = true;
    /// <summary>Keep the picture's proportions inside the rectangle.</summary>
    public bool PreserveAspect { get; set; } = true;
}
