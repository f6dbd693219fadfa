using QuibVillage.Game.State;

namespace QuibVillage.Game.Economy;

/// <summary>The gift store's chances in percent, from the store building's record.</summary>
public static class GiftChances
{
    public static float Epic(Upgrades store) => Chance(store.level, store.tier);
    public static float Rare(Upgrades store) => Chance(store.level, store.tier + 15);

    // Single precision in this order: the product, then the tier term, then -0.1; halves go to the even integer.
    // At level 6 the sum lands exactly on a half, so the tier's parity decides.
    private static float Chance(int level, int tierTerm)
    {
        float sum = level * 0.1f;
        sum += tierTerm;
        sum += -0.1f;
        return MathF.Round(sum, MidpointRounding.ToEven);
    }
}
