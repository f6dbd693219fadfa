using System.Text.Json;

namespace QuibVillage.Game.Ui;

/// <summary>Fills a text table from the game's two text resources, one per language.</summary>
public static class TextTableLoader
{
    // Parsed once; each load of the main scene gets its own fresh lists, since the switch writes into them.
    private static readonly Lazy<JsonElement> English = new(() => Read("en.json"));
    private static readonly Lazy<JsonElement> PolishTexts = new(() => Read("pl.json"));

    public static void Load(LanguageScript table)
    {
        var english = English.Value;
        var polish = PolishTexts.Value;
        foreach (var (stem, en, pl) in LanguageScript.Pairs)
        {
            en.SetValue(table, Value(english, stem, en.FieldType, "en.json"));
            pl.SetValue(table, Value(polish, stem, pl.FieldType, "pl.json"));
        }
    }

    private static JsonElement Read(string file)
    {
        var stream = typeof(TextTableLoader).Assembly.GetManifestResourceStream("QuibVillage.Text." + file)
            ?? throw new InvalidOperationException($"The text resource {file} is missing from the game.");
        using (stream)
            return JsonDocument.Parse(stream).RootElement.Clone();
    }

    private static object Value(JsonElement texts, string stem, Type kind, string file)
    {
        if (!texts.TryGetProperty(stem, out var value))
            throw new InvalidOperationException($"The text '{stem}' is missing from {file}.");
        if (kind == typeof(string)) return value.GetString() ?? "";
        var list = new string[value.GetArrayLength()];
        int i = 0;
        foreach (var item in value.EnumerateArray()) list[i++] = item.GetString() ?? "";
        return list;
    }
}
