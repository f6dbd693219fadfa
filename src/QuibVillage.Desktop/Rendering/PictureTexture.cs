using System.Numerics;
using Raylib_cs;

namespace QuibVillage.Desktop.Rendering;

/// <summary>
/// A picture's texture and the part of the whole picture it holds, from <paramref name="KeptMin"/> to
/// <paramref name="KeptMax"/> in fractions of its width and height (see <see cref="PictureCrop"/>), which lies in the
/// texture from <paramref name="At"/> to <paramref name="AtMax"/> (all of it, or a slot of a <see cref="PictureAtlas"/>
/// page). A picture with nothing to show has no texture.
/// </summary>
public readonly record struct PictureTexture(uint Id, Vector2 KeptMin, Vector2 KeptMax, Vector2 At, Vector2 AtMax)
{
    /// <summary>
    /// How every texture that holds pictures is read: filtered, and clamped at its edges (in an atlas page, a slot's
    /// repeated edge pixels stand in for the clamp).
    /// </summary>
    public static void SetSampling(Texture2D texture)
    {
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }

    /// <summary>
    /// Narrows a quad that shows the part <paramref name="uvMin"/>..<paramref name="uvMax"/> of the whole picture
    /// across <paramref name="target"/> to the kept part, in the texture's coordinates; false when none of it is kept.
    /// </summary>
    public bool Place(ref Rectangle target, ref Vector2 uvMin, ref Vector2 uvMax)
    {
        if (Id == 0) return false;
        var from = Vector2.Max(uvMin, KeptMin);
        var to = Vector2.Min(uvMax, KeptMax);
        if (from.X >= to.X || from.Y >= to.Y) return false;
        var shown = uvMax - uvMin;
        var size = new Vector2(target.Width, target.Height);
        var at = new Vector2(target.X, target.Y) + (from - uvMin) / shown * size;
        var across = (to - from) / shown * size;
        target = new Rectangle(at.X, at.Y, across.X, across.Y);
        var scale = (AtMax - At) / (KeptMax - KeptMin);
        uvMin = At + (from - KeptMin) * scale;
        uvMax = At + (to - KeptMin) * scale;
        return true;
    }
}
