using QuibVillage.Game.Content;
using QuibVillage.Game.State;
using QuibVillage.Platform.Hosting;
using static QuibVillage.Game.State.SaveKeys;
using static QuibVillage.Tests.Game.Ads.RainbowVillage;

namespace QuibVillage.Tests.Game;

/// <summary>Time away, the day counter and the free rainbow by the real clock, and saves from before it.</summary>
public class RealTimeAwayTests
{
    private const int Refresh = MainSceneBuilder.FreeRainbowEverySeconds;

    /// <summary>The real clock's reading of a moment of the host's clock, which keeps universal time.</summary>
    private static int Real(DateTime clock) => (int)RealClock.SecondsOf(DateTime.SpecifyKind(clock, DateTimeKind.Utc));

    /// <summary>A village with a factory, last left at <paramref name="left"/> by its stamp and, with real keys, by the real clock.</summary>
    private static VillageHost Returning(string left, string back, bool realKeys, params (SavedKey, object)[] more)
    {
        (SavedKey, object)[] stamps = [(PatchProtector, 1), (BuildingSeed, "000000000031"), (LastTimeSeen, TimeStamp.Of(At(left))),
            (LastOfflineIncome, 40), .. more];
        if (realKeys) stamps = [.. stamps, (LastTimeSeenUtc, Real(At(left)))];
        return new VillageHost(VillageHost.With(VillageHost.UnderWay(stamps)), now: At(back)).Started();
    }

    public static TheoryData<string, string, bool, int, string> Absences => new()
    {
        // left, back, real-time keys in the save, time away, what the card says (null: no card)
        { "2026-03-14 11:00:00", "2026-03-14 12:00:00", true, 3600, "1 h" },
        { "2026-12-31 23:30:00", "2027-01-01 00:30:00", true, 3600, "1 h" },          // a real New Year is a night
        { "2027-01-03 12:00:00", "2026-12-31 12:00:00", true, 0, "back 72 h" },       // the clock set back across New Year
        { "2026-03-14 12:01:00", "2026-03-14 12:00:00", true, 0, "back 1 min" },      // a minute back
        { "2026-03-14 12:00:30", "2026-03-14 12:00:00", true, 0, null! },             // a time step of seconds passes unsaid
        { "2026-12-31 23:30:00", "2027-01-01 00:30:00", false, AwayRoom.UnknownAbsence, "12 h" }, // a save from before
        { "2026-03-14 12:01:00", "2026-03-14 12:00:00", false, AwayRoom.UnknownAbsence, "12 h" },
    };

    [Theory]
    [MemberData(nameof(Absences))]
    public void Time_away_is_measured_by_the_real_clock_when_the_save_holds_it(string left, string back, bool realKeys,
        int away, string? said)
    {
        var v = Returning(left, back, realKeys);
        var q = v.Controller;
        var card = q.away.awayCard;

        Assert.Equal(away, q.away.offlineTime);
        Assert.Equal(said != null, card.Owner.ActiveSelf);
        if (said == null) return;
        bool wentBack = said.StartsWith("back ");
        Assert.Equal(v.Text.away.awayCardEN[wentBack ? 9 : 0], card.titleText.Text);
        Assert.Equal(v.Text.away.awayCardEN[wentBack ? 10 : 1], card.awayForText.Text);
        Assert.Equal(wentBack ? said["back ".Length..] : said, card.durationText.Text);
        if (away == 0) Assert.Equal(40, q.income.currentOfflineIncome);
    }

    [Fact]
    public void The_card_says_in_polish_that_the_clock_went_back()
    {
        var v = Returning("2027-01-03 12:00:00", "2026-12-31 12:00:00", true, (Language, 1));
        Assert.Equal("Zegar się cofnął", v.Controller.away.awayCard.titleText.Text);
        Assert.Equal("72 godz.", v.Controller.away.awayCard.durationText.Text);
    }

    [Theory]
    [InlineData(true, 3)]      // the real clock still stands on 3 January
    [InlineData(false, 365)]   // a save from before counts by the computer's date
    public void The_day_counter_does_not_follow_a_clock_set_back_across_new_year(bool realKeys, int day)
    {
        var v = Returning("2027-01-03 12:00:00", "2026-12-31 12:00:00", realKeys, (FirstDay, 1));
        Assert.Equal(day, v.Controller.away.daysCounter);
    }

    [Fact]
    public void A_clock_set_back_and_put_right_again_pays_in_all_only_the_time_truly_away()
    {
        var v = Returning("2026-03-14 11:59:00", "2026-03-14 12:00:00", true);
        var clock = v.Host.Clock;
        int paid = 0;
        void Away(int seconds, int clockMoves)
        {
            v.Host.LoseFocus();
            clock.LocalNow = clock.LocalNow.AddSeconds(seconds + clockMoves);
            v.Host.GainFocus();
            paid += v.Controller.away.offlineTime;
        }

        Away(600, clockMoves: -3600);      // ten minutes away while the clock is set back an hour
        Assert.Equal(0, v.Controller.away.offlineTime);
        v.Host.Step(20, 60f);              // twenty minutes of play on the clock that is behind
        Away(600, clockMoves: +3600);      // ten minutes more away, and the clock is put right
        v.Host.Step(10, 60f);
        Away(300, clockMoves: 0);

        Assert.Equal(600 + 600 + 300, paid);
    }

    [Fact]
    public void While_the_player_plays_the_last_seen_times_follow_the_clock_so_a_crash_pays_no_played_time()
    {
        var v = Returning("2026-03-14 11:00:00", "2026-03-14 12:00:00", true);
        v.RunFor(30f);
        var now = v.Host.Clock.LocalNow;
        Assert.InRange(v.Store.GetInt(LastTimeSeenUtc), Real(now) - 1, Real(now));
        Assert.InRange(v.Store.GetInt(LastTimeSeen), TimeStamp.Of(now) - 1, TimeStamp.Of(now));

        // Killed here; started again ten minutes later from what the store held.
        var restarted = new VillageHost(VillageHost.Copy(v.Store), now: now.AddMinutes(10)).Started();
        Assert.InRange(restarted.Controller.away.offlineTime, 600, 601);
    }

    [Fact]
    public void While_the_player_is_away_the_last_seen_times_stay_at_the_leaving()
    {
        var v = Returning("2026-03-14 11:00:00", "2026-03-14 12:00:00", true);
        v.Host.LoseFocus();
        int left = v.Store.GetInt(LastTimeSeenUtc);
        v.RunFor(30f); // a sponsor break plays while the game is away
        Assert.Equal(left, v.Store.GetInt(LastTimeSeenUtc));
        v.Host.GainFocus();
        Assert.InRange(v.Controller.away.offlineTime, 30, 31);
    }

    public static TheoryData<int, int, bool> FreeRainbows => new()
    {
        // last free use before leaving (s), how far the clock went back since the leaving (s), free again?
        { 60, 0, false },
        { 60, 3600, false },                                            // an hour back does not bring it back
        { Refresh, 0, true },
        { Refresh, 3600, true },
    };

    [Theory]
    [MemberData(nameof(FreeRainbows))]
    public void The_free_rainbow_comes_back_by_the_real_clock(int usedBefore, int clockBack, bool free)
    {
        var now = HeadlessHost.StartsAt;
        var left = now.AddSeconds(clockBack);
        // The stamp alone would call the use an hour in the future, which counts as spent.
        var v = Start(now, null, (PatchProtector, 1), (LastTimeSeen, TimeStamp.Of(left)), (LastTimeSeenUtc, Real(left)),
            (LastFreeButton, TimeStamp.Of(left.AddSeconds(-usedBefore))), (LastFreeButtonUtc, Real(left.AddSeconds(-usedBefore))));
        v.Controller.rainbow.rainbowTime = 30f;

        v.PressRainbow();

        Assert.Equal(free, v.Controller.rainbow.rainbowMode);
        Assert.Equal(free ? Real(left) : Real(left.AddSeconds(-usedBefore)), v.Store.GetInt(LastFreeButtonUtc));
    }
}
