using System.Globalization;
using QuibVillage.Game.Economy;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Village;

/// <summary>
/// The library's five statistics lines: town level, snacks gathered, taps, income while away, longest visit. The
/// totals come from memory, not from the save, and the lines are written only when a number changed.
/// </summary>
public sealed class LibraryStats : Behaviour
{
    public const int StatisticsLines = 5;

    public LanguageScript languageScript = null!;
    public PlayTotals totals = null!;
    public TownLooks townLooks = null!;
    public SnackCounter counter = null!;
    public Label[] statsLibraryText = [];

    // The numbers the lines last showed, so they are formatted only when one changes; forgotten as the library opens.
    private (int Level, long Gathered, int Taps, int Away, int Longest, WaitText.Unit Unit)? shown;

    /// <summary>The library opened: the lines are written afresh.</summary>
    public void Opened() => shown = null;

    /// <summary>The frame step's part while the library is open: it looks every frame, for the longest visit grows with the clock.</summary>
    public void KeepLibraryStatsInStep(bool libraryOpen)
    {
        if (!libraryOpen || statsLibraryText.Length < StatisticsLines) return;
        float longestSession = totals.LongestSession;
        int seconds = (int)longestSession;
        var (longest, unit) = longestSession < 60f ? (seconds, WaitText.Unit.Seconds)
            : longestSession < 3600f ? (seconds / 60, WaitText.Unit.Minutes) : (seconds / 3600, WaitText.Unit.Hours);
        var now = (townLooks.townLvl, totals.GatheredInAll, totals.Taps, totals.AwayIncome, longest, unit);
        if (shown == now) return;
        shown = now;

        var t = languageScript.achievements;
        Line(0, t.leaderBoard1EN + now.townLvl.ToString(CultureInfo.InvariantCulture));
        Line(1, t.leaderBoard2EN + counter.Snacks(now.GatheredInAll));
        Line(2, t.leaderBoard3EN + counter.Snacks(now.Taps));
        Line(3, t.leaderBoard4EN + counter.Snacks(now.AwayIncome));
        Line(4, t.leaderBoard5EN + WaitText.Count(longest, unit, languageScript));
    }

    private void Line(int index, string text)
    {
        if (statsLibraryText[index].Text != text) statsLibraryText[index].Text = text;
    }
}
