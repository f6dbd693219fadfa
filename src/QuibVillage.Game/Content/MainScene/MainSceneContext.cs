using QuibVillage.Game.State;
using QuibVillage.Game.Store;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>What the pieces of the main scene share while it is built.</summary>
internal sealed record MainSceneContext(GameScene Scene, QuibClick Controller, LanguageScript Text,
    DialogueScript Dialogue, Clothe Clothes)
{
    public SceneObject Root => Scene.Root;

    /// <summary>A label whose words come from the text table once the scene has started.</summary>
    public Label TableText(SceneObject o, Func<LanguageScript, string> words, float size, bool bold = false,
        Rgba? color = null, TextAlign align = TextAlign.Center)
    {
        var label = o.Text("", size, bold, color, align);
        var source = o.AddComponent<TextTableLabel>();
        source.languageScript = Text;
        source.text = words;
        return label;
    }
}
