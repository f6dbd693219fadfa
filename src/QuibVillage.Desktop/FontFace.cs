using System.Numerics;
using QuibVillage.Desktop.Rendering;
using Raylib_cs;

namespace QuibVillage.Desktop;

/// <summary>
/// One loaded font: an atlas of exactly the game's characters rendered at a large size, with smaller levels
/// so it stays smooth when drawn small, and the metrics that text layout reads.
/// </summary>
public sealed unsafe class FontFace : IGlyphMetrics, IDisposable
{
    private readonly Font font;
    private readonly Dictionary<int, int> glyphByCodepoint;
    private readonly Rectangle[] sources;
    private readonly Vector2[] offsets;
    private readonly Vector2[] uvMin;
    private readonly Vector2[] uvMax;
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
        uvMin = new Vector2[count];
        uvMax = new Vector2[count];
        var atlasSize = new Vector2(font.Texture.Width, font.Texture.Height);
        float padding = font.GlyphPadding;
        for (int i = 0; i < count; i++)
        {
            var info = font.Glyphs[i];
            var rec = font.Recs[i];
            glyphByCodepoint.TryAdd(info.Value, i);
            sources[i] = new Rectangle(rec.X - padding, rec.Y - padding, rec.Width + 2 * padding, rec.Height + 2 * padding);
            uvMin[i] = new Vector2(sources[i].X, sources[i].Y) / atlasSize;
            uvMax[i] = new Vector2(sources[i].X + sources[i].Width, sources[i].Y + sources[i].Height) / atlasSize;
            offsets[i] = new Vector2(info.OffsetX - padding, info.OffsetY - padding);
            advances[i] = (info.AdvanceX == 0 ? rec.Width : info.AdvanceX) / (float)font.BaseSize;
        }
        fallbackGlyph = glyphByCodepoint.GetValueOrDefault('?', 0);
    }

    /// <summary>Uploads a rasterised font; the atlas is the window thread's from then on.</summary>
    public static FontFace Upload(FontAtlas atlas)
    {
        var texture = Raylib.LoadTextureFromImage(atlas.Image);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        var font = atlas.ToFont(texture);
        atlas.Dispose();
        return new FontFace(font);
    }

    public int GlyphIndex(int codepoint) => glyphByCodepoint.TryGetValue(codepoint, out int i) ? i : fallbackGlyph;

    public float Advance(int glyphIndex) => advances[glyphIndex];

    /// <summary>Adds a glyph with its pen at the top left of the line, as layout placed it.</summary>
    public void Add(DrawList list, int glyphIndex, Vector2 pen, float fontSize, Matrix3x2 world, Color premultipliedTint)
    {
        float scale = fontSize / font.BaseSize;
        var source = sources[glyphIndex];
        var offset = offsets[glyphIndex];
        var target = new Rectangle(pen.X + offset.X * scale, pen.Y + offset.Y * scale, source.Width * scale, source.Height * scale);
        list.Add(font.Texture.Id, target, world, uvMin[glyphIndex], uvMax[glyphIndex], premultipliedTint);
    }

    public void Dispose() => Raylib.UnloadFont(font);

}
