using QuibVillage.Game.State;
using QuibVillage.Platform.SavedState;

namespace QuibVillage.Game.Ui;

/// <summary>
/// The game's languages, in the order of the saved "language" value: a third language is one more text file and
/// one more line here.
/// </summary>
public static class Languages
{
    public const int English = 0, Polish = 1;

    /// <summary>The text file of each language, by its saved value.</summary>
    public static readonly IReadOnlyList<string> TextFiles = ["en.json", "pl.json"];

    /// <summary>The saved choice; a value that names no language speaks English.</summary>
    public static int Saved(ISavedState store)
    {
        int language = store.GetInt(SaveKeys.Language);
        return language >= 0 && language < TextFiles.Count ? language : English;
    }

    /// <summary>The text table of the saved choice.</summary>
    public static LanguageScript SavedTable(ISavedState store) => TextTableLoader.For(Saved(store));
}
