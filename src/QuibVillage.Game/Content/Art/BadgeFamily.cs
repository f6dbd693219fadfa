namespace QuibVillage.Game.Content.Art;

/// <summary>
/// The achievements' badge families: each building's tiers, taps, snacks in all, longest play, days, every
/// building's tier, town level and income while away. Family k holds the achievements from First[k] on.
/// </summary>
internal static class BadgeFamily
{
    public const int Buildings = State.BuildingIndex.Count;
    public const int Taps = 6, Snacks = 7, PlayTime = 8, Days = 9, AllBuildings = 10, Town = 11, Away = 12, Count = 13;

    private static readonly int[] First = [0, 8, 16, 24, 32, 40, 48, 56, 64, 72, 80, 88, 92, 100];

    /// <summary>The family of an achievement, its step within the family (from 1) and the family's number of steps.</summary>
    public static (int Family, int Step, int Steps) Of(int achievement)
    {
        int family = 0;
        while (achievement >= First[family + 1]) family++;
        return (family, achievement - First[family] + 1, First[family + 1] - First[family]);
    }
}
