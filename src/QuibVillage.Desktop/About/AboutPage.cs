using System.Net;
using System.Reflection;
using QuibVillage.Storage;

namespace QuibVillage.Desktop.About;

/// <summary>
/// The game's own about page, the web entry of the settings while the game has no web page of its own. It comes
/// with the game as a template; opening it writes it into the data folder, filled in with the game's words in its
/// language, the version and the save's place, so the browser is shown a plain local file.
/// </summary>
public sealed class AboutPage
{
    public const string FileName = "about.html";

    private readonly string dataDirectory;

    public AboutPage(string dataDirectory) => this.dataDirectory = dataDirectory;

    public static string Version =>
        typeof(AboutPage).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";

    // The page's words, in the order the text table gives them.
    private static readonly string[] Slots = ["lang", "title", "intro", "versionLabel", "saveLabel", "saveNote"];

    /// <summary>The page's text in the words given, with the version and the save's path written in as plain text.</summary>
    public string Html(IReadOnlyList<string> words)
    {
        using var stream = typeof(AboutPage).Assembly.GetManifestResourceStream("QuibVillage.About.about.html")
            ?? throw new InvalidOperationException("The about page is missing from the game.");
        using var reader = new StreamReader(stream);
        var html = reader.ReadToEnd()
            .Replace("{{version}}", WebUtility.HtmlEncode(Version), StringComparison.Ordinal)
            .Replace("{{save}}", WebUtility.HtmlEncode(Path.Combine(dataDirectory, SaveFile.FileName)), StringComparison.Ordinal);
        for (int i = 0; i < Slots.Length; i++)
            html = html.Replace("{{" + Slots[i] + "}}", WebUtility.HtmlEncode(i < words.Count ? words[i] : ""), StringComparison.Ordinal);
        return html;
    }

    /// <summary>Writes the page into the data folder, whole or not at all, and returns its link.</summary>
    public string Write(IReadOnlyList<string> words)
    {
        var path = Path.Combine(dataDirectory, FileName);
        var building = path + ".new";
        File.WriteAllText(building, Html(words));
        File.Move(building, path, overwrite: true);
        return new Uri(path).AbsoluteUri;
    }
}
