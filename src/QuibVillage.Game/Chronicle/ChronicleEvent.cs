namespace QuibVillage.Game.Chronicle;

/// <summary>
/// The events a chronicle row keeps, each as a short code in its space-separated list: "T3" a building reached tier 3,
/// "L2" the town reached level 2, "R" a rainbow run began, "G" a gift was opened, "X" the village started over.
/// </summary>
public readonly record struct ChronicleEvent(char Kind, int Value)
{
    public const char TierRise = 'T', TownLevel = 'L', Rainbow = 'R', Gift = 'G', Reset = 'X';

    public string Code => Kind is TierRise or TownLevel ? Kind + Value.ToString(System.Globalization.CultureInfo.InvariantCulture) : Kind.ToString();

    public static string Append(string events, ChronicleEvent added) => Join(events, added.Code);

    /// <summary>Two rows' lists as one, the earlier first.</summary>
    public static string Join(string earlier, string later) =>
        later.Length == 0 ? earlier : earlier.Length == 0 ? later : earlier + " " + later;

    /// <summary>The events of a row's list; a code this game does not know is passed over.</summary>
    public static IEnumerable<ChronicleEvent> Parse(string events)
    {
        foreach (var code in events.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            char kind = code[0];
            if (kind is Rainbow or Gift or Reset && code.Length == 1) yield return new(kind, 0);
            else if (kind is TierRise or TownLevel && int.TryParse(code.AsSpan(1), System.Globalization.NumberStyles.None,
                         System.Globalization.CultureInfo.InvariantCulture, out int value))
                yield return new(kind, value);
        }
    }
}
