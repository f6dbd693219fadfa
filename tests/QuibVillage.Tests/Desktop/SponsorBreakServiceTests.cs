/*
 * Drives the sponsor break service through loading, showing, earning, closing and refusals on a
 * clock the test moves by hand. Break holds that clock, the service and one video, and writes a
 * word into Heard for each event, so a test can check which events came and in what order. The
 * service holds events back until DeliverEvents, so a test calls Play or Deliver before it expects
 * anything in Heard. Moving Now alone lets time pass without running Update.
 */
using QuibVillage.Desktop.SponsorBreak;
using QuibVillage.Platform.Ads;

namespace QuibVillage.Tests.Desktop;

public class SponsorBreakServiceTests
{
    private const string Unit = "unit";

    /// <summary>A service on a clock the test moves, and what one of its videos has told the game.</summary>
    private sealed class Break
    {
        public double Now;
        public readonly List<string> Heard = new();
        public readonly SponsorBreakService Service;
        public readonly IRewardedVideo Video;

        public Break(VideoSupply supply)
        {
            // The lambda reads the field at each call, so the service sees later changes of Now; a
            // plain number would freeze its clock at zero.
            Service = new SponsorBreakService(supply, () => Now);
            Video = Listen(Service.CreateRewardedVideo(Unit));
        }

        /// <summary>
        /// Videos passed through here write to the same Heard list, and the words don't say which
        /// video spoke. The video is returned so that creating it and listening to it fit in one
        /// expression.
        /// </summary>
        public IRewardedVideo Listen(IRewardedVideo video)
        {
            video.RewardEarned += _ => Heard.Add("reward");
            video.FailedToShow += _ => Heard.Add("failed");
            video.Closed += () => Heard.Add("closed");
            return video;
        }

        public void Load() => Video.Load(Video.BuildRequest());

        /// <summary>Real time passes with the host's loop running the break and handing out its events.</summary>
        public void Play(double seconds)
        {
            // The clock moves first, so that Update sees the new time and the events it raises go
            // out in the same call.
            Now += seconds;
            Service.Update();
            Deliver();
        }

        /// <summary>
        /// A fault the service reports is thrown again, so a broken handler stops the test instead
        /// of passing unnoticed.
        /// </summary>
        public void Deliver() => Service.DeliverEvents(e => throw e);
    }

    /// <summary>
    /// A normal video needs two seconds: at 1.9 it is not ready, at 2.0 it is. No Update runs in
    /// between, so readiness must follow from the clock itself.
    /// </summary>
    [Theory]
    [InlineData(VideoSupply.Normal, 1.9, false)]
    [InlineData(VideoSupply.Normal, 2.0, true)]
    [InlineData(VideoSupply.Instant, 0.0, true)]
    [InlineData(VideoSupply.Never, 3600.0, false)]
    public void A_video_is_ready_a_while_after_it_was_asked_to_load(VideoSupply supply, double after, bool loaded)
    {
        var b = new Break(supply);
        Assert.False(b.Video.IsLoaded);
        b.Load();
        b.Now += after;

        Assert.Equal(loaded, b.Video.IsLoaded);
    }

    [Theory]
    [InlineData(VideoSupply.Normal, 5.0)]
    [InlineData(VideoSupply.Instant, 1.0)]
    public void A_break_watched_to_the_end_earns_its_reward_once_and_then_closes_when_dismissed(VideoSupply supply, double length)
    {
        var b = new Break(supply);
        b.Load();
        b.Now += 2;
        b.Video.Show();
        Assert.True(b.Service.Playing);

        // Stops a hundredth of a second short, at 4.99 of 5 for a normal break, and then steps
        // over the end. The ten further seconds show that the reward is not repeated and that the
        // break stays open until Close.
        b.Play(length - 0.01);
        Assert.Empty(b.Heard);
        Assert.False(b.Service.Finished);
        b.Play(0.01);
        b.Play(10);
        Assert.Equal(["reward"], b.Heard);
        Assert.True(b.Service.Finished);
        Assert.True(b.Service.Playing);

        b.Service.Close();
        b.Deliver();
        Assert.Equal(["reward", "closed"], b.Heard);
        Assert.False(b.Service.Playing);
    }

    [Fact]
    public void A_break_closed_early_grants_nothing_and_a_shown_video_does_not_play_twice()
    {
        var b = new Break(VideoSupply.Normal);
        b.Load();
        b.Now += 2;
        b.Video.Show();
        b.Play(3);

        // Closed at 3 of 5 seconds. The ten seconds after it would carry the break past its end,
        // yet they must bring no reward.
        b.Service.Close();
        b.Play(10);
        Assert.Equal(["closed"], b.Heard);

        Assert.False(b.Video.IsLoaded);
        b.Video.Show();
        b.Deliver();
        Assert.Equal(["closed", "failed"], b.Heard);
        Assert.False(b.Service.Playing);
    }

    [Fact]
    public void Closing_at_the_very_end_still_pays_before_it_closes()
    {
        var b = new Break(VideoSupply.Instant);
        b.Load();
        b.Video.Show();
        // The full second has passed but Update has not run, so closing has to notice the earned
        // reward itself and put it ahead of the closed event.
        b.Now += 1.0;

        b.Service.Close();
        b.Deliver();

        Assert.Equal(["reward", "closed"], b.Heard);
    }

    [Fact]
    public void Showing_what_is_not_loaded_fails_only_when_the_host_hands_out_events()
    {
        var b = new Break(VideoSupply.Normal);
        b.Load();
        // One second is half the loading time of a normal video, so Show must refuse it.
        b.Now += 1;

        b.Video.Show();
        Assert.Empty(b.Heard);
        b.Deliver();

        Assert.Equal(["failed"], b.Heard);
        Assert.False(b.Service.Playing);
    }

    [Fact]
    public void While_one_break_plays_no_other_video_counts_as_loaded()
    {
        var b = new Break(VideoSupply.Instant);
        var next = b.Listen(b.Service.CreateRewardedVideo(Unit));
        b.Load();
        next.Load(next.BuildRequest());
        b.Video.Show();

        // The second video was loaded at once, so it is the running break that makes it count as
        // not loaded. Its refused Show does not use it up: it is loaded again as soon as the break
        // closes.
        Assert.False(next.IsLoaded);
        next.Show();
        b.Deliver();
        Assert.Equal(["failed"], b.Heard);

        b.Service.Close();
        b.Deliver();
        Assert.True(next.IsLoaded);
    }

    [Fact]
    public void A_handler_fault_is_reported_and_the_events_after_it_still_arrive()
    {
        var b = new Break(VideoSupply.Instant);
        // Added after the handler from Listen, and handlers run in the order they were added, so
        // "reward" is written before this one throws.
        b.Video.RewardEarned += _ => throw new InvalidOperationException("broken reward");
        b.Load();
        b.Video.Show();
        b.Now += 1;
        b.Service.Close();
        var faults = new List<Exception>();

        // Calls the service directly because Deliver would throw the fault on and end the test
        // before the closed event could be checked.
        b.Service.DeliverEvents(faults.Add);

        Assert.Equal("broken reward", Assert.Single(faults).Message);
        Assert.Equal(["reward", "closed"], b.Heard);
    }
}
