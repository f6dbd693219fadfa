using QuibVillage.Game.Chronicle;
using QuibVillage.Game.Economy;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    /// <summary>The buildings' records, the upgrade row and panel, and buying, a room of its own.</summary>
    public UpgradePanelRoom upgradePanel = null!;

    /// <summary>The six buildings' tiers and levels, as the upgrade panel's room keeps them.</summary>
    public IReadOnlyList<Upgrades> upgradeStats => upgradePanel.upgradeStats;

    /// <summary>What a purchase does beyond its record: the building's gift to the other rooms, and the builders.</summary>
    private void HearPurchases()
    {
        upgradePanel.Bought += ApplyBuildingEffect;
        upgradePanel.TierRose += tier =>
        {
            ChronicleMark(ChronicleEvent.TierRise, tier);
            BuildingTextureCheak(1);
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
            BuilderQuibSpawner(building);
        }
    }
}
