using System.Text.Json;

namespace QuibVillage.Game.Ui;

/// <summary>
/// One room's texts in the text table, read from one object of a language file; <see cref="LanguageScript"/>
/// holds one of each.
/// </summary>
public abstract class TextSection
{
    /// <summary>How many texts the section has; every language file gives each of them.</summary>
    internal abstract int Count { get; }

    /// <summary>Every text by its name in the language files, a single text as a list of one.</summary>
    internal abstract IEnumerable<(string Name, bool IsList, string[] Texts)> Texts();

    internal abstract void Read(JsonElement texts, string file, string section);

    internal abstract void Use(TextSection language);
}

/// <summary>
/// A section's texts are its fields; its list of entries ties each to its name in the language files (the
/// field's name without "EN") and, for a list, to the number of entries every language must give, or 0 where the
/// count is the language's own. A new text is a field, a line in the list, and the text in every language's file.
/// </summary>
public abstract class TextSection<TSelf> : TextSection where TSelf : TextSection<TSelf>
{
    protected delegate ref string TextField(TSelf texts);
    protected delegate ref string[] ListField(TSelf texts);

    protected sealed record Entry(string Name, TextField? Text, ListField? List, int Length)
    {
        public bool IsList => List != null;
    }

    protected static Entry Text(string field, TextField text) => new(field[..^2], text, null, 0);
    protected static Entry List(string field, ListField list, int length = 0) => new(field[..^2], null, list, length);

    protected abstract IReadOnlyList<Entry> Entries { get; }

    private TSelf Self => (TSelf)this;

    internal override int Count => Entries.Count;

    internal override IEnumerable<(string Name, bool IsList, string[] Texts)> Texts() =>
        Entries.Select(e => (e.Name, e.IsList, e.IsList ? e.List!(Self) : new[] { e.Text!(Self) }));

    /// <summary>
    /// Takes this section's texts from its object in a language file, checking them as they are read: every text
    /// there, no text the game does not know, each list of its length.
    /// </summary>
    internal override void Read(JsonElement texts, string file, string section)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var text in texts.EnumerateObject())
        {
            var e = Entries.FirstOrDefault(e => e.Name == text.Name)
                ?? throw new InvalidDataException($"{file} has a text '{text.Name}' in '{section}' that the game does not have there.");
            seen.Add(e.Name);
            if (e.IsList) e.List!(Self) = Strings(text.Value, e, file);
            else e.Text!(Self) = text.Value.ValueKind == JsonValueKind.String
                ? text.Value.GetString()!
                : throw new InvalidDataException($"The text '{e.Name}' in {file} is not a string.");
        }
        foreach (var e in Entries)
            if (!seen.Contains(e.Name)) throw new InvalidDataException($"The text '{e.Name}' is missing from {file}.");
    }

    private static string[] Strings(JsonElement value, Entry e, string file)
    {
        if (value.ValueKind != JsonValueKind.Array || value.EnumerateArray().Any(v => v.ValueKind != JsonValueKind.String))
            throw new InvalidDataException($"The text '{e.Name}' in {file} is not a list of strings.");
        var list = value.EnumerateArray().Select(v => v.GetString()!).ToArray();
        if (e.Length > 0 && list.Length != e.Length)
            throw new InvalidDataException($"The list '{e.Name}' in {file} has {list.Length} entries; the game needs {e.Length}.");
        return list;
    }

    /// <summary>
    /// Takes every text of the same section of another table: the texts themselves, and each list entry by entry
    /// into this section's own list, so a reference taken to a list before the switch shows the new language too.
    /// </summary>
    internal override void Use(TextSection language)
    {
        var theirs = (TSelf)language;
        foreach (var e in Entries)
        {
            if (!e.IsList)
            {
                e.Text!(Self) = e.Text(theirs);
                continue;
            }
            ref string[] mine = ref e.List!(Self);
            var list = e.List(theirs);
            if (mine.Length == list.Length) Array.Copy(list, mine, list.Length);
            else mine = (string[])list.Clone();
        }
    }
}
