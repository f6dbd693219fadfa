/*
 * Pins down how the saved town level decides the village's ground, roads, lanterns and lantern
 * lights, and what raising that level changes. A test seeds save values through
 * VillageHost.Playing, then either reads the scene as it starts or drives the controller with its
 * buttons. Results are read from sprites, active flags, label text and the store. Active and Run
 * work as a pair: one lists the indices switched on, the other builds the list expected.
 */
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.State;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Widgets;
using QuibVillage.Tests.Game;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Village;

public class TownLevelTests
{
    /// <summary>
    /// Returns indices in ascending order, so comparing with a Run also catches an object lit
    /// outside the expected range. It reads an object's own flag, not its parents'.
    /// </summary>
    private static int[] Active(QuibVillage.Platform.Scene.SceneObject[] objects) =>
        Enumerable.Range(0, objects.Length).Where(j => objects[j].ActiveSelf).ToArray();

    /// <summary>
    /// Both ends are included: Run(8, 15) counts 15 - 8 + 1 = 8 numbers, 8 to 15.
    /// </summary>
    private static int[] Run(int from, int to) => Enumerable.Range(from, to - from + 1).ToArray();

    /// <summary>
    /// Lanterns and lights are listed apart because they differ at level 3, where lights run on to
    /// 23 while lanterns stop at 15. From 4 to 5 just the road changes.
    /// </summary>
    public static TheoryData<int, string, string, int[], int[]> Levels => new()
    {
        { 1, "village-ground", "village-road-trodden", [], [] },
        { 2, "village-ground", "village-road-trodden", Run(0, 7), Run(0, 7) },
        { 3, "village-ground-festive", "village-road-cobbled", Run(8, 15), Run(8, 23) },
        { 4, "village-ground-festive", "village-road-cobbled", Run(24, 31), Run(24, 31) },
        { 5, "village-ground-festive", "village-road-paved", Run(24, 31), Run(24, 31) },
        { 7, "village-ground-festive", "village-road-paved", Run(24, 31), Run(24, 31) }, // above 5 looks like 5
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_town_level_shows_its_ground_roads_lanterns_and_lights(int level, string ground, string roads, int[] lanterns, int[] lights)
    {
        var v = VillageHost.Playing((TownLvl, level));
        var q = v.Controller;
        Assert.Equal(ground, q.townLooks.snowBackground.Sprite!.Name);
        Assert.Equal(roads, q.townLooks.snowRoads.Sprite!.Name);
        Assert.Equal(lanterns, Active(q.townLooks.lanternsObjects));
        Assert.Equal(lights, Active(q.townLooks.lanternslightsObjects));
    }

    [Theory]
    [InlineData(1, Daytime.AlwaysDay, "village-ground", "village-road-trodden")]
    [InlineData(3, Daytime.AlwaysNight, "village-ground-festive", "village-road-cobbled")]
    [InlineData(5, Daytime.AlwaysDay, "village-ground-festive", "village-road-paved")]
    public void The_library_plan_shows_the_village_of_the_town_level_in_the_light_of_the_hour(int level, int time, string ground, string roads)
    {
        var v = VillageHost.Playing((TownLvl, level), (TimeOption, time));
        v.Controller.InsideButton(BuildingIndex.Library);
        var plan = v.Host.Find("VillagePlan")!;
        var (map, paths) = (plan.Find("Map")!.Get<Image>(), plan.Find("Roads")!.Get<Image>());
        Assert.Equal((ground, roads), (map.Sprite!.Name, paths.Sprite!.Name));
        // Ground and roads must share one tint, or the roads would stand out from the map at
        // night.
        Rgba light = time == Daytime.AlwaysNight ? Palette.NightSnow : Rgba.White;
        Assert.Equal((light, light), (map.Color, paths.Color));
    }

    [Fact]
    public void Raising_from_level_1_to_2_keeps_the_trodden_road_and_3_to_4_trades_the_lantern_sets()
    {
        var v = VillageHost.Playing((TownLvl, 1));
        var q = v.Controller;
        // The paved road belongs to neither level 1 nor level 2, so it survives the raise only if
        // level 2 leaves the road sprite unassigned.
        q.townLooks.snowRoads.Sprite = Pictures.RoadPaved; // whatever was shown before stays at level 2
        q.UpgradeCityButton();
        Assert.Same(Pictures.RoadPaved, q.townLooks.snowRoads.Sprite);
        Assert.Equal(2, v.Store.GetInt(TownLvl));

        // The raises build on one another: this one reaches level 3, the next two reach 4 and 5,
        // so their order matters to the expected values.
        q.UpgradeCityButton();
        Assert.Equal(Run(8, 23), Active(q.townLooks.lanternslightsObjects));
        q.UpgradeCityButton();
        Assert.Equal(Run(24, 31), Active(q.townLooks.lanternsObjects));
        Assert.Equal(Run(24, 31), Active(q.townLooks.lanternslightsObjects));
        Assert.Same(Pictures.RoadCobbled, q.townLooks.snowRoads.Sprite);
        q.UpgradeCityButton();
        Assert.Same(Pictures.RoadPaved, q.townLooks.snowRoads.Sprite);
        Assert.Equal(5, v.Store.GetInt(TownLvl));
    }

    /// <summary>
    /// The raise spends the cost first, and the line then compares what remains with the next cost.
    /// With 7 points and cost 5, 2 remain and 3 are missing; with 10, the remaining 5 cover the
    /// cost exactly, so the cost is shown instead.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 7, "Current village level: 2\n3 Achievement points left to upgrade village")]
    [InlineData(0, 5, 12, "Current village level: 2\n Cost: 5 achievement points")]
    [InlineData(0, 5, 10, "Current village level: 2\n Cost: 5 achievement points")]
    [InlineData(0, 5, 9, "Current village level: 2\n1 Achievement points left to upgrade village")]
    [InlineData(0, 4, 12, "Current village level: 2\n Cost: 4 achievement points")]
    [InlineData(1, 5, 7, "Obecny poziom wioski: 2\n3 pkt osiągnięć do następnego poziomu wioski")]
    [InlineData(1, 5, 12, "Obecny poziom wioski: 2\n Koszt: 5 pkt osiągnięć")]
    public void The_library_line_after_a_raise_tells_the_points_still_needed(int language, int cost, int points, string expected)
    {
        var v = VillageHost.Playing((TownLvl, 1), (Language, language));
        // The label, cost and points have to be in place before the raise, which spends the points
        // and writes the line.
        var line = v.Host.Scene.Create("TownLevelLine").AddComponent<QuibVillage.Platform.Widgets.Label>();
        v.Controller.townLooks.upgradecityText = line;
        v.Controller.townLooks.villageUpgradeCost = cost;
        v.Controller.achievements.achievmentsOwnCount = points;
        v.Controller.UpgradeCityButton();
        Assert.Equal(expected, line.Text);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void A_raise_by_night_switches_the_night_lights_back_on_and_by_day_leaves_them(int timeOption, bool lit)
    {
        var v = VillageHost.Playing((TownLvl, 1), (TimeOption, timeOption));
        // Starting from dark lights means a lit result can come only from the raise, and an unlit
        // one shows that the raise left them alone.
        v.Controller.interiors.lightSources!.SetActive(false); // an interior hid them
        v.Controller.UpgradeCityButton();
        Assert.Equal(lit, v.Controller.interiors.lightSources!.ActiveSelf);
    }

    [Fact]
    public void A_town_level_of_zero_or_below_changes_nothing()
    {
        var v = VillageHost.Playing((TownLvl, 3));
        var q = v.Controller;
        // The level is set on the object and not in the store, then refreshed by hand; the level 3
        // ground and lanterns must still be showing afterwards.
        q.townLooks.townLvl = -1;
        q.townLooks.VillageRefresher();
        Assert.Same(Pictures.VillageGroundFestive, q.townLooks.snowBackground.Sprite);
        Assert.Equal(Run(8, 15), Active(q.townLooks.lanternsObjects));
    }
}
