namespace QuibVillage.Game.State;

/// <summary>
/// The game's measure of the local clock: seconds of the day plus 86400 per day of the year.
/// The year takes no part, so a difference across New Year comes out negative; each user decides what that means.
/// </summary>
public static class TimeStamp
{
    public static int Of(DateTime local) =>
        local.Second + 60 * local.Minute + 3600 * local.Hour + 86400 * local.DayOfYear;
}
