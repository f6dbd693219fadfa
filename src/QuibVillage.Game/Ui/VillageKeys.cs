using QuibVillage.Game.Economy;
using QuibVillage.Platform.Input;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Ui;

/// <summary>
/// The village's keys, heard when no pop-up took them: Tab and the arrows move the focus ring over the village's own
/// controls (the buildings, the castle, the clicker, the top bar's trophy and gear, the upgrade row), Space or Enter
/// press the control in the ring or else tap the clicker, 1 to 6 open the upgrade panel of that building, Esc asks
/// whether to quit. Each goes through the button a mouse would press, so a key does nothing the pointer could not do
/// at that moment.
/// </summary>
public sealed class VillageKeys : Behaviour
{
    public SendingRoom sending = null!;
    public UpgradePanelRoom upgradePanel = null!;
    /// <summary>The card that asks before the game ends.</summary>
    public SceneObject quitCard = null!;

    public override bool OnKey(GameKey key)
    {
        switch (key)
        {
            case GameKey.Next or GameKey.Right or GameKey.Down:
                return FocusRing.Move(Runtime, Owner.Scene.Root, +1, IsPopup);
            case GameKey.Previous or GameKey.Left or GameKey.Up:
                return FocusRing.Move(Runtime, Owner.Scene.Root, -1, IsPopup);
            case GameKey.Space or GameKey.Enter:
                (FocusRing.Focused(Runtime, Owner.Scene.Root, IsPopup) ?? sending.clicker).Click();
                return true;
            case >= GameKey.Digit1 and <= GameKey.Digit6:
                upgradePanel.upgrades[key - GameKey.Digit1].Get<Button>().Click();
                return true;
            default:
                return false;
        }
    }

    /// <summary>Pop-ups have rings of their own; the village's passes them by.</summary>
    private static bool IsPopup(SceneObject o) => o.GetComponent<PopupWindow>() != null;

    public override bool OnBack()
    {
        quitCard.SetActive(true);
        return true;
    }

    public void QuitGame() => Runtime.RequestQuit();

    public void NoQuit() => quitCard.SetActive(false);
}
