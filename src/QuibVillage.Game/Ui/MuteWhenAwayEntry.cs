using QuibVillage.Platform.SavedState;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.Ui;

/// <summary>The settings entry that says whether the game falls silent while another window has the focus.</summary>
public sealed class MuteWhenAwayEntry : Behaviour
{
    /// <summary>Where the words of the switch on, then off, stand in the desktop's text table.</summary>
    public const int OnWords = 6, OffWords = 7;

    public LanguageScript languageScript = null!;
    public Label label = null!;

    public static bool On(ISavedState store) => store.GetInt(MuteWhenAway) != 0;

    /// <summary>Whether the game is silent now: every sound off (M), or the window in the background with the switch on.</summary>
    public static bool Silent(ISavedState store, bool focused) => store.GetInt(SoundMuted) == 1 || (!focused && On(store));

    public override void Update()
    {
        var words = languageScript.desktopHabitsEN[On(Store) ? OnWords : OffWords];
        if (label.Text != words) label.Text = words;
    }
}
