namespace QuibVillage.Storage;

/// <summary>A sentence for the player in both of the game's languages; the terminal and the log take the English.</summary>
public sealed record SaveText(string English, string Polish)
{
    public string In(bool polish) => polish ? Polish : English;
}
