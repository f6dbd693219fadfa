using System.Globalization;
using QuibVillage.Game.Chronicle;
using QuibVillage.Game.State;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Ads;
using QuibVillage.Platform.Animation;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.Ads;

/// <summary>
/// Rainbow mode and the sponsor breaks that pay for it and for the gift store's prize: the run and its countdown,
/// the free use once per refresh interval, and the video being loaded or shown. The snacks per trip are the
/// sending's: the room says when a run begins or ends and the controller doubles or halves them.
/// </summary>
public sealed class RainbowRoom : Behaviour
{
    /// <summary>The animator parameter that plays the beating ×2 beside the snacks per trip during a run.</summary>
    public const string RainbowParameter = "Rainbow";
    /// <summary>The longest rainbow run in seconds; a longer time left is cut to 0.</summary>
    public const int LongestRainbow = 3600;
    /// <summary>What a shown video pays for.</summary>
    public const int RainbowAd = 0, StoreAd = 1;
    private static readonly Rgba RainbowRed = Rgba.FromFloats(1f, 0f, 0f);

    // What the countdown last showed, so it is formatted only when the number or the unit changes.
    private int shownCountdown = -1;
    private bool shownInMinutes;

    public LanguageScript languageScript = null!;
    public Button rainbowButt = null!;
    public SceneObject rainbowBG = null!;
    public Animator textAnimator = null!;
    public SceneObject krellhookText = null!;
    public Label krellhookTexttext = null!;
    public Label rainbowWatchText = null!;
    public Label rainbowErrorText = null!;
    /// <summary>The snacks-per-trip line, red during a run.</summary>
    public Label speedText = null!;
    /// <summary>The colour of the snacks-per-trip line outside a run, which the end of a run gives back.</summary>
    public Rgba speedTextCalm = Rgba.White;
    /// <summary>The game's real time in UTC seconds, which never moves backwards.</summary>
    public Func<long> realNow = null!;

    /// <summary>The length of a full run.</summary>
    public float rainbowTimeOG { get; internal set; }
    public int rainbowFreeRefreshTime { get; internal set; }
    public bool rainbowMode { get; internal set; }
    /// <summary>What is left of the run on, or the length the next one starts with.</summary>
    public float rainbowTime { get; internal set; }
    /// <summary>The video being loaded or ready; each load request replaces it and the old one is simply dropped.</summary>
    public IRewardedVideo? rewardBase { get; private set; }
    /// <summary>What the video last shown pays for; set only when a video really is shown.</summary>
    public int adID { get; internal set; }

    /// <summary>A run began (true) or ended (false): the snacks per trip double or halve.</summary>
    public event Action<bool>? RunSwitched;
    /// <summary>A video was watched for the gift store: the store draws its prize.</summary>
    public event Action? GiftEarned;
    /// <summary>A rainbow run or a gift was paid for, by the free use or by a video, as the chronicle names it.</summary>
    public event Action<char>? PaidFor;

    /// <summary>Krellhook's notice in the scene's language, which the controller's start-up has chosen.</summary>
    public override void Start() => krellhookTexttext.Text = languageScript.rainbow.krellHookTextEN;

    /// <summary>The rainbow button: free once per refresh interval, otherwise a video for a run.</summary>
    public void RainbowButton()
    {
        if (FreeRainbowSpent())
        {
            if (!VideoReady) rainbowErrorText.Text = languageScript.rainbow.notLoadedADEN;
            Show(RainbowAd);
            return;
        }
        RainbowButtonAfterAd();
        PaidFor?.Invoke(ChronicleEvent.Rainbow);
        Store.SetInt(LastFreeButton, TimeStamp.Of(Time.LocalNow));
        Store.SetInt(LastFreeButtonUtc, Economy.Saturating.Narrow(realNow()));
        Store.Save();
    }

    /// <summary>The total reset: the free run is there again at once.</summary>
    public void ForgetFreeUse()
    {
        Store.SetInt(LastFreeButton, 0);
        Store.SetInt(LastFreeButtonUtc, 0);
    }

    /// <summary>Starts a run of the current rainbowTime; a run already on is left alone.</summary>
    public void RainbowButtonAfterAd()
    {
        if (rainbowMode) return;
        krellhookText.SetActive(false);
        rainbowMode = true;
        shownCountdown = -1;
        StartSequence(RainbowModeOff());
        RunSwitched?.Invoke(true);
        speedText.Color = RainbowRed;
        rainbowBG.SetActive(true);
        textAnimator.SetBool(RainbowParameter, true);
        rainbowButt.Interactable = false;
    }

    /// <summary>
    /// A run owed from before an absence that outlasted it goes on with what is left of it; otherwise no run goes
    /// on: any end still waiting is dropped, and the looks and the offer are as outside a run. True when it goes on.
    /// </summary>
    public bool PassAbsence(int owedSeconds, int awaySeconds)
    {
        bool goesOn = owedSeconds - awaySeconds >= 1 && rainbowTimeOG > owedSeconds;
        if (goesOn)
        {
            rainbowTime = owedSeconds - awaySeconds;
            RainbowButtonAfterAd();
        }
        else
        {
            StopSequences();
            EndRainbow();
        }
        return goesOn;
    }

    /// <summary>The end of a run, waiting the run's length as it is now; it does nothing unless started as a sequence.</summary>
    public IEnumerator<float> RainbowModeOff() => EndRainbowAfter(rainbowTime);

    /// <summary>The frame step's part: a time left beyond the longest run is none.</summary>
    public void DropOverlongRun()
    {
        if (rainbowTime > LongestRainbow) rainbowTime = 0f;
    }

    /// <summary>Counts a run down by this frame; true while the run still doubles the snacks per trip.</summary>
    public bool CountDown()
    {
        if (!rainbowMode || rainbowTime <= 1f) return false;
        rainbowTime -= Time.DeltaTime;
        ShowRainbowCountdown();
        return true;
    }

    /// <summary>The first run of a village starts with a full run ready.</summary>
    public void FullRunReady() => rainbowTime = rainbowTimeOG;

    /// <summary>Leaving during a run keeps what is left of it owed.</summary>
    public void OweTimeLeft() => Store.SetInt(RainbowLeft, (int)rainbowTime);

    /// <summary>The gym opened: Krellhook's notice and the offer outside a run, neither during one.</summary>
    public void ShowGym()
    {
        krellhookText.SetActive(!rainbowMode);
        rainbowWatchText.Text = rainbowMode ? "" : RainbowOffer();
    }

    public void ClearError() => rainbowErrorText.Text = "";

    /// <summary>The offer line by the free-use rule: entry 1 while the free run is ready, entry 0 while it is spent.</summary>
    public string RainbowOffer() =>
        languageScript.rainbow.rainbowWatchEN[FreeRainbowSpent() ? 0 : 1];

    /// <summary>Starts loading a fresh video. A dropped video keeps its subscriptions, so a break still playing reports in.</summary>
    public void LoadingAds()
    {
        var video = Runtime.Ads.CreateRewardedVideo(AdSettings.RewardedUnitId);
        rewardBase = video;
        video.RewardEarned += HandleOnAdRewarded;
        video.FailedToShow += HandleOnAdFailedToShow;
        video.Closed += HandleOnAdClosed;
        video.Load(video.BuildRequest());
    }

    /// <summary>Shows the current video for a purpose if one is ready; otherwise only asks for a new one.</summary>
    public void Show(int adNumber)
    {
        if (!VideoReady)
        {
            LoadingAds();
            return;
        }
        adID = adNumber;
        rewardBase!.Show();
    }

    /// <summary>Whether the current video can be shown now.</summary>
    public bool VideoReady => rewardBase is { IsLoaded: true };

    /// <summary>The player watched to the end: pay what the video was shown for, then get the next one ready.</summary>
    public void HandleOnAdRewarded(RewardedVideoReward reward)
    {
        // The rainbow itself starts when the game has its focus back, from the time-away measurement.
        if (adID == RainbowAd) Store.SetInt(RainbowLeft, (int)rainbowTimeOG - 1);
        if (adID == StoreAd) GiftEarned?.Invoke();
        PaidFor?.Invoke(adID == RainbowAd ? ChronicleEvent.Rainbow : ChronicleEvent.Gift);
        LoadingAds();
        Store.Save(); // a reward watched for is on the disk within moments, whatever happens next
    }

    public void HandleOnAdClosed() => LoadingAds();

    public void HandleOnAdFailedToShow(string reason) => LoadingAds();

    private IEnumerator<float> EndRainbowAfter(float seconds)
    {
        if (seconds > 0f) yield return seconds;
        if (rainbowMode) EndRainbow();
    }

    /// <summary>
    /// Rainbow mode off, with its looks and the offer line, and no time owed. A return that finds no rainbow time
    /// left calls it at once, so not a single frame is drawn in rainbow colours.
    /// </summary>
    private void EndRainbow()
    {
        if (rainbowMode)
        {
            rainbowMode = false;
            RunSwitched?.Invoke(false);
        }
        speedText.Color = speedTextCalm;
        rainbowBG.SetActive(false);
        textAnimator.SetBool(RainbowParameter, false);
        rainbowButt.Interactable = true;
        krellhookText.SetActive(true);
        rainbowWatchText.Text = RainbowOffer();
        Store.SetInt(RainbowLeft, 0);
        rainbowTime = rainbowTimeOG;
    }

    private bool FreeRainbowSpent() => Store.GetRealTime(LastFreeButtonUtc) is { } last
        ? FreeRainbow.Spent(realNow(), last, rainbowFreeRefreshTime)
        : FreeRainbow.Spent(TimeStamp.Of(Time.LocalNow), Store.GetInt(LastFreeButton), rainbowFreeRefreshTime, Time.LocalNow);

    /// <summary>The countdown of a run: whole minutes rounded up above a minute, whole seconds below.</summary>
    private void ShowRainbowCountdown()
    {
        bool minutes = rainbowTime > 60f;
        int shown = (int)MathF.Ceiling(minutes ? rainbowTime / 60f : rainbowTime);
        if (shown == shownCountdown && minutes == shownInMinutes) return;
        shownCountdown = shown;
        shownInMinutes = minutes;
        rainbowWatchText.Text = string.Format(CultureInfo.InvariantCulture, languageScript.rainbow.rainbowLeftEN,
            WaitText.Count(shown, minutes ? WaitText.Unit.Minutes : WaitText.Unit.Seconds, languageScript));
    }
}
