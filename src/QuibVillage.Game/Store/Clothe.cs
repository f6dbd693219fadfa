using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Store;

/// <summary>The wardrobe's pictures, one list per rarity; item 0 of each is owned from the first start.</summary>
public sealed class Clothe : Component
{
    public Sprite[] commonSprites = [];
    public Sprite[] rareQuibSprites = [];
    public Sprite[] epicQuibSprites = [];

    /// <summary>The picture of an item, or null when the rarity or the index is not one of the lists'.</summary>
    public Sprite? Picture(int rarity, int index)
    {
        var list = rarity switch { GiftDraw.Common => commonSprites, GiftDraw.Rare => rareQuibSprites, GiftDraw.Epic => epicQuibSprites, _ => null };
        return list != null && index >= 0 && index < list.Length ? list[index] : null;
    }
}
