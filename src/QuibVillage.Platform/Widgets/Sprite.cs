namespace QuibVillage.Platform.Widgets;

/// <summary>Paints a picture into <paramref name="premultipliedRgba"/>: width x height pixels, rows from the top, already cleared.</summary>
public delegate void SpritePainter(int width, int height, Span<byte> premultipliedRgba);

/// <summary>
/// A named picture. Its pixels are painted by content code on first use, at the size the renderer asks for,
/// as premultiplied RGBA bytes (each colour already multiplied by its alpha), row by row from the top.
/// </summary>
public sealed class Sprite
{
    private readonly SpritePainter paint;

    public Sprite(string name, int width, int height, SpritePainter paint)
    {
        Name = name;
        Width = width;
        Height = height;
        this.paint = paint;
    }

    public string Name { get; }
    /// <summary>Natural size in canvas units.</summary>
    public int Width { get; }
    public int Height { get; }

    /// <summary>Paints into a cleared buffer of exactly width x height x 4 bytes, which the caller owns.</summary>
    public void PaintInto(int width, int height, Span<byte> premultipliedRgba)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        if (premultipliedRgba.Length != width * height * 4)
            throw new ArgumentException($"{width} x {height} pixels need {width * height * 4} bytes, not {premultipliedRgba.Length}", nameof(premultipliedRgba));
        paint(width, height, premultipliedRgba);
    }

    /// <summary>The pixels in a new array, for tools and tests.</summary>
    public byte[] Paint(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        PaintInto(width, height, pixels);
        return pixels;
    }

    public override string ToString() => Name;
}
