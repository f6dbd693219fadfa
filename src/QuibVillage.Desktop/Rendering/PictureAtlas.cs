using System.Runtime.InteropServices;
using Raylib_cs;

namespace QuibVillage.Desktop.Rendering;

/// <summary>
/// Small pictures share a few large textures, so the figures that move (gatherers, their snacks, the road's marks)
/// are drawn in one batch whatever their order: a change of texture ends raylib's batch in a draw call, which Mesa's
/// software rasteriser pays dearly for. Each picture sits in a slot with its edge pixels repeated once round it, so it
/// filters exactly as a texture of its own that is clamped at its edges. Slots are filled in shelves and never
/// reused; a picture painted again takes a new one, and a full page starts another.
/// </summary>
public sealed unsafe class PictureAtlas
{
    public const int PageSide = 512;
    /// <summary>The largest picture (its kept part) given a slot; larger ones keep a texture of their own.</summary>
    public const int LargestSide = 128;

    private readonly List<uint> pages = new();
    private int shelfX, shelfY, shelfHeight;

    public static bool Takes(PixelRect kept) => kept.Width <= LargestSide && kept.Height <= LargestSide;

    /// <summary>Copies packed pixels of <paramref name="width"/> x <paramref name="height"/> into a slot; returns the page and where the pixels landed.</summary>
    public (uint Page, PixelRect At) Add(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (x, y) = Slot(width + 2, height + 2);
        int count = (width + 2) * (height + 2);
        var bordered = (uint*)NativeMemory.Alloc((nuint)count, sizeof(uint));
        try
        {
            Border(pixels, width, height, new Span<uint>(bordered, count));
            Rlgl.UpdateTexture(pages[^1], x, y, width + 2, height + 2, PixelFormat.UncompressedR8G8B8A8, bordered);
        }
        finally
        {
            NativeMemory.Free(bordered);
        }
        return (pages[^1], new PixelRect(x + 1, y + 1, width, height));
    }

    /// <summary>The pixels with each edge pixel repeated once outside them, as clamping at the edges would read them.</summary>
    public static void Border(ReadOnlySpan<uint> pixels, int width, int height, Span<uint> into)
    {
        int side = width + 2;
        for (int y = -1; y <= height; y++)
        {
            var row = pixels.Slice(Math.Clamp(y, 0, height - 1) * width, width);
            var to = into.Slice((y + 1) * side, side);
            row.CopyTo(to[1..]);
            to[0] = row[0];
            to[side - 1] = row[width - 1];
        }
    }

    private (int X, int Y) Slot(int width, int height)
    {
        if (pages.Count > 0 && shelfX + width > PageSide)
        {
            shelfY += shelfHeight;
            shelfX = 0;
            shelfHeight = 0;
        }
        if (pages.Count == 0 || shelfY + height > PageSide) NewPage();
        var at = (shelfX, shelfY);
        shelfX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return at;
    }

    private void NewPage()
    {
        var page = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, PageSide, PageSide, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = PageSide,
            Height = PageSide,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        PictureTexture.SetSampling(page);
        pages.Add(page.Id);
        shelfX = shelfY = shelfHeight = 0;
    }

    /// <summary>Lets go of every page, and every slot with them; the next picture starts a new page.</summary>
    public void Clear()
    {
        foreach (uint page in pages) Rlgl.UnloadTexture(page);
        pages.Clear();
    }
}
