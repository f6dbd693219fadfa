using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Ui;

/// <summary>
/// A label whose words come from the text table. It reads them at its own start-up, which comes after the
/// main controller's (which may have switched the table to Polish), since the controller is first in the scene.
/// </summary>
public sealed class TextTableLabel : Behaviour
{
    public LanguageScript languageScript = null!;
    public Func<LanguageScript, string> text = _ => "";

    public override void Start() => Owner.Get<Label>().Text = text(languageScript);
}
