using System.Globalization;

namespace QuibVillage.Game.Ui;

/// <summary>
/// How every stretch of time reads, so the same wait says the same on every label: hours and minutes from an hour
/// on (the minutes rounded up, so a wait never reads shorter than it is), minutes and seconds below an hour,
/// seconds below a minute, in the table's unit words.
/// </summary>
public static class WaitText
{
    public static string Of(int seconds, LanguageScript t)
    {
        static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
        if (seconds >= 3600)
        {
            int minutes = (int)(((long)seconds + 59) / 60);
            int rest = minutes % 60;
            return N(minutes / 60) + " " + t.hoursMoreEN + (rest > 0 ? " " + N(rest) + " " + t.minutesMoreEN : "");
        }
        if (seconds >= 60)
        {
            int rest = seconds % 60;
            return N(seconds / 60) + " " + t.minutesMoreEN + (rest > 0 ? " " + N(rest) + " " + t.secondsMoreEN : "");
        }
        return N(seconds) + " " + t.secondsMoreEN;
    }
}
