using System.Reflection;
using System.Text;

namespace QuibVillage.Game.Content.Text;

/// <summary>Every character the game can show: printable ASCII plus whatever the text tables hold.</summary>
public static class Glyphs
{
    /// <summary>Symbols the scenes draw on buttons, in any language.</summary>
    public const string Symbols = "▶✔✘×…";

    public static IReadOnlyCollection<int> All()
    {
        var set = new SortedSet<int>();
        for (int c = 32; c < 127; c++) set.Add(c);
        foreach (var rune in Symbols.EnumerateRunes()) set.Add(rune.Value);
        var assembly = typeof(Glyphs).Assembly;
        foreach (var name in assembly.GetManifestResourceNames())
        {
            if (!name.StartsWith("QuibVillage.Text.", StringComparison.Ordinal)) continue;
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!, Encoding.UTF8);
            foreach (var rune in reader.ReadToEnd().EnumerateRunes())
                if (!Rune.IsControl(rune)) set.Add(rune.Value);
        }
        return set;
    }
}
