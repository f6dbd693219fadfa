namespace QuibVillage.Game.Ads;

/// <summary>When the free rainbow run has come back: once per refresh interval since its last use.</summary>
public static class FreeRainbow
{
    private const int SecondsPerDay = 86400;

    /// <summary>
    /// True while the free use is spent, by the real clock (UTC seconds, which never move backwards); 0 means never
    /// used, and a last use later than now (a save from a clock set forward) counts as just now.
    /// </summary>
    public static bool Spent(long now, long last, int refreshSeconds) => last != 0 && now - last < refreshSeconds;

    /// <summary>
    /// The same by the year-less time stamps, for a save from before the real clock. A stamp below the last use
    /// means the year has turned since: the gap is counted across the year's end, with the length of the year just gone.
    /// </summary>
    public static bool Spent(int now, int last, int refreshSeconds, DateTime localNow)
    {
        if (last == 0) return false;
        long since = (long)now - last;
        if (since < 0) since += (long)SecondsPerDay * DaysIn(localNow.Year - 1);
        return since < refreshSeconds;
    }

    private static int DaysIn(int year) => DateTime.IsLeapYear(Math.Max(year, 1)) ? 366 : 365;
}
