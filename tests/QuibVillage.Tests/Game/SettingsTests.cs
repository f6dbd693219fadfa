/*
 * Drives the settings panel and its sound sliders by taps, drags, keys and direct calls, then
 * compares the panels, the store and the volumes of the sources. OpenSettings is the usual way in:
 * it starts a village on a save, taps the gear and waits for the opening. Slider tests then open
 * the sound panel with SoundEntry, since arrow keys move no slider while it is closed. Other tests
 * leave the panel shut and check what start-up makes of saved, absent or first-run volumes.
 */
using System.Numerics;
using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.State;
using QuibVillage.Game.Ui;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.Input;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class SettingsTests
{
    /// <summary>
    /// Where the gear lies, in the coordinates Host.Tap takes. If it moves in the scene,
    /// OpenSettings fails at its own assertion, but the test that expects the settings to stay
    /// closed could still pass.
    /// </summary>
    private const float Gear = 985, TopBar = 74;

    private static VillageHost OpenSettings(params (SavedKey, object)[] save)
    {
        var v = VillageHost.Playing(save);
        v.Host.Tap(Gear, TopBar);
        v.RunFor(0.5f); // past the opening
        Assert.True(v.Controller.settings.settingsPopUp.ActiveSelf);
        return v;
    }

    /// <summary>
    /// A running total, so it is read before and after a choice and only the difference counts.
    /// </summary>
    private static int ClickCount(VillageHost v) => v.Controller.audioSource[SoundEntries.SettingsClick].PlayCount;

    /// <summary>
    /// An empty opens means that neither sub-panel shows, a null link that no page was opened. The
    /// choices -1 and 99 open nothing, yet they click like the rest.
    /// </summary>
    [Theory]
    [InlineData(0, "", RecordingLinks.AboutPage)] // no web page of our own: the game's about page
    [InlineData(1, "", null)]
    [InlineData(2, "SoundSettings", null)]
    [InlineData(3, "ResetPopUp", null)]
    [InlineData(4, "", null)] // no mail address is set
    [InlineData(5, "", null)]
    [InlineData(-1, "", null)]
    [InlineData(99, "", null)]
    public void Each_settings_choice_does_its_one_thing_and_every_choice_clicks(int choice, string opens, string? link)
    {
        var v = OpenSettings();
        int clicks = ClickCount(v);

        v.Controller.settings.SettingButtons(choice);

        Assert.Equal(clicks + 1, ClickCount(v));
        Assert.Equal(link == null ? [] : new[] { link }, v.Host.Links.Opened);
        Assert.Equal(opens == "SoundSettings", v.Controller.settings.soundSettings.ActiveSelf);
        Assert.Equal(opens == "ResetPopUp", v.Controller.settings.resetPopUp.ActiveSelf);
        Assert.True(v.Controller.settings.settingsPopUp.ActiveSelf);
    }

    [Fact]
    public void The_settings_gear_lies_beneath_the_popups_so_a_press_there_reaches_the_open_one()
    {
        var v = VillageHost.Playing((CookieCounter, 10));
        v.Controller.upgradePanel.UpgradeAfterClick(1);
        v.RunFor(0.5f);

        v.Host.Tap(Gear, TopBar); // on the upgrade panel's veil

        // Both halves count: the gear did not take the tap, and the upgrade panel did, which
        // closed it.
        Assert.False(v.Controller.settings.settingsPopUp.ActiveSelf);
        Assert.False(v.Controller.upgradePanel.quibUpgradePop.ActiveSelf);
    }

    [Fact]
    public void No_mail_entry_is_shown_while_no_address_is_set()
    {
        var v = OpenSettings();

        // Checked first, so that setting an address fails on this condition and not on the entry
        // that then appears.
        Assert.False(MakerLinks.HasMail);
        Assert.Null(v.Controller.settings.settingsPopUp.Find("Mail"));
    }

    [Fact]
    public void The_tutorial_choice_closes_the_panel_and_starts_the_tutorial_from_its_first_line()
    {
        var v = OpenSettings();

        v.Host.Press(v.Controller.settings.settingsPopUp.Find("Tutorial")!);

        Assert.False(v.Controller.settings.settingsPopUp.ActiveSelf);
        var d = v.Dialogue;
        Assert.True(d.dialogWindow.ActiveSelf);
        Assert.Equal(DialogueScript.TutorialId, d.dialogID);
        Assert.True(d.tutorialDialogue);
        Assert.False(d.introDialogue);
        Assert.False(d.tutorialOptions.ActiveSelf);
    }

    [Fact]
    public void Closing_the_settings_closes_the_sound_panel_too_and_gives_the_reset_entry_its_words_back()
    {
        var v = OpenSettings();
        v.Controller.settings.SettingButtons(SettingsPanelRoom.SoundEntry);
        // Puts in a text that only a restore can remove, so the last assertion cannot pass on
        // words that never changed.
        v.Controller.settings.resetText.Text = "something else";

        v.Host.Runtime.Back(); // Esc: the topmost, the sound panel
        Assert.False(v.Controller.settings.soundSettings.ActiveSelf);
        Assert.True(v.Controller.settings.settingsPopUp.ActiveSelf);
        // Back closed the sound panel alone, so it is opened again to have both open when
        // NoSettings runs.
        v.Controller.settings.SettingButtons(SettingsPanelRoom.SoundEntry);
        v.Controller.settings.NoSettings();

        Assert.False(v.Controller.settings.settingsPopUp.ActiveSelf);
        Assert.False(v.Controller.settings.soundSettings.ActiveSelf);
        Assert.Equal(v.Text.settings.settingOption2EN, v.Controller.settings.resetText.Text);
    }

    [Fact]
    public void Dragging_the_effects_slider_to_the_left_end_silences_every_sound_but_the_music_and_saves_zero()
    {
        var v = OpenSettings((MusicVolume, 0.8f), (SfxVolume, 0.6f));
        v.Controller.settings.SettingButtons(SettingsPanelRoom.SoundEntry);
        v.RunFor(0.5f);
        var slider = v.Controller.settings.soundSliders[1].Owner;
        // The slider's own origin carried into the scene. The whole drag keeps its Y and ends at X
        // 0, the scene's left edge.
        var at = Vector2.Transform(Vector2.Zero, slider.WorldMatrix);

        v.Host.Pointer.Down(at);
        v.Host.Pointer.Move(at with { X = at.X - 200 });
        v.Host.Pointer.Move(at with { X = 0 });
        v.Host.Pointer.Up(at with { X = 0 });

        // The fallback of -1 tells a saved zero from a key that was not written.
        Assert.Equal(0f, v.Store.GetFloat(SfxVolume.Name, -1f));
        var sources = v.Controller.audioSource;
        // Skips the music, which stands first in the list and, at 0.8, would fail here.
        Assert.All(sources.Skip(1), s => Assert.Equal(0f, s.Volume));
        Assert.Equal(0.8f, sources[SoundEntries.Music].Volume);
        Assert.Equal(0.8f, v.Store.GetFloat(MusicVolume));
    }

    [Fact]
    public void Arrow_keys_choose_a_slider_and_move_it_in_twentieths_to_either_end()
    {
        var v = OpenSettings((MusicVolume, 0.5f), (SfxVolume, 0.33f));
        v.Controller.settings.SettingButtons(SettingsPanelRoom.SoundEntry);
        var sliders = v.Controller.settings.soundSliders;
        Assert.Same(sliders[0].Owner, v.Host.Runtime.SelectedControl); // music first

        v.Host.Key(GameKey.Right);
        Assert.Equal(0.55f, v.Store.GetFloat(MusicVolume), 4);
        v.Host.Key(GameKey.Down);
        Assert.Same(sliders[1].Owner, v.Host.Runtime.SelectedControl);
        v.Host.Key(GameKey.Left); // from 0.33 to the step below, 0.30
        Assert.Equal(0.3f, v.Store.GetFloat(SfxVolume), 4);
        // Six steps of 0.05 take 0.30 to zero; the other 24 presses check that it stays there.
        for (int i = 0; i < 30; i++) v.Host.Key(GameKey.Left);

        Assert.Equal(0f, v.Store.GetFloat(SfxVolume.Name, -1f));
        Assert.Equal(0.55f, v.Store.GetFloat(MusicVolume), 4);
        // Twenty steps lead from zero to 1, and the ten left over must not pass it.
        for (int i = 0; i < 30; i++) v.Host.Key(GameKey.Right);
        Assert.Equal(1f, v.Store.GetFloat(SfxVolume));
    }

    [Fact]
    public void After_Tab_takes_the_ring_to_the_close_button_up_brings_it_back_to_the_slider_chosen_last()
    {
        var v = OpenSettings((SfxVolume, 0.5f));
        v.Controller.settings.SettingButtons(SettingsPanelRoom.SoundEntry);
        v.Host.Key(GameKey.Down);
        var effects = v.Controller.settings.soundSliders[1].Owner;

        v.Host.Key(GameKey.Next);
        Assert.NotSame(effects, v.Host.Runtime.SelectedControl);
        v.Host.Key(GameKey.Left); // the pop-up's now: no slider moves
        Assert.Equal(0.5f, v.Store.GetFloat(SfxVolume));
        v.Host.Key(GameKey.Up);

        Assert.Same(effects, v.Host.Runtime.SelectedControl);
        // The step from 0.50 to 0.45 shows that the slider takes the arrows again, and not just
        // the ring.
        v.Host.Key(GameKey.Left);
        Assert.Equal(0.45f, v.Store.GetFloat(SfxVolume), 4);
    }

    [Fact]
    public void By_night_closing_the_settings_gives_the_village_its_lights_back()
    {
        var v = VillageHost.Playing((TimeOption, 2));
        var lights = v.Controller.interiors.lightSources!;
        // The lights must be on beforehand, or the last assertion would say nothing about getting
        // them back.
        Assert.True(lights.ActiveSelf);

        v.Host.Tap(Gear, TopBar);
        v.RunFor(0.5f);
        v.Host.Runtime.Back();

        Assert.False(v.Controller.settings.settingsPopUp.ActiveSelf);
        Assert.False(v.Controller.interiors.buildingPop[InteriorsRoom.InteriorSettings].ActiveSelf);
        Assert.True(lights.ActiveSelf);
    }

    [Fact]
    public void Arrow_keys_move_no_slider_while_the_sound_panel_is_closed()
    {
        var v = OpenSettings((SfxVolume, 0.4f));
        v.Controller.settings.SettingButtons(SettingsPanelRoom.SoundEntry);
        // Chooses the effects slider first, so that a Left still reaching it would save 0.35 and
        // be seen.
        v.Host.Key(GameKey.Down);
        v.Controller.settings.NoSounds();

        v.Host.Key(GameKey.Left);
        Assert.Equal(0.4f, v.Store.GetFloat(SfxVolume));
    }

    /// <summary>
    /// The second row saves the music at 0, which must be kept as a choice and not taken for a
    /// missing value that becomes 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.75f)]
    [InlineData(0f, 1f)]
    public void Start_up_sets_the_sounds_and_the_sliders_to_the_saved_volumes(float music, float effects)
    {
        var v = VillageHost.Playing((MusicVolume, music), (SfxVolume, effects));
        var q = v.Controller;

        Assert.Equal(music, q.audioSource[SoundEntries.Music].Volume);
        Assert.All(q.audioSource.Skip(1), s => Assert.Equal(effects, s.Volume));
        Assert.Equal(music, q.settings.soundSliders[0].Value);
        Assert.Equal(effects, q.settings.soundSliders[1].Value);
    }

    [Fact]
    public void The_first_run_sets_both_volumes_to_one_half_and_closes_the_settings()
    {
        // Nothing in this save marks a game under way, so the first step treats it as a first run,
        // and 0.9 and 0.1 give way to 0.5.
        var v = new VillageHost(VillageHost.With((MusicVolume, 0.9f), (SfxVolume, 0.1f)));
        v.Host.Step();

        Assert.Equal(0.5f, v.Store.GetFloat(MusicVolume));
        Assert.Equal(0.5f, v.Store.GetFloat(SfxVolume));
        Assert.Equal(0.5f, v.Controller.settings.soundSliders[1].Value);
        Assert.Equal(0.5f, v.Controller.audioSource[SoundEntries.Tap].Volume);
        Assert.False(v.Controller.settings.settingsPopUp.ActiveSelf);
    }

    [Fact]
    public void A_save_kept_before_the_volumes_were_saved_plays_at_half_volume_rather_than_in_silence()
    {
        // No volume is saved here, unlike a saved 0, which start-up keeps as silence.
        var v = VillageHost.Playing();

        Assert.Equal(0.5f, v.Controller.audioSource[SoundEntries.Music].Volume);
        Assert.Equal(0.5f, v.Controller.audioSource[SoundEntries.Tap].Volume);
    }

    [Fact]
    public void With_the_music_alone_in_the_sound_list_the_effects_slider_changes_nothing_and_saves_nothing()
    {
        var v = VillageHost.Playing((MusicVolume, 0.4f), (SfxVolume, 0.7f));
        var settings = v.Controller.settings;
        var music = settings.audioSource[SoundEntries.Music];
        // With the list cut to the music alone the slider has no effect to act on, and the 0.7
        // left in the store shows that it does not save its value either.
        settings.audioSource = [music];

        settings.SFXSlider(0f);

        Assert.Equal(0.7f, v.Store.GetFloat(SfxVolume));
        Assert.Equal(0.4f, music.Volume);
    }
}
