namespace QuibVillage.Platform.Ads;

/// <summary>
/// A rewarded-video service that tests drive by hand: loads complete when the test says so (or at once),
/// and a shown video ends when the test finishes it or closes it early. Like a real break, showing takes the
/// focus away and ending gives it back, through <see cref="FocusChanged"/>. Every event is raised on the
/// calling thread, so a test's frame thread hears it directly.
/// </summary>
public sealed class ScriptedRewardedVideos : IRewardedVideoService
{
    private readonly List<ScriptedRewardedVideo> videos = new();

    /// <summary>Loads complete inside <see cref="IRewardedVideo.Load"/> instead of waiting for <see cref="LoadNow"/>.</summary>
    public bool LoadsAtOnce { get; set; }
    /// <summary>Every show fails, loaded or not.</summary>
    public bool FailsToShow { get; set; }
    public RewardedVideoReward Reward { get; set; } = new("reward", 1);

    public string? ApplicationId { get; private set; }
    public int Initializations { get; private set; }
    /// <summary>Every video the game created, oldest first.</summary>
    public IReadOnlyList<ScriptedRewardedVideo> Videos => videos;
    public ScriptedRewardedVideo? Latest => videos.Count == 0 ? null : videos[^1];
    /// <summary>The video on screen, between a show that played and its end.</summary>
    public ScriptedRewardedVideo? Showing { get; internal set; }
    public int ShowsPlayed { get; internal set; }

    /// <summary>False when a video takes the screen, true when it has ended (after its closed event).</summary>
    public event Action<bool>? FocusChanged;

    public void Initialize(string applicationId)
    {
        ApplicationId = applicationId;
        Initializations++;
    }

    public IRewardedVideo CreateRewardedVideo(string unitId)
    {
        if (Initializations == 0)
            throw new InvalidOperationException("A rewarded video was created before the service was initialised.");
        var video = new ScriptedRewardedVideo(this, unitId);
        videos.Add(video);
        return video;
    }

    /// <summary>Every load under way completes now.</summary>
    public void LoadNow()
    {
        foreach (var v in videos) v.CompleteLoad();
    }

    /// <summary>The video on screen is watched to the end: the reward, then closed, then the focus comes back.</summary>
    public void Finish() => End(rewarded: true);

    /// <summary>The player closes the video on screen before its end: closed, then the focus comes back.</summary>
    public void CloseEarly() => End(rewarded: false);

    internal void TakeFocus() => FocusChanged?.Invoke(false);

    private void End(bool rewarded)
    {
        var video = Showing ?? throw new InvalidOperationException("No video is on screen.");
        Showing = null;
        video.End(rewarded ? Reward : null);
        FocusChanged?.Invoke(true);
    }
}
