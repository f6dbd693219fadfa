/*
 * Checks the rooms that open over the village: what shows on opening, what closing restores, and
 * how a room reflects saved progress. `Village` starts a game with all buildings standing plus the
 * values a test needs, and the tests then drive the controller, by `InsideButton` and `NoButton`
 * or by real taps and presses. Much of a room's content is filled in during the opening call, so
 * state has to be set before it, while the library's statistics also refresh frame by frame. The
 * night lights and the sleeping guard are shared with the village outside, so they are checked
 * across opening and closing.
 */
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.State;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Widgets;
using QuibVillage.Tests.Game;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Village;

public class InteriorTests
{
    // Every building at tier 0 level 1, so each stands in the village.
    private const string AllBuilt = "010101010101";

    /// <summary>
    /// The default building code comes first and the caller's values follow. Tests that pass a
    /// `BuildingSeed` of their own rely on the later entry winning.
    /// </summary>
    private static VillageHost Village(params (SavedKey, object)[] save) => VillageHost.Playing([(BuildingSeed, AllBuilt), .. save]);

    [Theory]
    [InlineData(BuildingIndex.House, SoundEntries.HouseOpening)]
    [InlineData(BuildingIndex.Gym, SoundEntries.GymOpening)]
    [InlineData(BuildingIndex.Military, SoundEntries.MilitaryOpening)]
    [InlineData(BuildingIndex.Library, SoundEntries.LibraryOpening)]
    [InlineData(BuildingIndex.Store, SoundEntries.StoreOpening)]
    [InlineData(BuildingIndex.Factory, SoundEntries.FactoryOpening)]
    public void A_tap_on_a_building_opens_its_room_with_its_sound_and_the_bar_and_esc_closes_it(int building, int sound)
    {
        var v = Village();
        var q = v.Controller;
        var at = q.sites.buildings[building].WorldPosition;

        // Taps the building's place on the screen instead of calling `InsideButton`, so the test
        // also covers the way from the touch to the right building.
        v.Host.Tap(at.X, at.Y);

        Assert.True(q.interiors.buildingPop[building].ActiveSelf);
        Assert.Equal(1, q.audioSource[sound].PlayCount);
        Assert.True(q.interiors.bottomObject.ActiveSelf);
        Assert.False(q.interiors.lightSources!.ActiveSelf);
        // Opening one room must leave the others shut; checking the tapped room alone would miss a
        // second window lying over it.
        Assert.Single(q.interiors.buildingPop, p => p.ActiveSelf);
        // Back reports true when it had something to close, and the room and the bar have to go
        // together.
        Assert.True(v.Host.Runtime.Back());
        Assert.All(q.interiors.buildingPop, p => Assert.False(p.ActiveSelf));
        Assert.False(q.interiors.bottomObject.ActiveSelf);
    }

    [Fact]
    public void The_king_s_window_has_no_information_button_to_replay_another_building_s_text()
    {
        var v = Village();
        var q = v.Controller;
        // Leaves a room's text behind on purpose: the house is opened, its information runs for
        // three seconds and the room is closed. Only then can the king's window be shown not to
        // offer that text again.
        q.InsideButton(BuildingIndex.House);
        q.interiors.InfoButton();
        v.RunFor(3f);
        q.NoButton();

        q.InsideButton(InteriorsRoom.InteriorSky);

        Assert.True(q.interiors.buildingPop[InteriorsRoom.InteriorSky].ActiveSelf);
        Assert.False(q.interiors.bottomObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    [InlineData(8, true)]
    public void The_guardhouse_shows_the_poster_and_the_thing_of_its_tier_and_none_at_tier_0(int tier, bool shown)
    {
        // The fifth digit is the guardhouse's tier. Tier 3 gives 010131010101, which reads as tier
        // 3, level 1 for the third building and tier 0, level 1 for the rest.
        var v = Village((BuildingSeed, $"0101{tier}1010101"), (AutomaticTime, 2.5f), (Automatic, 1));
        var q = v.Controller;

        q.InsideButton(BuildingIndex.Military);

        // With nothing to show, the images are made clear rather than switched off, so it is the
        // colour that tells whether they can be seen.
        Assert.Equal(shown ? Rgba.White : Rgba.Clear, q.interiors.wantedPosterImage.Color);
        Assert.Equal(shown ? Rgba.White : Rgba.Clear, q.interiors.wantedItemImage.Color);
        if (shown)
        {
            // Tier 0 has no picture, so the lists start at tier 1: tier 3 takes index 2 and tier 8
            // takes index 7.
            Assert.Same(Pictures.WantedPosterList[tier - 1], q.interiors.wantedPosterImage.Sprite);
            Assert.Same(Pictures.WantedItemList[tier - 1], q.interiors.wantedItemImage.Sprite);
        }
        Assert.Equal("2.50 " + v.Text.village.secondsMoreEN, q.sending.automaticText.Text);
        Assert.Same(q.sending.automatButtonSprites[0], q.sending.automatButtonImage.Sprite);
    }

    [Theory]
    [InlineData(2, 7, "3 more", false)]
    [InlineData(2, 10, "Get next level!", true)]
    [InlineData(1, 4, "1 more", false)]
    [InlineData(5, 99, "top", false)]
    public void The_library_tells_the_points_still_needed_and_allows_the_raise_only_with_enough_below_the_top_level(
        int townLevel, int points, string line, bool allowed)
    {
        var v = Village((TownLvl, townLevel));
        var q = v.Controller;
        // Has to be set before the room opens, because the texts are compared right after the call
        // with no frame in between.
        q.achievements.achievmentsOwnCount = points;

        q.InsideButton(BuildingIndex.Library);

        // Attributes accept only constants, so the rows carry short codes that are turned into the
        // game's own texts here. The row with level 2 and 7 points expects "3" plus the words for
        // points left, since that level needs 10; level 1 needs 5, so 4 points leave 1. At level 5
        // the number of points no longer matters.
        string expected = line switch
        {
            "top" => v.Text.achievements.townLvlMaxLvlEN,
            "Get next level!" => v.Text.achievements.getNextLevelEN,
            _ => line.Split(' ')[0] + " " + v.Text.achievements.townLvlAchievLeftEN,
        };
        Assert.Equal(expected, q.townLooks.upgradecityText.Text);
        Assert.Equal(allowed, q.townLooks.upgradecityObject.Interactable);
        Assert.Equal(points + "/100", q.townLooks.achievmentInfo.Text);
    }

    [Fact]
    public void The_library_s_statistics_follow_the_counters_while_it_is_open()
    {
        var v = Village((AllTimeCookies, 1200), (OfflineAllTimeIncome, 34), (CookieClicks, 56), (TownLvl, 2));
        var q = v.Controller;
        // 7300 seconds are a little over two hours, and the fifth line shows just the whole 2. The
        // second line adds the offline income to the snacks: 1200 and 34 make 1,234.
        q.totals.LongestSession = 7300f;
        q.InsideButton(BuildingIndex.Library);
        v.Step();

        var t = v.Text;
        Assert.Equal(
            [t.achievements.leaderBoard1EN + "2", t.achievements.leaderBoard2EN + "1,234", t.achievements.leaderBoard3EN + "56", t.achievements.leaderBoard4EN + "34", t.achievements.leaderBoard5EN + "2 " + t.village.hoursMoreEN],
            q.library.statsLibraryText.Select(l => l.Text));
        v.TapClicker();
        // The tap raises the counter from 56 to 57, and the open library picks it up in a frame
        // step without being opened again.
        v.Step();
        Assert.Equal(t.achievements.leaderBoard3EN + "57", q.library.statsLibraryText[2].Text);
    }

    /// <summary>
    /// The rows sit on the borders where a stage begins: 100, 1,000, 100,000, 1,000,000 and
    /// 10,000,000. There is no border at 10,000, so stage 1 runs from 1,000 to 99,999. Stage -1
    /// means no wall.
    /// </summary>
    [Theory]
    [InlineData(99, -1)]
    [InlineData(100, 0)]
    [InlineData(999, 0)]
    [InlineData(1_000, 1)]
    [InlineData(10_000, 1)]
    [InlineData(99_999, 1)]
    [InlineData(100_000, 2)]
    [InlineData(1_000_000, 3)]
    [InlineData(10_000_000, 4)]
    public void The_factory_s_snack_wall_grows_by_the_income_waiting(int income, int stage)
    {
        var v = Village((LastOfflineIncome, income));
        var q = v.Controller;
        // Puts the other bucket picture in first; otherwise the check for picture 0 would pass
        // even if opening the factory never set it.
        q.income.bucketImage.Sprite = q.income.bucketSprites[1];

        q.InsideButton(BuildingIndex.Factory);

        Assert.Equal(income.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), q.income.incomeText.Text); // in digit groups
        Assert.Same(q.income.bucketSprites[0], q.income.bucketImage.Sprite);
        Assert.Equal(stage < 0 ? Rgba.Clear : Rgba.White, q.income.cookieWall.Color);
        if (stage >= 0) Assert.Same(q.income.cookieWallSprites[stage], q.income.cookieWall.Sprite);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void The_gym_shows_its_own_tier_and_with_the_free_run_never_taken_offers_it(int tier)
    {
        // The third digit is the gym's tier, so tier 6 gives 016101010101. Language 1 selects
        // Polish, which is why the texts below are compared with `Words.Polish`, although the
        // field names end in EN.
        var v = Village((BuildingSeed, $"01{tier}101010101"), (Language, 1));
        var q = v.Controller;

        q.InsideButton(BuildingIndex.Gym);

        Assert.Same(q.sites.gymSprites[tier], q.interiors.insideGymImage.Sprite);
        Assert.True(q.rainbow.krellhookText.ActiveSelf);
        Assert.Equal(Words.Polish.rainbow.krellHookTextEN, q.rainbow.krellhookTexttext.Text);
        Assert.Equal(Words.Polish.rainbow.rainbowWatchEN[1], q.rainbow.rainbowWatchText.Text);
    }

    [Fact]
    public void The_house_counts_the_owned_items_and_the_store_greets_and_lights_up_only_by_night()
    {
        var v = Village((ClothesSeed, "110000000001"), (TimeOption, 2));
        var q = v.Controller;

        q.InsideButton(BuildingIndex.House);
        // Opening the house is what writes this count to the store, so it is read back from there
        // and not from a text on the screen.
        Assert.Equal(2, v.Store.GetInt(CommonSkins));
        q.NoButton();
        q.InsideButton(BuildingIndex.Store);

        Assert.True(q.gifts.storeLightInside.ActiveSelf);
        // The greeting is one out of a list, so the test accepts any entry instead of a fixed one.
        Assert.Contains(q.gifts.adButtonText.Text, v.Text.store.shopperWelcomeEN);
        q.NoButton();
        // Closing puts the inside light out even though it is still night. The reopening by day
        // then shows that the light depends on the time and is not left over from the first visit.
        Assert.False(q.gifts.storeLightInside.ActiveSelf);
        q.dayTimeScript.TimeButtonDay();
        q.InsideButton(BuildingIndex.Store);
        Assert.False(q.gifts.storeLightInside.ActiveSelf);
    }

    /// <summary>
    /// Option 1 is always day and option 2 always night. Opening a room switches the night lights
    /// off, so closing must decide again whether they belong on; turning them back on regardless
    /// would light the village by day.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Closing_brings_the_night_lights_back_only_by_night(int timeOption, bool lit)
    {
        var v = Village((TimeOption, timeOption));
        var q = v.Controller;
        q.InsideButton(BuildingIndex.Gym);

        q.NoButton();

        Assert.Equal(lit, q.interiors.lightSources!.ActiveSelf);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_room_s_windows_show_the_village_s_time_of_day_when_it_opens(int timeOption, bool night)
    {
        var v = Village((TimeOption, timeOption));
        var q = v.Controller;

        q.InsideButton(BuildingIndex.Library);
        // The image is fetched once and checked again after the reopening, so the room has to
        // change the sprite on the same object.
        var back = q.interiors.buildingPop[BuildingIndex.Library].Find("Back")!.Get<Image>();
        Assert.Same(Pictures.Room(BuildingIndex.Library, night), back.Sprite);

        q.NoButton();
        // The time changes while the room is shut. `Pictures.Room` without its second argument
        // gives the day picture, which must be in place as soon as the room opens again.
        q.dayTimeScript.TimeButtonDay();
        q.InsideButton(BuildingIndex.Library);
        Assert.Same(Pictures.Room(BuildingIndex.Library), back.Sprite);
    }

    [Fact]
    public void The_settings_entry_opens_the_settings_and_leaves_the_bar_as_it_was()
    {
        var v = Village();
        var q = v.Controller;

        v.Host.Press(v.Host.Find("SettingsButton"));

        Assert.True(q.interiors.buildingPop[InteriorsRoom.InteriorSettings].ActiveSelf);
        Assert.True(q.settings.settingsPopUp.ActiveSelf);
        // The settings window is one of the interiors but does not bring up the bar that building
        // rooms show, so the bar stays hidden as it was before the press.
        Assert.False(q.interiors.bottomObject.ActiveSelf);
        Assert.Equal(1, q.audioSource[SoundEntries.SettingsClick].PlayCount);
    }

    [Fact]
    public void Switching_sending_on_in_the_guardhouse_wakes_the_guard_with_a_yawn_and_off_lays_him_down()
    {
        var v = Village();
        var q = v.Controller;
        var wakes = q.audioSource[SoundEntries.GuardWakes];

        q.InsideButton(BuildingIndex.Military);
        v.Host.Press(q.sending.automatButtonImage.Owner);
        Assert.True(q.interiors.policeBoyAnimator.GetBool(InteriorsRoom.AwakeParameter));
        Assert.Equal(1, wakes.PlayCount);
        Assert.Equal(0.5f, wakes.LastPlayedPitch);

        v.Host.Press(q.sending.automatButtonImage.Owner);
        Assert.False(q.interiors.policeBoyAnimator.GetBool(InteriorsRoom.AwakeParameter));
        // Still one play after the second press: the yawn belongs to waking, and lying down must
        // not repeat it.
        Assert.Equal(1, wakes.PlayCount);
    }

    /// <summary>Whatever happened last, both guards are awake exactly while sending runs.</summary>
    [Theory]
    [InlineData("switched on outside", true)]
    [InlineData("switched on, a room closed", true)]
    [InlineData("switched on, then off, a room closed", false)]
    [InlineData("restarted with sending on", true)]
    [InlineData("restarted with sending on, the guardhouse opened", true)]
    [InlineData("restarted with sending off", false)]
    [InlineData("village reset with sending on", false)]
    public void The_guard_is_awake_exactly_while_automatic_sending_runs(string story, bool sending)
    {
        // The story's wording is the script. Its beginning picks the save, and the phrases below
        // add steps in a fixed order, so a new row must use the same phrases or it silently does
        // nothing. "switched on, then off, a room closed" starts with sending off, calls
        // `AutomatButton` twice, then opens and closes the house.
        var v = story.StartsWith("restarted with sending on", StringComparison.Ordinal) || story.StartsWith("village reset", StringComparison.Ordinal)
            ? Village((Automatic, 1)) : Village();
        var q = v.Controller;
        if (story.StartsWith("switched on", StringComparison.Ordinal)) q.sending.AutomatButton();
        if (story.Contains("then off", StringComparison.Ordinal)) q.sending.AutomatButton();
        if (story.Contains("guardhouse opened", StringComparison.Ordinal)) q.InsideButton(BuildingIndex.Military);
        if (story.Contains("a room closed", StringComparison.Ordinal))
        {
            q.InsideButton(BuildingIndex.House);
            q.NoButton();
        }
        if (story.StartsWith("village reset", StringComparison.Ordinal)) q.SmallReset();

        Assert.Equal(sending, q.sending.automatic);
        // The guard inside is read from the animator and the one outside from the sleeper object,
        // which is active while he sleeps. Checking both catches a path that updates only one of
        // them.
        Assert.Equal(sending, q.interiors.policeBoyAnimator.GetBool(InteriorsRoom.AwakeParameter));
        Assert.Equal(!sending, q.interiors.policeSleeper.ActiveSelf);
    }

    [Fact]
    public void A_time_chosen_at_the_bed_leaves_the_house_and_by_night_the_lights_come_back()
    {
        var v = Village((TimeOption, 1));
        var q = v.Controller;
        q.InsideButton(BuildingIndex.House);
        v.Host.Press(v.Host.Find("Bed"));
        Assert.All(q.dayTimeScript.timeOptions, o => Assert.True(o.ActiveSelf));

        v.Host.Press(v.Host.Find("TimeNight"));

        // Choosing a time at the bed also closes the house. No frame runs in between, so the room,
        // the day flag, the lights and the choices all change within the press.
        Assert.False(q.interiors.buildingPop[BuildingIndex.House].ActiveSelf);
        Assert.False(q.dayTimeScript.day);
        Assert.True(q.interiors.lightSources!.ActiveSelf);
        Assert.All(q.dayTimeScript.timeOptions, o => Assert.False(o.ActiveSelf));
    }
}
