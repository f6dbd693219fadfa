using System.Numerics;
using QuibVillage.Game.Content.Art;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using Raylib_cs;
using Image = QuibVillage.Platform.Widgets.Image;

namespace QuibVillage.Desktop;

/// <summary>
/// Draws a scene tree: parents before children, children in sibling order, inactive objects and their
/// subtrees skipped. Each object is drawn in its own rectangle through its world matrix, so rotation,
/// scale and mirroring come for free. A held button shrinks with its subtree; a disabled one is dimmed.
/// </summary>
public sealed class SceneRenderer
{
    public const float PressedScale = 0.94f;
    private static readonly Rgba Accent = Palette.Accent;
    private static readonly Rgba Outline = Palette.Outline;

    private readonly TextureCache textures;
    private readonly LabelPainter labels;
    private SceneObject? selected;

    public SceneRenderer(TextureCache textures, LabelPainter labels)
    {
        this.textures = textures;
        this.labels = labels;
    }

    public void Draw(GameScene scene, SceneObject? selectedControl, Matrix3x2 canvasToWindow)
    {
        selected = selectedControl;
        DrawTree(scene.Root, canvasToWindow, dimmed: false, opacity: 1f);
    }

    private void DrawTree(SceneObject o, Matrix3x2 parent, bool dimmed, float opacity)
    {
        if (!o.ActiveSelf) return;
        opacity *= o.Opacity;
        if (opacity <= 0f) return;
        var world = o.LocalMatrix * parent;
        var button = o.GetComponent<Button>();
        if (button != null)
        {
            if (button.Pressed) world = PressMatrix(o) * world;
            dimmed |= !button.Interactable;
        }

        var min = -o.Pivot * o.Size;
        // Most objects only group others; the matrix is handed to raylib only for those that draw.
        bool placed = false;
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is not (Image or Label or Slider)) continue;
            if (!placed) DrawingSpace.Push(world);
            placed = true;
            switch (component)
            {
                case Image image: DrawImage(image, min, o.Size, dimmed, opacity); break;
                case Label label: labels.Draw(label, min, o.Size, opacity); break;
                case Slider slider: DrawSlider(slider, min, o.Size, opacity); break;
            }
        }
        if (placed) DrawingSpace.Pop();

        for (int i = 0; i < o.ChildCount; i++) DrawTree(o.GetChild(i), world, dimmed, opacity);

        if (ReferenceEquals(o, selected))
        {
            DrawingSpace.Push(world);
            DrawSelectionRing(o, min);
            DrawingSpace.Pop();
        }
    }

    /// <summary>Scales about the centre of the object's rectangle, in its own coordinates.</summary>
    private static Matrix3x2 PressMatrix(SceneObject o)
    {
        var centre = (new Vector2(0.5f) - o.Pivot) * o.Size;
        return Matrix3x2.CreateScale(PressedScale, centre);
    }

    private void DrawImage(Image image, Vector2 min, Vector2 size, bool dimmed, float opacity)
    {
        var tint = dimmed ? PremultipliedColor.Dimmed(image.Color) : image.Color;
        if (tint.A == 0 || size.X <= 0f || size.Y <= 0f) return;
        var color = PremultipliedColor.From(tint, opacity);
        var target = new Rectangle(min.X, min.Y, size.X, size.Y);
        if (image.Sprite is { } sprite)
        {
            if (!textures.TryGet(sprite, out var texture)) return;
            if (image.PreserveAspect && sprite.Width > 0 && sprite.Height > 0) target = Fit(target, sprite.Width / (float)sprite.Height);
            var source = new Rectangle(0, 0, texture.Width, texture.Height);
            Raylib.DrawTexturePro(texture, source, target, Vector2.Zero, 0f, color);
        }
        else if (image.CornerRadius > 0f)
        {
            Raylib.DrawRectangleRounded(target, Roundness(image.CornerRadius, size), 0, color);
        }
        else
        {
            Raylib.DrawRectangleRec(target, color);
        }
    }

    /// <summary>The largest rectangle of the given aspect that fits inside, centred.</summary>
    private static Rectangle Fit(Rectangle box, float aspect)
    {
        float width = box.Width, height = box.Width / aspect;
        if (height > box.Height)
        {
            height = box.Height;
            width = box.Height * aspect;
        }
        return new Rectangle(box.X + (box.Width - width) / 2f, box.Y + (box.Height - height) / 2f, width, height);
    }

    private static void DrawSlider(Slider slider, Vector2 min, Vector2 size, float opacity)
    {
        if (size.X <= 0f || size.Y <= 0f) return;
        float trackHeight = size.Y * 0.4f;
        float middle = min.Y + size.Y / 2f;
        var track = new Rectangle(min.X, middle - trackHeight / 2f, size.X, trackHeight);
        Raylib.DrawRectangleRounded(track, 1f, 0, PremultipliedColor.From(slider.TrackColor, opacity));
        if (slider.Value > 0f)
        {
            var fill = track with { Width = Math.Max(trackHeight, size.X * slider.Value) };
            Raylib.DrawRectangleRounded(fill, 1f, 0, PremultipliedColor.From(slider.FillColor, opacity));
        }
        var handle = new Vector2(min.X + size.X * slider.Value, middle);
        float radius = size.Y / 2f;
        Raylib.DrawCircleV(handle, radius, PremultipliedColor.From(slider.HandleColor, opacity));
        Raylib.DrawRing(handle, radius - Math.Max(2f, radius * 0.12f), radius, 0f, 360f, 48, PremultipliedColor.From(Outline, opacity));
    }

    private static void DrawSelectionRing(SceneObject o, Vector2 min)
    {
        const float gap = 10f;
        var ring = new Rectangle(min.X - gap, min.Y - gap, o.Size.X + 2 * gap, o.Size.Y + 2 * gap);
        float radius = (o.GetComponent<Image>()?.CornerRadius ?? 0f) + gap;
        float roundness = Roundness(Math.Max(radius, 24f), new Vector2(ring.Width, ring.Height));
        Raylib.DrawRectangleRoundedLinesEx(ring, roundness, 0, 14f, PremultipliedColor.From(Accent, 0.25f));
        Raylib.DrawRectangleRoundedLinesEx(ring, roundness, 0, 6f, PremultipliedColor.From(Accent, 0.85f));
    }

    /// <summary>raylib's roundness: the corner radius as a share of half the shorter side.</summary>
    private static float Roundness(float radius, Vector2 size) =>
        Math.Clamp(radius / (Math.Min(size.X, size.Y) / 2f), 0f, 1f);
}
