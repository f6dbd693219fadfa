using System.Globalization;

namespace QuibVillage.Game.Ui;

/// <summary>
/// How every stretch of time reads, so the same wait says the same on every label: hours and minutes from an hour
/// on (the minutes rounded up, so a wait never reads shorter than it is), minutes and seconds below an hour,
/// seconds below a minute, in the table's unit words. A label that counts in one unit of its own choosing takes
/// the unit's word from here too.
/// </summary>
public static class WaitText
{
    public enum Unit { Seconds, Minutes, Hours }

    public static string Of(int seconds, LanguageScript t)
    {
        if (seconds >= 3600)
        {
            int minutes = (int)(((long)seconds + 59) / 60);
            int rest = minutes % 60;
            return Count(minutes / 60, Unit.Hours, t) + (rest > 0 ? " " + Count(rest, Unit.Minutes, t) : "");
        }
        if (seconds >= 60)
        {
            int rest = seconds % 60;
            return Count(seconds / 60, Unit.Minutes, t) + (rest > 0 ? " " + Count(rest, Unit.Seconds, t) : "");
        }
        return Count(seconds, Unit.Seconds, t);
    }

    /// <summary>A whole number of one unit: "5 minutes".</summary>
    public static string Count(long n, Unit unit, LanguageScript t) => n.ToString(CultureInfo.InvariantCulture) + " " + Word(unit, t);

    public static string Word(Unit unit, LanguageScript t) => unit switch
    {
        Unit.Seconds => t.village.secondsMoreEN,
        Unit.Minutes => t.village.minutesMoreEN,
        _ => t.village.hoursMoreEN,
    };
}
