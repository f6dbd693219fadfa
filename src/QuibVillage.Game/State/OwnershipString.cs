using System.Text;

namespace QuibVillage.Game.State;

/// <summary>
/// Which wardrobe items of one rarity are owned: one character per item, '1' owned, '0' not.
/// </summary>
public static class OwnershipString
{
    /// <summary>What a first start stores: item 0 owned, then one '0' per picture (one longer than the list).</summary>
    public static string Fresh(int pictures) => "1" + new string('0', Math.Max(0, pictures));

    /// <summary>
    /// Cuts or pads the stored string to the list's length and reads the flags. Only the character '1' means
    /// owned; anything else (a '0', a damaged character) means not owned.
    /// </summary>
    public static string Fit(string? stored, int pictures, out bool[] owned)
    {
        stored ??= "";
        var fitted = stored.Length > pictures ? stored[..pictures] : stored.PadRight(pictures, '0');
        owned = new bool[pictures];
        for (int i = 0; i < pictures; i++) owned[i] = fitted[i] == '1';
        return fitted;
    }

    public static string Write(IReadOnlyList<bool> owned)
    {
        var sb = new StringBuilder(owned.Count);
        foreach (var o in owned) sb.Append(o ? '1' : '0');
        return sb.ToString();
    }
}
