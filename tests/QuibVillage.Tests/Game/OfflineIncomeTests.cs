/*
 * Checks what an absence brings: the factory's income, the rainbow time still owed, the gift timer
 * and the day counter. Most tests prepare a save whose last-seen time lies a given number of
 * seconds back, start a village on it and read what the rooms measured. Others lose and regain
 * focus with the clock moved between, which measures again. Income waits in the factory until
 * IncomeButton moves it into the saved counters, and the counts stop at int.MaxValue instead of
 * wrapping.
 */
using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.Economy;
using QuibVillage.Game.State;
using QuibVillage.Platform.Hosting;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class OfflineIncomeTests
{
    /// <summary>
    /// Starts a village last seen secondsAway before the host's present time; a negative number
    /// puts that moment in the future.
    /// </summary>
    private static VillageHost Returning(int secondsAway, params (SavedKey, object)[] more) =>
        VillageHost.Playing(VillageHost.LeftAgo(secondsAway, more));

    // Five Quibs, 3 s between sends, the unbuilt gym's 14.82 s trip, one snack per trip: 765 s away gathers
    // floor((765 - 14.82) / 3) = 250 snacks.
    [Theory]
    [InlineData("000000000001", 0, 2)]                 // tier 0 level 1: 1 %, truncated
    [InlineData("000000000089", 0, 222)]               // tier 8 level 9: 89 %
    [InlineData("000000000031", 40, 40 + 77)]          // 31 %, added to what was already waiting
    [InlineData("000000000000", 40, 0)]                // an unbuilt factory pays nothing and keeps nothing
    [InlineData("000000000031", -1, 0)]                // the village reset's marker: this measurement adds nothing
    [InlineData("000000000031", -7, -7 + 77)]          // below the marker the share is still added ...
    [InlineData("000000000031", -500, 0)]              // ... and what stays below it is dropped
    public void The_factory_pays_its_share_of_the_estimate(string code, int waiting, int expected)
    {
        // The share comes off as a whole number: 31 % of 250 is 77.5 and pays 77, 89 % is 222.5
        // and pays 222. With -7 waiting the result is 70; with -500 it would be -423, so 0 is
        // kept.
        var v = Returning(765, (BuildingSeed, code), (LastOfflineIncome, waiting));

        Assert.Equal(250, v.Controller.income.calcScript.final);
        Assert.Equal(expected, v.Controller.income.currentOfflineIncome);
        Assert.Equal(expected.ToString(), v.Controller.income.incomeText.Text);
    }

    [Fact]
    public void After_the_village_resets_marker_the_next_measurement_pays_again()
    {
        var v = Returning(765, (BuildingSeed, "000000000031"), (LastOfflineIncome, -1));
        Assert.Equal(0, v.Controller.income.currentOfflineIncome);

        // A second absence within the same run. The marker was used up by the first measurement,
        // so these 765 s pay the usual 77.
        v.Host.LoseFocus();
        v.Host.Clock.LocalNow = v.Host.Clock.LocalNow.AddSeconds(765);
        v.Host.GainFocus();
        Assert.Equal(77, v.Controller.income.currentOfflineIncome);
    }

    [Theory]
    [InlineData(-1, AwayRoom.UnknownAbsence)]  // left "later" than now: the clock went back, or a new year began
    [InlineData(0, 0)]
    [InlineData(86400, 86400)]
    public void A_negative_absence_counts_as_half_a_day(int secondsAway, int measured)
    {
        var v = Returning(secondsAway);
        Assert.Equal(measured, v.Controller.away.offlineTime);
    }

    [Fact]
    public void Until_the_village_starts_again_after_the_first_measurement_no_absence_counts()
    {
        // The save has a last-seen time 5000 s back, yet the first measurement counts nothing and
        // only sets PatchProtector.
        var v = VillageHost.Playing((LastTimeSeen, TimeStamp.Of(HeadlessHost.StartsAt) - 5000), (BuildingSeed, "000000000031"));
        Assert.Equal(0, v.Controller.away.offlineTime);
        Assert.Equal(1, v.Store.GetInt(PatchProtector));

        // PatchProtector is now 1, but a return to focus in the same run still measures 0.
        v.Host.LoseFocus();
        v.Host.Clock.LocalNow = v.Host.Clock.LocalNow.AddSeconds(5000);
        v.Host.GainFocus();
        Assert.Equal(0, v.Controller.away.offlineTime);
        Assert.Equal(0, v.Controller.income.currentOfflineIncome);
    }

    /// <summary>
    /// At 3 s between sends, 600 s away gives floor((600 - 14.82) / 3) = 195 snacks and 1200 s
    /// gives 395. With 1000 s owed and 600 away, 400 s of rainbow remain and the 195 count twice.
    /// </summary>
    [Theory]
    [InlineData(1000, 600, 400f, 2 * 195)]   // the owed run outlasts the absence: it goes on, the estimate counts twice
    [InlineData(1000, 1200, 0f, 395)]        // it ran out while away: it ends, the estimate counts once
    [InlineData(0, 600, 0f, 195)]
    public void Owed_rainbow_time_resumes_for_what_the_absence_left(int owed, int secondsAway, float goesOn, int counted)
    {
        var v = new VillageHost(VillageHost.With(VillageHost.UnderWay(VillageHost.LeftAgo(secondsAway,
            (RainbowLeft, owed), (BuildingSeed, "000000000089"), (AutomaticTime, 3f)))));
        // Set between building the host and its first step, because that step works out the
        // absence the assertions read.
        v.Controller.rainbow.rainbowTimeOG = 1500f;
        v.Step();
        var q = v.Controller;

        Assert.Equal(goesOn > 0f, q.rainbow.rainbowMode && q.rainbow.rainbowTime > 0f);
        if (goesOn > 0f) Assert.Equal(goesOn, q.rainbow.rainbowTime, 0.05f); // less the first frame's countdown
        // The 89 % factory share is truncated after the doubling: 0.89 * 390 = 347.1 pays 347.
        Assert.Equal((int)(0.89f * counted), q.income.currentOfflineIncome);
    }

    [Fact]
    public void The_gift_store_timer_runs_on_by_the_time_away()
    {
        var v = Returning(100, (ShopTime, 700f));
        Assert.Equal(600f, v.Controller.gifts.shopTimeSaved, 0.1f);
    }

    /// <summary>
    /// Days count from 1: 14 March is day 73, so a first day of 63 gives 73 - 63 + 1 = 11. Across
    /// New Year the old year's length is added, so 3 January 2027 gives 3 + 365 - 365 + 1 = 4.
    /// </summary>
    [Theory]
    [InlineData(2026, 3, 14, 0, 73, 1)]        // the first measurement ever saves today as the first day
    [InlineData(2026, 3, 14, 63, 63, 11)]
    [InlineData(2027, 1, 3, 365, 365, 4)]      // past New Year: 2026 had 365 days
    [InlineData(2025, 1, 1, 366, 366, 2)]      // 2024 was a leap year: 31 December was day 366
    [InlineData(2027, 3, 14, 73, 73, 1)]       // a whole year on, the year-less first day starts the count again
    public void The_day_counter_counts_days_of_play_across_new_year(int year, int month, int day, int firstDay, int savedFirstDay, int counted)
    {
        var save = VillageHost.With(VillageHost.UnderWay((PatchProtector, 1), (FirstDay, firstDay)));
        var v = new VillageHost(save, now: new DateTime(year, month, day, 9, 0, 0)).Started();

        Assert.Equal(savedFirstDay, v.Store.GetInt(FirstDay));
        Assert.Equal(counted, v.Controller.away.daysCounter);
        Assert.Equal(v.Text.away.dayEN + ": " + counted, v.Controller.away.dayText.Text);
    }

    [Fact]
    public void Collecting_adds_the_waiting_income_to_the_three_counters_with_the_full_bucket_and_its_sound()
    {
        // No time has passed, so the 500 already waiting is the whole income, and each counter
        // must rise by exactly that.
        var v = Returning(0, (BuildingSeed, "000000000031"), (LastOfflineIncome, 500), (CookieCounter, 20),
            (OfflineAllTimeIncome, 1000), (OfflineWorldIncome, 300));
        var q = v.Controller;
        Assert.Equal(500, q.income.currentOfflineIncome);

        q.income.IncomeButton();

        Assert.Equal((520, 1500, 800), (v.Store.GetInt(CookieCounter), v.Store.GetInt(OfflineAllTimeIncome), v.Store.GetInt(OfflineWorldIncome)));
        Assert.Equal(0, q.income.currentOfflineIncome);
        Assert.Equal("0", q.income.incomeText.Text);
        Assert.Equal(1, q.audioSource[SoundEntries.Collect].PlayCount);
        Assert.True(q.income.bucketAnimator.GetBool(IncomeRoom.CollectParameter));
        Assert.Same(q.income.bucketSprites[1], q.income.bucketImage.Sprite);

        // Pressing with nothing waiting leaves the counter alone, plays no second sound, and puts
        // back the empty bucket and its resting animation.
        q.income.IncomeButton();
        Assert.Equal(520, v.Store.GetInt(CookieCounter));
        Assert.Equal(1, q.audioSource[SoundEntries.Collect].PlayCount);
        Assert.False(q.income.bucketAnimator.GetBool(IncomeRoom.CollectParameter));
        Assert.Same(q.income.bucketSprites[0], q.income.bucketImage.Sprite);
    }

    [Fact]
    public void The_bucket_hops_once_when_income_is_collected_and_settles()
    {
        var v = Returning(0, (BuildingSeed, "000000000031"), (LastOfflineIncome, 500));
        var bucket = v.Controller.income.bucketImage.Owner;
        v.Controller.InsideButton(BuildingIndex.Factory);
        v.Controller.income.IncomeButton();

        // Two looks at one hop: well displaced after 0.4 s, and back at its place and angle after
        // 1 s in all.
        v.RunFor(0.4f);
        Assert.True(bucket.LocalPosition.Y < -10f, $"the bucket is at {bucket.LocalPosition.Y} halfway through its hop");
        v.RunFor(0.6f);
        Assert.Equal(0f, bucket.LocalPosition.Y, 0.01f);
        Assert.Equal(0f, bucket.LocalEulerAngles.Z, 0.01f);
        Assert.True(v.Controller.income.bucketAnimator.GetBool(IncomeRoom.CollectParameter)); // settled, not switched off
    }

    /// <summary>
    /// Stage -1 stands for no wall at all, which shows as a fully transparent image; the other
    /// stages index cookieWallSprites.
    /// </summary>
    [Theory]
    [InlineData(99, -1)]
    [InlineData(100, 0)]
    [InlineData(10_000, 1)]       // no stage of its own at ten thousand
    [InlineData(100_000, 2)]
    [InlineData(9_999_999, 3)]
    [InlineData(10_000_000, 4)]
    public void The_snack_wall_on_the_factory_shows_the_size_of_what_waits(int waiting, int stage)
    {
        var v = Returning(0, (BuildingSeed, "000000000031"), (LastOfflineIncome, waiting));
        var wall = v.Controller.income.cookieWall;
        Assert.Equal(stage >= 0, wall.Color.A > 0);
        if (stage >= 0) Assert.Same(v.Controller.income.cookieWallSprites[stage], wall.Sprite);
    }

    [Fact]
    public void A_very_long_absence_at_the_highest_levels_stays_at_the_largest_counts()
    {
        // Every building at its last level, 89 military purchases' interval, a rainbow owed through the absence.
        const int year = 300 * 86400;
        // The waiting income and the snack counter start just below int.MaxValue, so plain 32-bit
        // addition would wrap: (int.MaxValue - 1) + int.MaxValue comes out as -3.
        var v = new VillageHost(VillageHost.With(VillageHost.UnderWay(VillageHost.LeftAgo(year,
            (BuildingSeed, "898989898989"), (QuibfullAmmount, 1000), (QuibSpeedBefore, 667),
            (AutomaticTime, 0.167f), (RainbowLeft, year + 100), (LastOfflineIncome, int.MaxValue - 5),
            (CookieCounter, int.MaxValue - 1), (OfflineAllTimeIncome, int.MaxValue / 2 + 1), (OfflineWorldIncome, 7)))));
        v.Controller.rainbow.rainbowTimeOG = float.MaxValue;
        v.Step();
        var q = v.Controller;

        Assert.Equal(int.MaxValue, q.income.calcScript.final);
        Assert.Equal(int.MaxValue, q.income.currentOfflineIncome);
        q.income.IncomeButton();
        Assert.Equal(int.MaxValue, v.Store.GetInt(CookieCounter));
        Assert.Equal(int.MaxValue, v.Store.GetInt(OfflineAllTimeIncome));
        Assert.Equal(int.MaxValue, v.Store.GetInt(OfflineWorldIncome));
    }
}
