using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.State;
using QuibVillage.Platform.Audio;
using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.Scene;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.Ui;

/// <summary>
/// The settings entries of the desktop: where the save and the logs are, the saves a player handles (the saves
/// card, and files offered to become the save), less motion, the background and silence in it; each clicks as the
/// panel's other entries do.
/// </summary>
public sealed class DesktopEntries : Behaviour
{
    public SoundSource[] audioSource = [];
    public PlacesCard placesCard = null!;
    public SavesCard savesCard = null!;
    public ImportCard importCard = null!;

    public void OpenPlaces()
    {
        placesCard.Show();
        Click();
    }

    /// <summary>Opens a folder through the system's opener, with the settings' click.</summary>
    public void OpenFolder(Action open)
    {
        open();
        Click();
    }

    public void OpenSaves()
    {
        savesCard.Show();
        Click();
    }

    /// <summary>
    /// Offers a file dropped on the window as the save, on the import card; false while no village is open to ask
    /// on (the start menu), so the host can offer it again once one is.
    /// </summary>
    public static bool OfferDropped(Runtime runtime, string file)
    {
        if (runtime.Scene is not { Name: GameScenes.Main } scene
            || scene.Root.Find(QuibClick.ControllerName)?.GetComponent<DesktopEntries>() is not { } entries)
            return false;
        entries.savesCard.Hide();
        entries.importCard.Offer(file, restoring: false);
        return true;
    }

    /// <summary>Switches reduced motion, which the desktop keeps apart from the saved values.</summary>
    public void ReducedMotionButton()
    {
        Runtime.ReducedMotion = !Runtime.ReducedMotion;
        Click();
    }

    /// <summary>Switches silence while another window has the focus; saved at once.</summary>
    public void MuteWhenAwayButton()
    {
        Store.SetInt(MuteWhenAway, MuteWhenAwayEntry.On(Store) ? 0 : 1);
        Click();
    }

    /// <summary>The next of light, full speed and paused for while another window has the focus; saved at once.</summary>
    public void BackgroundModeButton()
    {
        Store.SetInt(BackgroundMode, (BackgroundModeEntry.Mode(Store) + 1) % (BackgroundPaused + 1));
        Click();
    }

    private void Click() => audioSource[SoundEntries.SettingsClick].Play();
}
