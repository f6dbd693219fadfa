using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Store;

/// <summary>
/// The wardrobe's pictures, one list per rarity; item 0 of each is owned from the first start. Beside each list, the
/// same items worn by a villager, one picture each in the same order, so a villager is drawn as one picture.
/// </summary>
public sealed class Clothe : Component
{
    public Sprite[] commonSprites = [];
    public Sprite[] rareQuibSprites = [];
    public Sprite[] epicQuibSprites = [];
    public Sprite[] commonVillagerSprites = [];
    public Sprite[] rareVillagerSprites = [];
    public Sprite[] epicVillagerSprites = [];

    /// <summary>The picture of an item, or null when the rarity or the index is not one of the lists'.</summary>
    public Sprite? Picture(int rarity, int index) => Pick(rarity, index, commonSprites, rareQuibSprites, epicQuibSprites);

    /// <summary>A villager wearing the item, or null when the rarity or the index is not one of the lists'.</summary>
    public Sprite? VillagerPicture(int rarity, int index) =>
        Pick(rarity, index, commonVillagerSprites, rareVillagerSprites, epicVillagerSprites);

    private static Sprite? Pick(int rarity, int index, Sprite[] common, Sprite[] rare, Sprite[] epic)
    {
        var list = rarity switch { GiftDraw.Common => common, GiftDraw.Rare => rare, GiftDraw.Epic => epic, _ => null };
        return list != null && index >= 0 && index < list.Length ? list[index] : null;
    }
}
