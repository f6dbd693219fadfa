using System.Globalization;
using QuibVillage.Game.Ads;
using QuibVillage.Game.Chronicle;
using QuibVillage.Game.Economy;
using QuibVillage.Game.Store;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.State;

/// <summary>
/// Away and back: the real clock, the moments the player was last seen, the measured time away and the days of
/// play, and what the time away pays (the factory, the rainbow run owed, the gift store), told on the away card.
/// </summary>
public sealed class AwayRoom : Behaviour
{
    /// <summary>What a negative absence by the year-less stamps counts as: the clock went back, or a new year began.</summary>
    public const int UnknownAbsence = 43200;
    /// <summary>How often the last-seen times are refreshed during play, so a crash pays no played time as time away.</summary>
    private const float LastSeenRefreshSeconds = 1f;

    public LanguageScript languageScript = null!;
    public Label dayText = null!;
    public AwayCard awayCard = null!;
    // The rooms the time away pays into and that keep their state as the player leaves, and the chronicle.
    public RainbowRoom rainbow = null!;
    public GiftStoreRoom gifts = null!;
    public IncomeRoom income = null!;
    public SendingRoom sending = null!;
    public ChronicleRoom chronicle = null!;

    private readonly RealClock realClock = new();
    private double lastSeenRefreshAt;
    private int patchProtector;

    /// <summary>Between a measurement of the time away and the next leaving: the player is here.</summary>
    public bool present { get; private set; }
    /// <summary>The year-less stamp of the last measurement.</summary>
    public int currentTime { get; private set; }
    /// <summary>The time away the last measurement found, in seconds.</summary>
    public int offlineTime { get; private set; }
    public int currentDay { get; private set; }
    public int daysCounter { get; internal set; }

    /// <summary>Whether the first measurement has run, as the save says at the village's start-up.</summary>
    public void ReadSaved() => patchProtector = Store.GetInt(PatchProtector);

    /// <summary>The total reset: the days of play count again from the next day played.</summary>
    public void ForgetDays()
    {
        Store.SetInt(FirstDay, 0);
        daysCounter = 0;
    }

    public long RealNow() => realClock.Now(Time.UtcNow, Time.Now);

    /// <summary>The local date and time by the real clock: the computer's, moved on by as much as its clock is behind.</summary>
    private DateTime RealLocalNow() => Time.LocalNow.AddSeconds(RealNow() - RealClock.SecondsOf(Time.UtcNow));

    /// <summary>
    /// Measures the time away (at start-up and on every return) and applies it: days of play, owed rainbow time,
    /// the gift store's timer, and the factory's share of what automatic sending would have gathered. A village on
    /// its first run (fresh, or erased by the total reset) has no absence to tell of.
    /// </summary>
    public void LoadTimeAndOffline(IReadOnlyList<Upgrades> upgradeStats, bool firstRun)
    {
        rainbow.LoadingAds();
        HaveSeenLeaving();
        gifts.ReadTimer();
        CountDaysOfPlay();
        int owedRainbow = Store.GetInt(RainbowLeft);

        int clockWentBack = MeasureAbsence();
        chronicle.ChronicleAway();
        // A clock a few seconds back (a network time step) is not worth a word.
        if (clockWentBack < AwayCard.ShortestAbsence) clockWentBack = 0;
        CountNothingOnFirstRun();
        int gathered = income.EstimateGathering(offlineTime);

        bool rainbowGoesOn = rainbow.PassAbsence(owedRainbow, offlineTime);
        // An owed run that outlasted the absence counted the whole absence double.
        int rainbowBonus = rainbowGoesOn ? gathered : 0;
        gifts.PassAbsence(offlineTime);
        var factory = upgradeStats[BuildingIndex.Factory];
        income.AddFactoryShare(Saturating.Add(rainbowBonus, gathered), factory);
        income.ShowPendingIncome();

        present = true;
        if (firstRun || (offlineTime < AwayCard.ShortestAbsence && clockWentBack == 0)) return;
        awayCard.Show(new AwayReport(offlineTime, income.currentOfflineIncome, factory.tier > 0 || factory.level > 0,
            rainbowGoesOn ? rainbow.rainbowTime : 0f, RainbowRanOut: !rainbowGoesOn && owedRainbow >= 1,
            StoreBuilt: upgradeStats[BuildingIndex.Store].LevelsBought > 0, GiftsWaiting: gifts.GiftsWaitingAfterAbsence(), StoreSecondsLeft: gifts.shopTimeSaved,
            ClockWentBackSeconds: clockWentBack));
    }

    /// <summary>The real clock never shows less than the latest leaving the save kept.</summary>
    private void HaveSeenLeaving()
    {
        if (Store.GetRealTime(LastTimeSeenUtc) is { } left) realClock.HaveSeen(left, Time.Now);
    }

    private void CountDaysOfPlay()
    {
        var today = RealLocalNow();
        currentDay = today.DayOfYear;
        if (Store.GetInt(FirstDay) == 0) Store.SetInt(FirstDay, currentDay);
        daysCounter = DaysOfPlay.Count(today, Store.GetInt(FirstDay));
        dayText.Text = languageScript.away.dayEN + ": " + daysCounter.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Sets <see cref="offlineTime"/> to the time away and returns how many seconds the computer's clock stands
    /// before the leaving (0 unless it was set back). By the real clock when the save holds it: a clock set back
    /// then counts as no time away, and New Year as any night. Otherwise by the year-less stamps, a negative gap
    /// counting as half a day.
    /// </summary>
    private int MeasureAbsence()
    {
        currentTime = TimeStamp.Of(Time.LocalNow);
        if (Store.GetRealTime(LastTimeSeenUtc) is not { } left)
        {
            offlineTime = currentTime - Store.GetInt(LastTimeSeen);
            if (offlineTime < 0) offlineTime = UnknownAbsence;
            return 0;
        }
        offlineTime = Saturating.Narrow(RealNow() - left);
        return Saturating.Narrow(Math.Max(0L, left - RealClock.SecondsOf(Time.UtcNow)));
    }

    /// <summary>Until the next start-up of the village after its first, no measurement counts any absence.</summary>
    private void CountNothingOnFirstRun()
    {
        if (patchProtector != 0) return;
        offlineTime = 0;
        Store.SetInt(PatchProtector, 1);
    }

    /// <summary>
    /// The player leaves: the moment, the gift store's timer and the factory's income are kept, and a run going on
    /// is owed with the snacks per trip outside it. Memory stays as it is: a frame that still runs in rainbow mode
    /// writes the doubled snacks back.
    /// </summary>
    public void Leave()
    {
        gifts.SaveTimer();
        RecordLastSeen();
        present = false;
        income.Leave();
        if (rainbow.rainbowMode)
        {
            rainbow.OweTimeLeft();
            sending.SaveSnacksPerTripWithoutRun();
        }
    }

    /// <summary>The moment the player was last here, by the year-less stamp and by the real clock.</summary>
    public void RecordLastSeen()
    {
        Store.SetInt(LastTimeSeen, TimeStamp.Of(Time.LocalNow));
        Store.SetInt(LastTimeSeenUtc, Saturating.Narrow(RealNow()));
    }

    public void RefreshLastSeen()
    {
        if (!present || Time.Now < lastSeenRefreshAt) return;
        lastSeenRefreshAt = Time.Now + LastSeenRefreshSeconds;
        RecordLastSeen();
    }
}
