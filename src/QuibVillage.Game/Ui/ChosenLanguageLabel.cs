using QuibVillage.Game.State;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Ui;

/// <summary>
/// A card's label in the language chosen at the moment the card opens. The menu's text table is never switched (the
/// player may change the language there at any time), so a card shown on both screens picks its words itself; in the
/// village the table's English entries already hold the chosen language, and the choice comes out the same.
/// </summary>
public sealed class ChosenLanguageLabel : Behaviour
{
    public LanguageScript languageScript = null!;
    public Func<LanguageScript, string> english = _ => "", polish = _ => "";

    public override void OnEnable() =>
        Owner.Get<Label>().Text = (Store.GetInt(SaveKeys.Language) == SaveKeys.LanguagePolish ? polish : english)(languageScript);
}
