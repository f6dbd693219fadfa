/*
 * Builds rounded rectangles, outlines and circles as quads on a DrawList, which applies the world
 * matrix and holds them for drawing later. Sizes arrive in canvas units; PixelsPerUnit converts
 * them to window pixels, which sets the density asked of the TextureCache. Curved parts use its
 * disc and ring pictures, while straight parts use raylib's default texture.
 */
using System.Numerics;
using QuibVillage.Game.Content.Art;
using Raylib_cs;

namespace QuibVillage.Desktop.Rendering;

/// <summary>
/// Rounded rectangles and outlines as quads: the corners are quarters of a painted disc or ring, the rest
/// plain rectangles, so every edge is smooth at any size without multisampling.
/// </summary>
public sealed class ShapeQuads
{
    private static readonly Vector2 Half = new(0.5f);
    private readonly TextureCache textures;
    /// <summary>
    /// Read once at construction, so raylib's window must be open by then: the default texture
    /// exists only after its graphics start.
    /// </summary>
    private readonly uint plain = Rlgl.GetTextureIdDefault();

    public ShapeQuads(TextureCache textures) => this.textures = textures;

    /// <summary>
    /// The list takes the colour as premultiplied, so callers must have multiplied it by its alpha.
    /// </summary>
    public void Rectangle(DrawList list, Rectangle r, Matrix3x2 world, Color color) =>
        list.Add(plain, r, world, Vector2.Zero, Vector2.One, color);

    /// <summary>A filled rectangle with corners of <paramref name="radius"/> units (at most half the shorter side).</summary>
    public void Rounded(DrawList list, Rectangle r, float radius, Matrix3x2 world, Color color)
    {
        // A 100 x 40 rectangle asked for radius 30 gets 20; its middle band then has no height and
        // is skipped.
        radius = Math.Min(radius, Math.Min(r.Width, r.Height) / 2f);
        float pixels = radius * PixelsPerUnit(world);
        // The disc spans two radii: radius 10 at 2 pixels per unit needs it 40 pixels wide. Under
        // half a pixel, or without the picture, square corners stand in.
        if (pixels < 0.5f || !textures.TryGet(ShapePictures.Disc, 2f * pixels / ShapePictures.Disc.Width, out var disc))
        {
            Rectangle(list, r, world, color);
            return;
        }
        Corners(list, disc, r, radius, world, color);
        // The three bands meet the corners without overlapping, so a translucent colour is not
        // blended twice. At 100 x 40 with radius 10 they are 80 x 10, 100 x 20 and 80 x 10.
        float inner = r.Width - 2f * radius;
        Add(list, new Rectangle(r.X + radius, r.Y, inner, radius), world, color);
        Add(list, new Rectangle(r.X, r.Y + radius, r.Width, r.Height - 2f * radius), world, color);
        Add(list, new Rectangle(r.X + radius, r.Y + r.Height - radius, inner, radius), world, color);
    }

    /// <summary>An outline <paramref name="thickness"/> units wide around the outside of a rounded rectangle.</summary>
    public void Outline(DrawList list, Rectangle r, float radius, float thickness, Matrix3x2 world, Color color)
    {
        var outer = new Rectangle(r.X - thickness, r.Y - thickness, r.Width + 2f * thickness, r.Height + 2f * thickness);
        // Adding the thickness keeps the corner centres where the inner rectangle has them: radius
        // 10 and thickness 2 give 12, measured from an edge 2 further out.
        float corner = Math.Min(radius + thickness, Math.Min(outer.Width, outer.Height) / 2f);
        var ring = ShapePictures.Ring(corner, thickness);
        // Without the ring the whole outline is left out, straight sides included.
        if (!textures.TryGet(ring, PixelsPerUnit(world) * 2f * corner / ring.Width, out var texture)) return;
        Corners(list, texture, outer, corner, world, color);
        float across = outer.Width - 2f * corner, down = outer.Height - 2f * corner;
        Add(list, new Rectangle(outer.X + corner, outer.Y, across, thickness), world, color);
        Add(list, new Rectangle(outer.X + corner, outer.Y + outer.Height - thickness, across, thickness), world, color);
        Add(list, new Rectangle(outer.X, outer.Y + corner, thickness, down), world, color);
        Add(list, new Rectangle(outer.X + outer.Width - thickness, outer.Y + corner, thickness, down), world, color);
    }

    /// <summary>A filled circle and, when <paramref name="ringWidth"/> is above 0, a ring on its edge.</summary>
    public void Circle(DrawList list, Vector2 centre, float radius, float ringWidth, Matrix3x2 world, Color fill, Color ringColor)
    {
        var box = new Rectangle(centre.X - radius, centre.Y - radius, 2f * radius, 2f * radius);
        float pixels = 2f * radius * PixelsPerUnit(world);
        if (textures.TryGet(ShapePictures.Disc, pixels / ShapePictures.Disc.Width, out var disc))
            list.Add(in disc, box, world, Vector2.Zero, Vector2.One, fill);
        // The ring is tried even when the disc was missing, and is added after it to lie on top.
        // It shares the disc's box, so it does not widen the circle.
        if (ringWidth <= 0f) return;
        var ring = ShapePictures.Ring(radius, ringWidth);
        if (textures.TryGet(ring, pixels / ring.Width, out var texture))
            list.Add(in texture, box, world, Vector2.Zero, Vector2.One, ringColor);
    }

    /// <summary>Window pixels per canvas unit along the larger axis of the matrix.</summary>
    public static float PixelsPerUnit(Matrix3x2 m) =>
        MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    private static void Corners(DrawList list, in PictureTexture texture, Rectangle r, float radius, Matrix3x2 world, Color color)
    {
        float right = r.X + r.Width - radius, bottom = r.Y + r.Height - radius;
        list.Add(in texture, new Rectangle(r.X, r.Y, radius, radius), world, Vector2.Zero, Half, color);
        list.Add(in texture, new Rectangle(right, r.Y, radius, radius), world, new Vector2(0.5f, 0f), new Vector2(1f, 0.5f), color);
        list.Add(in texture, new Rectangle(right, bottom, radius, radius), world, Half, Vector2.One, color);
        list.Add(in texture, new Rectangle(r.X, bottom, radius, radius), world, new Vector2(0f, 0.5f), new Vector2(0.5f, 1f), color);
    }

    private void Add(DrawList list, Rectangle r, Matrix3x2 world, Color color)
    {
        // DrawList drops only sizes of exactly zero, so a length that rounding leaves slightly
        // negative must be stopped here.
        if (r.Width > 0f && r.Height > 0f) Rectangle(list, r, world, color);
    }
}
