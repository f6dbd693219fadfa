using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Hosting;

namespace QuibVillage.Game.State;

/// <summary>The saves a player handles: the saves card of the settings, and files offered to become the save.</summary>
public sealed partial class QuibClick
{
    /// <summary>The name of the object the controller sits on, the village's first.</summary>
    public const string ControllerName = "QuibClick";

    public SavesCard savesCard = null!;
    public ImportCard importCard = null!;

    public void OpenSaves()
    {
        savesCard.Show();
        audioSource[SoundEntries.SettingsClick].Play();
    }

    /// <summary>
    /// Offers a file dropped on the window as the save, on the import card; false while no village is open to ask
    /// on (the start menu), so the host can offer it again once one is.
    /// </summary>
    public static bool OfferDropped(Runtime runtime, string file)
    {
        if (runtime.Scene is not { Name: GameScenes.Main } scene || scene.Root.Find(ControllerName)?.GetComponent<QuibClick>() is not { } village)
            return false;
        village.savesCard.Hide();
        village.importCard.Offer(file, restoring: false);
        return true;
    }
}
