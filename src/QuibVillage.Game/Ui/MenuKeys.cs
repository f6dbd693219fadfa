using QuibVillage.Platform.Input;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Game.Ui;

/// <summary>
/// The start menu from the keyboard: Tab and the arrows move the focus ring over the menu's controls (the singing
/// Quibs, the languages, the help switch, start and skip), Space or Enter press the control in the ring, or start when
/// none is in it; Esc asks whether to quit, as in the village.
/// </summary>
public sealed class MenuKeys : Behaviour
{
    public StartScript menu = null!;
    /// <summary>The part of the menu whose controls the ring moves over.</summary>
    public SceneObject controls = null!;
    public SceneObject quitCard = null!;

    public override bool OnKey(GameKey key)
    {
        switch (key)
        {
            case GameKey.Next or GameKey.Right or GameKey.Down:
                return FocusRing.Move(Runtime, controls, +1);
            case GameKey.Previous or GameKey.Left or GameKey.Up:
                return FocusRing.Move(Runtime, controls, -1);
            case GameKey.Space or GameKey.Enter:
                if (FocusRing.Focused(Runtime, controls) is { } focused) focused.Click();
                else menu.StartButton();
                return true;
            default:
                return false;
        }
    }

    public override bool OnBack()
    {
        quitCard.SetActive(true);
        return true;
    }

    public void Quit() => Runtime.RequestQuit();

    public void Stay() => quitCard.SetActive(false);
}
