using QuibVillage.Game.Ads;
using QuibVillage.Game.Chronicle;
using QuibVillage.Platform.Ads;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    /// <summary>What a shown video pays for.</summary>
    public const int RainbowAd = 0, StoreAd = 1;

    /// <summary>The video being loaded or ready; each load request replaces it and the old one is simply dropped.</summary>
    public IRewardedVideo? rewardBase;
    /// <summary>What the video last shown pays for; set only when a video really is shown.</summary>
    public int adID;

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

    /// <summary>The player watched to the end: pay what the video was shown for, then get the next one ready.</summary>
    public void HandleOnAdRewarded(RewardedVideoReward reward)
    {
        // The rainbow itself starts when the game has its focus back, from the time-away measurement.
        if (adID == RainbowAd) Store.SetInt(RainbowLeft, (int)rainbowTimeOG - 1);
        if (adID == StoreAd) StoreADbuttonAfterAD();
        ChronicleMark(adID == RainbowAd ? ChronicleEvent.Rainbow : ChronicleEvent.Gift);
        LoadingAds();
        Store.Save(); // a reward watched for is on the disk within moments, whatever happens next
    }

    /// <summary>The gift store's prize draw, paid for by a video; the gift store supplies its body.</summary>
    partial void StoreADbuttonAfterAD();

    public void HandleOnAdClosed() => LoadingAds();

    public void HandleOnAdFailedToShow(string reason) => LoadingAds();

    /// <summary>Whether the current video can be shown now.</summary>
    private bool VideoReady => rewardBase is { IsLoaded: true };
}
