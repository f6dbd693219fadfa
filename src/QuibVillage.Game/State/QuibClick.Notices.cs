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

    /// <summary>What a purchase does beyond its record: the building's gift to the other rooms, and the builders.</summary>
    private void HearPurchases()
    {
        upgradePanel.Bought += ApplyBuildingEffect;
        upgradePanel.TierRose += tier =>
        {
            chronicle.ChronicleMark(ChronicleEvent.TierRise, tier);
            sites.BuildingTextureCheak(upgradeStats, 1);
        };
    }

    private void ApplyBuildingEffect(int building, int level, int tier)
    {
        switch (building)
        {
            case BuildingIndex.House when level % 3 == 0:
                sending.AddQuib();
                break;
            case BuildingIndex.Gym:
                sending.WalkFaster();
                break;
            case BuildingIndex.Military:
                sending.SendSooner(AutomatButton);
                break;
            case BuildingIndex.Library:
                sending.MoreSnacksPerTrip();
                break;
            case BuildingIndex.Store:
                sites.ShowStoreLight(tier);
                gifts.StoreCheckReset();
                break;
            case BuildingIndex.Factory:
                income.ShowIncome();
                break;
        }
        if (level == 0 && tier == 0)
        {
            sites.Stand(building);
            sites.BuilderQuibSpawner(building);
        }
    }

    /// <summary>A run doubles the snacks per trip and its end halves them back; what a run or a gift cost is chronicled.</summary>
    private void HearRainbow()
    {
        rainbow.RunSwitched += sending.DoubleSnacksPerTrip;
        rainbow.GiftEarned += gifts.StoreADbuttonAfterAD;
        rainbow.PaidFor += kind => chronicle.ChronicleMark(kind);
    }
}
