/*
 * Creates rewarded videos by unit; call Initialize first, as ScriptedRewardedVideos enforces.
 */
namespace QuibVillage.Platform.Ads;

/// <summary>A rewarded-video advertising service.</summary>
public interface IRewardedVideoService
{
    void Initialize(string applicationId);
    IRewardedVideo CreateRewardedVideo(string unitId);
}
