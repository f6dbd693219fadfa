using QuibVillage.Game.Economy;
using QuibVillage.Platform.Input;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Game.Ui;

/// <summary>
/// The upgrade panel's keys, heard before its pop-up's own: B, Enter with no other control in the focus ring, or Space
/// on the buy button buys through the guarded purchase, Shift+B as many levels as the snacks cover; 1 to 6 show another building in the open panel.
/// </summary>
public sealed class UpgradePanelKeys : Behaviour
{
    public UpgradePanelRoom panel = null!;
    public PopupWindow popup = null!;

    public override bool OnKey(GameKey key)
    {
        switch (key)
        {
            case GameKey.B:
                panel.BuyWithKey();
                return true;
            case GameKey.ShiftB:
                panel.BuySeveral();
                return true;
            case GameKey.Enter when popup.Focused() is not { } focused || focused.Owner == panel.buyButton:
            case GameKey.Space when popup.Focused() is { } ringed && ringed.Owner == panel.buyButton:
                panel.BuyWithKey();
                return true;
            case >= GameKey.Digit1 and <= GameKey.Digit6:
                panel.UpgradeAfterClick(key - GameKey.Digit1);
                return true;
            default:
                return false;
        }
    }
}
