using System.Text.Json;

namespace QuibVillage.Game.Ui;

/// <summary>
/// The text table: every display text of one language, in sections by the room that shows them, each section's
/// texts in its fields ending in EN, the fields every reader reads (the ending names the field, not the language).
/// The scene's table takes its words from the table of the saved language with <see cref="Use"/>; each language's
/// table is read from its text file by <see cref="TextTableLoader"/>, one object of the file per section.
/// </summary>
public sealed class LanguageScript : QuibVillage.Platform.Scene.Component
{
    public readonly UpgradeTexts upgrades = new();
    public readonly VillageTexts village = new();
    public readonly StoreTexts store = new();
    public readonly AchievementTexts achievements = new();
    public readonly ChronicleTexts chronicle = new();
    public readonly RainbowTexts rainbow = new();
    public readonly DialogueTexts dialogue = new();
    public readonly AwayTexts away = new();
    public readonly SettingsTexts settings = new();
    public readonly SaveTexts saves = new();

    /// <summary>The sections by their names in the language files.</summary>
    private IEnumerable<(string Name, TextSection Texts)> Sections() =>
    [
        (nameof(upgrades), upgrades), (nameof(village), village), (nameof(store), store),
        (nameof(achievements), achievements), (nameof(chronicle), chronicle), (nameof(rainbow), rainbow),
        (nameof(dialogue), dialogue), (nameof(away), away), (nameof(settings), settings), (nameof(saves), saves),
    ];

    /// <summary>How many texts the table has; every language file gives each of them.</summary>
    public static int TextCount => new LanguageScript().Sections().Sum(s => s.Texts.Count);

    /// <summary>Every text of this table by its section and its name in the language files, a single text as a list of one.</summary>
    internal IEnumerable<(string Section, string Name, bool IsList, string[] Texts)> Texts() =>
        Sections().SelectMany(s => s.Texts.Texts().Select(t => (s.Name, t.Name, t.IsList, t.Texts)));

    /// <summary>
    /// A table of one language, read from its text file and checked against this table as it is read: every
    /// section and every text there, nothing the game does not know, each list of its length. A file that breaks
    /// any of these is refused with what is wrong, naming the file and the text.
    /// </summary>
    internal static LanguageScript Read(JsonElement file, string name)
    {
        var table = new LanguageScript();
        var sections = table.Sections().ToDictionary(s => s.Name, s => s.Texts, StringComparer.Ordinal);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var section in file.EnumerateObject())
        {
            if (!sections.TryGetValue(section.Name, out var texts))
                throw new InvalidDataException($"{name} has a section '{section.Name}' that the game does not have.");
            if (section.Value.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException($"The section '{section.Name}' in {name} is not an object of texts.");
            texts.Read(section.Value, name, section.Name);
            seen.Add(section.Name);
        }
        foreach (var section in sections.Keys)
            if (!seen.Contains(section)) throw new InvalidDataException($"The section '{section}' is missing from {name}.");
        return table;
    }

    /// <summary>
    /// Takes every text of another table, a loaded language, section by section; see <see cref="TextSection.Use"/>.
    /// Taking the same table again changes nothing more.
    /// </summary>
    public void Use(LanguageScript language)
    {
        foreach (var ((_, mine), (_, theirs)) in Sections().Zip(language.Sections())) mine.Use(theirs);
    }
}
