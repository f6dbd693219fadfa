using QuibVillage.Platform.Widgets;
using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>
/// A colour of the palette. It turns into whichever colour type its user needs, so the painters and the scene
/// builders read the same value and each colour is written down once.
/// </summary>
public readonly record struct Hue(byte R, byte G, byte B, byte A = 255)
{
    public static Hue FromRgb(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public Hue WithAlpha(byte alpha) => this with { A = alpha };

    /// <summary>This colour blended towards another, t from 0 (this colour) to 1 (the other).</summary>
    public SKColor Mix(SKColor other, float t) => ((SKColor)this).Mix(other, t);

    public static implicit operator SKColor(Hue h) => new(h.R, h.G, h.B, h.A);

    public static implicit operator Rgba(Hue h) => new(h.R, h.G, h.B, h.A);
}
