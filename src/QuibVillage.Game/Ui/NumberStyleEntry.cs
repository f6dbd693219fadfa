
namespace QuibVillage.Game.Ui;

/// <summary>The settings entry that shows, in its own words, the number style in use.</summary>
public sealed class NumberStyleEntry : SettingsWordsEntry
{
    protected override string Words() => languageScript.village.numberStyleEN[NumberText.Saved(Store) == NumberText.Short ? NumberText.ShortEntry : NumberText.GroupedEntry];
}
