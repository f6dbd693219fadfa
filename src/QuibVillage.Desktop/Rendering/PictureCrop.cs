namespace QuibVillage.Desktop.Rendering;

/// <summary>A rectangle of a picture's pixels.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;
}

/// <summary>
/// Cuts a painted picture down to the pixels it colours. Most pictures stand in a box with clear room round them
/// (a figure's breath, its shadow, an outfit that covers only the head), and a clear pixel costs the software
/// rasteriser as much to blend as a coloured one. One clear pixel is kept round what shows, so edges filter
/// exactly as in the whole picture.
/// </summary>
public static class PictureCrop
{
    /// <summary>The pixels worth keeping of premultiplied RGBA pixels; empty when every one is clear.</summary>
    public static PixelRect Kept(ReadOnlySpan<uint> pixels, int width, int height)
    {
        int top = -1, bottom = -1, left = width, right = -1;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;
            if (top < 0) top = y;
            bottom = y;
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u));
        }
        if (top < 0) return default;
        int x0 = Math.Max(0, left - 1), y0 = Math.Max(0, top - 1);
        return new PixelRect(x0, y0, Math.Min(width, right + 2) - x0, Math.Min(height, bottom + 2) - y0);
    }

    /// <summary>
    /// Packs the kept rows at the front of the buffer. Each row moves to an earlier place (or stays), so none is
    /// overwritten before it is read.
    /// </summary>
    public static void Compact(Span<uint> pixels, int width, PixelRect kept)
    {
        for (int y = 0; y < kept.Height; y++)
            pixels.Slice((kept.Y + y) * width + kept.X, kept.Width).CopyTo(pixels.Slice(y * kept.Width, kept.Width));
    }
}
