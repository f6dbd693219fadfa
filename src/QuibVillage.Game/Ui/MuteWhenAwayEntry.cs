using QuibVillage.Platform.SavedState;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.Ui;

/// <summary>The settings entry that says whether the game falls silent while another window has the focus.</summary>
public sealed class MuteWhenAwayEntry : SettingsWordsEntry
{
    /// <summary>Where the words of the switch on, then off, stand in the desktop's text table.</summary>
    public const int OnWords = 6, OffWords = 7;

    public static bool On(ISavedState store) => store.GetInt(MuteWhenAway) != 0;

    /// <summary>Whether the game is silent now: every sound off (M), or the window in the background with the switch on.</summary>
    public static bool Silent(ISavedState store, bool focused) => store.GetInt(SoundMuted) == 1 || (!focused && On(store));

    protected override string Words() => languageScript.settings.desktopHabitsEN[On(Store) ? OnWords : OffWords];
}
