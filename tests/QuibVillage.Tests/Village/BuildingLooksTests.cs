/*
 * Plays a village in a VillageHost and checks what its building sites show: pictures by tier,
 * builders after certain purchases, and the store's outside light. The tests set the start through
 * saved values, buy with Buy and move time on with RunFor. The builders, the light and
 * workOnProgress end at different moments, so the tests look at them separately.
 */
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.State;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Scene;
using QuibVillage.Tests.Game;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Village;

public class BuildingLooksTests
{
    /// <summary>
    /// The array is a snapshot of the children at the time of the call, so it must be taken again
    /// after a purchase or after time has passed.
    /// </summary>
    private static SceneObject[] Builders(VillageHost v, int building) =>
        v.Controller.sites.buildings[building].Children.Where(o => o.Name is "BuildingDust" or "Worker").ToArray();

    /// <summary>
    /// The seed holds two digits for each of the six buildings, tier and then level. In
    /// "000047000000" the third pair is 47, which puts building 2 at tier 4, level 7.
    /// </summary>
    [Theory]
    [InlineData("320000000000", 0, 3)]
    [InlineData("000000000089", 5, 8)]
    [InlineData("000047000000", 2, 4)]
    public void Start_up_shows_each_building_at_its_tier_without_builders(string code, int building, int tier)
    {
        var v = VillageHost.Playing((BuildingSeed, code));
        Assert.Same(Pictures.Building(building, tier), v.Controller.sites.buildingImage[building].Sprite);
        Assert.Same(Pictures.Building(1, 0), v.Controller.sites.buildingImage[1].Sprite); // unbuilt shows tier 0
        for (int b = 0; b < 6; b++) Assert.Empty(Builders(v, b));
        Assert.False(v.Controller.sites.workOnProgress);
    }

    [Fact]
    public void The_first_purchase_and_each_tier_rise_bring_builders_and_the_levels_between_do_not()
    {
        var v = VillageHost.Playing((CookieCounter, 1_000_000));
        v.Buy(0);
        var site = Builders(v, 0);
        // Two workers and one dust cloud make the three.
        Assert.Equal(3, site.Length);
        var workers = site.Where(o => o.Name == "Worker").ToArray();
        Assert.Equal([30f, -30f], workers.Select(w => w.LocalPosition.X));
        Assert.Equal([0f, 180f], workers.Select(w => w.LocalEulerAngles.Y));
        Assert.True(v.Controller.sites.workOnProgress);

        // By now the builders have left, so any found in the loop below would come from a new
        // purchase.
        v.RunFor(4.6f);
        Assert.Empty(Builders(v, 0));
        // The first purchase gave level 1 and these eight reach level 9, so the tenth purchase is
        // the one that raises the tier.
        for (int level = 1; level < 9; level++)
        {
            v.Buy(0);
            Assert.Empty(Builders(v, 0));
        }
        Assert.Same(Pictures.Building(0, 0), v.Controller.sites.buildingImage[0].Sprite);
        v.Buy(0); // level 9 to tier 1
        Assert.Same(Pictures.Building(0, 1), v.Controller.sites.buildingImage[0].Sprite);
        Assert.Equal(3, Builders(v, 0).Length);
        for (int b = 1; b < 6; b++) Assert.Empty(Builders(v, b));
    }

    [Fact]
    public void A_new_store_picture_darkens_the_store_for_ten_seconds_and_only_then_ends_the_work()
    {
        var v = VillageHost.Playing((CookieCounter, 1_000_000), (BuildingSeed, "000000002900"));
        Assert.True(v.Controller.sites.storelightOutside.ActiveSelf); // lit from tier 2
        v.Buy(4); // tier 2 level 9 to tier 3: dark for the builders
        Assert.Same(Pictures.Building(4, 3), v.Controller.sites.buildingImage[4].Sprite);
        Assert.False(v.Controller.sites.storelightOutside.ActiveSelf);
        Assert.True(v.Controller.sites.workOnProgress);

        // The two runs, 9.8 and then 0.3 seconds, put the change between 9.8 and 10.1 seconds
        // after the purchase.
        v.RunFor(9.8f);
        Assert.False(v.Controller.sites.storelightOutside.ActiveSelf);
        Assert.True(v.Controller.sites.workOnProgress);
        v.RunFor(0.3f);
        Assert.True(v.Controller.sites.storelightOutside.ActiveSelf);
        Assert.False(v.Controller.sites.workOnProgress);
    }

    [Fact]
    public void Builders_elsewhere_leave_the_work_in_progress_until_the_store_is_done()
    {
        var v = VillageHost.Playing((CookieCounter, 1_000_000));
        v.Buy(1);
        // Twenty seconds is well past both the builders' stay and the store's ten seconds, so the
        // flag is not merely late: the builders' leaving does not clear it.
        v.RunFor(20f);
        Assert.True(v.Controller.sites.workOnProgress);
        Assert.Empty(Builders(v, 1));
    }

    [Fact]
    public void A_military_purchase_drops_the_pending_store_light_which_then_waits_for_the_next_store_purchase()
    {
        var v = VillageHost.Playing((CookieCounter, 1_000_000), (BuildingSeed, "000000002900"));
        v.Buy(4);
        // This comes while the store's light is still waiting to return, and the 12 seconds that
        // follow would have been enough for it.
        v.Buy(2);
        v.RunFor(12f);
        Assert.False(v.Controller.sites.storelightOutside.ActiveSelf);
        // The clouds are still scheduled, so the purchase has not cancelled everything that was
        // waiting.
        Assert.True(v.Controller.scenery.IsScheduled(AmbientScenery.Clouds));
        // The store goes from 29 to 30 with the first purchase and to 31 with this one. The tier
        // stays at 3, so no new picture darkens it and the light comes on at once.
        v.Buy(4);
        Assert.True(v.Controller.sites.storelightOutside.ActiveSelf);
    }
}
