using QuibVillage.Game.Economy;
using QuibVillage.Game.Ui;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    /// <summary>Going to the background saves what only memory holds; coming back measures the time away.</summary>
    public override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus) LoadTimeAndOffline();
        else Leave();
    }

    public override void OnApplicationQuit() => Leave();

    /// <summary>The leaving steps. The fields stay as they are: a frame that still runs in rainbow mode writes the doubled snacks back.</summary>
    private void Leave()
    {
        Store.SetFloat(LongestSession, longestSession);
        gifts.SaveTimer();
        away.Leave();
        income.Leave();
        if (rainbow.rainbowMode)
        {
            rainbow.OweTimeLeft();
            sending.SaveSnacksPerTripWithoutRun();
        }
        Store.Save();
    }

    /// <summary>
    /// Measures the time away (at start-up and on every return) and applies it: days of play, owed rainbow time,
    /// the gift store's timer, and the factory's share of what automatic sending would have gathered.
    /// </summary>
    public void LoadTimeAndOffline()
    {
        rainbow.LoadingAds();
        // The real clock never shows less than the latest leaving the save kept.
        away.HaveSeenLeaving();
        ReadBuildings();
        gifts.ReadTimer();
        away.CountDaysOfPlay();
        int owedRainbow = Store.GetInt(RainbowLeft);

        int clockWentBack = away.MeasureAbsence();
        chronicle.ChronicleAway();
        // A clock a few seconds back (a network time step) is not worth a word.
        if (clockWentBack < AwayCard.ShortestAbsence) clockWentBack = 0;
        away.CountNothingOnFirstRun();
        int offlineTime = away.offlineTime;
        int gathered = income.EstimateGathering(offlineTime);

        bool rainbowGoesOn = rainbow.PassAbsence(owedRainbow, offlineTime);
        // An owed run that outlasted the absence counted the whole absence double.
        int rainbowBonus = rainbowGoesOn ? gathered : 0;
        gifts.PassAbsence(offlineTime);
        income.AddFactoryShare(Saturating.Add(rainbowBonus, gathered), upgradeStats[BuildingIndex.Factory]);
        income.ShowPendingIncome();

        away.Arrived();

        // A village on its first run (fresh, or erased by the total reset) has no absence to tell of.
        if (notFirstTime != 0 && (offlineTime >= AwayCard.ShortestAbsence || clockWentBack > 0))
        {
            var factory = upgradeStats[BuildingIndex.Factory];
            awayCard.Show(new AwayReport(offlineTime, income.currentOfflineIncome, factory.tier > 0 || factory.level > 0,
                rainbowGoesOn ? rainbow.rainbowTime : 0f, RainbowRanOut: !rainbowGoesOn && owedRainbow >= 1,
                StoreBuilt: upgradeStats[BuildingIndex.Store].LevelsBought > 0, GiftsWaiting: gifts.GiftsWaitingAfterAbsence(), StoreSecondsLeft: gifts.shopTimeSaved,
                ClockWentBackSeconds: clockWentBack));
        }
    }

    /// <summary>The six records anew from the saved building code; every building bought stands in the village.</summary>
    private void ReadBuildings() => sites.Stand(upgradePanel.ReadBuildings());
}
