using QuibVillage.Platform.Input;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Game.Ui;

/// <summary>
/// F1 (or ?) shows the card of every key, and again hides it. Sits on an object built after every pop-up, so it hears
/// the key first, whatever is open.
/// </summary>
public sealed class KeyCard : Behaviour
{
    public SceneObject window = null!;

    public override bool OnKey(GameKey key)
    {
        if (key != GameKey.Help) return false;
        window.SetActive(!window.ActiveSelf);
        return true;
    }

    public void Close() => window.SetActive(false);
}
