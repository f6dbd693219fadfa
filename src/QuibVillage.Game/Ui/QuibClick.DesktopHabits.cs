using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.Ui;

namespace QuibVillage.Game.State;

/// <summary>The settings entries of the desktop: where the save and the logs are, less motion, the background and silence in it; each clicks as the others do.</summary>
public sealed partial class QuibClick
{
    public PlacesCard placesCard = null!;

    public void OpenPlaces()
    {
        placesCard.Show();
        audioSource[SoundEntries.SettingsClick].Play();
    }

    /// <summary>Opens a folder through the system's opener, with the settings' click.</summary>
    public void OpenFolder(Action open)
    {
        open();
        audioSource[SoundEntries.SettingsClick].Play();
    }

    /// <summary>Switches reduced motion, which the desktop keeps apart from the saved values.</summary>
    public void ReducedMotionButton()
    {
        Runtime.ReducedMotion = !Runtime.ReducedMotion;
        audioSource[SoundEntries.SettingsClick].Play();
    }

    /// <summary>Switches silence while another window has the focus; saved at once.</summary>
    public void MuteWhenAwayButton()
    {
        Store.SetInt(SaveKeys.MuteWhenAway, MuteWhenAwayEntry.On(Store) ? 0 : 1);
        audioSource[SoundEntries.SettingsClick].Play();
    }

    /// <summary>The next of light, full speed and paused for while another window has the focus; saved at once.</summary>
    public void BackgroundModeButton()
    {
        Store.SetInt(SaveKeys.BackgroundMode, (BackgroundModeEntry.Mode(Store) + 1) % (SaveKeys.BackgroundPaused + 1));
        audioSource[SoundEntries.SettingsClick].Play();
    }
}
