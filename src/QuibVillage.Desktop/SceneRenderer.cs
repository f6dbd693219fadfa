using System.Numerics;
using QuibVillage.Desktop.Rendering;
using QuibVillage.Game.Content.Art;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using Raylib_cs;
using Image = QuibVillage.Platform.Widgets.Image;

namespace QuibVillage.Desktop;

/// <summary>
/// Records a scene tree into a draw list: parents before children, children in sibling order, inactive
/// objects and their subtrees skipped. Each object is drawn in its own rectangle through its world matrix,
/// so rotation, scale and mirroring come for free. A held button shrinks with its subtree; a disabled one is dimmed.
/// </summary>
public sealed class SceneRenderer
{
    public const float PressedScale = 0.94f;
    private static readonly Rgba Accent = Palette.Accent;
    private static readonly Rgba Outline = Palette.Outline;

    private readonly TextureCache textures;
    private readonly LabelPainter labels;
    private readonly ShapeQuads shapes;
    private SceneObject? selected;
    /// <summary>
    /// Null until Record sets it; the private methods below rely on that.
    /// </summary>
    private DrawList list = null!;

    public SceneRenderer(TextureCache textures, LabelPainter labels)
    {
        this.textures = textures;
        this.labels = labels;
        shapes = new ShapeQuads(textures);
    }

    public void Record(GameScene scene, SceneObject? selectedControl, Matrix3x2 canvasToWindow, DrawList into)
    {
        selected = selectedControl;
        list = into;
        RecordTree(scene.Root, canvasToWindow, dimmed: false, opacity: 1f);
    }

    private void RecordTree(SceneObject o, Matrix3x2 parent, bool dimmed, float opacity)
    {
        if (!o.ActiveSelf) return;
        // Opacity multiplies down the tree: 0.5 inside 0.5 draws at 0.25. At zero the whole
        // subtree is skipped, selection ring included.
        opacity *= o.Opacity;
        if (opacity <= 0f) return;
        var world = o.LocalMatrix * parent;
        var button = o.GetComponent<Button>();
        if (button != null)
        {
            // With these row-vector matrices the left factor applies first, so the shrink happens
            // in the button's own coordinates. Since world is also handed to the children, they
            // shrink with it.
            if (button.Pressed) world = PressMatrix(o) * world;
            dimmed |= !button.Interactable;
        }

        // The local origin is the pivot, so the top-left corner is at minus pivot times size:
        // pivot 0.5 and size 200 by 100 give (-100, -50).
        var min = -o.Pivot * o.Size;
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Image image: RecordImage(image, min, o.Size, world, dimmed, opacity); break;
                case Label label: labels.Record(label, min, o.Size, world, list, opacity); break;
                case Slider slider: RecordSlider(slider, min, o.Size, world, opacity); break;
            }
        }

        for (int i = 0; i < o.ChildCount; i++) RecordTree(o.GetChild(i), world, dimmed, opacity);

        // Comes after the children so the ring lies over the object's own subtree; siblings
        // recorded later can still cover it.
        if (ReferenceEquals(o, selected)) RecordSelectionRing(o, min, world);
    }

    /// <summary>Scales about the centre of the object's rectangle, in its own coordinates.</summary>
    private static Matrix3x2 PressMatrix(SceneObject o)
    {
        // Measured from the pivot: with pivot (0, 0) and size 200 by 100 the centre is (100, 50),
        // so the left and right edges move from 0 and 200 to 6 and 194.
        var centre = (new Vector2(0.5f) - o.Pivot) * o.Size;
        return Matrix3x2.CreateScale(PressedScale, centre);
    }

    private void RecordImage(Image image, Vector2 min, Vector2 size, Matrix3x2 world, bool dimmed, float opacity)
    {
        var tint = dimmed ? PremultipliedColor.Dimmed(image.Color) : image.Color;
        if (tint.A == 0 || size.X <= 0f || size.Y <= 0f) return;
        var color = PremultipliedColor.From(tint, opacity);
        var target = new Rectangle(min.X, min.Y, size.X, size.Y);
        if (image.Sprite is { } sprite)
        {
            // Guards the divisions by sprite width and height in PictureTarget and PictureDetail.
            if (sprite.Width <= 0 || sprite.Height <= 0) return;
            // Fitted before the texture is requested, because the detail depends on the size
            // really drawn. If TryGet returns false, the picture adds no quad.
            target = PictureTarget(image, sprite, target);
            if (textures.TryGet(sprite, PictureDetail(sprite, target, world), out var texture))
                list.Add(in texture, target, world, Vector2.Zero, Vector2.One, color);
        }
        else if (image.CornerRadius > 0f)
        {
            shapes.Rounded(list, target, image.CornerRadius, world, color);
        }
        else
        {
            shapes.Rectangle(list, target, world, color);
        }
    }

    /// <summary>Where a picture lands in its object's rectangle: all of it, or the part that keeps its proportions.</summary>
    public static Rectangle PictureTarget(Image image, Sprite sprite, Rectangle box) =>
        image.PreserveAspect ? Fit(box, sprite.Width / (float)sprite.Height) : box;

    /// <summary>Window pixels per unit of the picture's natural size, drawn into <paramref name="target"/>.</summary>
    public static float PictureDetail(Sprite sprite, Rectangle target, Matrix3x2 world) =>
        ShapeQuads.PixelsPerUnit(world) * Math.Max(target.Width / sprite.Width, target.Height / sprite.Height);

    /// <summary>The largest rectangle of the given aspect that fits inside, centred.</summary>
    private static Rectangle Fit(Rectangle box, float aspect)
    {
        // Tries full width first, then falls back to full height. A square picture in a 200 by 100
        // box would need height 200, so it becomes 100 by 100, moved 50 to the right.
        float width = box.Width, height = box.Width / aspect;
        if (height > box.Height)
        {
            height = box.Height;
            width = box.Height * aspect;
        }
        return new Rectangle(box.X + (box.Width - width) / 2f, box.Y + (box.Height - height) / 2f, width, height);
    }

    private void RecordSlider(Slider slider, Vector2 min, Vector2 size, Matrix3x2 world, float opacity)
    {
        if (size.X <= 0f || size.Y <= 0f) return;
        float trackHeight = size.Y * 0.4f;
        float middle = min.Y + size.Y / 2f;
        var track = new Rectangle(min.X, middle - trackHeight / 2f, size.X, trackHeight);
        shapes.Rounded(list, track, trackHeight / 2f, world, PremultipliedColor.From(slider.TrackColor, opacity));
        if (slider.Value > 0f)
        {
            // Never narrower than the track is high, so both rounded ends fit: at size 300 by 40
            // the track is 16 high, and a value of 0.02 gives 16 rather than 6.
            var fill = track with { Width = Math.Max(trackHeight, size.X * slider.Value) };
            shapes.Rounded(list, fill, trackHeight / 2f, world, PremultipliedColor.From(slider.FillColor, opacity));
        }
        // The handle's centre runs from edge to edge, so at value 0 or 1 half of it extends beyond
        // the object's rectangle.
        var handle = new Vector2(min.X + size.X * slider.Value, middle);
        float radius = size.Y / 2f;
        shapes.Circle(list, handle, radius, Math.Max(2f, radius * 0.12f), world,
            PremultipliedColor.From(slider.HandleColor, opacity), PremultipliedColor.From(Outline, opacity));
    }

    private void RecordSelectionRing(SceneObject o, Vector2 min, Matrix3x2 world)
    {
        const float gap = 10f;
        const float glow = 14f;
        var ring = Inside(new Rectangle(min.X - gap, min.Y - gap, o.Size.X + 2 * gap, o.Size.Y + 2 * gap), glow, world, list.Visible);
        float radius = Math.Max((o.GetComponent<Image>()?.CornerRadius ?? 0f) + gap, 24f);
        shapes.Outline(list, ring, radius, glow, world, PremultipliedColor.From(Accent, 0.25f));
        shapes.Outline(list, ring, radius, 6f, world, PremultipliedColor.From(Accent, 0.85f));
    }

    /// <summary>
    /// The ring, in the object's own units, pulled in where it and its <paramref name="outside"/> would pass the
    /// window's edge (a building standing at the edge), so all of it shows. A turned object keeps its ring as it is.
    /// </summary>
    public static Rectangle Inside(Rectangle ring, float outside, Matrix3x2 world, Vector4 window)
    {
        if (world.M12 != 0f || world.M21 != 0f || !float.IsFinite(window.X) || !Matrix3x2.Invert(world, out var toLocal)) return ring;
        var a = Vector2.Transform(new Vector2(window.X, window.Y), toLocal);
        var b = Vector2.Transform(new Vector2(window.Z, window.W), toLocal);
        var low = Vector2.Min(a, b) + new Vector2(outside);
        var high = Vector2.Max(a, b) - new Vector2(outside);
        float left = Math.Max(ring.X, low.X), top = Math.Max(ring.Y, low.Y);
        float right = Math.Min(ring.X + ring.Width, high.X), bottom = Math.Min(ring.Y + ring.Height, high.Y);
        return right > left && bottom > top ? new Rectangle(left, top, right - left, bottom - top) : ring;
    }
}
