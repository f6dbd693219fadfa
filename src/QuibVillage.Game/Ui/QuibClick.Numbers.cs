using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.Ui;

namespace QuibVillage.Game.State;

/// <summary>Counts of snacks as the screen shows them, in the number style the player chose.</summary>
public sealed partial class QuibClick
{
    internal string Snacks(long value) => NumberText.Format(value, NumberText.Saved(Store), languageScript);

    private void ShowScore() => NumberText.Show(scoreText, clicks, NumberText.Saved(Store), languageScript);

    /// <summary>Whole numbers or short ones; saved at once, and the snack counter shows it at once.</summary>
    public void NumberStyleButton()
    {
        Store.SetInt(SaveKeys.NumberStyle, NumberText.Saved(Store) == NumberText.Short ? NumberText.Grouped : NumberText.Short);
        ShowScore();
        audioSource[SoundEntries.SettingsClick].Play();
    }
}
