/*
 * Plays the upgrade panel on the real scene and checks prices, marks, the buy button and the
 * values that depend on building levels. UpgradeAfterClick opens the panel for a building index,
 * and a frame step then brings the button and the missing count in line with the counter. Saved
 * values go in through VillageHost.Playing, with BuildingSeed holding a tier digit and a level
 * digit for each of the six buildings. Purchases press the button through the host, so a dimmed
 * button refuses as it would for a player.
 */
using QuibVillage.Game.Economy;
using QuibVillage.Game.State;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class UpgradePanelTests
{
    [Fact]
    public void A_building_never_bought_opens_at_level_0_with_its_first_price()
    {
        // No BuildingSeed is given, so building 2 opens at its starting level. With 10 snacks
        // against a price of 200, the panel must report 190 missing.
        var v = VillageHost.Playing((CookieCounter, 10));
        var q = v.Controller;
        q.upgradePanel.UpgradeAfterClick(2);
        v.Step();

        Assert.True(q.upgradePanel.quibUpgradePop.ActiveSelf);
        Assert.Equal(v.Text.upgrades.tierEN + ": 0", q.upgradePanel.tierText.Text);
        Assert.Equal(q.upgradePanel.tierText.Text, q.upgradePanel.tierTextOutline.Text);
        Assert.Equal("Level: 0", q.upgradePanel.levelText.Text);
        // Level 0 already lights the first of the ten marks, and level 9 lights the whole row.
        Assert.Equal([true, false, false, false, false, false, false, false, false, false], q.upgradePanel.levelObjects.Select(m => m.ActiveSelf));
        Assert.Equal(v.Text.upgrades.priceEN + ": 200", q.upgradePanel.priceText.Text);
        Assert.Equal(v.Text.upgrades.upgradeNameEN[2], q.upgradePanel.descriptionText[0].Text);
        Assert.Equal(TierColors.BuildingName(BuildingIndex.Military), q.upgradePanel.descriptionText[0].Color);
        Assert.Equal(v.Text.upgrades.militaryDescriptionEN[0], q.upgradePanel.descriptionText[1].Text);
        Assert.Equal(TierColors.ByTier[0], q.upgradePanel.tierText.Color);
        Assert.Equal(q.upgradePanel.tierText.Color, q.upgradePanel.levelBarImage.Color);
        Assert.True(q.upgradePanel.buyButton.ActiveSelf);
        // A shortage of snacks leaves the button visible but not interactable; at tier 8 level 9
        // it is hidden instead.
        Assert.False(q.upgradePanel.buyButton.Get<Button>().Interactable);
        Assert.Equal(v.Text.upgrades.snacksMissingEN + " 190", q.upgradePanel.snacksMissingText.Text);
        Assert.Equal(2, q.upgradePanel.mainUpgradeNumber);

        v.Host.Runtime.Back();
        Assert.False(q.upgradePanel.quibUpgradePop.ActiveSelf);
    }

    [Fact]
    public void A_counter_exactly_at_the_price_marks_the_building_and_shows_the_buy_button()
    {
        // 60 is exactly the first price of building 1, so this pins the comparison as "at least"
        // rather than "more than". Building 2, at 200, stays unmarked.
        var v = VillageHost.Playing((CookieCounter, 60));
        var q = v.Controller;

        Assert.Equal([true, true, false, false, false, false], q.upgradePanel.priceAvailableObject.Select(m => m.ActiveSelf));
        q.upgradePanel.UpgradeAfterClick(1);
        v.Step();
        Assert.True(q.upgradePanel.buyButton.ActiveSelf);
    }

    [Fact]
    public void The_mark_scan_keeps_the_price_of_the_open_panel()
    {
        var v = VillageHost.Playing((CookieCounter, 10));
        var q = v.Controller;
        q.upgradePanel.UpgradeAfterClick(4);
        // The scan has to weigh the prices of the other buildings too, while price belongs to the
        // open panel. 500 is the first price of building 4, and a scan that left another
        // building's price in the field would show up here.
        q.upgradePanel.PriceAvailableChecker();

        Assert.Equal(500, q.upgradePanel.price);
    }

    [Fact]
    public void At_tier_8_level_9_the_panel_has_all_marks_and_no_buy_button()
    {
        // The counter is as large as an int allows, so the hidden button and the missing mark on
        // building 0 come from its being fully built, not from a lack of snacks. The mark on
        // building 1 shows that the scan still works for the others.
        var v = VillageHost.Playing((CookieCounter, int.MaxValue), (BuildingSeed, "890000000000"));
        var q = v.Controller;
        q.upgradePanel.UpgradeAfterClick(0);
        v.Step();

        Assert.All(q.upgradePanel.levelObjects, m => Assert.True(m.ActiveSelf));
        Assert.EndsWith(": 8", q.upgradePanel.tierText.Text);
        Assert.False(q.upgradePanel.buyButton.ActiveSelf);
        Assert.False(q.upgradePanel.priceText.Owner.ActiveInHierarchy);
        Assert.False(q.upgradePanel.priceAvailableObject[0].ActiveSelf);
        Assert.True(q.upgradePanel.priceAvailableObject[1].ActiveSelf);
        Assert.Equal(v.Text.upgrades.noMoreUpgradesEN, q.upgradePanel.descriptionText[1].Text);
    }

    [Fact]
    public void Opening_another_building_after_a_fully_built_one_shows_its_price_and_button_again()
    {
        // Building 0 is fully built, which hides the price and the button. The same panel objects
        // serve building 1, so opening it must turn them on again; 100 snacks cover its price of
        // 60.
        var v = VillageHost.Playing((CookieCounter, 100), (BuildingSeed, "890000000000"));
        var q = v.Controller;
        q.upgradePanel.UpgradeAfterClick(0);
        v.Step();
        q.upgradePanel.UpgradeAfterClick(1);
        v.Step();

        Assert.True(q.upgradePanel.priceText.Owner.ActiveInHierarchy);
        Assert.Equal(v.Text.upgrades.priceEN + ": 60", q.upgradePanel.priceText.Text);
        Assert.True(q.upgradePanel.buyButton.ActiveSelf);
        Assert.Equal(v.Text.upgrades.gymDescriptionEN[0], q.upgradePanel.descriptionText[1].Text);
    }

    [Theory]
    [InlineData(0, "Still missing: 200")]
    [InlineData(150, "Still missing: 50")]
    [InlineData(199, "Still missing: 1")]
    public void An_unaffordable_level_dims_the_buy_button_and_counts_the_snacks_still_missing(int counter, string shown)
    {
        // The number shown is price minus counter: 200 less 0, 150 or 199. The last case sits one
        // snack short of affordable.
        var v = VillageHost.Playing((CookieCounter, counter));
        var q = v.Controller;
        q.upgradePanel.UpgradeAfterClick(2);
        v.Step();

        Assert.True(q.upgradePanel.buyButton.ActiveInHierarchy);
        Assert.False(q.upgradePanel.buyButton.Get<Button>().Interactable);
        Assert.False(q.upgradePanel.buyArrow.ActiveSelf);
        Assert.Equal(shown, q.upgradePanel.snacksMissingText.Text);
        // Press returns false for a button that is not interactable, and the unchanged counter in
        // the store proves that nothing was spent.
        Assert.False(v.Host.Press(q.upgradePanel.buyButton));
        Assert.Equal(counter, v.Store.GetInt(CookieCounter));
    }

    [Fact]
    public void The_buy_button_wakes_up_once_the_counter_reaches_the_price()
    {
        var v = VillageHost.Playing((CookieCounter, 150));
        var q = v.Controller;
        q.upgradePanel.UpgradeAfterClick(2);
        v.Step();
        // 150 plus 50 lands exactly on the price of 200, the lowest counter that wakes the button,
        // and leaves 0 after the purchase.
        q.snacks.CreditIncome(50);
        v.Step(); // the next frame step already knows the new counter

        Assert.True(q.upgradePanel.buyButton.Get<Button>().Interactable);
        Assert.True(q.upgradePanel.buyArrow.ActiveSelf);
        Assert.Equal("", q.upgradePanel.snacksMissingText.Text);
        Assert.True(v.Host.Press(q.upgradePanel.buyButton));
        Assert.Equal(0, v.Store.GetInt(CookieCounter));
    }

    [Theory]
    [InlineData("000000000000", 1, "1 snack/quib")]
    [InlineData("000000130000", 14, "14 snacks/quib")]
    public void Snacks_per_trip_follow_the_library_and_double_in_rainbow_mode(string code, int perTrip, string line)
    {
        // The seventh and eighth digits belong to building 3, the library. 13 is tier 1 level 3,
        // and a trip then brings 1 + 13 = 14 snacks.
        var v = VillageHost.Playing((BuildingSeed, code));
        Assert.Equal(perTrip, v.Controller.sending.quibMouthAmmount);
        Assert.Equal(line, v.Controller.sending.speedText.Text);

        // The flag and the time are both set by hand, as no rainbow is started here. One frame
        // then turns 14 into 28 and writes the doubled amount to the store.
        v.Controller.rainbow.rainbowMode = true;
        v.Controller.rainbow.rainbowTime = 30f;
        v.Step();
        Assert.Equal(2 * perTrip, v.Store.GetInt(QuibMouthAmmount));

        v.Controller.rainbow.rainbowTime = 0.9f; // the countdown stops with a second or less left, still doubled
        v.Step();
        Assert.Equal(0.9f, v.Controller.rainbow.rainbowTime);
        Assert.Equal(2 * perTrip, v.Controller.sending.quibMouthAmmount);
    }

    [Theory]
    [InlineData("0000000000", 0, 15, 85)]
    [InlineData("0000000006", 0, 16, 84)]
    [InlineData("0000000016", 2, 16, 82)]
    [InlineData("0000000007", 1, 16, 83)]
    public void The_frame_keeps_the_gift_chances_in_step_with_the_store(string code, int epic, int rare, int common)
    {
        // The last two digits of the code are building 4, the store, and the added 00 is building
        // 5. The three chances share 100: store 07 gives 1 + 16 + 83. The casts drop fractions, so
        // only whole points are compared.
        var v = VillageHost.Playing((BuildingSeed, code + "00"));

        Assert.Equal((epic, rare, common), ((int)v.Controller.gifts.epicChance, (int)v.Controller.gifts.rareChance, (int)v.Controller.gifts.commonChance));
    }
}
