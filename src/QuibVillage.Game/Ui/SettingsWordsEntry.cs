using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Ui;

/// <summary>
/// A settings entry whose words say the choice in force, however it was last made: they follow the saved
/// choice and the language, and the label is written only when they change.
/// </summary>
public abstract class SettingsWordsEntry : Behaviour
{
    public LanguageScript languageScript = null!;
    public Label label = null!;

    /// <summary>The words for the choice in force, in the table's language.</summary>
    protected abstract string Words();

    public override void Update()
    {
        var words = Words();
        if (label.Text != words) label.Text = words;
    }
}
