using QuibVillage.Game.Chronicle;

namespace QuibVillage.Game.State;

/// <summary>What the controller hears of the rooms and passes on to the others.</summary>
public sealed partial class QuibClick
{
    /// <summary>The counter on show follows a change of the snacks at once; the upgrade panel's room hears it for its affordable marks.</summary>
    private void HearSnacks()
    {
        upgradePanel.HearSnacks();
        snacks.Changed += counter.ShowSnacks;
        sending.QuibSent += chronicle.QuibSent;
        sending.PoolCounted += scenery.PoolCounted;
        sending.PoolCounted += villagers.PoolCounted;
    }

    /// <summary>
    /// What a purchase does beyond its record: each room gives its building's gift, the sites last, so the builders
    /// come after it; a tier risen is chronicled and brings builders to the buildings whose picture changes.
    /// </summary>
    private void HearPurchases()
    {
        upgradePanel.Bought += sending.BuildingBought;
        upgradePanel.Bought += gifts.BuildingBought;
        upgradePanel.Bought += income.BuildingBought;
        upgradePanel.Bought += sites.BuildingBought;
        upgradePanel.TierRose += tier =>
        {
            chronicle.ChronicleMark(ChronicleEvent.TierRise, tier);
            sites.BuildingTextureCheak(upgradeStats, 1);
        };
        sending.Switched += SendingSwitched;
    }

    /// <summary>A run doubles the snacks per trip and its end halves them back; what a run or a gift cost is chronicled.</summary>
    private void HearRainbow()
    {
        rainbow.RunSwitched += sending.DoubleSnacksPerTrip;
        rainbow.GiftEarned += gifts.StoreADbuttonAfterAD;
        rainbow.PaidFor += kind => chronicle.ChronicleMark(kind);
    }
}
