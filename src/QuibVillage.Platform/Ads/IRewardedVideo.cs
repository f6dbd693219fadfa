namespace QuibVillage.Platform.Ads;

/// <summary>One rewarded video: request it, load it, ask whether it is loaded, show it.</summary>
public interface IRewardedVideo
{
    event Action<RewardedVideoReward>? RewardEarned;
    event Action<string>? FailedToShow;
    event Action? Closed;

    AdRequest BuildRequest();
    void Load(AdRequest request);
    bool IsLoaded { get; }
    void Show();
}

public sealed record AdRequest(string UnitId);

public sealed record RewardedVideoReward(string Type, double Amount);
