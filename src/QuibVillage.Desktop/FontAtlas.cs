using Raylib_cs;

namespace QuibVillage.Desktop;

/// <summary>
/// A font rasterised on the CPU, ready to upload: its glyphs, where each sits in the atlas, and the atlas as a
/// two-channel image, premultiplied white with its smaller levels already made, so the GPU only receives it.
/// Needs no window, so it can be made on a worker thread while the window opens.
/// </summary>
public sealed unsafe class FontAtlas : IDisposable
{
    public const int Padding = 4;
    // The atlas is cut in whole blocks of rows, so each of its smaller levels down to 1/64 is an exact half of the last.
    public const int RowBlock = 64;

    private FontAtlas(GlyphInfo* glyphs, Rectangle* recs, int count, int baseSize, Raylib_cs.Image image)
    {
        Glyphs = glyphs;
        Recs = recs;
        Count = count;
        BaseSize = baseSize;
        Image = image;
    }

    public GlyphInfo* Glyphs { get; private set; }
    public Rectangle* Recs { get; private set; }
    public int Count { get; }
    public int BaseSize { get; }
    public Raylib_cs.Image Image { get; }

    /// <exception cref="StartupFailure">The file cannot be read or is not a font that can be rasterised.</exception>
    public static FontAtlas Rasterise(string path, int[] codepoints, int baseSize)
    {
        byte[] data;
        try { data = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupFailure($"The font file \"{path}\" cannot be read: {e.Message}", ExitCodes.NoFont);
        }
        if (!LooksLikeFont(data))
            throw new StartupFailure($"\"{path}\" is not a TrueType or OpenType font.", ExitCodes.NoFont);

        GlyphInfo* glyphs;
        fixed (byte* file = data)
        fixed (int* wanted = codepoints)
            glyphs = Raylib.LoadFontData(file, data.Length, baseSize, wanted, codepoints.Length, FontType.Default);
        if (glyphs == null) throw new StartupFailure($"The font \"{path}\" could not be loaded.", ExitCodes.NoFont);

        Rectangle* recs = null;
        var image = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, baseSize, Padding, 0);
        if (image.Data == null || recs == null || image.Format != PixelFormat.UncompressedGrayAlpha)
        {
            Raylib.UnloadFontData(glyphs, codepoints.Length);
            if (image.Data != null) Raylib.UnloadImage(image);
            Raylib.MemFree(recs);
            throw new StartupFailure($"The font \"{path}\" could not be laid out in an atlas.", ExitCodes.NoFont);
        }
        // Each glyph's own bitmap is in the atlas now; only its metrics are kept.
        for (int i = 0; i < codepoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        CropToLetters(ref image, recs, codepoints.Length);
        PremultiplyWhite(image);
        Raylib.ImageMipmaps(ref image);
        return new FontAtlas(glyphs, recs, codepoints.Length, baseSize, image);
    }

    /// <summary>Hands the glyphs and rectangles over to a loaded font, which frees them from then on.</summary>
    public Font ToFont(Texture2D texture)
    {
        var font = new Font { BaseSize = BaseSize, GlyphCount = Count, GlyphPadding = Padding, Texture = texture, Recs = Recs, Glyphs = Glyphs };
        Glyphs = null;
        Recs = null;
        return font;
    }

    public void Dispose()
    {
        if (Glyphs != null) Raylib.UnloadFontData(Glyphs, Count);
        if (Recs != null) Raylib.MemFree(Recs);
        Glyphs = null;
        Recs = null;
        if (Image.Data != null) Raylib.UnloadImage(Image);
    }

    /// <summary>
    /// raylib makes the atlas square, and the game's letters leave its lower third empty: the rows below the last
    /// letter (and its padding) are cut off, a third of each face's texture.
    /// </summary>
    private static void CropToLetters(ref Raylib_cs.Image image, Rectangle* recs, int count)
    {
        float bottom = 0f;
        for (int i = 0; i < count; i++) bottom = Math.Max(bottom, recs[i].Y + recs[i].Height);
        int used = (int)MathF.Ceiling(bottom) + Padding;
        int height = Math.Min(image.Height, (used + RowBlock - 1) / RowBlock * RowBlock);
        if (height < image.Height) Raylib.ImageCrop(ref image, new Rectangle(0, 0, image.Width, height));
    }

    /// <summary>The atlas is white letters on clear: premultiplied, each pixel's grey equals its alpha.</summary>
    private static void PremultiplyWhite(Raylib_cs.Image image)
    {
        var pixels = new Span<byte>(image.Data, image.Width * image.Height * 2);
        for (int i = 0; i < pixels.Length; i += 2) pixels[i] = pixels[i + 1];
    }

    // TrueType, OpenType (CFF), Apple's "true" and font collections.
    private static bool LooksLikeFont(byte[] data) =>
        data.Length > 12 && BitConverter.ToUInt32([data[3], data[2], data[1], data[0]]) is 0x00010000 or 0x4F54544F or 0x74727565 or 0x74746366;
}
