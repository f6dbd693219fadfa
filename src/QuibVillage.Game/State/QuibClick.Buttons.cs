using QuibVillage.Game.Chronicle;
using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.Ui;
using QuibVillage.Game.Village;

namespace QuibVillage.Game.State;

/// <summary>The buttons whose press more than one room answers.</summary>
public sealed partial class QuibClick
{
    /// <summary>
    /// Automatic sending switched off cancels the clouds' beat and the store's pending light too, and the clouds
    /// start their beat again; the guard wakes or sleeps with it.
    /// </summary>
    private void SendingSwitched(bool automatic)
    {
        if (!automatic)
        {
            CancelSchedulesAndStoreWork();
            scenery.StartClouds();
        }
        interiors.WakeGuard(automatic);
    }

    /// <summary>Stops the clouds' beat and the store's pending light, which then waits for the next store purchase.</summary>
    private void CancelSchedulesAndStoreWork()
    {
        scenery.CancelSchedules();
        sites.CancelSchedules();
    }

    /// <summary>Opens an entry of the interior list anew and has each room it shows prepare; another open entry stays open.</summary>
    public void InsideButton(int build)
    {
        if (!interiors.Open(build)) return;
        switch (build)
        {
            case BuildingIndex.House:
                wardrobe.ShowOwnedClothes();
                break;
            case BuildingIndex.Gym:
                interiors.ShowGym(sites.Looks(BuildingIndex.Gym, upgradeStats[BuildingIndex.Gym].tier));
                rainbow.ShowGym();
                break;
            case BuildingIndex.Military:
                interiors.ShowWanted(upgradeStats[BuildingIndex.Military].tier);
                sending.ShowAutomaticSending();
                break;
            case BuildingIndex.Library:
                townLooks.ShowLibrary(achievements.achievmentsOwnCount);
                library.Opened();
                break;
            case BuildingIndex.Store:
                gifts.Opened(night: !dayTimeScript.day);
                break;
            case BuildingIndex.Factory:
                income.ShowPendingIncome();
                break;
            case InteriorsRoom.InteriorSettings:
                settings.ShowPanel(true);
                break;
        }
    }

    /// <summary>Closes every interior; by night the village's lights come back, and the guard shows as sending has him.</summary>
    public void NoButton()
    {
        rainbow.ClearError();
        interiors.CloseAll();
        gifts.StoreLightOff();
        interiors.ShowGuard(sending.automatic);
    }

    /// <summary>The library's town-level button: one level up, the points still needed for the next, the new look.</summary>
    public void UpgradeCityButton()
    {
        audioSource[SoundEntries.TownLevel].Play();
        interiors.CloseLibrary();
        townLooks.RaiseLevel(achievements.achievmentsOwnCount);
        chronicle.ChronicleMark(ChronicleEvent.TownLevel, townLooks.townLvl);
        townLooks.VillageRefresher();
    }
}
