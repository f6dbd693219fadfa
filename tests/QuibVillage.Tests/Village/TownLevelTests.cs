using QuibVillage.Game.Content.Art;
using QuibVillage.Game.State;
using QuibVillage.Tests.Game;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Village;

public class TownLevelTests
{
    private static int[] Active(QuibVillage.Platform.Scene.SceneObject[] objects) =>
        Enumerable.Range(0, objects.Length).Where(j => objects[j].ActiveSelf).ToArray();

    private static int[] Run(int from, int to) => Enumerable.Range(from, to - from + 1).ToArray();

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
        Assert.Equal(ground, q.snowBackground.Sprite!.Name);
        Assert.Equal(roads, q.snowRoads.Sprite!.Name);
        Assert.Equal(lanterns, Active(q.lanternsObjects));
        Assert.Equal(lights, Active(q.lanternslightsObjects));
    }

    [Fact]
    public void Raising_from_level_1_to_2_keeps_the_trodden_road_and_3_to_4_trades_the_lantern_sets()
    {
        var v = VillageHost.Playing((TownLvl, 1));
        var q = v.Controller;
        q.snowRoads.Sprite = Pictures.RoadPaved; // whatever was shown before stays at level 2
        q.UpgradeCityButton();
        Assert.Same(Pictures.RoadPaved, q.snowRoads.Sprite);
        Assert.Equal(2, v.Store.GetInt(TownLvl));

        q.UpgradeCityButton();
        Assert.Equal(Run(8, 23), Active(q.lanternslightsObjects));
        q.UpgradeCityButton();
        Assert.Equal(Run(24, 31), Active(q.lanternsObjects));
        Assert.Equal(Run(24, 31), Active(q.lanternslightsObjects));
        Assert.Same(Pictures.RoadCobbled, q.snowRoads.Sprite);
        q.UpgradeCityButton();
        Assert.Same(Pictures.RoadPaved, q.snowRoads.Sprite);
        Assert.Equal(5, v.Store.GetInt(TownLvl));
    }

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
        var line = v.Host.Scene.Create("TownLevelLine").AddComponent<QuibVillage.Platform.Widgets.Label>();
        v.Controller.upgradecityText = line;
        v.Controller.villageUpgradeCost = cost;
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
        v.Controller.lightSources!.SetActive(false); // an interior hid them
        v.Controller.UpgradeCityButton();
        Assert.Equal(lit, v.Controller.lightSources!.ActiveSelf);
    }

    [Fact]
    public void A_town_level_of_zero_or_below_changes_nothing()
    {
        var v = VillageHost.Playing((TownLvl, 3));
        var q = v.Controller;
        q.townLvl = -1;
        q.VillageRefresher();
        Assert.Same(Pictures.VillageGroundFestive, q.snowBackground.Sprite);
        Assert.Equal(Run(8, 15), Active(q.lanternsObjects));
    }
}
