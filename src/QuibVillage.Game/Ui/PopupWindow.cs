using QuibVillage.Platform.Scene;

namespace QuibVillage.Game.Ui;

/// <summary>
/// Sits on every pop-up. Esc is offered to the topmost behaviour first, and a pop-up drawn later lies above
/// the ones before it, so Esc closes the topmost open pop-up through the same operation as its close button.
/// </summary>
public sealed class PopupWindow : Behaviour
{
    /// <summary>The pop-up's own closing operation; without one, Esc passes it by.</summary>
    public Action? close;

    public override bool OnBack()
    {
        if (close == null) return false;
        close();
        return true;
    }
}
