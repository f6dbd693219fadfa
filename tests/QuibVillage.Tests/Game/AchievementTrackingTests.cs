/*
 * Checks when achievements are earned, how they are saved and how the notice announces them. A
 * test starts a village from saved counters or changes them while it runs; a frame then compares
 * them with their thresholds, sets flags, stores the count and shows a notice for what is new. The
 * saved flags and count decide what counts as news at start. Flags already set survive even when
 * their condition no longer holds, and the hide scheduled by a first notice is not put off by a
 * second.
 */
using QuibVillage.Game.Achievements;
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.State;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class AchievementTrackingTests
{
    /// <summary>
    /// Gives the numbers in ascending order, which the sequence comparisons in the tests depend on.
    /// </summary>
    private static int[] Earned(VillageHost v) =>
        Enumerable.Range(0, v.Controller.achievements.achievmentsOwn.Count).Where(i => v.Controller.achievements.achievmentsOwn[i]).ToArray();

    /// <summary>
    /// Both ends are included: Span(48, 54) gives the seven numbers 48 to 54.
    /// </summary>
    private static int[] Span(int first, int last) => Enumerable.Range(first, last - first + 1).ToArray();

    /// <summary>Taps counted, as the clicker counts them, until the count stands at the given number; no frame passes.</summary>
    private static void TapsCounted(VillageHost v, int taps)
    {
        while (v.Controller.totals.Taps < taps) v.Controller.totals.Tapped();
    }

    /// <summary>Saved counters at the edges of their thresholds, and exactly the achievements they earn.</summary>
    public static TheoryData<string, (SavedKey, object)[], int[]> Borders => new()
    {
        { "nothing yet", [], [] },
        { "the first tap", [(CookieClicks, 1)], [48] },
        { "nine taps", [(CookieClicks, 9)], [48] },
        { "ten taps", [(CookieClicks, 10)], [48, 49] },
        { "one tap short of 5000", [(CookieClicks, 4999)], Span(48, 54) },
        { "5000 taps", [(CookieClicks, 5000)], Span(48, 55) },
        { "exactly 100 snacks", [(AllTimeCookies, 100)], [] },
        { "101 snacks", [(AllTimeCookies, 101)], [56] },
        { "snacks counted with those earned away", [(AllTimeCookies, 60), (OfflineAllTimeIncome, 41)], [56] },
        { "exactly 1000 snacks", [(AllTimeCookies, 1000)], [56] },
        { "1001 snacks", [(AllTimeCookies, 1001)], [56, 57] },
        // Compared in single precision: 1,000,000,032 rounds down to a billion, 1,000,000,033 rounds up past it.
        { "a billion and 32 snacks", [(AllTimeCookies, 1_000_000_032)], Span(56, 62) },
        { "a billion and 33 snacks", [(AllTimeCookies, 1_000_000_033)], Span(56, 63) },
        { "101 snacks earned away", [(AllTimeCookies, 0), (OfflineAllTimeIncome, 101)], [56, 92] },
        { "a longest visit just under 30 s", [(LongestSession, 29.9f)], [] },
        { "a longest visit of 30 s", [(LongestSession, 30f)], [64] },
        { "a longest visit of a day", [(LongestSession, 86400f)], Span(64, 71) },
        { "village level 1", [(TownLvl, 1)], [] },
        { "village level 2", [(TownLvl, 2)], [88] },
        { "village level 5", [(TownLvl, 5)], Span(88, 91) },
        { "the house at tier 3", [(BuildingSeed, "300000000000")], [0, 1, 2] },
        { "the factory at tier 8", [(BuildingSeed, "000000000080")], Span(40, 47) },
        {
            "every building at tier 3 but the store at 2", [(BuildingSeed, "303030302030")],
            [.. Span(0, 2), .. Span(8, 10), .. Span(16, 18), .. Span(24, 26), 32, 33, .. Span(40, 42), 80, 81]
        },
    };

    /// <summary>
    /// In BuildingSeed the digit at place p, counted from 0, stands for the block of achievements
    /// starting at 4 * p: the store's 2 at place 8 earns 32 and 33. Among these rows 80 and 81
    /// appear just where all six buildings have reached tier 2.
    /// </summary>
    [Theory]
    [MemberData(nameof(Borders))]
    public void Counters_at_their_thresholds_earn_exactly_these(string situation, (SavedKey, object)[] save, int[] earned)
    {
        var v = VillageHost.Playing(save);
        // Compared by hand so that a failure names the situation and lists what was earned
        // instead.
        Assert.True(earned.SequenceEqual(Earned(v)), $"{situation}: earned {string.Join(",", Earned(v))}");
        Assert.Equal(earned.Length, v.Controller.achievements.achievmentsOwnCount);
        // The count must reach the save as well as memory, since the next start reads it to tell
        // what is new.
        Assert.Equal(earned.Length, v.Store.GetInt(AchievmentCount));
    }

    [Theory]
    [InlineData(1, new int[0])]
    [InlineData(4, new[] { 72 })]
    [InlineData(7, new[] { 72, 73, 74 })]
    [InlineData(99, new[] { 72, 73, 74, 75, 76, 77, 78 })]
    [InlineData(100, new[] { 72, 73, 74, 75, 76, 77, 78, 79 })]
    public void Days_of_play_earn_their_steps(int days, int[] earned)
    {
        var v = VillageHost.Playing();
        // Set on the running village, so a frame has to pass before it is judged. Seven days pass
        // three thresholds at once.
        v.Controller.away.daysCounter = days;
        v.Step();
        Assert.Equal(earned, Earned(v));
    }

    [Fact]
    public void The_tenth_tap_earns_its_achievement_and_announces_it_for_three_seconds()
    {
        // Nine taps hold one achievement, 48, and the saved count agrees, so the tenth tap is the
        // only news.
        var v = VillageHost.Playing((CookieClicks, 9), (AchievmentCount, 1));
        var q = v.Controller;
        Assert.False(q.achievements.notificationPop.ActiveSelf); // the count matched the save: nothing to announce at start

        v.TapClicker();
        v.Step();

        Assert.Equal([48, 49], Earned(v));
        Assert.Equal(2, v.Store.GetInt(AchievmentCount));
        Assert.True(q.achievements.notificationPop.ActiveSelf);
        Assert.Equal(49, q.achievements.notificationAchievID);
        Assert.Equal(v.Text.achievements.achievmentsTitleEN[49], q.achievements.notificationText.Text);
        Assert.Same(Pictures.Badge(49), q.achievements.notificationImage.Sprite);
        Assert.Equal(q.achievements.achievmentImage[49].Color, q.achievements.notificationImage.Color);
        Assert.Equal(q.achievements.achievmentImage[49].Color, q.achievements.notificationText.Color);

        // The two runs add up to 3.1 seconds and so bracket the moment of hiding from both sides.
        v.RunFor(2.9f);
        Assert.True(q.achievements.notificationPop.ActiveSelf);
        v.RunFor(0.2f);
        Assert.False(q.achievements.notificationPop.ActiveSelf);
    }

    [Fact]
    public void Switching_automatic_sending_off_while_a_notice_shows_does_not_keep_it_on_screen()
    {
        var v = VillageHost.Playing((CookieClicks, 9), (AchievmentCount, 1));
        var q = v.Controller;
        v.TapClicker();
        v.Step();
        Assert.True(q.achievements.notificationPop.ActiveSelf);

        q.sending.AutomatButton();
        q.sending.AutomatButton(); // off again: the controller's schedules are all cancelled
        // The hide is scheduled on the achievements object, not on the controller, so cancelling
        // the controller's schedules must leave it in place.
        v.RunFor(3.1f);

        Assert.False(q.achievements.notificationPop.ActiveSelf);
    }

    /// <summary>
    /// Ten taps earn 48 and 49, two hundred earn 48 to 52. Both counts are tried because Polish
    /// uses one plural form for 2 and another for 5.
    /// </summary>
    [Theory]
    [InlineData(10, 0, "2 new achievements")]
    [InlineData(200, 0, "5 new achievements")]
    [InlineData(10, 1, "2 nowe osiągnięcia")]
    [InlineData(200, 1, "5 nowych osiągnięć")]
    public void Several_achievements_of_one_frame_give_one_notice_that_counts_them(int taps, int language, string said)
    {
        var v = VillageHost.Playing((AchievmentCount, 0), (Language, language));
        var q = v.Controller;
        // No hide may be pending yet, or the last check could pass without the new notice having
        // scheduled one.
        Assert.False(q.achievements.IsScheduled(AchievementsRoom.NotificationHide));

        // No frame passes while counting, so the next step meets all the thresholds together. With
        // a frame after each tap they would be announced one by one.
        TapsCounted(v, taps);
        v.Step();

        Assert.Equal(said, q.achievements.notificationText.Text);
        Assert.True(q.achievements.IsScheduled(AchievementsRoom.NotificationHide));
    }

    [Fact]
    public void A_notice_counting_several_drops_the_singular_heading_and_the_next_single_one_brings_it_back()
    {
        var v = VillageHost.Playing((AchievmentCount, 0));
        var a = v.Controller.achievements;
        var title = a.notificationText.Owner;
        // Read before any notice has moved the title, to be compared once the heading returns.
        float underHeading = title.AnchoredPosition.Y;

        TapsCounted(v, 10);
        v.Step();
        Assert.False(a.notificationHeading.ActiveSelf);
        Assert.Equal(0f, title.AnchoredPosition.Y); // alone in the middle of the notice

        // The number is a total, not an addition: 40 more taps are counted, which earn just
        // achievement 50.
        TapsCounted(v, 50);
        v.Step();
        Assert.Equal(v.Text.achievements.achievmentsTitleEN[50], a.notificationText.Text);
        Assert.True(a.notificationHeading.ActiveSelf);
        Assert.Equal(underHeading, title.AnchoredPosition.Y);
        // Y grows downwards here, so the title's upper edge must lie at or past the heading's
        // lower edge.
        Assert.True(underHeading - title.Size.Y / 2 >= a.notificationHeading.AnchoredPosition.Y + a.notificationHeading.Size.Y / 2,
            "the title sits below its heading");
    }

    [Fact]
    public void Once_in_the_notice_hides_the_village_beneath_it()
    {
        var v = VillageHost.Playing();
        var q = v.Controller;
        TapsCounted(v, 1);
        v.RunFor(0.5f); // past its fade and rise

        var toast = q.achievements.notificationPop.Find("Toast")!;
        // Both are needed: the group's opacity and the image's own alpha could each let the
        // village show through.
        Assert.Equal(1f, q.achievements.notificationPop.Opacity);
        Assert.Equal(255, toast.Get<Image>().Color.A);
    }

    [Fact]
    public void A_second_award_shows_at_once_and_the_first_hide_still_ends_it_three_seconds_after_the_first()
    {
        var v = VillageHost.Playing();
        var q = v.Controller;
        TapsCounted(v, 1);
        v.Step();
        Assert.Equal(v.Text.achievements.achievmentsTitleEN[48], q.achievements.notificationText.Text);

        v.RunFor(2f);
        // The first notice has fully faded in, so an opacity below 1 after the second award can
        // only mean the fade started again.
        Assert.Equal(1f, q.achievements.notificationPop.Opacity);
        TapsCounted(v, 10);
        v.Step();
        Assert.True(q.achievements.notificationPop.ActiveSelf);
        Assert.True(q.achievements.notificationPop.Opacity < 1f, "the new notice comes in afresh");
        Assert.Equal(v.Text.achievements.achievmentsTitleEN[49], q.achievements.notificationText.Text);

        // That is 3.1 seconds after the first award but only 1.1 after the second.
        v.RunFor(1.1f); // three seconds after the first award
        Assert.False(q.achievements.notificationPop.ActiveSelf);
    }

    /// <summary>
    /// Builds the saved form of the flags: 100 characters, with a '1' at the place of each earned
    /// number and '0' elsewhere.
    /// </summary>
    private static string EarnedString(params int[] earned) =>
        new(Enumerable.Range(0, 100).Select(i => earned.Contains(i) ? '1' : '0').ToArray());

    [Fact]
    public void The_start_up_notice_names_only_what_was_earned_since_the_last_run()
    {
        // Earned long ago: the first tap and a house of tier 1; since then nine more taps were counted.
        var v = VillageHost.Playing((AchievmentsEarned, EarnedString(0, 48)), (AchievmentCount, 2), (CookieClicks, 10),
            (BuildingSeed, "100000000000"));
        var q = v.Controller;

        Assert.True(q.achievements.notificationPop.ActiveSelf);
        // A single title rather than a count shows that 0 and 48 were not taken for news.
        Assert.Equal(v.Text.achievements.achievmentsTitleEN[49], q.achievements.notificationText.Text);
        Assert.Equal(EarnedString(0, 48, 49), v.Store.GetString(AchievmentsEarned));
    }

    [Fact]
    public void What_was_earned_stays_earned_after_a_load_though_its_condition_no_longer_holds()
    {
        // The house's tiers went with a village reset; its achievements were earned all the same.
        var v = VillageHost.Playing((AchievmentsEarned, EarnedString(0, 1, 48)), (AchievmentCount, 3), (CookieClicks, 1));

        // The counters alone would give just 48; 0 and 1 come from the saved flags, and the count
        // stays at 3 to match them.
        Assert.Equal([0, 1, 48], Earned(v));
        Assert.Equal(3, v.Store.GetInt(AchievmentCount));
        Assert.False(v.Controller.achievements.notificationPop.ActiveSelf);
    }

    /// <summary>
    /// Ten taps earn 48 and 49. With no flags in the save, these are rebuilt from the counters, and
    /// the stored count becomes 2 even where it was 5.
    /// </summary>
    [Theory]
    [InlineData(2)] // what the counters give now: nothing new
    [InlineData(5)] // a tier reset while the game was closed: fewer hold now, and nothing is news
    public void A_save_from_before_the_earned_flags_were_kept_announces_nothing_it_already_had(int counted)
    {
        var v = VillageHost.Playing((AchievmentCount, counted), (CookieClicks, 10));

        Assert.False(v.Controller.achievements.notificationPop.ActiveSelf);
        Assert.Equal(2, v.Store.GetInt(AchievmentCount));
        Assert.Equal(EarnedString(48, 49), v.Store.GetString(AchievmentsEarned));
    }

    [Fact]
    public void An_earned_flag_stays_while_the_scene_lives_even_when_its_condition_stops_holding()
    {
        var v = VillageHost.Playing((BuildingSeed, "200000000000"));
        // Tier 2 earned 0 and 1 at start. Lowering it in the running village tests the flags in
        // memory, with no load in between.
        v.Controller.upgradeStats[0].tier = 0;
        v.Step();
        Assert.Equal([0, 1], Earned(v));
        Assert.Equal(2, v.Store.GetInt(AchievmentCount));
    }

    [Fact]
    public void A_polish_game_announces_the_polish_title()
    {
        var v = VillageHost.Playing((Language, 1), (CookieClicks, 1));
        Assert.Equal(Words.Polish.achievements.achievmentsTitleEN[48], v.Controller.achievements.notificationText.Text);
        // Makes sure the two texts differ, so the next check cannot pass with the title in the
        // description's place.
        Assert.NotEqual(Words.Polish.achievements.achievmentsTitleEN[48], Words.Polish.achievements.achievmentsDescriptionEN[48]);
        Assert.Equal(Words.Polish.achievements.achievmentsDescriptionEN[48], v.Controller.achievements.achievDescription[48]);
    }
}
