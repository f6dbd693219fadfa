using System.Globalization;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    public const int StatisticsLines = 5;

    /// <summary>The library's five statistics lines: town level, snacks gathered, taps, income while away, longest visit.</summary>
    public Label[] statsLibraryText = [];

    // The numbers the lines last showed, so they are formatted only when one changes; none while the library is shut.
    private (int Level, long Gathered, int Taps, int Away, int Longest, WaitText.Unit Unit)? shownLibraryStats;

    /// <summary>
    /// The frame step's part while the library is open: each line its word and its number. It looks every frame,
    /// for the longest visit grows with the clock; the totals come from memory, not from the save.
    /// </summary>
    private void KeepLibraryStatsInStep()
    {
        if (!InteriorOpen(BuildingIndex.Library) || statsLibraryText.Length < StatisticsLines) return;
        int away = totals.AwayIncome;
        long gathered = totals.GatheredInAll;
        int seconds = (int)longestSession;
        var (longest, unit) = longestSession < 60f ? (seconds, WaitText.Unit.Seconds)
            : longestSession < 3600f ? (seconds / 60, WaitText.Unit.Minutes) : (seconds / 3600, WaitText.Unit.Hours);
        var now = (townLvl, gathered, totals.Taps, away, longest, unit);
        if (shownLibraryStats == now) return;
        shownLibraryStats = now;

        var t = languageScript;
        Line(0, t.achievements.leaderBoard1EN + townLvl.ToString(CultureInfo.InvariantCulture));
        Line(1, t.achievements.leaderBoard2EN + counter.Snacks(gathered));
        Line(2, t.achievements.leaderBoard3EN + counter.Snacks(now.Item3));
        Line(3, t.achievements.leaderBoard4EN + counter.Snacks(away));
        Line(4, t.achievements.leaderBoard5EN + WaitText.Count(longest, unit, t));
    }

    private void Line(int index, string text)
    {
        if (statsLibraryText[index].Text != text) statsLibraryText[index].Text = text;
    }
}
