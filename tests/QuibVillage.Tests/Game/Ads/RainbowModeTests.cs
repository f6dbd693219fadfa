/*
 * Checks rainbow mode, the timed run in the gym that doubles the snacks a trip brings. Each test
 * starts a village on a chosen date through Village, usually sets rainbowTime by hand, presses the
 * button with PressRainbow, and then runs frames or moves the clock. Results are read from two
 * places that have to agree: the saved values in v.Store and the live objects under
 * v.Controller.rainbow. The village's library makes 5 snacks a trip, so 5 in QuibMouthAmmount
 * means no run and 10 means a run. The length of a run has to be set before the press that starts
 * it.
 */
using QuibVillage.Game.Ads;
using QuibVillage.Game.Content;
using QuibVillage.Game.State;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;
using static QuibVillage.Tests.Game.Ads.RainbowVillage;

namespace QuibVillage.Tests.Game.Ads;

public class RainbowModeTests
{
    /// <summary>
    /// The dates in FreeUses spell this interval out as four hours (08:00:00 to 12:00:00), so a
    /// change of the constant needs new dates there, while the gym test that uses Refresh follows
    /// by itself.
    /// </summary>
    private const int Refresh = MainSceneBuilder.FreeRainbowEverySeconds;

    private static VillageHost Village(DateTime now, params (SavedKey, object)[] save) => RainbowVillage.Start(now, null, save);

    public static TheoryData<string, string, bool> FreeUses => new()
    {
        // last free use, press, free again?
        { "", "2026-03-14 12:00:00", true },                                   // never used
        { "2026-03-14 08:00:01", "2026-03-14 12:00:00", false },               // a second short of the interval
        { "2026-03-14 08:00:00", "2026-03-14 12:00:00", true },                // exactly the interval
        { "2026-12-31 23:00:00", "2027-01-01 02:59:59", false },               // across New Year, within the interval
        { "2026-12-31 23:00:00", "2027-01-01 03:00:00", true },                // across New Year, one interval later
        { "2028-12-31 23:00:00", "2029-01-01 03:00:00", true },                // the year gone was a leap year
        { "2026-12-31 12:00:00", "2027-01-01 12:00:00", true },                // a day later, next year
        { "2026-06-01 12:00:00", "2027-01-01 12:00:00", true },                // months earlier, last year
    };

    [Theory]
    [MemberData(nameof(FreeUses))]
    public void The_free_run_comes_back_once_per_refresh_interval_also_across_New_Year(string last, string press, bool free)
    {
        var pressAt = At(press);
        // A row without a last use leaves LastFreeButton out of the save altogether, so the
        // village starts with no stamp to measure from.
        var v = Village(pressAt, last.Length == 0 ? [] : [(LastFreeButton, TimeStamp.Of(At(last)))]);
        int storedBefore = v.Store.GetInt(LastFreeButton);
        v.Controller.rainbow.rainbowTime = 30f;
        var videoBefore = v.Controller.rainbow.rewardBase; // the measurement at start-up asked for one already

        Assert.True(v.PressRainbow());

        var q = v.Controller;
        Assert.Equal(free, q.rainbow.rainbowMode);
        // A free press stamps its own time and so starts the next interval. A refused press leaves
        // the old stamp alone, otherwise pressing early would keep putting the free run off.
        Assert.Equal(free ? TimeStamp.Of(pressAt) : storedBefore, v.Store.GetInt(LastFreeButton));
        // A spent free use with no video ready says so and asks for a video.
        Assert.Equal(free ? "" : v.Text.rainbow.notLoadedADEN, q.rainbow.rainbowErrorText.Text);
        // A free run leaves the waiting video object in place, and only a spent use replaces it
        // with a newly requested one.
        Assert.Equal(!free, !ReferenceEquals(videoBefore, q.rainbow.rewardBase));
    }

    [Fact]
    public void A_run_doubles_the_snacks_at_once_and_its_end_halves_them_and_restores_the_offer()
    {
        var v = Village(At("2026-03-14 12:00:00"));
        var q = v.Controller;
        // The first frame writes the library's 5 snacks into the store, which gives the doubling a
        // known value to start from.
        v.Step();
        Assert.Equal(5, v.Store.GetInt(QuibMouthAmmount));
        var calm = q.sending.speedText.Color;
        q.rainbow.rainbowTime = 20f;

        v.PressRainbow();

        Assert.Equal(10, v.Store.GetInt(QuibMouthAmmount));
        Assert.Equal(Rgba.FromFloats(1f, 0f, 0f), q.sending.speedText.Color);
        Assert.True(q.rainbow.rainbowBG.ActiveSelf);
        Assert.True(q.rainbow.textAnimator.GetBool(RainbowRoom.RainbowParameter));
        Assert.False(q.rainbow.rainbowButt.Interactable);
        Assert.False(q.rainbow.krellhookText.ActiveSelf);
        // PressRainbow returns false here because the button is not interactable during a run, so
        // a player cannot start a second one on top.
        Assert.False(v.PressRainbow());

        v.RunFor(10f);
        Assert.True(q.rainbow.rainbowMode);
        Assert.Equal(10, v.Store.GetInt(QuibMouthAmmount));
        // 10 and 10.5 seconds make 20.5, half a second past the 20 the run was given; the check in
        // between shows that it had not ended early.
        v.RunFor(10.5f);

        Assert.False(q.rainbow.rainbowMode);
        Assert.Equal(5, v.Store.GetInt(QuibMouthAmmount));
        Assert.Equal(calm, q.sending.speedText.Color);
        Assert.False(q.rainbow.rainbowBG.ActiveSelf);
        Assert.False(q.rainbow.textAnimator.GetBool(RainbowRoom.RainbowParameter));
        Assert.True(q.rainbow.rainbowButt.Interactable);
        Assert.True(q.rainbow.krellhookText.ActiveSelf);
        Assert.Equal(v.Text.rainbow.rainbowWatchEN[0], q.rainbow.rainbowWatchText.Text);
        Assert.Equal(0, v.Store.GetInt(RainbowLeft));
        // The time goes back to the full length in rainbowTimeOG, so the next run does not begin
        // with the used-up rest of this one.
        Assert.Equal(q.rainbow.rainbowTimeOG, q.rainbow.rainbowTime);
    }

    [Fact]
    public void A_run_sends_only_rainbow_gatherers_and_they_bring_home_the_doubled_snacks()
    {
        var v = Village(At("2026-03-14 12:00:00"), (CookieCounter, 0));
        // A run of 100 seconds outlasts the 40 played below, so both trips end while the snacks
        // are still doubled.
        v.Controller.rainbow.rainbowTime = 100f;
        v.PressRainbow();
        v.Step();

        v.TapClicker();
        v.TapClicker();
        Assert.All(v.Spawner.Children, g => Assert.StartsWith("RainbowQuib", g.Name));
        v.RunFor(40f);

        // Two taps send two gatherers with 10 snacks each, and the counter began at 0: 2 x 10 =
        // 20.
        Assert.Equal(20, v.Store.GetInt(CookieCounter));
    }

    /// <summary>
    /// Minutes and seconds both round up: 125 s is 2.08 minutes and shows 3, 60.5 s still counts as
    /// minutes and shows 2, and 59.5 s shows 60 sec.
    /// </summary>
    [Theory]
    [InlineData(125f, "Rainbow: 3 min left")]
    [InlineData(61f, "Rainbow: 2 min left")]
    [InlineData(60.5f, "Rainbow: 2 min left")]
    [InlineData(59.5f, "Rainbow: 60 sec left")]
    [InlineData(1.5f, "Rainbow: 2 sec left")]
    public void The_countdown_shows_minutes_above_a_minute_and_seconds_below_rounded_up(float left, string shown)
    {
        var v = Village(At("2026-03-14 12:00:00"));
        var q = v.Controller;
        q.rainbow.rainbowTime = 1000f;
        v.PressRainbow();
        v.Step();

        // One more frame of 1/60 s from just above the given time lands on it.
        q.rainbow.rainbowTime = left + 1f / 60f;
        v.Step();

        // The village's own unit words are swapped for "min" and "sec", so the rows above hold
        // whatever wording the texts use.
        Assert.Equal(shown, q.rainbow.rainbowWatchText.Text.Replace(v.Text.village.minutesMoreEN, "min").Replace(v.Text.village.secondsMoreEN, "sec"));
    }

    [Fact]
    public void With_a_second_or_less_left_the_countdown_stops_and_the_snacks_stay_doubled_until_the_end()
    {
        var v = Village(At("2026-03-14 12:00:00"));
        var q = v.Controller;
        q.rainbow.rainbowTime = 600f;
        v.PressRainbow();
        v.Step();
        // Only the countdown value is lowered. The run was started with 600 seconds and half a
        // second of frames follows, so its end is still far off.
        q.rainbow.rainbowTime = 0.9f;
        string shown = q.rainbow.rainbowWatchText.Text;

        v.Step(30);

        // An exact comparison of floats works because a stopped countdown no longer subtracts from
        // the value.
        Assert.Equal(0.9f, q.rainbow.rainbowTime);
        Assert.Equal(shown, q.rainbow.rainbowWatchText.Text);
        Assert.Equal(10, v.Store.GetInt(QuibMouthAmmount));
    }

    [Theory]
    [InlineData(0, 0)]         // nothing owed
    [InlineData(100, 600)]     // owed time that ran out while away
    public void The_first_frame_of_a_village_is_drawn_without_rainbow_looks(int owed, int secondsAway)
    {
        // The host is built without the Started call that RainbowVillage.Start makes, so the Step
        // below is the village's first. With 100 seconds owed and 600 away nothing is left to run.
        var v = new VillageHost(VillageHost.With(VillageHost.UnderWay(VillageHost.LeftAgo(secondsAway,
            (BuildingSeed, GymAndLibrary), (RainbowLeft, owed)))));
        v.Step();
        var q = v.Controller;

        Assert.False(q.rainbow.rainbowMode);
        Assert.False(q.rainbow.rainbowBG.ActiveSelf);
        Assert.False(q.rainbow.textAnimator.GetBool(RainbowRoom.RainbowParameter));
        Assert.NotEqual(Rgba.FromFloats(1f, 0f, 0f), q.sending.speedText.Color);
        Assert.Equal(5, v.Store.GetInt(QuibMouthAmmount));
    }

    [Fact]
    public void A_run_that_ran_out_while_the_player_was_away_is_over_on_the_return_before_a_frame_is_drawn()
    {
        // The guard and the last-seen time are saved so that the return below measures its real
        // absence.
        var v = Village(At("2026-03-14 12:00:00"), (PatchProtector, 1), (LastTimeSeen, TimeStamp.Of(At("2026-03-14 12:00:00"))));
        var q = v.Controller;
        q.rainbow.rainbowTime = 60f;
        v.PressRainbow();
        v.RunFor(10f);
        string countdown = q.rainbow.rainbowWatchText.Text;

        v.Host.LoseFocus();
        // The clock moves between losing and gaining focus, with no frames run. 50 of the 60
        // seconds were left, so 600 away is more than enough to end the run.
        v.Host.Clock.LocalNow = v.Host.Clock.LocalNow.AddSeconds(600);
        v.Host.GainFocus();

        // No Step comes before these checks, because the return itself has to end the run; a frame
        // first would hide a late ending.
        Assert.False(q.rainbow.rainbowMode);
        Assert.False(q.rainbow.rainbowBG.ActiveSelf);
        Assert.True(q.rainbow.rainbowButt.Interactable);
        Assert.Equal(q.rainbow.rainbowTimeOG, q.rainbow.rainbowTime);
        Assert.NotEqual(countdown, q.rainbow.rainbowWatchText.Text);
        Assert.Equal(v.Text.rainbow.rainbowWatchEN[0], q.rainbow.rainbowWatchText.Text);
        // The halving works on the doubled value in memory; the next frame holds the library's rule again.
        v.Step();
        Assert.Equal(5, v.Store.GetInt(QuibMouthAmmount));
    }

    [Fact]
    public void The_end_of_a_run_does_nothing_unless_it_runs_as_a_sequence_and_a_second_start_is_ignored()
    {
        var v = Village(At("2026-03-14 12:00:00"));
        var q = v.Controller;
        q.rainbow.rainbowTime = 50f;
        v.PressRainbow();
        v.Step();

        // The sequence is created and disposed without being advanced, so its steps never run and
        // the mode stays on.
        using (q.rainbow.RainbowModeOff()) { }
        q.rainbow.RainbowButtonAfterAd();

        Assert.True(q.rainbow.rainbowMode);
        // One sequence means one ending to come. A second start that got through would also show
        // as 20 snacks instead of 10.
        Assert.Equal(1, q.rainbow.SequenceCount);
        Assert.Equal(10, v.Store.GetInt(QuibMouthAmmount));
    }

    [Fact]
    public void Closing_the_gym_empties_the_no_video_line_and_opening_it_again_tells_the_offer_as_it_stands_now()
    {
        var used = At("2026-03-14 12:00:00");
        // The village starts two seconds before the free run is due, so the first press is refused
        // and the three seconds played below carry it one second past the interval.
        var v = Village(used.AddSeconds(Refresh - 2), (LastFreeButton, TimeStamp.Of(used)));
        var q = v.Controller;
        v.PressRainbow();
        Assert.Equal(v.Text.rainbow.rainbowWatchEN[0], q.rainbow.rainbowWatchText.Text);
        Assert.Equal(v.Text.rainbow.notLoadedADEN, q.rainbow.rainbowErrorText.Text);

        v.RunFor(3f); // the free run has come back meanwhile
        q.NoButton();
        Assert.Equal("", q.rainbow.rainbowErrorText.Text);
        q.InsideButton(BuildingIndex.Gym);
        // Entry 0 is the line for a spent free use and entry 1 the one for a free use that is
        // back; opening the gym picks between them afresh.
        Assert.Equal(v.Text.rainbow.rainbowWatchEN[1], q.rainbow.rainbowWatchText.Text);
        Assert.True(q.rainbow.krellhookText.ActiveSelf);
    }

    [Fact]
    public void In_a_run_the_gym_shows_no_notice_and_an_empty_offer_line_whatever_the_free_use()
    {
        var v = Village(At("2026-03-14 12:00:00"));
        var q = v.Controller;
        q.rainbow.rainbowTime = 100f;
        v.PressRainbow();
        // The press left the gym open, so it is closed first to make InsideButton go through a
        // real opening during the run.
        q.NoButton();
        v.Step();

        q.InsideButton(BuildingIndex.Gym);

        Assert.False(q.rainbow.krellhookText.ActiveSelf);
        // This is read before another frame, since the countdown is written into the same text
        // while a run goes on.
        Assert.Equal("", q.rainbow.rainbowWatchText.Text);
    }
}
