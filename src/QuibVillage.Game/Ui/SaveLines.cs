using System.Globalization;
using QuibVillage.Game.State;
using QuibVillage.Platform.SavedState;

namespace QuibVillage.Game.Ui;

/// <summary>What the save cards say of a save: its snacks, how many buildings stand, its village level and its date.</summary>
public static class SaveLines
{
    public static int Snacks(ISavedState save) => save.GetInt(SaveKeys.CookieCounter);

    public static int Buildings(ISavedState save)
    {
        BuildingCode.Parse(save.GetString(SaveKeys.BuildingSeed), out var standing);
        return standing.Count(stands => stands);
    }

    /// <summary>A daily copy's row: its day, snacks and village level.</summary>
    /// <param name="style">The number style the player chose, which the snacks are written in.</param>
    public static string CopyRow(LanguageScript text, int style, SaveSummary copy)
    {
        var words = text.saves.playerSavesEN;
        var values = AsStarted(copy);
        return Format(words[SavesCard.CopyRow], Day(words, copy.Written, SavesCard.DayFormat), SnackCount(text, style, values),
            Number(values.GetInt(SaveKeys.TownLvl)));
    }

    /// <summary>What a file offered as the save holds.</summary>
    public static string Holds(LanguageScript text, int style, SaveSummary offered)
    {
        var words = text.saves.playerSavesEN;
        var values = AsStarted(offered);
        return Format(words[SavesCard.Holds], SnackCount(text, style, values), Number(Buildings(values)),
            Number(values.GetInt(SaveKeys.TownLvl)), Day(words, offered.Written, SavesCard.DateTimeFormat));
    }

    /// <summary>What the village played now would give up.</summary>
    public static string Replaces(LanguageScript text, int style, ISavedState current) =>
        Format(text.saves.playerSavesEN[SavesCard.Replaces], SnackCount(text, style, current), Number(Buildings(current)));

    // The values as a start would read them, so a hand-edited file shows what the village would be.
    private static SavedStateCache AsStarted(SaveSummary save)
    {
        var values = new SavedStateCache(save.Values);
        SavedRanges.Apply(values);
        return values;
    }

    private static string Day(string[] words, DateTime when, int format) => when.ToString(words[format], CultureInfo.InvariantCulture);

    private static string SnackCount(LanguageScript text, int style, ISavedState save) => NumberText.Format(Snacks(save), style, text);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Format(string pattern, params object[] values) => string.Format(CultureInfo.InvariantCulture, pattern, values);
}
