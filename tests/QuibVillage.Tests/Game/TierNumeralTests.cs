/*
 * Checks that the upgrade icons show a building's tier as a number and a colour together, both
 * after loading a save and after a purchase.
 */
using QuibVillage.Game.Economy;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class TierNumeralTests
{
    [Fact]
    public void Each_upgrade_icon_carries_its_tier_as_a_numeral_as_well_as_its_colour()
    {
        // BuildingSeed holds two digits a building, tier then level: 00 29 83 45 67 89 gives tiers
        // 0 2 8 4 6 8.
        var v = VillageHost.Playing((BuildingSeed, "002983456789"));
        var q = v.Controller;

        Assert.Equal(["0", "2", "8", "4", "6", "8"], q.upgradePanel.upgradeTierNumerals.Select(l => l.Text));
        Assert.Equal(TierColors.ByTier[8], q.upgradePanel.upgradeImages[2].Color);
        Assert.All(q.upgradePanel.upgradeTierNumerals, label => Assert.True(label.Owner.ActiveInHierarchy));
    }

    [Fact]
    public void A_tier_up_changes_the_numeral_with_the_colour()
    {
        // Building 1 starts at 29, tier 2 level 9, so one purchase carries it to tier 3.
        var v = VillageHost.Playing((CookieCounter, 1_000_000), (BuildingSeed, "002900000000"));
        v.Buy(1);

        Assert.Equal("3", v.Controller.upgradePanel.upgradeTierNumerals[1].Text);
        Assert.Equal(TierColors.ByTier[3], v.Controller.upgradePanel.upgradeImages[1].Color);
    }
}
