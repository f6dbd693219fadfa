using System.Runtime.InteropServices;
using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>Runs a painter on a canvas scaled from natural units to the pixel size the renderer asked for.</summary>
public static class SkiaPainter
{
    /// <summary>Straight (not premultiplied) RGBA bytes of the painted bitmap, rows from the top.</summary>
    public static byte[] Render(int pixelW, int pixelH, float naturalW, float naturalH, Action<SKCanvas> draw)
    {
        // Skia paints into the returned array itself (pinned, and zeroed, so already transparent), in its own fast
        // format, premultiplied BGRA; one pass afterwards turns that into straight RGBA in place.
        var pixels = GC.AllocateArray<byte>(pixelW * pixelH * 4, pinned: true);
        var info = new SKImageInfo(pixelW, pixelH, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var bitmap = new SKBitmap())
        {
            bitmap.InstallPixels(info, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), info.RowBytes);
            using var canvas = new SKCanvas(bitmap);
            canvas.Scale(pixelW / naturalW, pixelH / naturalH);
            draw(canvas);
            canvas.Flush();
        }
        ToStraightRgba(MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()));
        return pixels;
    }

    /// <summary>
    /// Premultiplied BGRA words to straight RGBA words, as read on little-endian machines (alpha in the top byte,
    /// blue in the lowest for BGRA, red in the lowest for RGBA).
    /// </summary>
    private static void ToStraightRgba(Span<uint> words)
    {
        for (int p = 0; p < words.Length; p++)
        {
            uint bgra = words[p];
            uint alpha = bgra >> 24;
            if (alpha == 0) continue;
            uint red = (bgra >> 16) & 0xFF, green = (bgra >> 8) & 0xFF, blue = bgra & 0xFF;
            if (alpha != 255)
            {
                uint half = alpha / 2;
                red = Math.Min(255u, (red * 255 + half) / alpha);
                green = Math.Min(255u, (green * 255 + half) / alpha);
                blue = Math.Min(255u, (blue * 255 + half) / alpha);
            }
            words[p] = alpha << 24 | blue << 16 | green << 8 | red;
        }
    }
}
