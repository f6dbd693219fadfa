namespace QuibVillage.Platform.Widgets;

/// <summary>
/// A named picture. Its pixels are painted by content code on first use, at the size the renderer asks for,
/// as straight (not premultiplied) RGBA bytes, row by row from the top.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, int width, int height, Func<int, int, byte[]> paint)
    {
        Name = name;
        Width = width;
        Height = height;
        Paint = paint;
    }

    public string Name { get; }
    /// <summary>Natural size in canvas units.</summary>
    public int Width { get; }
    public int Height { get; }
    public Func<int, int, byte[]> Paint { get; }

    public override string ToString() => Name;
}
