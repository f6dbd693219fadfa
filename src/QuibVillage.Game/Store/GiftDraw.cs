namespace QuibVillage.Game.Store;

/// <summary>Which rarity a gift's random number in 0 to 100 draws, from the store's chances in percent.</summary>
public static class GiftDraw
{
    /// <summary>The rarities, numbered as the wardrobe, its pictures and the save number them.</summary>
    public const int Common = 0, Rare = 1, Epic = 2;

    /// <summary>
    /// Epic above 100 − epic chance, rare above the common chance and below 100 − epic chance, common otherwise.
    /// The bands are half-open as the store has always drawn them: a number exactly on a border draws common.
    /// </summary>
    public static int Rarity(float r, float commonChance, float epicChance)
    {
        if (r > 100f - epicChance) return Epic;
        if (r > commonChance && r < 100f - epicChance) return Rare;
        return Common;
    }

    /// <summary>Whether an item of the list from <paramref name="first"/> on is not owned yet.</summary>
    public static bool AnyLeft(bool[] owned, int first)
    {
        for (int i = first; i < owned.Length; i++)
            if (!owned[i]) return true;
        return false;
    }
}
