/*
 * Follows a rewarded video from the request to the rainbow time it pays out, with
 * ScriptedRewardedVideos in place of a real service. FreeUseSpent starts a village whose free run
 * is used up, so a press on the rainbow button goes to the videos. A test then shows a video and
 * ends it with Finish or CloseEarly. A finished rainbow video stores the time owed in RainbowLeft,
 * and the return of focus turns that into a run. LoadingAds has to come before the press wherever
 * a video is meant to be ready.
 */
using QuibVillage.Game.Ads;
using QuibVillage.Game.State;
using QuibVillage.Platform.Ads;
using static QuibVillage.Game.State.SaveKeys;
using static QuibVillage.Tests.Game.Ads.RainbowVillage;

namespace QuibVillage.Tests.Game.Ads;

public class RewardedAdFlowTests
{
    private static readonly DateTime Noon = At("2026-03-14 12:00:00");

    /// <summary>A village whose free rainbow is spent, so the rainbow button asks for a video.</summary>
    private static (VillageHost V, ScriptedRewardedVideos Ads) FreeUseSpent(bool loadsAtOnce = true)
    {
        // With loadsAtOnce false a requested video stays in loading, which is how a test gets a
        // press with nothing ready to show.
        var ads = new ScriptedRewardedVideos { LoadsAtOnce = loadsAtOnce };
        // Last seen a moment ago, with the first-start guard behind it, so a return measures its real absence.
        var v = Start(Noon, ads, (LastFreeButton, TimeStamp.Of(Noon.AddMinutes(-5))), (PatchProtector, 1),
            (LastTimeSeen, TimeStamp.Of(Noon)));
        return (v, ads);
    }

    [Fact]
    public void The_service_is_set_up_once_with_the_games_identifiers_and_every_video_asks_for_our_unit()
    {
        var (v, ads) = FreeUseSpent();
        v.PressRainbow();

        Assert.Equal(1, ads.Initializations);
        Assert.Equal(AdSettings.ApplicationId, ads.ApplicationId);
        Assert.NotEmpty(ads.Videos);
        Assert.All(ads.Videos, video => Assert.Equal(AdSettings.RewardedUnitId, video.UnitId));
    }

    [Fact]
    public void A_press_with_no_video_ready_asks_for_one_says_so_and_shows_nothing()
    {
        var (v, ads) = FreeUseSpent(loadsAtOnce: false);
        var q = v.Controller;
        // The kind is set to the gift store's beforehand, so the check below can tell that a press
        // without a showing leaves adID alone.
        q.rainbow.adID = RainbowRoom.StoreAd;
        // Start-up has already asked for videos, so only the growth from here on belongs to the
        // press.
        int before = ads.Videos.Count;

        v.PressRainbow();

        Assert.Equal(v.Text.rainbow.notLoadedADEN, q.rainbow.rainbowErrorText.Text);
        Assert.Equal(before + 1, ads.Videos.Count);
        Assert.True(ads.Latest!.IsLoading);
        Assert.Same(ads.Latest, q.rainbow.rewardBase);
        Assert.Equal(0, ads.ShowsPlayed);
        Assert.Equal(RainbowRoom.StoreAd, q.rainbow.adID);
        Assert.False(q.rainbow.rainbowMode);
    }

    /// <summary>
    /// A second comes off and only whole seconds are stored: 600 gives 599, and 90.5 gives 89.
    /// </summary>
    [Theory]
    [InlineData(600f, 599)]
    [InlineData(90.5f, 89)]
    public void A_rainbow_video_watched_to_the_end_owes_a_full_run_less_a_second(float fullRun, int owed)
    {
        var (v, ads) = FreeUseSpent();
        var q = v.Controller;
        q.rainbow.rainbowTimeOG = fullRun;
        // This asks for a video that arrives loaded, so the press shows it instead of reporting
        // that none is ready.
        q.rainbow.LoadingAds();

        v.PressRainbow();
        Assert.Equal(1, ads.ShowsPlayed);
        Assert.Equal(RainbowRoom.RainbowAd, q.rainbow.adID);
        Assert.Equal("", q.rainbow.rainbowErrorText.Text);
        // The shown video is kept now because Finish ends the showing, and the check below needs
        // it to prove that a used video is not offered again.
        var shown = ads.Showing!;
        ads.Finish();

        Assert.Equal(owed, v.Store.GetInt(RainbowLeft));
        // Reward and close each asked for a fresh video; the newest is the one kept and it is not the one shown.
        Assert.Same(ads.Latest, q.rainbow.rewardBase);
        Assert.NotSame(shown, q.rainbow.rewardBase);
        Assert.True(ads.Latest!.IsLoaded);
    }

    [Fact]
    public void Back_from_a_rewarded_break_thirty_seconds_long_a_run_of_the_owed_time_less_those_seconds_starts()
    {
        var (v, ads) = FreeUseSpent();
        var q = v.Controller;
        q.rainbow.rainbowTimeOG = 600f;
        q.rainbow.LoadingAds();
        v.Step();
        Assert.Equal(5, v.Store.GetInt(QuibMouthAmmount));

        v.PressRainbow();
        v.Host.Clock.LocalNow = v.Host.Clock.LocalNow.AddSeconds(30); // the break plays; the game runs no frames
        ads.Finish();

        Assert.True(q.rainbow.rainbowMode);
        // 600 less the one second taken at the reward is 599, and less the 30 seconds of the break
        // 569.
        Assert.Equal(569f, q.rainbow.rainbowTime);
        Assert.Equal(10, v.Store.GetInt(QuibMouthAmmount));
        // A tenth of a second beyond the 569 left is enough to see the run end and the snacks
        // halved.
        v.RunFor(569.1f);
        Assert.False(q.rainbow.rainbowMode);
        Assert.Equal(5, v.Store.GetInt(QuibMouthAmmount));
        Assert.Equal(0, v.Store.GetInt(RainbowLeft));
    }

    /// <summary>
    /// The order matters because the return of focus starts the run from the time owed. If the
    /// reward came later, the return would find nothing to start.
    /// </summary>
    [Fact]
    public void The_reward_arrives_before_the_game_has_its_focus_back()
    {
        var (v, ads) = FreeUseSpent();
        v.Controller.rainbow.LoadingAds();
        var heard = new List<string>();
        // The handler goes on before the press, while Latest is still the video about to be shown;
        // the reward and the close each request a newer one.
        ads.Latest!.RewardEarned += _ => heard.Add("reward");
        ads.FocusChanged += focus => heard.Add(focus ? "focus back" : "focus lost");

        v.PressRainbow();
        ads.Finish();

        Assert.Equal(["focus lost", "reward", "focus back"], heard);
    }

    public static TheoryData<string> Unpaid => new() { "closed early", "failed to show" };

    [Theory]
    [MemberData(nameof(Unpaid))]
    public void A_video_that_was_not_watched_to_the_end_grants_nothing_but_asks_for_the_next(string outcome)
    {
        var (v, ads) = FreeUseSpent();
        var q = v.Controller;
        q.rainbow.LoadingAds();
        ads.FailsToShow = outcome == "failed to show";
        int before = ads.Videos.Count;

        v.PressRainbow();
        // A video that failed to show leaves Showing null, so only the other outcome has something
        // to close.
        if (ads.Showing != null) ads.CloseEarly();
        // Two frames give a wrongly granted run the chance to start before its absence is checked.
        v.Step(2);

        Assert.Equal(0, v.Store.GetInt(RainbowLeft));
        Assert.False(q.rainbow.rainbowMode);
        Assert.True(ads.Videos.Count > before);
        Assert.Same(ads.Latest, q.rainbow.rewardBase);
    }

    [Fact]
    public void A_gift_store_video_does_not_pay_out_rainbow_time()
    {
        var (v, ads) = FreeUseSpent();
        var q = v.Controller;
        q.rainbow.LoadingAds();

        // Show records the kind of video in adID. The reward is earned here as well, so an empty
        // RainbowLeft shows that the payout depends on that kind.
        q.rainbow.Show(RainbowRoom.StoreAd);
        ads.Finish();

        Assert.Equal(RainbowRoom.StoreAd, q.rainbow.adID);
        Assert.Equal(0, v.Store.GetInt(RainbowLeft));
        Assert.Same(ads.Latest, q.rainbow.rewardBase);
    }
}
