using System.Reflection;

namespace QuibVillage.Game.Ui;

public sealed partial class LanguageScript
{
    // Lists copied entry by entry into the English list (which keeps its identity), with their counts.
    // Lists not named here are replaced whole; single texts are replaced.
    private static readonly Dictionary<string, int> CopiedEntries = new()
    {
        ["upgradeName"] = 6, ["upgradeDescriptionShort"] = 6,
        ["shopperOpenedScrolled"] = 6, ["shopperOpenedScrolled2"] = 6,
        ["houseDescription"] = 9, ["gymDescription"] = 9, ["militaryDescription"] = 9,
        ["libraryDescription"] = 9, ["storeDescription"] = 9, ["factoryDescription"] = 9,
        ["achievmentsTitle"] = 100, ["achievmentsDescription"] = 100,
        ["rainbowWatch"] = 2, ["resetDescription"] = 2,
    };

    /// <summary>The English and Polish field of every text, by stem.</summary>
    internal static readonly IReadOnlyList<(string Stem, FieldInfo English, FieldInfo Polish)> Pairs = FindPairs();

    /// <summary>The language switch: every EN field takes its PL counterpart. Running it again changes nothing more.</summary>
    public void Polish()
    {
        foreach (var (stem, english, polish) in Pairs)
        {
            var pl = polish.GetValue(this);
            if (pl is string[] plList && CopiedEntries.TryGetValue(stem, out int count))
            {
                var enList = (string[])english.GetValue(this)!;
                Array.Copy(plList, enList, Math.Min(count, Math.Min(plList.Length, enList.Length)));
            }
            else
                english.SetValue(this, pl);
        }
    }

    private static List<(string, FieldInfo, FieldInfo)> FindPairs()
    {
        var pairs = new List<(string, FieldInfo, FieldInfo)>();
        foreach (var f in typeof(LanguageScript).GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (!f.Name.EndsWith("EN", StringComparison.Ordinal)) continue;
            var stem = f.Name[..^2];
            var polish = typeof(LanguageScript).GetField(stem + "PL")!;
            pairs.Add((stem, f, polish));
        }
        return pairs;
    }
}
