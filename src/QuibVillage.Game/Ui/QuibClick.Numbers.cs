using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.Ui;

namespace QuibVillage.Game.State;

/// <summary>Counts of snacks as the screen shows them, in the number style the player chose, and how long a sum still missing takes.</summary>
public sealed partial class QuibClick
{
    private Economy.RecentPace pace = null!;

    /// <summary>" (about 3 min)" at the recent pace, or nothing while there is none.</summary>
    private string TimeToGo(long missing) =>
        pace.SecondsFor(missing, Time.Now) is { } seconds ? string.Format(System.Globalization.CultureInfo.InvariantCulture, languageScript.upgrades.aboutTimeEN, AboutText.Of(seconds, languageScript)) : "";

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
