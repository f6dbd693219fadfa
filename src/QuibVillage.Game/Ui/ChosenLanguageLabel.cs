using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Ui;

/// <summary>
/// A card's label in the language chosen at the moment the card opens: the player may change the language on the
/// menu at any time, so a card shown on both screens takes its words from the chosen language's table itself.
/// </summary>
public sealed class ChosenLanguageLabel : Behaviour
{
    public Func<LanguageScript, string> words = _ => "";

    public override void OnEnable() => Owner.Get<Label>().Text = words(Languages.SavedTable(Store));
}
