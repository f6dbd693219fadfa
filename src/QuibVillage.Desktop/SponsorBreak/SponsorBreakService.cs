using QuibVillage.Platform.Ads;

namespace QuibVillage.Desktop.SponsorBreak;

/// <summary>
/// The desktop's own rewarded videos: a short sponsor break the host draws itself, in place of an ad network.
/// A video is ready a little while after it is asked to load, plays for a few seconds of real time, and can be
/// closed at any moment; only a break that played to the end earns its reward, once. The host asks for the
/// events between frames (<see cref="DeliverEvents"/>), so the game always hears them on its own thread, and
/// the reward always comes before the close.
/// </summary>
public sealed class SponsorBreakService : IRewardedVideoService
{
    private readonly Func<double> realSeconds;
    private readonly Queue<Action> events = new();
    private Video? playing;
    private double playingSince;

    /// <param name="realSeconds">Seconds on a steady clock that runs whatever the game's clocks say.</param>
    public SponsorBreakService(VideoSupply supply, Func<double> realSeconds)
    {
        Supply = supply;
        this.realSeconds = realSeconds;
    }

    public VideoSupply Supply { get; }

    /// <summary>True from a show until the break is closed.</summary>
    public bool Playing => playing != null;

    /// <summary>Real seconds the current break has played.</summary>
    public double PlayedSeconds => playing == null ? 0 : realSeconds() - playingSince;

    /// <summary>Seconds still to watch before the reward, 0 once it is earned.</summary>
    public double SecondsLeft => Math.Max(0, Supply.PlaySeconds() - PlayedSeconds);

    /// <summary>Whether the current break has been watched to the end.</summary>
    public bool Finished => playing is { Rewarded: true };

    /// <summary>Our own break has no account to sign in to; the identifier only names the game.</summary>
    public void Initialize(string applicationId) { }

    public IRewardedVideo CreateRewardedVideo(string unitId) => new Video(this, unitId);

    /// <summary>Moves the current break on: at the end of its time it earns its reward.</summary>
    public void Update()
    {
        if (playing is not { Rewarded: false } video || SecondsLeft > 0) return;
        video.Rewarded = true;
        events.Enqueue(video.RaiseRewardEarned);
    }

    /// <summary>The player dismissed the break, watched or not.</summary>
    public void Close()
    {
        if (playing is not { } video) return;
        Update();
        playing = null;
        events.Enqueue(video.RaiseClosed);
    }

    /// <summary>Raises the events that are due, in the order they happened; each handler fault goes to the report.</summary>
    public void DeliverEvents(Action<Exception> report)
    {
        while (events.TryDequeue(out var raise))
        {
            try { raise(); }
            catch (Exception e) { report(e); }
        }
    }

    private bool IsLoaded(Video video) =>
        playing == null && !video.Shown && video.LoadRequestedAt is { } asked && Supply.LoadSeconds() is { } wait &&
        realSeconds() - asked >= wait;

    private void Show(Video video)
    {
        if (!IsLoaded(video))
        {
            events.Enqueue(video.RaiseFailedToShow);
            return;
        }
        video.Shown = true;
        playing = video;
        playingSince = realSeconds();
    }

    private sealed class Video(SponsorBreakService service, string unitId) : IRewardedVideo
    {
        public event Action<RewardedVideoReward>? RewardEarned;
        public event Action<string>? FailedToShow;
        public event Action? Closed;

        public double? LoadRequestedAt { get; private set; }
        public bool Shown { get; set; }
        public bool Rewarded { get; set; }

        public AdRequest BuildRequest() => new(unitId);

        public void Load(AdRequest request)
        {
            if (request.UnitId == unitId && !Shown) LoadRequestedAt = service.realSeconds();
        }

        public bool IsLoaded => service.IsLoaded(this);
        public void Show() => service.Show(this);

        public void RaiseRewardEarned() => RewardEarned?.Invoke(new RewardedVideoReward("sponsor-break", 1));
        public void RaiseFailedToShow() => FailedToShow?.Invoke("No sponsor break is ready.");
        public void RaiseClosed() => Closed?.Invoke();
    }
}
