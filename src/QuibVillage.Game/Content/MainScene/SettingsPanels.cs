using System.Numerics;
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.State;
using QuibVillage.Game.Ui;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>
/// The settings: the gear on the top bar, the panel with its entries, the sound panel with the two sliders,
/// the reset pop-up with both resets side by side, and the card that asks once more before either.
/// </summary>
internal static class SettingsPanels
{
    private const float EntryWidth = 720, EntryHeight = 120;
    private const int Title = 0, About = 1, Mail = 2, Music = 3, Effects = 4, VillageReset = 5, TotalReset = 6, Cancel = 7;

    /// <summary>
    /// The gear on the top bar, built with the bar so every pop-up lies above it. It opens the interior list's
    /// settings entry, which brings the panel with it.
    /// </summary>
    public static void BuildButton(MainSceneContext c)
    {
        var q = c.Controller;
        var gear = c.Root.Box("SettingsButton", 985, 74, 96, 96);
        gear.Picture(Pictures.GearIcon);
        gear.Clickable(() => q.InsideButton(InteriorsRoom.InteriorSettings));
    }

    public static void Build(MainSceneContext c)
    {
        var settingsCard = BuildPanel(c);
        BuildSound(c);
        BuildConfirmation(c, [settingsCard, BuildResets(c)]);
    }

    /// <summary>The settings panel with its entries; returns its card.</summary>
    private static SceneObject BuildPanel(MainSceneContext c)
    {
        var q = c.Controller;
        // A control that could never work is not shown: the mail entry only once an address is set. Each entry is
        // built at the height given to it, once the card is as tall as the entries are many.
        List<Func<SceneObject, float, Label>> entries =
        [
            (card, y) => Entry(c, card, "Sound", y, () => q.settings.SettingButtons(SettingsPanelRoom.SoundEntry)),
            (card, y) => Entry(c, card, "Reset", y, () => q.settings.SettingButtons(SettingsPanelRoom.ResetEntry)),
            (card, y) => Entry(c, card, "Tutorial", y, () => q.settings.SettingButtons(SettingsPanelRoom.TutorialEntry)),
            (card, y) => Entry(c, card, "About", y, () => q.settings.SettingButtons(SettingsPanelRoom.AboutEntry), t => t.settings.settingsPanelEN[About]),
        ];
        if (MakerLinks.HasMail)
            entries.Add((card, y) => Entry(c, card, "Mail", y, () => q.settings.SettingButtons(SettingsPanelRoom.MailEntry), t => t.settings.settingsPanelEN[Mail]));
        entries.AddRange(
        [
            (card, y) => Entry(c, card, "SaveFolder", y, q.desktop.OpenPlaces, t => t.settings.desktopHabitsEN[ReducedMotionEntry.SaveFolder]),
            (card, y) => Entry(c, card, "Saves", y, q.desktop.OpenSaves, t => t.saves.playerSavesEN[SavesCard.Title]),
            (card, y) => WordsEntry<ReducedMotionEntry>(c, card, "ReducedMotion", y, q.desktop.ReducedMotionButton),
            (card, y) => WordsEntry<BackgroundModeEntry>(c, card, "BackgroundMode", y, q.desktop.BackgroundModeButton),
            (card, y) => WordsEntry<MuteWhenAwayEntry>(c, card, "MuteWhenAway", y, q.desktop.MuteWhenAwayButton),
            (card, y) => WordsEntry<NumberStyleEntry>(c, card, "NumberStyle", y, q.counter.NumberStyleButton),
        ]);

        float height = EntryTop + EntryStep * (entries.Count - 1) + EntryBottom, top = -height / 2f;
        var (pop, card) = Popup.Build(c.Root, "SettingsPopUp", new Vector2(880, height), 1060, q.settings.NoSettings);
        c.TableText(card.Box("Title", 0, top + 110, 600, 80), t => t.settings.settingsPanelEN[Title], 56, bold: true);
        var labels = entries.Select((build, row) => build(card, top + EntryTop + EntryStep * row)).ToArray();
        // The first three entries' words are set by the controller's start-up, the reset entry's again on closing.
        q.settings.settingsText = labels;
        q.settings.resetText = labels[1];
        q.settings.settingsPopUp = pop;
        return card;
    }

    /// <summary>An entry whose words say the choice in force, kept so by <typeparamref name="T"/>.</summary>
    private static Label WordsEntry<T>(MainSceneContext c, SceneObject card, string name, float y, Action press)
        where T : SettingsWordsEntry, new()
    {
        var label = Entry(c, card, name, y, press);
        var entry = label.Owner.Parent!.AddComponent<T>();
        entry.languageScript = c.Text;
        entry.label = label;
        return label;
    }

    // From the card's top to its first entry's middle (the title's band), from one entry to the next, and from
    // the last entry's middle to the card's bottom.
    private const float EntryTop = 270, EntryStep = 135, EntryBottom = 110;

    private static void BuildSound(MainSceneContext c)
    {
        var q = c.Controller;
        var (pop, card) = Popup.Build(c.Root, "SoundSettings", new Vector2(860, 580), 960, q.settings.NoSounds);
        c.TableText(card.Box("Title", 0, -210, 600, 80), t => t.settings.settingOption1EN, 56, bold: true);
        var sliders = new Slider[2];
        sliders[SettingsPanelRoom.MusicSliderIndex] = SliderRow(c, card, "Music", -60, t => t.settings.settingsPanelEN[Music]);
        sliders[SettingsPanelRoom.EffectsSliderIndex] = SliderRow(c, card, "Effects", 140, t => t.settings.settingsPanelEN[Effects]);
        sliders[SettingsPanelRoom.MusicSliderIndex].Bind(q.settings.MusicSlider);
        sliders[SettingsPanelRoom.EffectsSliderIndex].Bind(q.settings.SFXSlider);
        pop.AddComponent<SoundPanel>().sliders = sliders;
        q.settings.soundSliders = sliders;
        q.settings.soundSettings = pop;
    }

    private static Slider SliderRow(MainSceneContext c, SceneObject card, string name, float y, Func<LanguageScript, string> words)
    {
        // The words sit above their slider: for y = -60 the label is centred at -120 and the
        // slider at -40.
        c.TableText(card.Box(name + "Label", 0, y - 60, 700, 56), words, 40, bold: true, align: TextAlign.Left);
        var slider = card.Box(name + "Slider", 0, y + 20, 680, 64).AddComponent<Slider>();
        slider.TrackColor = Palette.SnowShade;
        slider.FillColor = Palette.Accent;
        slider.HandleColor = Palette.Card;
        return slider;
    }

    /// <summary>The reset pop-up with both resets side by side; returns its card.</summary>
    private static SceneObject BuildResets(MainSceneContext c)
    {
        var q = c.Controller;
        var (pop, card) = Popup.Build(c.Root, "ResetPopUp", new Vector2(940, 1240), 960, q.settings.NoReset);
        c.TableText(card.Box("Title", 0, -520, 640, 80), t => t.settings.settingOption2EN, 56, bold: true);
        var descriptions = new Label[2];
        descriptions[0] = ResetChoice(c, card, "Village", -260, t => t.settings.settingsPanelEN[VillageReset], Palette.Success,
            () => q.resetConfirmation.AskVillage());
        descriptions[1] = ResetChoice(c, card, "Total", 150, t => t.settings.settingsPanelEN[TotalReset], Palette.Accent,
            () => q.resetConfirmation.AskTotal());
        Entry(c, card, "NoReset", 500, q.settings.NoReset, t => t.settings.settingsPanelEN[Cancel]);
        q.settings.resetDescriptionText = descriptions;
        q.settings.resetPopUp = pop;
        return card;
    }

    private static Label ResetChoice(MainSceneContext c, SceneObject card, string name, float y,
        Func<LanguageScript, string> button, Rgba colour, Action ask)
    {
        // Each section is 380 high: centred at -260 and 150 they span -450 to -70 and -40 to 340,
        // clear of the cancel entry that starts at 440.
        var section = card.Box(name, 0, y, 860, 380);
        section.Panel(Palette.SnowShade.WithAlpha(120), 28).BlocksPointer = false;
        var description = section.Box("Description", 0, -70, 800, 200).Text("", 34);
        var press = section.Box("Button", 0, 110, 680, 110);
        press.Panel(colour, 55);
        press.Clickable(ask);
        c.TableText(press.Box("Label", 0, 0, 660, 110), button, 40, bold: true, Palette.Card);
        // Returned empty; BuildResets stores it at 0 for the village reset and 1 for the total
        // reset, where the controller finds it.
        return description;
    }

    /// <summary>The card that asks once more, over <paramref name="cardsBeneath"/>, the ones it is asked from.</summary>
    private static void BuildConfirmation(MainSceneContext c, SceneObject[] cardsBeneath)
    {
        var q = c.Controller;
        ResetConfirmation ask = null!;
        var popup = Popup.Build(c.Root, "ResetConfirmation", new Vector2(940, 1180), 960, () => ask.Close());
        var (pop, card) = popup;
        ask = pop.AddComponent<ResetConfirmation>();
        ask.closeButton = popup.Close;
        ask.controller = q;
        ask.cardsBeneath = cardsBeneath;
        ask.languageScript = c.Text;
        ask.titleText = card.Box("Title", 0, -490, 680, 80).Text("", 46, bold: true);
        ask.goesText = card.Box("Goes", 0, -300, 820, 250).Text("", 34);
        ask.staysText = card.Box("Stays", 0, -80, 820, 150).Text("", 34, color: Palette.Pine);
        ask.whereText = card.Box("Where", 0, 60, 820, 100).Text("", 30, color: Palette.SecondaryText);
        ask.folderText = card.Box("Folder", 0, 160, 820, 110).Text("", 28, bold: true);
        var yes = card.Box("Yes", 0, 320, 680, 110);
        yes.Panel(Palette.Accent, 55);
        yes.Clickable(ask.Confirm);
        ask.yesText = yes.Box("Label", 0, 0, 660, 110).Text("", 40, bold: true, Palette.Card);
        ask.yesButton = yes;
        ask.noText = Entry(c, card, "No", 470, ask.Close);
        q.resetConfirmation = ask;
    }

    /// <summary>A wide entry of a settings card and its label: with words from the text table, or left for the game to fill.</summary>
    private static Label Entry(MainSceneContext c, SceneObject card, string name, float y, Action press,
        Func<LanguageScript, string>? words = null)
    {
        var entry = card.Box(name, 0, y, EntryWidth, EntryHeight);
        entry.Panel(Palette.SnowShade, EntryHeight / 2f);
        entry.Clickable(press);
        // One line high, so a long entry ("When in the background: full speed") shrinks to stay on one line
        // rather than fill its button with two.
        var box = entry.Box("Label", 0, 0, EntryWidth - 40, EntryHeight / 2f);
        return words == null ? box.Text("", 40, bold: true) : c.TableText(box, words, 40, bold: true);
    }
}
