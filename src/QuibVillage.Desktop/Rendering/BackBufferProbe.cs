using System.Numerics;
using Raylib_cs;

namespace QuibVillage.Desktop.Rendering;

/// <summary>
/// Whether the window's back buffer still holds the last frame when the next one begins. That depends on the driver:
/// Mesa's software rasteriser keeps it, a GPU's swap chain may hand over another buffer. Asked once, in the window
/// itself: one pixel of a frame is changed by a level of blue after drawing, and the next frame reads it back first.
/// </summary>
public sealed class BackBufferProbe
{
    private (int X, int Y, uint Marker)? asked;

    /// <summary>True or false once known; null before.</summary>
    public bool? Kept { get; private set; }

    /// <summary>
    /// Call at the start of a frame, before drawing. Reads the answer to a question asked in the frame before and
    /// returns the pixel it changed (as a rectangle), which must be drawn again; null when nothing was asked.
    /// </summary>
    public Vector4? Answer(int width, int height)
    {
        if (asked is not { } question) return null;
        asked = null;
        Kept = ReadPixel(question.X, question.Y, width, height) == question.Marker;
        return new Vector4(question.X, question.Y, question.X + 1, question.Y + 1);
    }

    /// <summary>Call after drawing a frame, while <see cref="Kept"/> is not known: changes the pixel at (x, y), top-left origin.</summary>
    public void Ask(int x, int y, int width, int height, uint plainTexture)
    {
        if (Kept != null || asked != null) return;
        uint marker = ReadPixel(x, y, width, height) ^ 0x00010000u;
        asked = (x, y, marker);
        DrawList.Draw(new DrawCommand(plainTexture, new Vector2(x, y), new Vector2(x + 1, y), new Vector2(x + 1, y + 1),
            new Vector2(x, y + 1), Vector2.Zero, Vector2.One, marker));
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>One pixel of the back buffer, opaque, packed as <see cref="DrawList.Pack"/> packs a colour.</summary>
    private static unsafe uint ReadPixel(int x, int y, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        byte* pixels = Rlgl.ReadScreenPixels(width, height);
        try
        {
            return ((uint*)pixels)[y * width + x] | 0xFF000000u;
        }
        finally
        {
            Raylib.MemFree(pixels);
        }
    }
}
