using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Ui;

/// <summary>
/// The keyboard's focus ring over the controls of one part of a scene (a pop-up, the village, the menu): Tab and the
/// arrows move it in tree order, and the control in it is the one Enter or Space press.
/// </summary>
public static class FocusRing
{
    /// <summary>The control in the ring, when it lies in <paramref name="area"/> (and not in a part passed by) and can be pressed now.</summary>
    public static Button? Focused(Runtime runtime, SceneObject area, Func<SceneObject, bool>? passBy = null)
    {
        if (runtime.SelectedControl is not { } selected || !selected.IsInSubtreeOf(area)) return null;
        var button = selected.GetComponent<Button>();
        if (button == null || !CanFocus(button)) return null;
        for (var o = selected; o != null && o != area; o = o.Parent)
            if (passBy?.Invoke(o) == true) return null;
        return button;
    }

    /// <summary>Moves the ring a step through the area's controls, round at the ends; false when the area has none.</summary>
    public static bool Move(Runtime runtime, SceneObject area, int step, Func<SceneObject, bool>? passBy = null)
    {
        var controls = new List<Button>();
        Collect(area, controls, passBy);
        if (controls.Count == 0) return false;
        int at = Focused(runtime, area, passBy) is { } focused ? controls.IndexOf(focused) : (step > 0 ? -1 : 0);
        controls[(at + step + controls.Count) % controls.Count].Select();
        return true;
    }

    private static void Collect(SceneObject o, List<Button> into, Func<SceneObject, bool>? passBy)
    {
        if (!o.ActiveSelf || passBy?.Invoke(o) == true) return;
        if (o.GetComponent<Button>() is { } button && CanFocus(button)) into.Add(button);
        for (int i = 0; i < o.ChildCount; i++) Collect(o.GetChild(i), into, passBy);
    }

    private static bool CanFocus(Button button) => button.Focusable && button.Interactable && button.Owner.ActiveInHierarchy;
}
