namespace QuibVillage.Game.State;

/// <summary>
/// The day counter: days of play since the saved first day, which is only a day of the year. Past New Year
/// the count goes on from the previous year's length instead of dropping below 1; after a whole year of
/// play it starts again from the first day, since the save has no year to count from.
/// </summary>
public static class DaysOfPlay
{
    public static int Count(DateTime today, int firstDay)
    {
        int day = today.DayOfYear;
        if (day < firstDay) day += DateTime.IsLeapYear(today.Year - 1) ? 366 : 365;
        return day - firstDay + 1;
    }
}
