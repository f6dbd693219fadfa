/*
 * Checks the scripted rewarded videos, a service whose loading, failing, finishing and early
 * closing are triggered by the test. A small behaviour uses it through the runtime and logs the
 * events and focus changes that reach it. Started steps a single frame, in which the behaviour's
 * Start initialises the service and asks for a first video. From then on the tests call the
 * service and the behaviour directly without further frames, so the events must arrive within
 * those calls.
 */
using QuibVillage.Platform.Ads;
using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Tests.Platform;

public sealed class ScriptedRewardedVideosTests
{
    /// <summary>Uses the service as the game does: a fresh video per load, three events, show when loaded.</summary>
    private sealed class VideoUser : Behaviour
    {
        public readonly List<string> Log = new();
        public IRewardedVideo? Video;

        public override void Start()
        {
            Runtime.Ads.Initialize("app");
            LoadFresh();
        }

        /// <summary>
        /// Subscribes before loading, so that no event raised during the load can be missed. A
        /// replaced video keeps its subscriptions and would still write to the same log.
        /// </summary>
        public void LoadFresh()
        {
            var video = Runtime.Ads.CreateRewardedVideo("unit");
            video.RewardEarned += r => Log.Add($"reward {r.Type} {r.Amount}");
            video.FailedToShow += _ => Log.Add("failed");
            video.Closed += () => Log.Add("closed");
            video.Load(video.BuildRequest());
            Video = video;
        }

        /// <summary>
        /// Calls Show even when nothing is loaded, so that the refusal is logged too, as "not
        /// loaded" followed by "failed".
        /// </summary>
        public void ShowIfLoaded()
        {
            Log.Add(Video!.IsLoaded ? "show" : "not loaded");
            Video.Show();
        }

        /// <summary>
        /// Sharing one log with the video's events fixes their order: the focus goes after "show"
        /// and comes back after "closed".
        /// </summary>
        public override void OnApplicationFocus(bool hasFocus) => Log.Add(hasFocus ? "focus back" : "focus lost");
    }

    private static (HeadlessHost Host, ScriptedRewardedVideos Videos, VideoUser User) Started(bool loadsAtOnce = false)
    {
        var videos = new ScriptedRewardedVideos { LoadsAtOnce = loadsAtOnce };
        VideoUser user = null!;
        var host = new HeadlessHost(new Dictionary<string, Action<GameScene>>
        {
            [TestHost.SceneName] = scene => user = scene.Create("user").AddComponent<VideoUser>(),
        }, TestHost.SceneName, ads: videos);
        // Start runs in the first frame; before it the service is not initialised and the user has
        // no video.
        host.Step();
        return (host, videos, user);
    }

    /// <summary>
    /// Steps run from left to right. After "load fresh" without another "load now" the new video is
    /// still unloaded, so showing it logs "not loaded, failed". Closing early differs from
    /// finishing just by the missing reward.
    /// </summary>
    [Theory]
    [InlineData("show", "not loaded, failed")]
    [InlineData("load now, show, finish", "show, focus lost, reward reward 1, closed, focus back")]
    [InlineData("load now, show, close early", "show, focus lost, closed, focus back")]
    [InlineData("load now, fail shows, show", "show, failed")]
    [InlineData("load now, show, finish, show", "show, focus lost, reward reward 1, closed, focus back, not loaded, failed")]
    [InlineData("load now, show, show", "show, focus lost, not loaded, failed")] // a video plays once
    [InlineData("load now, show, finish, load fresh, show", "show, focus lost, reward reward 1, closed, focus back, not loaded, failed")]
    [InlineData("load now, show, finish, load fresh, load now, show, close early",
        "show, focus lost, reward reward 1, closed, focus back, show, focus lost, closed, focus back")]
    public void A_scripted_video_loads_plays_and_ends_when_the_test_says_taking_the_focus_while_on_screen(string script, string expected)
    {
        var (_, videos, user) = Started();

        foreach (var step in script.Split(", "))
        {
            switch (step)
            {
                case "load now": videos.LoadNow(); break;
                // Sets a flag on the service that a later show must obey, even though the video
                // has already loaded.
                case "fail shows": videos.FailsToShow = true; break;
                case "show": user.ShowIfLoaded(); break;
                case "finish": videos.Finish(); break;
                case "close early": videos.CloseEarly(); break;
                case "load fresh": user.LoadFresh(); break;
                // A misspelt step fails the test instead of being skipped.
                default: throw new ArgumentException(step);
            }
        }

        Assert.Equal(expected, string.Join(", ", user.Log));
    }

    [Fact]
    public void A_service_that_loads_at_once_has_a_video_ready_as_soon_as_it_is_asked_for()
    {
        var (_, videos, user) = Started(loadsAtOnce: true);

        Assert.True(user.Video!.IsLoaded);
        // Both identifiers were passed in by the user's Start, so finding them here shows that the
        // runtime handed its calls to this very service.
        Assert.Equal("app", videos.ApplicationId);
        Assert.Equal("unit", ((ScriptedRewardedVideo)videos.Latest!).UnitId);
    }

    [Fact]
    public void Only_the_video_on_screen_ends_and_the_reward_reaches_its_own_subscribers_only()
    {
        // Both videos load at once, so the first one is ready to play as well and is left out
        // merely because it is never shown.
        var (_, videos, user) = Started(loadsAtOnce: true);
        var first = user.Video!;
        user.LoadFresh();
        var firstRewards = 0;
        // This handler sits on the first video alone; a reward sent to each created video would
        // raise the count.
        first.RewardEarned += _ => firstRewards++;

        user.ShowIfLoaded();
        videos.Finish();

        Assert.Equal(0, firstRewards);
        Assert.Same(user.Video, videos.Latest);
        Assert.Equal(1, videos.ShowsPlayed);
        Assert.Null(videos.Showing);
        // The screen is empty after the first Finish, so a second one has no video to end and must
        // throw.
        Assert.Throws<InvalidOperationException>(videos.Finish);
    }

    [Fact]
    public void Creating_a_video_before_the_service_is_initialised_is_refused()
    {
        var videos = new ScriptedRewardedVideos();

        Assert.Throws<InvalidOperationException>(() => videos.CreateRewardedVideo("unit"));
    }

    [Fact]
    public void A_request_built_for_another_unit_cannot_load_a_video()
    {
        var videos = new ScriptedRewardedVideos();
        // Initialising first gets past the refusal checked in the test above, so the mismatch of
        // units is what has to stop the load.
        videos.Initialize("app");
        var video = videos.CreateRewardedVideo("unit");

        Assert.Throws<ArgumentException>(() => video.Load(new AdRequest("other unit")));
    }
}
