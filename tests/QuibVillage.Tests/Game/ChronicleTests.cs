using QuibVillage.Game.Chronicle;
using QuibVillage.Game.State;
using QuibVillage.Platform.SavedState;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

/// <summary>The village's hour-by-hour history, as the real scene records it and as it is merged with age.</summary>
public sealed class ChronicleTests
{
    private static long Real(DateTime utc) => RealClock.SecondsOf(DateTime.SpecifyKind(utc, DateTimeKind.Utc));

    private static VillageHost PlayingFrom(DateTime start, params (SavedKey, object)[] save) =>
        new VillageHost(VillageHost.With(VillageHost.UnderWay([.. save, (PatchProtector, 1)])), now: start).Started();

    private static void PlayFor(VillageHost v, float seconds) => v.Host.RunFor(seconds, 0.25f);

    public static TheoryData<string, DateTime, int, int, int, (DateTime Start, int Played, int Away)[]> Sessions => new()
    {
        // what, start, seconds played, then away, then played; the hours expected (start, played, away)
        { "within one hour", new(2026, 5, 2, 10, 5, 0), 600, 900, 300, [(new(2026, 5, 2, 10, 0, 0), 900, 900)] },
        {
            "away across two hours", new(2026, 5, 2, 10, 50, 0), 300, 7200, 120,
            [(new(2026, 5, 2, 10, 0, 0), 300, 300), (new(2026, 5, 2, 11, 0, 0), 0, 3600), (new(2026, 5, 2, 12, 0, 0), 120, 3300)]
        },
        {
            "across New Year", new(2026, 12, 31, 23, 40, 0), 600, 1800, 600,
            [(new(2026, 12, 31, 23, 0, 0), 600, 600), (new(2027, 1, 1, 0, 0, 0), 600, 1200)]
        },
        {
            "played across midnight", new(2027, 3, 9, 23, 30, 0), 3600, 0, 0,
            [(new(2027, 3, 9, 23, 0, 0), 1800, 0), (new(2027, 3, 10, 0, 0, 0), 1800, 0)]
        },
    };

    [Theory]
    [MemberData(nameof(Sessions))]
    public void Each_real_hour_gets_one_row_with_the_time_played_and_away_in_it(string what, DateTime start, int played, int away,
        int playedAfter, (DateTime Start, int Played, int Away)[] expected)
    {
        _ = what;
        var v = PlayingFrom(start);
        var rows = v.Store.Chronicle;

        PlayFor(v, played);
        v.Host.LoseFocus();
        v.Host.Clock.LocalNow = v.Host.Clock.LocalNow.AddSeconds(away);
        v.Host.GainFocus();
        PlayFor(v, playedAfter);

        var hours = rows.Rows.Select(row => (row.Start, row.Span, row.SecondsAway)).ToList();
        Assert.Equal(expected.Select(e => (Real(e.Start), ChronicleRow.Hour, (long)e.Away)), hours);
        // Frames are counted in whole seconds, the start's own frames among them.
        for (int i = 0; i < expected.Length; i++)
            Assert.InRange(rows.Rows[i].SecondsPlayed, expected[i].Played - 1, expected[i].Played + 2);
    }

    [Fact]
    public void Taps_sent_Quibs_snacks_from_trips_and_the_factory_and_the_events_land_in_the_hour_they_happen()
    {
        var start = new DateTime(2026, 6, 1, 8, 10, 0);
        var v = PlayingFrom(start, (CookieCounter, 2_000_000), (QuibfullAmmount, 5), (QuibAmmount, 5));
        var q = v.Controller;

        for (int i = 0; i < 3; i++) v.TapClicker();
        v.RunUntil(() => v.Gatherers == 0, 60 * 40);
        q.currentOfflineIncome = 500;
        q.IncomeButton();
        for (int i = 0; i < 10; i++) v.Buy(BuildingIndex.House);
        v.Step();

        var hour = Assert.Single(v.Store.Chronicle.Rows);
        Assert.Equal(Real(new DateTime(2026, 6, 1, 8, 0, 0)), hour.Start);
        Assert.Equal((3L, 3L, 500L), (hour.Taps, hour.QuibsSent, hour.FactorySnacks));
        Assert.Equal(3L * q.quibMouthAmmount, hour.TripSnacks);
        Assert.Equal([new ChronicleEvent(ChronicleEvent.TierRise, 1)], ChronicleEvent.Parse(hour.Events));
    }

    [Fact]
    public void A_village_reset_opens_a_new_chapter_keeping_the_old_hours_and_erasing_everything_erases_them()
    {
        var v = PlayingFrom(new DateTime(2026, 6, 1, 8, 10, 0));
        v.TapClicker();
        PlayFor(v, 3600);
        var rows = v.Store.Chronicle;

        v.Controller.SmallReset();
        v.Step();

        Assert.Equal([0, 1], rows.Rows.Select(row => row.Chapter));
        Assert.Equal(1L, rows.Rows[0].Taps);
        Assert.Contains(new ChronicleEvent(ChronicleEvent.Reset, 0), ChronicleEvent.Parse(rows.Rows[1].Events));
        Assert.Equal(1, v.Controller.Chronicle.Chapter);

        v.Controller.ConfirmedReset();

        Assert.Empty(rows.Rows);
    }

    [Fact]
    public void Hours_older_than_ninety_days_are_merged_into_one_row_per_day_and_the_day_is_written_whole()
    {
        var rows = new SavedChronicle();
        var chronicle = new VillageChronicle(rows);
        var day = new DateTime(2026, 1, 10);
        chronicle.Taps(Real(day.AddHours(0.5)), 2);
        chronicle.Mark(Real(day.AddHours(0.5)), new ChronicleEvent(ChronicleEvent.Gift, 0));
        chronicle.TripSnacks(Real(day.AddHours(13.2)), 40);
        chronicle.Away(Real(day.AddHours(22.5)), Real(day.AddHours(25)));
        chronicle.Mark(Real(day.AddHours(23)), new ChronicleEvent(ChronicleEvent.TownLevel, 3));
        rows.ChangesTaken();

        chronicle.Taps(Real(day.AddDays(VillageChronicle.HourlyDays).AddHours(1)), 1);
        Assert.Equal(6, rows.Rows.Count); // 90 days on, the day is still kept by the hour
        chronicle.Taps(Real(day.AddDays(VillageChronicle.HourlyDays + 1).AddHours(1)), 1);

        var merged = rows.Rows[0];
        Assert.Equal((Real(day), ChronicleRow.Day), (merged.Start, merged.Span));
        Assert.Equal((2L, 40L, 5400L), (merged.Taps, merged.TripSnacks, merged.SecondsAway));
        Assert.Equal("G L3", merged.Events);
        Assert.Equal([ChronicleRow.Day, ChronicleRow.Hour, ChronicleRow.Hour, ChronicleRow.Hour], rows.Rows.Select(row => row.Span));
        var written = rows.Changes().First(changed => changed.Day == Real(day));
        Assert.Equal([merged], written.Rows);
    }

    [Fact]
    public void A_year_of_play_keeps_ninety_days_of_hours_and_a_row_for_every_older_day()
    {
        var chronicle = new VillageChronicle(new SavedChronicle());
        var start = new DateTime(2026, 1, 1);
        for (int hour = 0; hour < 365 * 24; hour++) chronicle.Taps(Real(start.AddHours(hour)), 1);

        var rows = chronicle.Rows.Rows;
        Assert.Equal(365L * 24, rows.Sum(row => row.Taps));
        Assert.Equal(VillageChronicle.HourlyDays * 24 + 24, rows.Count(row => row.Span == ChronicleRow.Hour));
        Assert.Equal(365 - VillageChronicle.HourlyDays - 1, rows.Count(row => row.Span == ChronicleRow.Day));
    }
}
