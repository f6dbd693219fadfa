using QuibVillage.Game.Content.Sounds;
using QuibVillage.Platform.Audio;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.Ui;

/// <summary>The top bar's snack counter, and counts of snacks as the screen shows them, in the number style the player chose.</summary>
public sealed class SnackCounter : Behaviour
{
    public LanguageScript languageScript = null!;
    public Label scoreText = null!;
    public SoundSource[] audioSource = [];

    /// <summary>The snacks in hand, as the last change notice of the snacks said.</summary>
    public int clicks { get; private set; }

    /// <summary>The counter follows a change at once.</summary>
    public void ShowSnacks(int inHand)
    {
        clicks = inHand;
        ShowScore();
    }

    public string Snacks(long value) => NumberText.Format(value, NumberText.Saved(Store), languageScript);

    private void ShowScore() => NumberText.Show(scoreText, clicks, NumberText.Saved(Store), languageScript);

    /// <summary>Whole numbers or short ones; saved at once, and the counter shows it at once.</summary>
    public void NumberStyleButton()
    {
        Store.SetInt(NumberStyle, NumberText.Saved(Store) == NumberText.Short ? NumberText.Grouped : NumberText.Short);
        ShowScore();
        audioSource[SoundEntries.SettingsClick].Play();
    }
}
