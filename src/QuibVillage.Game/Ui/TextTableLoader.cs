using System.Text.Json;

namespace QuibVillage.Game.Ui;

/// <summary>The text table of each language, read from the game's text resources once, when first asked for.</summary>
public static class TextTableLoader
{
    private static readonly Lazy<LanguageScript>[] Tables =
        Languages.TextFiles.Select(file => new Lazy<LanguageScript>(() => Read(file))).ToArray();

    /// <summary>The table of a language of <see cref="Languages"/>; a scene takes its words with <see cref="LanguageScript.Use"/>.</summary>
    public static LanguageScript For(int language) => Tables[language].Value;

    private static LanguageScript Read(string file)
    {
        var stream = typeof(TextTableLoader).Assembly.GetManifestResourceStream("QuibVillage.Text." + file)
            ?? throw new InvalidOperationException($"The text resource {file} is missing from the game.");
        using (stream)
        using (var json = JsonDocument.Parse(stream))
            return LanguageScript.Read(json.RootElement, file);
    }
}
