using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.Ui;

/// <summary>The settings entry that says what the game does while another window has the focus.</summary>
public sealed class BackgroundModeEntry : SettingsWordsEntry
{
    /// <summary>Where the words of the first mode stand in the desktop's text table; the others follow in the modes' order.</summary>
    public const int FirstWords = 3;

    /// <summary>The saved mode, a value outside the known ones read as the default.</summary>
    public static int Mode(Platform.SavedState.ISavedState store) =>
        store.GetInt(BackgroundMode) is var mode and >= BackgroundLight and <= BackgroundPaused ? mode : BackgroundLight;

    protected override string Words() => languageScript.settings.desktopHabitsEN[FirstWords + Mode(Store)];
}
