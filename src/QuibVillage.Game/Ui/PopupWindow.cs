using QuibVillage.Platform.Input;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Ui;

/// <summary>
/// Sits on every pop-up. Esc and keys are offered to the topmost behaviour first, and a pop-up drawn later lies
/// above the ones before it, so Esc closes the topmost open pop-up through the same operation as its close
/// button. Tab and the arrow keys move a focus ring between the pop-up's controls; Enter or Space press the
/// control in the ring.
/// </summary>
public sealed class PopupWindow : Behaviour
{
    /// <summary>The pop-up's own closing operation; without one, Esc passes it by.</summary>
    public Action? close;

    /// <summary>
    /// A pop-up with a veil keeps every key from the village beneath, as the veil keeps the pointer; one without
    /// (the dialogue) lets the keys it has no use for through.
    /// </summary>
    public bool holdsKeys = true;

    /// <summary>What a press on the bare village beside a pop-up without a veil does; without one, it passes the pop-up by.</summary>
    public Action? pressBeside;

    /// <summary>Each opening starts without a focus ring, so a key pressed at once never lands on what was focused last time.</summary>
    public override void OnEnable()
    {
        if (Runtime.SelectedControl is { } selected && selected.IsInSubtreeOf(Owner)) Runtime.SelectedControl = null;
    }

    public override bool OnBack()
    {
        if (close == null) return false;
        close();
        return true;
    }

    public override bool OnPressBeside()
    {
        if (pressBeside == null) return false;
        pressBeside();
        return true;
    }

    public override bool OnKey(GameKey key)
    {
        switch (key)
        {
            case GameKey.Next or GameKey.Right or GameKey.Down:
                return MoveFocus(+1) || holdsKeys;
            case GameKey.Previous or GameKey.Left or GameKey.Up:
                return MoveFocus(-1) || holdsKeys;
            case GameKey.Space or GameKey.Enter when Focused() is { } focused:
                focused.Click();
                return true;
            default:
                return holdsKeys;
        }
    }

    /// <summary>The control in the focus ring, when it is one of this pop-up's and can be pressed now.</summary>
    public Button? Focused() => FocusRing.Focused(Runtime, Owner);

    private bool MoveFocus(int step) => FocusRing.Move(Runtime, Owner, step);
}
