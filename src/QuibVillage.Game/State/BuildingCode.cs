using System.Text;

namespace QuibVillage.Game.State;

/// <summary>
/// All six buildings' tiers and levels in one string: empty, or twelve digits, tier then level of buildings 0 to 5.
/// </summary>
public static class BuildingCode
{
    public const int MaxTier = 8;
    public const int MaxLevel = 9;
    public const int TierCount = MaxTier + 1;
    public const int LevelsPerTier = MaxLevel + 1;

    /// <summary>
    /// Fills six fresh records from a code and reports which buildings stand (tier or level above 0).
    /// The game only writes empty or twelve-digit codes; a damaged one (another length, a character that is
    /// not a digit) is read position by position: a missing position or a non-digit reads 0, a tier above 8
    /// reads 8, characters past the twelfth are ignored. So a damaged save keeps what it can and never throws.
    /// </summary>
    public static Upgrades[] Parse(string? code, out bool[] standing)
    {
        var records = new Upgrades[BuildingIndex.Count];
        standing = new bool[BuildingIndex.Count];
        for (int i = 0; i < BuildingIndex.Count; i++)
        {
            int tier = Math.Min(DigitAt(code, 2 * i), MaxTier);
            int level = DigitAt(code, 2 * i + 1);
            records[i] = new Upgrades(tier, level, 0);
            standing[i] = tier != 0 || level != 0;
        }
        return records;
    }

    public static string Write(IReadOnlyList<Upgrades> records)
    {
        var sb = new StringBuilder(2 * records.Count);
        foreach (var r in records) sb.Append(r.tier).Append(r.level);
        return sb.ToString();
    }

    private static int DigitAt(string? code, int index) =>
        code != null && index < code.Length && code[index] is >= '0' and <= '9' ? code[index] - '0' : 0;
}
