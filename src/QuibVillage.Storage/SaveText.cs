namespace QuibVillage.Storage;

/// <summary>A sentence for the player in both of the game's languages; the terminal and the log take the English.</summary>
public sealed record SaveText(string English, string Polish)
{
    /// <summary>Words that come from the system or another program, the same in either language.</summary>
    public static SaveText Untranslated(string text) => new(text, text);

    public string In(bool polish) => polish ? Polish : English;
}
