using QuibVillage.Game.Economy;
using QuibVillage.Game.Ui;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    /// <summary>The card that asks once more before either reset and keeps a copy of the save first.</summary>
    public ResetConfirmation resetConfirmation = null!;

    /// <summary>The village starts over, with the reset bonus of Quibs; achievements, wardrobe and settings stay.</summary>
    public void SmallReset()
    {
        ResetButton();
        chronicle.NewChapter();
        sending.AddResetBonus();
        interiors.HideBottomBar();
        Store.Save(); // the village as it starts over reaches the disk now, not at the next autosave
    }

    /// <summary>The core of the village reset: economy, buildings and town level back to a fresh village.</summary>
    public void ResetButton()
    {
        achievements.NoMoreNotification();
        Store.SetInt(LastTimeSeen, 60);
        // By the real clock the village starts again with no time away.
        Store.SetInt(LastTimeSeenUtc, Saturating.Narrow(away.RealNow()));
        villagers.SendVillagersHome();
        sending.ResetSending();
        townLooks.ResetLevel();
        interiors.ShowGuard(sending.automatic);
        Store.SetInt(KnowledgeLvl, 0);
        totals.VillageStartsOver();
        income.ResetIncome();
        Store.SetInt(RainbowLeft, 0);
        CancelSchedulesAndStoreWork();
        snacks.Empty();
        upgradePanel.ForgetBuildings();
        sites.ClearSites();
        gifts.StoreReset();
        // With nothing ever gathered there is nothing to rebuild, and a total reset has cleared that total first.
        if (totals.TripSnacks != 0) Rebuild();
    }

    /// <summary>The whole game is erased, the village starts over, and the start menu takes over.</summary>
    public void ConfirmedReset()
    {
        TotalReset();
        ResetButton();
        chronicle.Chronicle.Erase();
        Store.Save();
        Runtime.LoadScene(GameScenes.Menu);
    }

    /// <summary>Erases the player's progress, each room its own; language, volumes, tips, time of day and "patchProtector" stay.</summary>
    public void TotalReset()
    {
        Store.SetInt(FirstTime, 0);
        rainbow.ForgetFreeUse();
        gifts.ForgetOpened();
        away.ForgetDays();
        achievements.ForgetEarned();
        totals.Erase();
        wardrobe.ForgetWon();
    }
}
