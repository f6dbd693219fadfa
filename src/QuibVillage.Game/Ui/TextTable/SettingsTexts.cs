namespace QuibVillage.Game.Ui;

/// <summary>The settings, the resets, and the cards of the menu and the keys.</summary>
public sealed class SettingsTexts : TextSection<SettingsTexts>
{
    public string settingOption1EN = "";
    public string settingOption2EN = "";
    public string settingOption3EN = "";
    public string[] settingsPanelEN = [];
    /// <summary>The settings entries of the desktop: the save folder, and reduced motion off and on.</summary>
    public string[] desktopHabitsEN = [];
    /// <summary>The card of where the save and the logs are: its title, the two places and their buttons, and the line shown when nothing can open one.</summary>
    public string[] placesCardEN = [];
    /// <summary>The start menu's help switch: tips shown, tips hidden.</summary>
    public string[] helpSwitchEN = [];
    /// <summary>The card Esc brings up in the village: the question, what leaving keeps, quit, stay.</summary>
    public string[] quitCardEN = [];
    /// <summary>The card F1 shows: its title, then each key and what it does.</summary>
    public string[] keyCardEN = [];
    public string[] resetDescriptionEN = [];
    public string[] resetConfirmEN = [];
    /// <summary>Before the list of what a reset leaves as it was.</summary>
    public string resetStaysEN = "";
    /// <summary>The names of what a reset keeps, indexed as in <see cref="State.ResetKeeps"/>.</summary>
    public string[] resetKeptEN = [];
    /// <summary>The game's about page: its language code, title, introduction, version label, save label, save note.</summary>
    public string[] aboutPageEN = [];
    /// <summary>The language's name in its own words, on its button in the start menu.</summary>
    public string languageNameEN = "";

    private static readonly Entry[] All =
    [
        Text(nameof(settingOption1EN), static t => ref t.settingOption1EN),
        Text(nameof(settingOption2EN), static t => ref t.settingOption2EN),
        Text(nameof(settingOption3EN), static t => ref t.settingOption3EN),
        List(nameof(settingsPanelEN), static t => ref t.settingsPanelEN, 8),
        List(nameof(desktopHabitsEN), static t => ref t.desktopHabitsEN),
        List(nameof(placesCardEN), static t => ref t.placesCardEN, 6),
        List(nameof(helpSwitchEN), static t => ref t.helpSwitchEN, 2),
        List(nameof(quitCardEN), static t => ref t.quitCardEN),
        List(nameof(keyCardEN), static t => ref t.keyCardEN, 19),
        List(nameof(resetDescriptionEN), static t => ref t.resetDescriptionEN, 2),
        List(nameof(resetConfirmEN), static t => ref t.resetConfirmEN, 12),
        Text(nameof(resetStaysEN), static t => ref t.resetStaysEN),
        List(nameof(resetKeptEN), static t => ref t.resetKeptEN, 9),
        List(nameof(aboutPageEN), static t => ref t.aboutPageEN, 6),
        Text(nameof(languageNameEN), static t => ref t.languageNameEN),
    ];

    protected override IReadOnlyList<Entry> Entries => All;
}
