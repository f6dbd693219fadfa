using System.Buffers;
using QuibVillage.Platform.Widgets;
using Raylib_cs;

namespace QuibVillage.Desktop;

/// <summary>
/// The GPU copy of each picture, painted the first time it is drawn and kept per <see cref="Sprite"/>.
/// Pictures are painted at their natural size in canvas units times <see cref="Detail"/>; a larger window
/// asks for more detail and the picture is painted again the next time it is drawn.
/// </summary>
public sealed unsafe class TextureCache : IDisposable
{
    private const int MaxTextureSide = 4096;

    private readonly Dictionary<Sprite, (Texture2D Texture, float Detail)> textures = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Sprite> failed = new(ReferenceEqualityComparer.Instance);
    private readonly ErrorLog errors;

    public TextureCache(ErrorLog errors) => this.errors = errors;

    /// <summary>How many pictures have been painted so far.</summary>
    public int PaintCount { get; private set; }

    /// <summary>Pixels painted per canvas unit.</summary>
    public float Detail { get; set; } = 1f;

    /// <summary>The picture's texture, or false when its painter failed (it is reported once, not retried).</summary>
    public bool TryGet(Sprite sprite, out Texture2D texture)
    {
        if (textures.TryGetValue(sprite, out var entry) && entry.Detail >= Detail)
        {
            texture = entry.Texture;
            return true;
        }
        texture = default;
        if (failed.Contains(sprite)) return false;
        try
        {
            texture = Paint(sprite);
        }
        catch (Exception e)
        {
            failed.Add(sprite);
            errors.Report(new InvalidOperationException($"The picture '{sprite.Name}' could not be painted: {e.Message}", e));
            return false;
        }
        if (entry.Texture.Id != 0) Raylib.UnloadTexture(entry.Texture);
        textures[sprite] = (texture, Detail);
        return true;
    }

    private Texture2D Paint(Sprite sprite)
    {
        float detail = Math.Min(Detail, MaxTextureSide / (float)Math.Max(1, Math.Max(sprite.Width, sprite.Height)));
        int width = Math.Max(1, (int)MathF.Round(sprite.Width * detail));
        int height = Math.Max(1, (int)MathF.Round(sprite.Height * detail));
        PaintCount++;
        byte[] painted = sprite.Paint(width, height);
        int bytes = width * height * 4;
        if (painted.Length != bytes)
            throw new InvalidOperationException($"the painter gave {painted.Length} bytes for {width} x {height} pixels");

        byte[] pixels = ArrayPool<byte>.Shared.Rent(bytes);
        try
        {
            Premultiply(painted, pixels, bytes);
            Texture2D texture;
            fixed (byte* data = pixels)
            {
                var image = new Raylib_cs.Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                texture = Raylib.LoadTextureFromImage(image);
            }
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(pixels);
        }
    }

    private static void Premultiply(byte[] straight, byte[] premultiplied, int bytes)
    {
        for (int i = 0; i < bytes; i += 4)
        {
            int a = straight[i + 3];
            premultiplied[i] = (byte)((straight[i] * a + 127) / 255);
            premultiplied[i + 1] = (byte)((straight[i + 1] * a + 127) / 255);
            premultiplied[i + 2] = (byte)((straight[i + 2] * a + 127) / 255);
            premultiplied[i + 3] = (byte)a;
        }
    }

    public void Dispose()
    {
        foreach (var entry in textures.Values) Raylib.UnloadTexture(entry.Texture);
        textures.Clear();
    }
}
