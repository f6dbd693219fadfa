/*
 * Tests the village's history as a running village records it, as VillageChronicle keeps it over
 * the years, and as the chart reads it. The village tests start at a fixed time through
 * PlayingFrom, play or press something, and read the rows from the store. The direct tests hand
 * VillageChronicle times made by Real; a late enough time is what makes older hours merge into day
 * rows. The chart tests build rows by hand, so the expected slots and figures follow from the
 * numbers in the test.
 */
using QuibVillage.Game.Chronicle;
using QuibVillage.Game.State;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.SavedState;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

/// <summary>The village's hour-by-hour history, as the real scene records it and as it is merged with age.</summary>
public sealed class ChronicleTests
{
    /// <summary>
    /// The dates written in these tests carry no kind, so they are marked as UTC before the
    /// conversion; otherwise the machine's own time zone could shift the hours.
    /// </summary>
    private static long Real(DateTime utc) => RealClock.SecondsOf(DateTime.SpecifyKind(utc, DateTimeKind.Utc));

    private static VillageHost PlayingFrom(DateTime start, params (SavedKey, object)[] save) =>
        new VillageHost(VillageHost.With(VillageHost.UnderWay([.. save, (PatchProtector, 1)])), now: start).Started();

    /// <summary>
    /// Steps of a quarter second keep long sessions cheap: an hour of play is 14,400 frames.
    /// </summary>
    private static void PlayFor(VillageHost v, float seconds) => v.Host.RunFor(seconds, 0.25f);

    /// <summary>
    /// In the second case play stops at 10:55 and resumes at 12:55. The 7200 seconds away split
    /// into 300 up to 11:00, 3600 for the hour from 11:00 and 3300 from 12:00 on, where the last
    /// 120 seconds of play are added.
    /// </summary>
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
        // The absence is only a jump of the clock between losing and regaining focus. No frame
        // runs in between, so none of it can be counted as play.
        v.Host.LoseFocus();
        v.Host.Clock.LocalNow = v.Host.Clock.LocalNow.AddSeconds(away);
        v.Host.GainFocus();
        PlayFor(v, playedAfter);

        var hours = rows.Rows.Select(row => (row.Start, row.Span, row.SecondsAway)).ToList();
        // Starts, spans and seconds away must match exactly, and in order; an hour that was
        // neither played nor missed must not have a row.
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
        // The Quibs have to be home before the snacks are compared, since a trip pays on return.
        // The wait still ends well before 9:00, so a single row holds everything.
        v.RunUntil(() => v.Gatherers == 0, 60 * 40);
        q.income.currentOfflineIncome = 500;
        q.income.IncomeButton();
        // The tenth house is what raises the tier, giving the one event expected below; the two
        // million saved snacks pay for them.
        for (int i = 0; i < 10; i++) v.Buy(BuildingIndex.House);
        v.Step();

        var hour = Assert.Single(v.Store.Chronicle.Rows);
        Assert.Equal(Real(new DateTime(2026, 6, 1, 8, 0, 0)), hour.Start);
        Assert.Equal((3L, 3L, 500L), (hour.Taps, hour.QuibsSent, hour.FactorySnacks));
        // Three taps sent three Quibs, and each brings back quibMouthAmmount snacks. The 500 from
        // the factory are counted apart from these.
        Assert.Equal(3L * q.sending.quibMouthAmmount, hour.TripSnacks);
        Assert.Equal([new ChronicleEvent(ChronicleEvent.TierRise, 1)], ChronicleEvent.Parse(hour.Events));
    }

    [Fact]
    public void A_village_reset_opens_a_new_chapter_keeping_the_old_hours_and_erasing_everything_erases_them()
    {
        var v = PlayingFrom(new DateTime(2026, 6, 1, 8, 10, 0));
        v.TapClicker();
        PlayFor(v, 3600);
        var rows = v.Store.Chronicle;

        // The hour of play has run from 8:10 to 9:10, so the reset falls in the second row. That
        // row takes the new chapter, while the row of 8:00 keeps chapter 0 and its tap.
        v.Controller.SmallReset();
        v.Step();

        Assert.Equal([0, 1], rows.Rows.Select(row => row.Chapter));
        Assert.Equal(1L, rows.Rows[0].Taps);
        Assert.Contains(new ChronicleEvent(ChronicleEvent.Reset, 0), ChronicleEvent.Parse(rows.Rows[1].Events));
        Assert.Equal(1, v.Controller.chronicle.Chronicle.Chapter);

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
        // This absence crosses midnight: 22:30 to 24:00 gives the day 5400 seconds, and the hour
        // up to 1:00 belongs to the next day and must stay out of the merged row.
        chronicle.Away(Real(day.AddHours(22.5)), Real(day.AddHours(25)));
        chronicle.Mark(Real(day.AddHours(23)), new ChronicleEvent(ChronicleEvent.TownLevel, 3));
        rows.ChangesTaken();

        chronicle.Taps(Real(day.AddDays(VillageChronicle.HourlyDays).AddHours(1)), 1);
        // Four of the six rows are the day's own hours, 0, 13, 22 and 23. The others are the first
        // hour of the next day and the tap just made.
        Assert.Equal(6, rows.Rows.Count); // 90 days on, the day is still kept by the hour
        chronicle.Taps(Real(day.AddDays(VillageChronicle.HourlyDays + 1).AddHours(1)), 1);

        var merged = rows.Rows[0];
        Assert.Equal((Real(day), ChronicleRow.Day), (merged.Start, merged.Span));
        Assert.Equal((2L, 40L, 5400L), (merged.Taps, merged.TripSnacks, merged.SecondsAway));
        // Events of merged hours are joined in order of time, parted by a space: the gift of 0:30,
        // then town level 3 of 23:00.
        Assert.Equal("G L3", merged.Events);
        Assert.Equal([ChronicleRow.Day, ChronicleRow.Hour, ChronicleRow.Hour, ChronicleRow.Hour], rows.Rows.Select(row => row.Span));
        // Changes are grouped by day, and this day has to be listed with the merged row alone, so
        // that its four separate hours do not survive in the save beside it.
        var written = rows.Changes().First(changed => changed.Day == Real(day));
        Assert.Equal([merged], written.Rows);
    }

    [Fact]
    public void Years_away_are_kept_by_the_day_before_the_last_ninety_days_and_by_the_hour_within_them()
    {
        var chronicle = new VillageChronicle(new SavedChronicle());
        long left = Real(new DateTime(2026, 3, 5, 17, 20, 0)), back = Real(new DateTime(2029, 3, 5, 9, 10, 0));
        chronicle.Taps(left - 600, 4);

        chronicle.Away(left, back);

        var rows = chronicle.Rows.Rows;
        // Merging must not lose or double any time, so the absence, split over hours and days, has
        // to add up to the second.
        Assert.Equal(back - left, rows.Sum(row => row.SecondsAway));
        Assert.Equal(4L, rows.Sum(row => row.Taps));
        // Ninety whole days by the hour, and on the day of return the ten hours from 0:00 to the
        // one that began at 9:00.
        Assert.Equal(VillageChronicle.HourlyDays * 24 + 10, rows.Count(row => row.Span == ChronicleRow.Hour));
        Assert.All(rows.Where(row => row.Span == ChronicleRow.Day), row => Assert.Equal(row.DayStart, row.Start));
        Assert.Equal(rows.Count, rows.Select(row => row.Start).Distinct().Count());
    }

    [Fact]
    public void A_year_of_play_keeps_ninety_days_of_hours_and_a_row_for_every_older_day()
    {
        var chronicle = new VillageChronicle(new SavedChronicle());
        var start = new DateTime(2026, 1, 1);
        for (int hour = 0; hour < 365 * 24; hour++) chronicle.Taps(Real(start.AddHours(hour)), 1);

        var rows = chronicle.Rows.Rows;
        Assert.Equal(365L * 24, rows.Sum(row => row.Taps));
        // The current day is kept by the hour on top of the ninety before it: 91 days make 2184
        // hour rows, and the other 274 days of the year have one row each.
        Assert.Equal(VillageChronicle.HourlyDays * 24 + 24, rows.Count(row => row.Span == ChronicleRow.Hour));
        Assert.Equal(365 - VillageChronicle.HourlyDays - 1, rows.Count(row => row.Span == ChronicleRow.Day));
    }

    [Fact]
    public void The_chart_takes_the_last_48_hours_or_the_players_last_30_days_with_the_share_away_and_earlier_chapters()
    {
        long now = Real(new DateTime(2026, 6, 10, 12, 30, 0));
        long hour = ChronicleRow.HourOf(now);
        const long twoHoursAhead = 7200; // the player's clock: local midnight is 22:00 UTC
        // These rows lie on both sides of the 48-hour limit. The first is one hour too old for the
        // hour chart but still counts for the day chart and the best hour.
        ChronicleRow[] rows =
        [
            ChronicleRow.Empty(hour - 48 * 3600L, ChronicleRow.Hour, 0) with { TripSnacks = 999 },
            ChronicleRow.Empty(hour - 47 * 3600L, ChronicleRow.Hour, 0) with { TripSnacks = 50 },
            ChronicleRow.Empty(hour - 3600, ChronicleRow.Hour, 1) with { TripSnacks = 100, FactorySnacks = 20, SecondsAway = 900, Events = "T2 X" },
            ChronicleRow.Empty(hour, ChronicleRow.Hour, 1) with { TripSnacks = 7 },
        ];

        var hours = ChronicleChart.Slots(rows, now, twoHoursAhead, ChartSpan.Hours, chapter: 1);
        Assert.Equal(ChronicleChart.HourSlots, hours.Length);
        Assert.Equal((hour - 47 * 3600L, 50L, true), (hours[0].Start, hours[0].Snacks, hours[0].Earlier));
        // Slot 46 is the hour before the current one: 100 from trips and 20 from the factory make
        // 120, and 900 of 3600 seconds away make 0.25. It starts a chapter because the rows before
        // it belong to chapter 0.
        Assert.Equal((120L, 0.25, false, true), (hours[46].Snacks, hours[46].Away, hours[46].Earlier, hours[46].StartsChapter));
        Assert.Equal(7L, hours[47].Snacks);
        Assert.Equal(200L, ChronicleChart.ScaleTop(hours));

        var days = ChronicleChart.Slots(rows, now, twoHoursAhead, ChartSpan.Days, chapter: 1);
        Assert.Equal(ChronicleChart.DaySlots, days.Length);
        Assert.Equal(Real(new DateTime(2026, 6, 9, 22, 0, 0)), days[^1].Start);
        // In local time the two oldest rows fall on 8 June at 14:00 and 15:00. Nothing happened on
        // 9 June, so the filter drops that slot, and 10 June has 120 + 7.
        Assert.Equal([999L + 50, 127L], days[^3..].Select(day => day.Snacks).Where(snacks => snacks > 0));

        var figures = ChronicleChart.Figures(rows, now, twoHoursAhead);
        Assert.Equal(new ChartFigures(BestHour: 999, Today: 127, Yesterday: 0), figures);
    }

    [Fact]
    public void The_library_opens_the_chronicle_drawn_from_the_saved_hours_and_its_switch_shows_the_days()
    {
        var start = new DateTime(2026, 6, 10, 12, 30, 0);
        var v = PlayingFrom(start, (BuildingSeed, "000000010000"));
        long hour = ChronicleRow.HourOf(Real(start));
        // Snacks rise with age, from 10 in the current hour to 57 in the oldest, so no bar is
        // empty and the best hour is the one furthest back.
        for (int k = 0; k < 48; k++)
            v.Store.Chronicle.Put(ChronicleRow.Empty(hour - k * 3600L, ChronicleRow.Hour, 0) with { TripSnacks = 10 + k, Events = k == 5 ? "R G" : "" });
        v.Controller.InsideButton(BuildingIndex.Library);
        v.Step();

        v.Host.Press(v.Controller.interiors.buildingPop[BuildingIndex.Library].Find("ChronicleButton")!);
        v.Step();

        var card = v.Controller.chronicle.chronicleCard;
        Assert.True(card.Owner.ActiveInHierarchy);
        Assert.Equal(ChronicleChart.HourSlots, card.bars.Count(bar => bar.Owner.ActiveSelf));
        // The hour five back has two events, and each needs its own icon; an icon is hidden or
        // shown through its parent.
        Assert.Equal(2, card.icons.Count(icon => icon.Owner.Parent!.ActiveSelf));
        Assert.Equal(card.languageScript.chronicle.chronicleEN[ChronicleCard.Now], card.timeLabels[^1].Text);

        v.Host.Press(card.Owner.Find("Days")!);
        v.Step();

        Assert.Equal(ChartSpan.Days, card.Span);
        Assert.Equal(3, card.bars.Count(bar => bar.Owner.ActiveSelf)); // the 48 hours fall on three days
        Assert.Equal("10 Jun", card.timeLabels[^1].Text);
        Assert.Equal("Best hour: 57", card.bestText.Text);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(3, 10)]
    [InlineData(5, 10)]
    [InlineData(11, 20)]
    [InlineData(150, 200)]
    [InlineData(501, 1000)]
    public void The_scale_tops_the_largest_bar_with_a_whole_middle_line(long largest, long top)
    {
        // The top has to be even for the middle line to be whole, which is why 3 goes to 10 and
        // not to 5. The empty slot beside the largest must not affect it.
        ChartSlot[] slots = [new(0, largest, 0, false, []), new(3600, 0, 0, false, [])];

        Assert.Equal(top, ChronicleChart.ScaleTop(slots));
    }
}
