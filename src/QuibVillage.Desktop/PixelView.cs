using Raylib_cs;

namespace QuibVillage.Desktop;

/// <summary>
/// Drawing in framebuffer pixels. On a high-density screen raylib sets up its view in window units and scales them
/// up to the framebuffer; the game's quads are placed in pixels already, so the view is made one pixel a unit
/// (the same view raylib sets where units and pixels agree).
/// </summary>
public static class PixelView
{
    /// <summary>Call after raylib set up a view of its own: the frame's start, or the end of drawing into a texture.</summary>
    public static void Begin(int pixelWidth, int pixelHeight)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(0, 0, pixelWidth, pixelHeight);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, pixelWidth, pixelHeight, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    /// <summary>
    /// Keeps drawing inside a rectangle of framebuffer pixels (top-left origin) until <see cref="Raylib.EndScissorMode"/>;
    /// raylib's own scissor takes window units.
    /// </summary>
    public static void Clip(int x, int y, int width, int height, int pixelHeight)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, pixelHeight - (y + height), width, height);
    }
}
