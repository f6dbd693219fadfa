using QuibVillage.Game.Ads;
using QuibVillage.Game.Chronicle;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    /// <summary>The animator parameter that plays the beating ×2 beside the snacks per trip during a run.</summary>
    public const string RainbowParameter = "Rainbow";
    private static readonly Rgba RainbowRed = Rgba.FromFloats(1f, 0f, 0f);

    // What the countdown last showed, so it is formatted only when the number or the unit changes.
    private int shownCountdown = -1;
    private bool shownInMinutes;

    /// <summary>The rainbow button: free once per refresh interval, otherwise a video for a run.</summary>
    public void RainbowButton()
    {
        if (FreeRainbowSpent())
        {
            if (!VideoReady) rainbowErrorText.Text = languageScript.notLoadedADEN;
            Show(RainbowAd);
            return;
        }
        RainbowButtonAfterAd();
        ChronicleMark(ChronicleEvent.Rainbow);
        Store.SetInt(LastFreeButton, TimeStamp.Of(Time.LocalNow));
        Store.SetInt(LastFreeButtonUtc, Economy.Saturating.Narrow(RealNow()));
        Store.Save();
    }

    /// <summary>Starts a run of the current rainbowTime; a run already on is left alone.</summary>
    public void RainbowButtonAfterAd()
    {
        if (rainbowMode) return;
        krellhookText.SetActive(false);
        rainbowMode = true;
        shownCountdown = -1;
        StartSequence(RainbowModeOff());
        quibMouthAmmount *= 2;
        Store.SetInt(QuibMouthAmmount, quibMouthAmmount);
        speedText.Color = RainbowRed;
        rainbowBG.SetActive(true);
        textAnimator.SetBool(RainbowParameter, true);
        rainbowButt.Interactable = false;
    }

    /// <summary>The end of a run, waiting the run's length as it is now; it does nothing unless started as a sequence.</summary>
    public IEnumerator<float> RainbowModeOff() => EndRainbowAfter(rainbowTime);

    /// <summary>The offer line by the free-use rule: entry 1 while the free run is ready, entry 0 while it is spent.</summary>
    public string RainbowOffer() =>
        languageScript.rainbowWatchEN[FreeRainbowSpent() ? 0 : 1];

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
            quibMouthAmmount /= 2;
            Store.SetInt(QuibMouthAmmount, quibMouthAmmount);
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

    private bool FreeRainbowSpent() => SavedRealTime(LastFreeButtonUtc) is { } last
        ? FreeRainbow.Spent(RealNow(), last, rainbowFreeRefreshTime)
        : FreeRainbow.Spent(TimeStamp.Of(Time.LocalNow), Store.GetInt(LastFreeButton), rainbowFreeRefreshTime, Time.LocalNow);

    /// <summary>The countdown of a run: whole minutes rounded up above a minute, whole seconds below.</summary>
    private void ShowRainbowCountdown()
    {
        bool minutes = rainbowTime > 60f;
        int shown = (int)MathF.Ceiling(minutes ? rainbowTime / 60f : rainbowTime);
        if (shown == shownCountdown && minutes == shownInMinutes) return;
        shownCountdown = shown;
        shownInMinutes = minutes;
        rainbowWatchText.Text = WaitText.Count(shown, minutes ? WaitText.Unit.Minutes : WaitText.Unit.Seconds, languageScript);
    }
}
