/*
 * Carries one video through loading, loaded and shown, with its flags guarding each step. Load
 * starts it, and CompleteLoad ends the loading, either at once or when the service's LoadNow calls
 * it. Show then registers the video as the service's Showing, and the service's Finish or
 * CloseEarly calls End to raise the closing events.
 */
namespace QuibVillage.Platform.Ads;

/// <summary>One video of <see cref="ScriptedRewardedVideos"/>; it plays at most once.</summary>
public sealed class ScriptedRewardedVideo : IRewardedVideo
{
    private readonly ScriptedRewardedVideos service;

    internal ScriptedRewardedVideo(ScriptedRewardedVideos service, string unitId)
    {
        this.service = service;
        UnitId = unitId;
    }

    public string UnitId { get; }
    public bool IsLoading { get; private set; }
    public bool IsLoaded { get; private set; }
    public bool WasShown { get; private set; }

    public event Action<RewardedVideoReward>? RewardEarned;
    public event Action<string>? FailedToShow;
    public event Action? Closed;

    public AdRequest BuildRequest() => new(UnitId);

    public void Load(AdRequest request)
    {
        if (request.UnitId != UnitId)
            throw new ArgumentException($"A request for unit '{request.UnitId}' cannot load a video of unit '{UnitId}'.");
        if (IsLoaded || WasShown) return;
        IsLoading = true;
        if (service.LoadsAtOnce) CompleteLoad();
    }

    public void Show()
    {
        // The first match wins, so an unloaded video reports that even when FailsToShow is set. A
        // failure leaves IsLoaded alone, so a loaded video can be tried again.
        string? failure = !IsLoaded ? "No video is loaded."
            : service.FailsToShow ? "The video could not be shown."
            : service.Showing != null ? "Another video is on screen."
            : null;
        if (failure != null)
        {
            FailedToShow?.Invoke(failure);
            return;
        }
        IsLoaded = false;
        WasShown = true;
        service.Showing = this;
        service.ShowsPlayed++;
        // Comes last because focus handlers run inside this call and may read the state set above.
        service.TakeFocus();
    }

    internal void CompleteLoad()
    {
        // LoadNow calls this on every video, including those not loading.
        if (!IsLoading) return;
        IsLoading = false;
        IsLoaded = true;
    }

    internal void End(RewardedVideoReward? reward)
    {
        if (reward != null) RewardEarned?.Invoke(reward);
        Closed?.Invoke();
    }
}
