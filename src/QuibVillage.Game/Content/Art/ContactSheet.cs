using System.Runtime.InteropServices;
using QuibVillage.Platform.Widgets;
using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>
/// One titled row of a contact sheet: pictures painted at <paramref name="Scale"/> times their natural size, as a
/// window of that density paints them, over a checkerboard or over a <paramref name="Backdrop"/> colour.
/// </summary>
public sealed record SheetRow(string Title, IReadOnlyList<Sprite> Sprites, float Scale = 1f, SKColor? Backdrop = null);

/// <summary>A tool's view of the pictures: each painted at a given density, set in a cell over a checkerboard, named.</summary>
public static class ContactSheet
{
    private const int Cell = 220, Caption = 30, Gap = 10, TitleHeight = 34, Columns = 10;

    /// <summary>Writes the sheet of the whole catalogue as a PNG.</summary>
    public static void Save(Stream target) => target.Write(Render([new SheetRow("", Pictures.All().ToList())]));

    /// <summary>The sheets that look at one part of the game closely, by the name each is saved under.</summary>
    public static IReadOnlyList<(string Name, Func<byte[]> Render)> Groups { get; } =
    [
        ("wardrobe", () => Render(ContactSheetGroups.Wardrobe())),
        ("buildings", () => Render(ContactSheetGroups.Buildings())),
        ("village", () => Render(ContactSheetGroups.Village())),
    ];

    /// <summary>PNG bytes of the sheet: each row under its title, wrapping after ten cells.</summary>
    public static byte[] Render(IReadOnlyList<SheetRow> rows)
    {
        var lines = rows.Select(Layout).ToList();
        int width = Gap + lines.Max(l => Math.Min(l.Row.Sprites.Count, Columns) * (l.Cell + Gap));
        int height = Gap + lines.Sum(l => l.Height);
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(width, 200), height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x30, 0x2A, 0x3A));
        using var typeface = SKTypeface.FromFamilyName("DejaVu Sans");
        using var font = new SKFont(typeface, 15);
        using var titleFont = new SKFont(typeface, 22);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        float top = Gap;
        foreach (var (row, cell, rowHeight) in lines)
        {
            float y0 = top;
            if (row.Title.Length > 0)
            {
                canvas.DrawText(row.Title, Gap, y0 + 24, SKTextAlign.Left, titleFont, ink);
                y0 += TitleHeight;
            }
            for (int i = 0; i < row.Sprites.Count; i++)
            {
                float x = Gap + i % Columns * (cell + Gap), y = y0 + i / Columns * (cell + Caption + Gap);
                var cellRect = new SKRect(x, y, x + cell, y + cell);
                if (row.Backdrop is { } backdrop)
                {
                    using var fill = new SKPaint { Color = backdrop };
                    canvas.DrawRect(cellRect, fill);
                }
                else Checkerboard(canvas, cellRect);
                using var picture = Picture(row.Sprites[i], row.Scale);
                float fit = Math.Min(1f, Math.Min((float)cell / picture.Width, (float)cell / picture.Height));
                float w = picture.Width * fit, h = picture.Height * fit;
                var target = SKRect.Create(x + (cell - w) / 2, y + (cell - h) / 2, w, h);
                canvas.DrawImage(picture, target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                canvas.DrawText(Shorten(row.Sprites[i].Name, font, cell), x + cell / 2f, y + cell + 20, SKTextAlign.Center, font, ink);
            }
            top += rowHeight;
        }
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>A row's cell side (its largest picture at the row's density, at most the catalogue's cell) and its height on the sheet.</summary>
    private static (SheetRow Row, int Cell, int Height) Layout(SheetRow row)
    {
        int largest = row.Sprites.Count == 0 ? 0 : row.Sprites.Max(s => (int)MathF.Ceiling(Math.Max(s.Width, s.Height) * row.Scale));
        int cell = Math.Clamp(largest, 120, Cell);
        int lines = Math.Max(1, (row.Sprites.Count + Columns - 1) / Columns);
        return (row, cell, (row.Title.Length > 0 ? TitleHeight : 0) + lines * (cell + Caption + Gap));
    }

    /// <summary>The sprite's own pixels at a density, as an image.</summary>
    private static SKImage Picture(Sprite sprite, float scale)
    {
        int width = Math.Max(1, (int)MathF.Round(sprite.Width * scale)), height = Math.Max(1, (int)MathF.Round(sprite.Height * scale));
        var bytes = sprite.Paint(width, height);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pinned = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        try
        {
            using var pixels = new SKPixmap(info, pinned.AddrOfPinnedObject(), width * 4);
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
