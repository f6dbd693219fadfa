/*
 * Checks how Daytime picks the village's look from a saved choice and, when that choice follows
 * the clock, from the hour. `At` fills a fresh store before the host is built on it and steps one
 * frame, so the look is already chosen when `Time` fetches the component. The tests then compare
 * flags, sprites and colours, or call the choice buttons and look again. Window lights also depend
 * on the buildings, and the last test reads sibling order as drawing order.
 */
using QuibVillage.Game;
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.SavedState;
using QuibVillage.Tests.Game;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Village;

public class DayAndNightTests
{
    /// <summary>
    /// The store must be filled before the host is constructed, because the look is chosen from the
    /// saved option as the scene starts. The building code is read in pairs of tier and level, so
    /// 101010101010 puts all six buildings at tier 1, level 0.
    /// </summary>
    private static HeadlessHost At(int hour, int minute, int timeOption)
    {
        var store = new SavedStateCache();
        VillageHost.With(VillageHost.UnderWay((TimeOption, timeOption), (BuildingSeed, "101010101010")))(store);
        var host = new HeadlessHost(GameScenes.All, GameScenes.Main, new DateTime(2026, 6, 1, hour, minute, 0), store);
        host.Step();
        return host;
    }

    private static Daytime Time(HeadlessHost host) => host.Scene.Find("Daytime")!.Get<Daytime>();

    [Theory]
    [InlineData(6, 59, false)]
    [InlineData(7, 0, true)]
    [InlineData(18, 59, true)]
    [InlineData(19, 0, false)]
    [InlineData(12, 30, true)]
    [InlineData(0, 30, false)]
    public void Following_the_clock_it_is_day_from_seven_until_seven(int hour, int minute, bool day)
    {
        var host = At(hour, minute, Daytime.FollowClock);
        var time = Time(host);
        // One flag drives the whole look: darkness, lanterns and the shop light are the inverse of
        // `day`, and three sprites switch with it. At 6:59 it is still night and at 7:00 day; at
        // 18:59 still day and at 19:00 night.
        Assert.Equal(day, time.day);
        Assert.Equal(!day, time.darkness.ActiveSelf);
        Assert.Equal(!day, time.lanterns.ActiveSelf);
        Assert.Equal(!day, time.shopLightOutside.ActiveSelf);
        Assert.Same(day ? Pictures.SkyDay : Pictures.SkyNight, time.skyImage.Sprite);
        Assert.Same(day ? Pictures.Sun : Pictures.Moon, time.lightSkyImage.Sprite);
        Assert.Same(day ? Pictures.CastleDay : Pictures.CastleNight, time.kingImage.Sprite);
        // Following the clock must not overwrite the saved option with the day or night it arrived
        // at, or the next start would be stuck on that.
        Assert.Equal(Daytime.FollowClock, host.Store.GetInt(TimeOption));
    }

    [Theory]
    [InlineData(Daytime.AlwaysNight, 12, false)]
    [InlineData(Daytime.AlwaysDay, 23, true)]
    public void A_fixed_choice_holds_whatever_the_clock_says(int option, int hour, bool day)
    {
        var time = Time(At(hour, 0, option));
        Assert.Equal(day, time.day);
        Assert.Equal(!day, time.darkness.ActiveSelf);
    }

    [Fact]
    public void An_unknown_choice_leaves_the_scene_as_made_and_it_is_not_day()
    {
        // Option 3 is none of the known choices. Even at noon `day` stays false, yet the darkness
        // is off and the day sky remains, so `day` alone does not tell what is drawn.
        var time = Time(At(12, 0, 3));
        Assert.False(time.day);
        Assert.False(time.darkness.ActiveSelf);
        Assert.Same(Pictures.SkyDay, time.skyImage.Sprite);
    }

    [Fact]
    public void By_night_the_standing_buildings_windows_light_up_for_their_own_tier()
    {
        var host = At(23, 0, Daytime.AlwaysNight);
        // The windows are checked after a second frame, on top of the one `At` has already run.
        host.Step();
        var windows = host.Scene.Find("Windows")!;
        for (int b = 0; b < 6; b++)
        {
            var w = windows.GetChild(b);
            Assert.True(w.ActiveSelf);
            Assert.Same(Pictures.BuildingLights(b, 1), w.Get<QuibVillage.Platform.Widgets.Image>().Sprite);
        }
        Time(host).TimeButtonDay();
        // Asks for the state in the hierarchy, which is also false when a parent is switched off,
        // so it covers lanterns that are hidden through their parent.
        Assert.False(Time(host).lanterns.ActiveInHierarchy);
    }

    /// <summary>
    /// The ninth digit is the tier of the fifth building, the store: 000000001000 gives it tier 1
    /// and leaves the others at 0.
    /// </summary>
    [Theory]
    [InlineData("000000000000", false)]
    [InlineData("000000001000", true)]
    public void The_stores_night_light_shines_only_where_the_store_stands(string code, bool shines)
    {
        var store = new SavedStateCache();
        VillageHost.With(VillageHost.UnderWay((TimeOption, Daytime.AlwaysNight), (BuildingSeed, code)))(store);
        var host = new HeadlessHost(GameScenes.All, GameScenes.Main, store: store);
        host.Step(2);
        Assert.Equal(shines, Time(host).shopLightOutside.ActiveInHierarchy);
    }

    [Fact]
    public void Windows_stay_dark_behind_the_builders_dust_and_light_up_in_the_new_look()
    {
        var host = At(23, 0, Daytime.AlwaysNight);
        var controller = host.Scene.Find("QuibClick")!.Get<QuibVillage.Game.State.QuibClick>();
        var windows = host.Scene.Find("Windows")!.GetChild(0);
        controller.upgradeStats[0].tier = 2;
        // Tells the sites that the building's tier went from 1 to 2, which starts the dust. The
        // window is dark one frame later, and after 4.6 more seconds it is lit with the picture
        // for tier 2, not the old one.
        controller.sites.BuildingTextureCheak(controller.upgradeStats, 1);
        host.Step();
        Assert.False(windows.ActiveSelf);
        host.RunFor(4.6f);
        Assert.True(windows.ActiveSelf);
        Assert.Same(Pictures.BuildingLights(0, 2), windows.Get<QuibVillage.Platform.Widgets.Image>().Sprite);
    }

    [Fact]
    public void The_clock_is_read_only_when_the_look_is_chosen()
    {
        var host = At(18, 59, Daytime.FollowClock);
        // Moves the clock from 18:59 past 19:00. Sixty frames later it is still day, and only the
        // call to `TimeButtonAuto` reads the hour again.
        host.Clock.Advance(120);
        host.Step(60);
        Assert.True(Time(host).day);
        Time(host).TimeButtonAuto();
        Assert.False(Time(host).day);
    }

    [Fact]
    public void The_bed_shows_the_three_time_choices_for_six_seconds_and_a_choice_hides_them_at_once()
    {
        var host = At(12, 0, Daytime.FollowClock);
        var time = Time(host);
        // Plain objects replace the scene's own choices and house window, so the test sees just
        // what Daytime switches on and off.
        time.timeOptions = Enumerable.Range(0, 3).Select(i => host.Scene.Create($"TimeOption{i}")).ToArray();
        var house = host.Scene.Create("HouseInterior");
        time.housePop = house;

        time.BedButton();
        Assert.All(time.timeOptions, o => Assert.True(o.ActiveSelf));
        // 5.9 and then 0.2 seconds bracket the six-second limit: still shown at 5.9, gone by 6.1.
        host.RunFor(5.9f);
        Assert.All(time.timeOptions, o => Assert.True(o.ActiveSelf));
        host.RunFor(0.2f);
        Assert.All(time.timeOptions, o => Assert.False(o.ActiveSelf));

        time.BedButton();
        // No frame runs between the choice and the checks, so hiding has to happen inside the call
        // and not wait for the timer.
        time.TimeButtonNight();
        Assert.All(time.timeOptions, o => Assert.False(o.ActiveSelf));
        Assert.False(house.ActiveSelf);
        Assert.Equal(Daytime.AlwaysNight, host.Store.GetInt(TimeOption));
        Assert.True(time.darkness.ActiveSelf);
    }

    [Fact]
    public void The_night_shades_the_ground_but_not_the_buildings_and_figures_which_take_the_moonlight_instead_and_pass_in_front_of_the_lights()
    {
        var host = At(23, 0, Daytime.AlwaysNight);
        var root = host.Scene.Root;
        int shade = Time(host).darkness.SiblingIndex;
        // Sibling indices can be compared only under one parent, so the darkness must sit directly
        // under the root like the objects named below. A lower index is drawn earlier and
        // therefore underneath.
        Assert.Same(root, Time(host).darkness.Parent);
        Assert.All(new[] { "Ground", "Roads", "RoadBand", "Snow" }, name => Assert.True(root.Find(name)!.SiblingIndex < shade, name));
        Assert.All(new[] { "Village", "Villagers", "QuibSpawner", "KingPath", "GatherersHome" },
            name => Assert.True(root.Find(name)!.SiblingIndex > shade, name));
        // The lights shine on the buildings and lie under the figures walking past them.
        int lights = root.Find("LightSources")!.SiblingIndex;
        Assert.True(root.Find("Village")!.SiblingIndex < lights);
        Assert.All(new[] { "Villagers", "QuibSpawner", "KingPath" }, name => Assert.True(root.Find(name)!.SiblingIndex > lights, name));

        var controller = host.Scene.Find("QuibClick")!.Get<QuibVillage.Game.State.QuibClick>();
        var time = Time(host);
        // Proves the list is not empty; a check over an empty list would pass without testing
        // anything.
        Assert.Contains(controller.sites.buildingImage[0], time.moonlit);
        Assert.All(time.moonlit, image => Assert.Equal(time.moonlight, image.Color));
        // If the moonlight were white, the checks before and after the switch to day would both
        // hold without any tint being applied.
        Assert.NotEqual(QuibVillage.Platform.Widgets.Rgba.White, time.moonlight);
        time.TimeButtonDay();
        Assert.All(time.moonlit, image => Assert.Equal(QuibVillage.Platform.Widgets.Rgba.White, image.Color));
    }
}
