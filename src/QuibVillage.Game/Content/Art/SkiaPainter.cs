using System.Runtime.InteropServices;
using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>Runs a painter on a canvas scaled from natural units to the pixel size the renderer asked for.</summary>
public static class SkiaPainter
{
    /// <summary>Straight (not premultiplied) RGBA bytes of the painted bitmap, rows from the top.</summary>
    public static byte[] Render(int pixelW, int pixelH, float naturalW, float naturalH, Action<SKCanvas> draw)
    {
        // Skia paints into the returned array itself (pinned, and zeroed, so already transparent). It paints fastest
        // in premultiplied pixels; turning those into straight alpha afterwards is cheap, as most are fully opaque
        // or fully clear.
        var pixels = GC.AllocateArray<byte>(pixelW * pixelH * 4, pinned: true);
        var info = new SKImageInfo(pixelW, pixelH, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var bitmap = new SKBitmap())
        {
            bitmap.InstallPixels(info, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), info.RowBytes);
            using var canvas = new SKCanvas(bitmap);
            canvas.Scale(pixelW / naturalW, pixelH / naturalH);
            draw(canvas);
            canvas.Flush();
        }
        Unpremultiply(pixels);
        return pixels;
    }

    private static void Unpremultiply(byte[] rgba)
    {
        // Read four bytes at a time to skip the clear and opaque pixels quickly; alpha is the top byte
        // on the little-endian machines we run on.
        var words = MemoryMarshal.Cast<byte, uint>(rgba.AsSpan());
        for (int p = 0; p < words.Length; p++)
        {
            uint alpha = words[p] >> 24;
            if (alpha is 0 or 255) continue;
            int i = p * 4;
            uint half = alpha / 2;
            rgba[i] = (byte)Math.Min(255u, (rgba[i] * 255u + half) / alpha);
            rgba[i + 1] = (byte)Math.Min(255u, (rgba[i + 1] * 255u + half) / alpha);
            rgba[i + 2] = (byte)Math.Min(255u, (rgba[i + 2] * 255u + half) / alpha);
        }
    }
}
