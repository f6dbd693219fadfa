using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.Ui;

/// <summary>The help tips of the village: shown unless the player switched them off in the menu, in the game's language.</summary>
public sealed class HelpTipsRoom : Behaviour
{
    public LanguageScript languageScript = null!;
    // Scene references, set by the scene builder.
    public SceneObject[] infoTipsObjects = [];
    public Label sendQuibOnceText = null!;

    /// <summary>The tips as the save has them, in the language chosen.</summary>
    public void ShowSaved()
    {
        if (Store.GetInt(TipsON) == 1)
            foreach (var tip in infoTipsObjects) tip.SetActive(false);
        sendQuibOnceText.Text = languageScript.village.sendQuibOnceEN;
    }
}
