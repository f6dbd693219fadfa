using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Ui;

/// <summary>The settings entry that shows, in its own words, the number style in use.</summary>
public sealed class NumberStyleEntry : Behaviour
{
    public LanguageScript languageScript = null!;
    public Label label = null!;

    public override void Update()
    {
        var words = languageScript.numberStyleEN[NumberText.Saved(Store) == NumberText.Short ? NumberText.ShortEntry : NumberText.GroupedEntry];
        if (label.Text != words) label.Text = words;
    }
}
