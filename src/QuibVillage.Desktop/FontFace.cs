using System.Numerics;
using Raylib_cs;

namespace QuibVillage.Desktop;

/// <summary>
/// One loaded font: an atlas of exactly the game's characters rendered at a large size, mipmapped and
/// premultiplied so it stays smooth when drawn small, with the metrics that text layout reads.
/// </summary>
public sealed unsafe class FontFace : IGlyphMetrics, IDisposable
{
    private readonly Font font;
    private readonly Dictionary<int, int> glyphByCodepoint;
    private readonly Rectangle[] sources;
    private readonly Vector2[] offsets;
    private readonly float[] advances;
    private readonly int fallbackGlyph;

    private FontFace(Font font)
    {
        this.font = font;
        int count = font.GlyphCount;
        glyphByCodepoint = new Dictionary<int, int>(count);
        sources = new Rectangle[count];
        offsets = new Vector2[count];
        advances = new float[count];
        float padding = font.GlyphPadding;
        for (int i = 0; i < count; i++)
        {
            var info = font.Glyphs[i];
            var rec = font.Recs[i];
            glyphByCodepoint.TryAdd(info.Value, i);
            sources[i] = new Rectangle(rec.X - padding, rec.Y - padding, rec.Width + 2 * padding, rec.Height + 2 * padding);
            offsets[i] = new Vector2(info.OffsetX - padding, info.OffsetY - padding);
            advances[i] = (info.AdvanceX == 0 ? rec.Width : info.AdvanceX) / (float)font.BaseSize;
        }
        fallbackGlyph = glyphByCodepoint.GetValueOrDefault('?', 0);
    }

    /// <exception cref="StartupFailure">The file cannot be read or is not a font raylib can load.</exception>
    public static FontFace Load(string path, int[] codepoints, int baseSize)
    {
        byte[] data;
        try { data = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupFailure($"The font file \"{path}\" cannot be read: {e.Message}", ExitCodes.NoFont);
        }
        if (!LooksLikeFont(data))
            throw new StartupFailure($"\"{path}\" is not a TrueType or OpenType font.", ExitCodes.NoFont);

        string type = path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase) ? ".otf" : ".ttf";
        var font = Raylib.LoadFontFromMemory(type, data, baseSize, codepoints, codepoints.Length);
        // raylib hands back its built-in font when it could not use the file.
        if (!Raylib.IsFontValid(font) || font.Texture.Id == Raylib.GetFontDefault().Texture.Id || font.GlyphCount != codepoints.Length)
            throw new StartupFailure($"The font \"{path}\" could not be loaded.", ExitCodes.NoFont);

        var atlas = Raylib.LoadImageFromTexture(font.Texture);
        Raylib.ImageFormat(ref atlas, PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageAlphaPremultiply(ref atlas);
        Raylib.UnloadTexture(font.Texture);
        font.Texture = Raylib.LoadTextureFromImage(atlas);
        Raylib.UnloadImage(atlas);
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return new FontFace(font);
    }

    public int GlyphIndex(int codepoint) => glyphByCodepoint.TryGetValue(codepoint, out int i) ? i : fallbackGlyph;

    public float Advance(int glyphIndex) => advances[glyphIndex];

    /// <summary>Draws a glyph with its pen at the top left of the line, as layout placed it.</summary>
    public void Draw(int glyphIndex, Vector2 pen, float fontSize, Color premultipliedTint)
    {
        float scale = fontSize / font.BaseSize;
        var source = sources[glyphIndex];
        var offset = offsets[glyphIndex];
        var target = new Rectangle(pen.X + offset.X * scale, pen.Y + offset.Y * scale, source.Width * scale, source.Height * scale);
        Raylib.DrawTexturePro(font.Texture, source, target, Vector2.Zero, 0f, premultipliedTint);
    }

    public void Dispose() => Raylib.UnloadFont(font);

    // TrueType, OpenType (CFF), Apple's "true" and font collections.
    private static bool LooksLikeFont(byte[] data) =>
        data.Length > 12 && BitConverter.ToUInt32([data[3], data[2], data[1], data[0]]) is 0x00010000 or 0x4F54544F or 0x74727565 or 0x74746366;
}
