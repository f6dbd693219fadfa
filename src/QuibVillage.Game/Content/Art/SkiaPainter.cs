using System.Runtime.InteropServices;
using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>Runs a painter on a canvas scaled from natural units to the pixel size the renderer asked for.</summary>
public static class SkiaPainter
{
    /// <summary>Straight (not premultiplied) RGBA bytes of the painted bitmap, rows from the top.</summary>
    public static byte[] Render(int pixelW, int pixelH, float naturalW, float naturalH, Action<SKCanvas> draw)
    {
        // Skia only rasterises into premultiplied pixels; the conversion to straight alpha happens on read-out.
        using var bitmap = new SKBitmap(new SKImageInfo(pixelW, pixelH, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(pixelW / naturalW, pixelH / naturalH);
            draw(canvas);
            canvas.Flush();
        }
        var straight = new SKImageInfo(pixelW, pixelH, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var bytes = new byte[pixelW * pixelH * 4];
        var pinned = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        try
        {
            using var pixels = bitmap.PeekPixels();
            pixels.ReadPixels(straight, pinned.AddrOfPinnedObject(), pixelW * 4);
        }
        finally
        {
            pinned.Free();
        }
        return bytes;
    }
}
