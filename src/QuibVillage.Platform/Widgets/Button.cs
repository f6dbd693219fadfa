using QuibVillage.Platform.Scene;

namespace QuibVillage.Platform.Widgets;

/// <summary>A pressable control; its handlers run in the order they were bound.</summary>
public sealed class Button : Component
{
    private List<Action> handlers = new();

    public bool Interactable { get; set; } = true;

    /// <summary>Whether Tab and the arrow keys stop on it; a pop-up's veil, for one, is no control of its own.</summary>
    public bool Focusable { get; set; } = true;

    /// <summary>True while the pointer holds it down (the renderer squashes it a little).</summary>
    public bool Pressed { get; set; }

    /// <summary>How long the pointer must hold the button down for its release to be a long press.</summary>
    public const double LongPressSeconds = 0.5;

    /// <summary>What a long press does instead of a click; with none, a long press is a click like any other.</summary>
    public Action? LongPress { get; set; }

    public void Bind(Action handler) => handlers.Add(handler);

    /// <summary>Presses the button as a player would: nothing happens unless it can be pressed.</summary>
    public bool Click()
    {
        if (!Interactable || !Owner.ActiveInHierarchy) return false;
        foreach (var h in handlers.ToArray()) h();
        return true;
    }

    /// <summary>A release after the button was held down for the given seconds.</summary>
    public bool Release(double heldSeconds)
    {
        if (LongPress == null || heldSeconds < LongPressSeconds) return Click();
        if (!Interactable || !Owner.ActiveInHierarchy) return false;
        LongPress();
        return true;
    }

    /// <summary>Makes this the selected control, the one drawn highlighted.</summary>
    public void Select() => Owner.Scene.Runtime.SelectedControl = Owner;

    internal override void OnCopied() => handlers = new List<Action>(handlers);
}
