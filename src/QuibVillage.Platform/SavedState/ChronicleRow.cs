namespace QuibVillage.Platform.SavedState;

/// <summary>
/// One row of the village's chronicle: an hour (or, once old, a whole day) of real time, UTC seconds since the start
/// of 2000 at <see cref="Start"/>, with what happened in it. <see cref="Events"/> is a short space-separated list of
/// codes, <see cref="Chapter"/> counts the village resets before it.
/// </summary>
public readonly record struct ChronicleRow(long Start, int Span, long TripSnacks, long FactorySnacks, long Taps, long QuibsSent,
    long SecondsPlayed, long SecondsAway, string Events, int Chapter)
{
    public const int Hour = 3600;
    public const int Day = 86400;

    public static ChronicleRow Empty(long start, int span, int chapter) => new(start, span, 0, 0, 0, 0, 0, 0, "", chapter);

    /// <summary>The start of the UTC day the row lies in.</summary>
    public long DayStart => DayOf(Start);

    public long Snacks => TripSnacks + FactorySnacks;

    public static long DayOf(long seconds) => seconds - Modulo(seconds, Day);

    public static long HourOf(long seconds) => seconds - Modulo(seconds, Hour);

    private static long Modulo(long seconds, int span) => ((seconds % span) + span) % span;
}
