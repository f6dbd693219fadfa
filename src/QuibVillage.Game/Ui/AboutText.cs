namespace QuibVillage.Game.Ui;

/// <summary>A rough wait, for an estimate: whole minutes (rounded up, at least one), from an hour on hours and minutes.</summary>
public static class AboutText
{
    // A pace so slow that the wait runs past a year says a year; the label stays readable.
    private const double LongestSeconds = 366 * 86400.0;

    public static string Of(double seconds, LanguageScript t)
    {
        int minutes = Math.Max(1, (int)Math.Ceiling(Math.Min(seconds, LongestSeconds) / 60));
        return minutes < 60 ? WaitText.Count(minutes, WaitText.Unit.Minutes, t) : WaitText.Of(minutes * 60, t);
    }
}
