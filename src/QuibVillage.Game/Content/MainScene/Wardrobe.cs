/*
 * Fills the wardrobe component with pictures for the three rarities, both the items and the
 * villagers wearing them, before the component is handed to the rooms.
 */
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Store;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>The wardrobe's three picture lists, and the villagers wearing each item.</summary>
internal static class Wardrobe
{
    public static void Fill(Clothe clothe)
    {
        // ToArray gives the component arrays of its own, apart from the lists in Pictures.
        clothe.commonSprites = Pictures.CommonClothes.ToArray();
        clothe.rareQuibSprites = Pictures.RareClothes.ToArray();
        clothe.epicQuibSprites = Pictures.EpicClothes.ToArray();
        clothe.commonVillagerSprites = Pictures.CommonVillagers.ToArray();
        clothe.rareVillagerSprites = Pictures.RareVillagers.ToArray();
        clothe.epicVillagerSprites = Pictures.EpicVillagers.ToArray();
    }
}
