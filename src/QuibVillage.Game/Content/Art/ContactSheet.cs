/*
 * Renders sprites into one PNG sheet for inspection. Save passes the whole catalogue to Render,
 * which sizes a grid, then for each sprite paints a checkerboard, draws the picture that Picture
 * builds from the sprite's raw bytes, and adds a caption cut to fit by Shorten. Nothing is kept
 * between calls.
 */
using System.Runtime.InteropServices;
using QuibVillage.Platform.Widgets;
using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>A tool's view of the pictures: each painted at its natural size, fitted into a cell over a checkerboard, named.</summary>
public static class ContactSheet
{
    private const int Cell = 220, Caption = 30, Gap = 10;

    /// <summary>Writes the sheet of the whole catalogue as a PNG.</summary>
    public static void Save(Stream target, int columns = 10) => target.Write(Render(Pictures.All(), columns));

    /// <summary>PNG bytes of the sheet.</summary>
    public static byte[] Render(IEnumerable<Sprite> sprites, int columns)
    {
        // The sprites are counted and then indexed, so the sequence is run through once here.
        var list = sprites.ToList();
        // Rounds up: 23 sprites in 10 columns take 3 rows. An empty list still gets one row, so
        // the sheet has a height; columns must be at least 1.
        int rows = Math.Max(1, (list.Count + columns - 1) / columns);
        int width = columns * (Cell + Gap) + Gap, height = rows * (Cell + Caption + Gap) + Gap;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x30, 0x2A, 0x3A));
        using var typeface = SKTypeface.FromFamilyName("DejaVu Sans");
        using var font = new SKFont(typeface, 15);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (int i = 0; i < list.Count; i++)
        {
            // Sprite 13 of a 10-column sheet falls in column 3, row 1, at x = 10 + 3 * 230 = 700
            // and y = 10 + 260 = 270.
            float x = Gap + i % columns * (Cell + Gap), y = Gap + i / columns * (Cell + Caption + Gap);
            Checkerboard(canvas, new SKRect(x, y, x + Cell, y + Cell));
            using var picture = Picture(list[i]);
            // Capped at 1, so small pictures keep their size; a 520 x 360 card shrinks by 220 /
            // 520 to about 220 x 152.
            float scale = Math.Min(1f, Math.Min((float)Cell / picture.Width, (float)Cell / picture.Height));
            float w = picture.Width * scale, h = picture.Height * scale;
            var target = SKRect.Create(x + (Cell - w) / 2, y + (Cell - h) / 2, w, h);
            canvas.DrawImage(picture, target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(Shorten(list[i].Name, font, Cell), x + Cell / 2f, y + Cell + 20, SKTextAlign.Center, font, ink);
        }
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>The sprite's own pixels at its natural size, as an image.</summary>
    private static SKImage Picture(Sprite sprite)
    {
        var bytes = sprite.Paint(sprite.Width, sprite.Height);
        var info = new SKImageInfo(sprite.Width, sprite.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Skia reads through a raw address, so the array must not move until the copy is made. The
        // address carries no length: the bytes have to fill width * 4 * height.
        var pinned = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        try
        {
            using var pixels = new SKPixmap(info, pinned.AddrOfPinnedObject(), sprite.Width * 4);
            // The image owns a copy of the pixels, so it outlives the pin released below.
            return SKImage.FromPixelCopy(pixels);
        }
        finally
        {
            pinned.Free();
        }
    }

    private static void Checkerboard(SKCanvas canvas, SKRect cell)
    {
        using var light = new SKPaint { Color = new SKColor(0xD9, 0xDD, 0xE4) };
        using var dark = new SKPaint { Color = new SKColor(0xB6, 0xBC, 0xC7) };
        const float square = 20;
        for (float y = cell.Top; y < cell.Bottom; y += square)
            for (float x = cell.Left; x < cell.Right; x += square)
            {
                // Parity is counted from the cell's own corner, so the pattern starts with a light
                // square in each cell; the Min calls trim squares at the far edges.
                bool even = ((int)((x - cell.Left) / square) + (int)((y - cell.Top) / square)) % 2 == 0;
                canvas.DrawRect(x, y, Math.Min(square, cell.Right - x), Math.Min(square, cell.Bottom - y), even ? light : dark);
            }
    }

    private static string Shorten(string name, SKFont font, float width)
    {
        // Each pass drops two characters and adds the ellipsis, one shorter overall: "abcdef"
        // becomes "abcd…", then "abc…". It stops at three characters even if the text is still too
        // wide.
        var text = name;
        while (text.Length > 3 && font.MeasureText(text) > width) text = text[..^2] + "…";
        return text;
    }
}
