namespace QuibVillage.Game.State;

/// <summary>
/// The game's real time, in UTC seconds since the start of 2000 (32 bits last until 2068): the computer's clock,
/// except that it never moves backwards. While the game runs it also counts its own frames, so a clock set back
/// during play neither stops it nor makes it live again through time it has already seen.
/// </summary>
public sealed class RealClock
{
    private static readonly DateTime Epoch = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    // The latest real time known, and the game's running time when it was known.
    private long anchor = long.MinValue;
    private double anchorRunning;

    public static long SecondsOf(DateTime utc) => (long)Math.Floor((utc - Epoch).TotalSeconds);

    /// <summary>Now, from the computer's universal time and the seconds of frames the game has run.</summary>
    public long Now(DateTime utcNow, double running)
    {
        long wall = SecondsOf(utcNow);
        long carried = Carried(running);
        if (wall < carried) return carried;
        (anchor, anchorRunning) = (wall, running);
        return wall;
    }

    /// <summary>A real time seen before (one the save kept): from now on the clock never shows less.</summary>
    public void HaveSeen(long seconds, double running)
    {
        if (seconds > Carried(running)) (anchor, anchorRunning) = (seconds, running);
    }

    private long Carried(double running) =>
        anchor == long.MinValue ? long.MinValue : anchor + (long)Math.Floor(running - anchorRunning);
}
