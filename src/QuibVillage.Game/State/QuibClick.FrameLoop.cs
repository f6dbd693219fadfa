/*
 * Steps the village's rooms on each Update and FixedUpdate, and gives a new save its one-time
 * setup. Rebuild has to run first, from Start, since it loads notFirstTime, which decides whether
 * Update calls FirstRun. The rooms keep their own state; building tiers reach them through
 * upgradeStats.
 */
using QuibVillage.Game.Ui;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    /// <summary>Keeps memory, screen and saved state in line, once per frame.</summary>
    public override void Update()
    {
        rainbow.DropOverlongRun();
        townLooks.KeepLevelValid();
        // A FirstTime key never written reads 0, and TotalReset writes 0, so both lead here once
        // Rebuild has read the key.
        if (notFirstTime == 0) FirstRun();
        scenery.BallKeeper();

        sending.GatherIdlePool();
        totals.KeepLongestSession(Time.SinceStart);
        achievements.Achievments(new(totals, away.daysCounter, townLooks.townLvl, upgradeStats));

        gifts.UpdateGiftChances(upgradeStats[BuildingIndex.Store]);

        sending.ReadSnacksPerTrip();
        upgradePanel.KeepAffordableMarksInStep();
        sending.UpdateSnacksPerTrip(upgradeStats[BuildingIndex.Library]);
        gifts.KeepGiftStoreInStep(interiors.InteriorOpen(BuildingIndex.Factory) || interiors.InteriorOpen(BuildingIndex.Store));
        library.KeepLibraryStatsInStep(interiors.InteriorOpen(BuildingIndex.Library));
        upgradePanel.KeepBuyButtonInStep();

        sending.KeepPoolInStep();
        chronicle.KeepChronicle();
        away.RefreshLastSeen();
    }

    public override void FixedUpdate()
    {
        villagers.KeepVillagers();
        wardrobe.WearChangedChoice();
        // Read anew on each step, so a changed tier needs no notice to get here.
        sites.KeepStoreLightDark(upgradeStats[BuildingIndex.Store].tier);
    }

    private void FirstRun()
    {
        settings.ApplyVolumes(StartScript.FirstStartVolume, StartScript.FirstStartVolume);
        sending.FirstRun();
        gifts.ClearTimer();
        rainbow.FullRunReady();
        townLooks.ReadSaved();
        settings.ShowPanel(false);
        dialogueScript.BeginIntroduction();
        // The saved flag covers later rebuilds; the field stops the next frame from repeating
        // these steps.
        Store.SetInt(FirstTime, 1);
        notFirstTime = 1;
    }
}
