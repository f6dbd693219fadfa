using QuibVillage.Game.Content.Sounds;

namespace QuibVillage.Game.State;

/// <summary>The settings entries of the desktop: the save's folder, and less motion; each clicks as the others do.</summary>
public sealed partial class QuibClick
{
    public void OpenSaveFolder()
    {
        Runtime.Links.OpenSaveFolder();
        audioSource[SoundEntries.SettingsClick].Play();
    }

    /// <summary>Switches reduced motion, which the desktop keeps apart from the saved values and M switches too.</summary>
    public void ReducedMotionButton()
    {
        Runtime.ReducedMotion = !Runtime.ReducedMotion;
        audioSource[SoundEntries.SettingsClick].Play();
    }
}
