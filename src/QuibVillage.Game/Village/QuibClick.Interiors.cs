using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.Village;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    /// <summary>The interior list, a room of its own.</summary>
    public InteriorsRoom interiors = null!;

    /// <summary>Opens an entry of the interior list anew and has each room it shows prepare; another open entry stays open.</summary>
    public void InsideButton(int build)
    {
        if (!interiors.Open(build)) return;
        switch (build)
        {
            case BuildingIndex.House:
                audioSource[SoundEntries.HouseOpening].Play();
                wardrobe.ShowOwnedClothes();
                break;
            case BuildingIndex.Gym:
                audioSource[SoundEntries.GymOpening].Play();
                interiors.ShowGym(sites.gymSprites[upgradeStats[BuildingIndex.Gym].tier]);
                rainbow.ShowGym();
                break;
            case BuildingIndex.Military:
                interiors.ShowWanted(upgradeStats[BuildingIndex.Military].tier);
                audioSource[SoundEntries.MilitaryOpening].Play();
                sending.ShowAutomaticSending();
                break;
            case BuildingIndex.Library:
                audioSource[SoundEntries.LibraryOpening].Play();
                townLooks.ShowLibrary(achievements.achievmentsOwnCount);
                shownLibraryStats = null; // the statistics are written afresh while the library is open
                break;
            case BuildingIndex.Store:
                audioSource[SoundEntries.StoreOpening].Play();
                gifts.Opened(night: !dayTimeScript.day);
                break;
            case BuildingIndex.Factory:
                audioSource[SoundEntries.FactoryOpening].Play();
                ShowPendingIncome();
                break;
            case InteriorsRoom.InteriorSettings:
                audioSource[SoundEntries.SettingsClick].Play();
                settings.settingsPopUp.SetActive(true);
                break;
        }
    }

    /// <summary>Whether an entry of the interior list is open.</summary>
    private bool InteriorOpen(int entry) => interiors.InteriorOpen(entry);

    /// <summary>Closes every interior; by night the village's lights come back, and the guard shows as sending has him.</summary>
    public void NoButton()
    {
        rainbow.ClearError();
        interiors.CloseAll();
        gifts.StoreLightOff();
        ShowGuard();
    }
}
