using QuibVillage.Game.State;

namespace QuibVillage.Game.Economy;

/// <summary>
/// How many levels of one building a number of snacks buys in a row, each at its own price. The run ends at the
/// building's last level, at the first level it cannot pay, and after a purchase that tells a story (the first one,
/// or one that raises the tier), so that the story is seen before the next level is bought over it.
/// </summary>
public static class BulkBuying
{
    public static int Count(int building, Upgrades record, int snacks)
    {
        int count = 0;
        for (int bought = record.LevelsBought; ; bought++)
        {
            var next = new Upgrades(bought / BuildingCode.LevelsPerTier, bought % BuildingCode.LevelsPerTier, 0);
            if (next.FullyBuilt) return count;
            int price = Prices.Next(building, next);
            if (price > snacks) return count;
            snacks -= price;
            count++;
            if (next.NextPurchaseTellsStory) return count;
        }
    }
}
