/*
 * Adds scene objects and dresses them with widgets through extension methods, so a scene builder
 * can chain calls. Box makes the child object first; the other helpers then act on that object.
 * Those that add a widget return the widget, not the object, so they end a chain and leave the
 * caller to adjust it.
 */
using System.Numerics;
using QuibVillage.Game.Content.Art;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Content;

/// <summary>Small helpers that keep the scene builders readable: boxes, pictures, texts and buttons.</summary>
public static class SceneKit
{
    public const float CardRadius = 36f;

    /// <summary>A child box centred at (x, y) in its parent's layout.</summary>
    public static SceneObject Box(this SceneObject parent, string name, float x, float y, float width, float height)
    {
        // Offsets run from the parent's centre with y downwards: a pop-up card 800 wide puts its
        // close button at x = 400 - 80 = 320.
        var o = parent.AddChild(name);
        o.LocalPosition = new Vector3(x, y, 0f);
        o.Size = new Vector2(width, height);
        return o;
    }

    public static SceneObject Inactive(this SceneObject o)
    {
        o.SetActive(false);
        return o;
    }

    /// <summary>
    /// Null tint means white, since a colour can't be a constant default value.
    /// </summary>
    public static Image Picture(this SceneObject o, Sprite? sprite, Rgba? tint = null)
    {
        var image = o.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = tint ?? Rgba.White;
        return image;
    }

    /// <summary>A picture that the pointer passes through, for decoration over buttons.</summary>
    public static Image Decoration(this SceneObject o, Sprite? sprite, Rgba? tint = null)
    {
        var image = o.Picture(sprite, tint);
        image.BlocksPointer = false;
        return image;
    }

    /// <summary>
    /// Sets no sprite, only a filled shape; radius 0 gives the square corners the pop-up's veil
    /// uses.
    /// </summary>
    public static Image Panel(this SceneObject o, Rgba color, float radius = CardRadius)
    {
        var image = o.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        return image;
    }

    public static Label Text(this SceneObject o, string text, float size, bool bold = false, Rgba? color = null,
        TextAlign align = TextAlign.Center)
    {
        var label = o.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Bold = bold;
        label.Color = color ?? Palette.Text;
        label.OutlineColor = Palette.Outline;
        label.Align = align;
        return label;
    }

    /// <summary>
    /// Adds no picture, so the caller draws the object separately.
    /// </summary>
    public static Button Clickable(this SceneObject o, Action handler)
    {
        var button = o.AddComponent<Button>();
        button.Bind(handler);
        return button;
    }
}
