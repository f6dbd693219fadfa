namespace QuibVillage.Platform.Ads;

/// <summary>A service with no videos to give: nothing ever loads, so the game shows its "not ready" text.</summary>
public sealed class UnavailableRewardedVideos : IRewardedVideoService
{
    public void Initialize(string applicationId) { }
    public IRewardedVideo CreateRewardedVideo(string unitId) => new Video(unitId);

    private sealed class Video(string unitId) : IRewardedVideo
    {
        public event Action<RewardedVideoReward>? RewardEarned { add { } remove { } }
        public event Action<string>? FailedToShow;
        public event Action? Closed { add { } remove { } }

        public AdRequest BuildRequest() => new(unitId);
        public void Load(AdRequest request) { }
        public bool IsLoaded => false;
        public void Show() => FailedToShow?.Invoke("No video is loaded.");
    }
}
