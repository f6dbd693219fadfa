using System.Numerics;
using Raylib_cs;

namespace QuibVillage.Desktop;

/// <summary>
/// The window's two sizes: in the window system's units, in which raylib speaks of the window's size, its place and
/// the mouse, and in framebuffer pixels, in which the game draws. A Retina screen has more pixels than units; where
/// windows are sized in pixels both are the same.
/// </summary>
public readonly record struct WindowDensity(int Width, int Height, int PixelWidth, int PixelHeight)
{
    public static WindowDensity Now =>
        new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Framebuffer pixels per window unit across and down; 1 while the window has no size (minimised).</summary>
    public Vector2 Scale => Width > 0 && Height > 0 && PixelWidth > 0 && PixelHeight > 0
        ? new Vector2(PixelWidth / (float)Width, PixelHeight / (float)Height)
        : Vector2.One;

    /// <summary>How the canvas sits in the framebuffer.</summary>
    public CanvasFit Fit => CanvasFit.For(PixelWidth, PixelHeight);

    /// <summary>A point in window units (the mouse) in framebuffer pixels.</summary>
    public Vector2 ToPixels(Vector2 point) => point * Scale;
}
