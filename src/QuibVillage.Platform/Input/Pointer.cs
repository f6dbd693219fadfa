using System.Numerics;
using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Platform.Input;

/// <summary>
/// The mouse or a finger on the canvas. A button is clicked when released over the button it was pressed on, or
/// long-pressed when it has a long press and was held down long enough; a slider follows the pointer while held.
/// Images, buttons and sliders stop the pointer; labels let it through. A press and release that both land on
/// no control (the bare village) are offered to the behaviours as a press beside.
/// </summary>
public sealed class Pointer
{
    private readonly Runtime runtime;
    private Button? pressedButton;
    private double pressedAt;
    private Slider? draggedSlider;
    private bool pressedBeside;

    public Pointer(Runtime runtime) => this.runtime = runtime;

    public void Down(Vector2 at)
    {
        Release();
        for (var o = HitTest(at); o != null; o = o.Parent)
        {
            if (o.GetComponent<Slider>() is { } slider) { draggedSlider = slider; Drag(at); return; }
            if (o.GetComponent<Button>() is { } button)
            {
                if (button.Interactable) { pressedButton = button; button.Pressed = true; pressedAt = runtime.Clock.Now; }
                return;
            }
        }
        pressedBeside = true;
    }

    public void Move(Vector2 at)
    {
        if (draggedSlider != null) Drag(at);
    }

    public void Up(Vector2 at)
    {
        var button = pressedButton;
        bool beside = pressedBeside;
        Release();
        if (beside && !OnControl(at)) runtime.PressBeside();
        if (button == null || button.Owner.IsDestroyed) return;
        for (var o = HitTest(at); o != null; o = o.Parent)
            if (ReferenceEquals(o, button.Owner)) { button.Release(runtime.Clock.Now - pressedAt); return; }
    }

    /// <summary>A press and release at one point.</summary>
    public void Tap(Vector2 at)
    {
        Down(at);
        Up(at);
    }

    /// <summary>The topmost object under the point that stops the pointer, or null.</summary>
    public SceneObject? HitTest(Vector2 at) => runtime.Scene is { } scene ? Hit(scene.Root, at) : null;

    private static SceneObject? Hit(SceneObject o, Vector2 at)
    {
        if (!o.ActiveSelf) return null;
        for (int i = o.ChildCount - 1; i >= 0; i--)
            if (Hit(o.GetChild(i), at) is { } found) return found;
        return StopsPointer(o) && Contains(o, at) ? o : null;
    }

    private bool OnControl(Vector2 at)
    {
        for (var o = HitTest(at); o != null; o = o.Parent)
            if (o.GetComponent<Button>() != null || o.GetComponent<Slider>() != null) return true;
        return false;
    }

    private static bool StopsPointer(SceneObject o) =>
        o.GetComponent<Button>() != null || o.GetComponent<Slider>() != null || o.GetComponent<Image>() is { BlocksPointer: true };

    public static bool Contains(SceneObject o, Vector2 at)
    {
        if (!Matrix3x2.Invert(o.WorldMatrix, out var inverse)) return false;
        var local = Vector2.Transform(at, inverse);
        var min = -o.Pivot * o.Size;
        var max = min + o.Size;
        return local.X >= min.X && local.X <= max.X && local.Y >= min.Y && local.Y <= max.Y;
    }

    private void Drag(Vector2 at)
    {
        var o = draggedSlider!.Owner;
        if (!Matrix3x2.Invert(o.WorldMatrix, out var inverse) || o.Size.X <= 0) return;
        var local = Vector2.Transform(at, inverse);
        draggedSlider.Value = (local.X + o.Pivot.X * o.Size.X) / o.Size.X;
    }

    private void Release()
    {
        if (pressedButton != null) pressedButton.Pressed = false;
        pressedButton = null;
        draggedSlider = null;
        pressedBeside = false;
    }
}
