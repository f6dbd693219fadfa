/*
 * Buys upgrades in a running village and checks the payment, the saved building code and what each
 * kind of building changes. The index given to Buy or UpgradeAfterClick picks the building: 0
 * house, 1 gym, 2 military, 3 library, 4 store. The code keeps a tier digit and a level digit for
 * each, and a purchase at level 9 moves to level 0 of the next tier. Most tests use Buy; those
 * that care about the exact frame open the panel and press its button themselves.
 */
using QuibVillage.Game.Economy;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class PurchaseTests
{
    [Fact]
    public void The_first_house_pays_builds_adds_a_quib_and_tells_its_story()
    {
        var v = VillageHost.Playing((CookieCounter, 100));
        v.Buy(0);
        v.Step(); // the pool follows the new full number one frame after the full number itself
        var q = v.Controller;

        // The first house costs 15 snacks, and the new quib is at home at once, so both counts go
        // from 5 to 6.
        Assert.Equal(85, v.Store.GetInt(CookieCounter));
        Assert.True(q.sites.buildings[0].ActiveSelf);
        Assert.Equal((6, 6), (v.Store.GetInt(QuibfullAmmount), v.Store.GetInt(QuibAmmount)));
        Assert.Equal((0, 1), (q.upgradeStats[0].tier, q.upgradeStats[0].level));
        Assert.Equal("010000000000", v.Store.GetString(BuildingSeed));
        Assert.True(v.Dialogue.dialogWindow.ActiveSelf);
        Assert.Equal(0, v.Dialogue.dialogID);
        Assert.False(q.upgradePanel.quibUpgradePop.ActiveSelf);
    }

    /// <summary>
    /// The level is the one before the purchase, at tier 0; level 0 is covered by the first house.
    /// The saved count and the one the sending side works with are both checked, since they are
    /// separate values that must agree.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(5, false)]
    [InlineData(6, true)]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void The_house_adds_a_quib_only_at_levels_0_3_6_and_9(int level, bool adds)
    {
        var v = VillageHost.Playing((CookieCounter, 1_000_000), (BuildingSeed, $"0{level}0000000000"));
        v.Buy(0);

        Assert.Equal(adds ? 6 : 5, v.Store.GetInt(QuibfullAmmount));
        Assert.Equal(adds ? 6 : 5, v.Controller.sending.quibfullAmmount);
    }

    [Fact]
    public void Level_9_of_the_gym_at_tier_2_raises_the_tier_tells_the_tier_story_and_recolours_the_icon()
    {
        var v = VillageHost.Playing((CookieCounter, 1_000_000), (BuildingSeed, "002900000000"));
        v.Buy(1);

        Assert.Equal((3, 0), (v.Controller.upgradeStats[1].tier, v.Controller.upgradeStats[1].level));
        // Stories are numbered nine to a building, then by tier: the gym at its new tier 3 gives 9
        // * 1 + 3 = 12.
        Assert.Equal(9 * 1 + 2 + 1, v.Dialogue.dialogID);
        Assert.Equal(TierColors.ByTier[3], v.Controller.upgradePanel.upgradeImages[1].Color);
        Assert.Equal("003000000000", v.Store.GetString(BuildingSeed));
    }

    /// <summary>
    /// Speeds are saved as whole numbers. A rise of 1.25 percent takes 220 to 222.75 and 135 to
    /// 136.69, which round to 223 and 137. A speed of 0 stays 0.
    /// </summary>
    [Theory]
    [InlineData(220, 135, 223, 137)]
    [InlineData(0, 0, 0, 0)]
    public void The_gym_makes_both_speeds_about_one_and_a_quarter_percent_faster(int before, int after, int newBefore, int newAfter)
    {
        var v = VillageHost.Playing((CookieCounter, 1000), (QuibSpeedBefore, before), (QuibSpeedAfter, after));
        v.Buy(1);

        Assert.Equal((newBefore, newAfter), (v.Store.GetInt(QuibSpeedBefore), v.Store.GetInt(QuibSpeedAfter)));
    }

    /// <summary>
    /// The new interval is 3 * 0.968 = 2.904 seconds, shown as 2.90. Running for that plus 0.05 is
    /// long enough for one automatic departure and too short for a second, so the count of
    /// gatherers shows whether sending is really on. The 20 quibs leave somebody at home to send.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_military_shortens_the_interval_and_leaves_automatic_sending_as_it_was(bool automaticOn)
    {
        var v = VillageHost.Playing((CookieCounter, 1000), (AutomaticTime, 3f), (QuibfullAmmount, 20));
        var q = v.Controller;
        if (automaticOn) q.sending.AutomatButton();
        v.Buy(2);

        Assert.Equal(3f * 0.968f, q.sending.automaticTime);
        Assert.Equal("2.90 " + v.Text.village.secondsMoreEN, q.sending.automaticText.Text);
        Assert.Equal(automaticOn, q.sending.automatic);
        Assert.Equal(automaticOn ? 1 : 0, v.Store.GetInt(Automatic));
        int before = v.Gatherers;
        v.RunFor(3f * 0.968f + 0.05f);
        Assert.Equal(before + (automaticOn ? 1 : 0), v.Gatherers);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 4)]
    public void The_library_adds_a_snack_per_trip_or_two_in_rainbow_mode(bool rainbow, int perTrip)
    {
        var v = VillageHost.Playing((CookieCounter, 1000));
        // The mode is set directly, with time enough left for it to last through the purchase. The
        // 4 expected is twice the 2 that the same purchase gives outside the mode.
        v.Controller.rainbow.rainbowMode = rainbow;
        v.Controller.rainbow.rainbowTime = 100f;
        v.Buy(3);

        Assert.Equal(perTrip, v.Store.GetInt(QuibMouthAmmount));
    }

    [Theory]
    [InlineData("0000000019", false)] // the light is decided with the tier before the purchase
    [InlineData("0000000028", true)]
    public void The_store_light_comes_on_from_tier_2(string code, bool lit)
    {
        // The last four digits are the store's pair and an empty one. With 19 the purchase itself
        // reaches tier 2, yet the light stays off; with 28 the tier was already 2 beforehand, so
        // it comes on.
        var v = VillageHost.Playing((CookieCounter, 10_000_000), (BuildingSeed, code + "00"));
        v.Controller.upgradePanel.UpgradeAfterClick(4);
        v.Step();
        v.Host.Press(v.Controller.upgradePanel.buyButton);

        Assert.Equal(lit, v.Controller.sites.storelightOutside.ActiveSelf);
    }

    [Fact]
    public void A_purchase_shows_no_flash_but_an_arrival_in_the_same_frame_does()
    {
        var v = VillageHost.Playing((CookieCounter, 100));
        v.Buy(0);
        Assert.Equal(85, v.Controller.counter.clicks);
        Assert.Empty(v.Controller.sending.cookieArriverSpawner.Children);

        // The button is pressed by hand so that no frame passes between the purchase and
        // CreditTrip. The flash must follow the credited trip, not the counter's net change over
        // the frame.
        v.Controller.upgradePanel.UpgradeAfterClick(0);
        v.Step();
        v.Host.Press(v.Controller.upgradePanel.buyButton);
        v.Controller.snacks.CreditTrip(1); // a gatherer comes home in the same frame
        v.Step();
        Assert.Single(v.Controller.sending.cookieArriverSpawner.Children);
    }

    /// <summary>
    /// The counter drops from 100 to 0 here without a purchase, and that change mustn't be taken
    /// for an arrival either.
    /// </summary>
    [Fact]
    public void Emptying_the_counter_in_a_village_reset_shows_no_arrival()
    {
        var v = VillageHost.Playing((CookieCounter, 100));
        v.Controller.SmallReset();
        v.Step();

        Assert.Equal(0, v.Controller.counter.clicks);
        Assert.Empty(v.Controller.sending.cookieArriverSpawner.Children);
    }
}
