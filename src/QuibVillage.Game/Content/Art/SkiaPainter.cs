using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>Runs a painter on a canvas scaled from natural units to the pixel size the renderer asked for.</summary>
public static class SkiaPainter
{
    /// <summary>
    /// Paints straight into the caller's buffer as premultiplied RGBA, the form the GPU blends, so the pixels
    /// need no second pass and no copy before they are uploaded.
    /// </summary>
    public static unsafe void Render(int pixelW, int pixelH, float naturalW, float naturalH, Span<byte> premultipliedRgba,
        Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(pixelW, pixelH, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (byte* pixels = premultipliedRgba)
        {
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(info, (nint)pixels, info.RowBytes);
            using var canvas = new SKCanvas(bitmap);
            canvas.Scale(pixelW / naturalW, pixelH / naturalH);
            draw(canvas);
            canvas.Flush();
        }
    }
}
