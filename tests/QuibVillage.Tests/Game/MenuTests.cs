/*
 * Checks the menu scene: its marks, captions, colours and volumes after the first frame, and what
 * its buttons change. The local Menu helper starts a host on an optional store and hands back the
 * menu's StartScript, whose fields the tests read directly. Choices go into the store, and the
 * village scene reads them when it starts, so the language test goes from menu to village and back
 * in one host.
 */
using QuibVillage.Game;
using QuibVillage.Game.Content.Motion;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.SavedState;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class MenuTests
{
    /// <summary>
    /// The step comes before the script is handed out, so the tests see the menu after its first
    /// frame. Saved values must already be in the store that is passed in.
    /// </summary>
    private static (HeadlessHost Host, StartScript Menu) Menu(SavedStateCache? store = null)
    {
        var host = new HeadlessHost(GameScenes.All, GameScenes.Menu, store: store);
        host.Step();
        return (host, host.Find("Menu").Get<StartScript>());
    }

    [Fact]
    public void The_first_start_selects_english_shows_help_on_and_plays_at_half_volume()
    {
        var (host, menu) = Menu();

        // The marks stand in the order English, Polish.
        Assert.Equal([true, false], menu.languageMark.Select(m => m.ActiveSelf));
        Assert.Null(host.Runtime.SelectedControl); // the ring is the keyboard's, not the language's mark
        Assert.Equal("HELP: ON", menu.tipsText.Text);
        Assert.Equal(StartScript.TipsShownColor, menu.tipsButton.Color);
        Assert.Equal((0.5f, 0.5f), (menu.menuMusic.Volume, menu.quibSound.Volume));
    }

    [Theory]
    [InlineData(0.2f, 0.7f)]
    [InlineData(0f, 0.8f)]
    [InlineData(0.9f, 0f)]
    public void The_saved_volumes_go_to_the_menu_s_tune_and_its_notes_and_music_at_0_leaves_the_effects_heard(float music, float effects)
    {
        var store = new SavedStateCache();
        store.SetFloat(MusicVolume, music);
        store.SetFloat(SfxVolume, effects);
        var (host, menu) = Menu(store);

        Assert.Equal((music, effects), (menu.menuMusic.Volume, menu.quibSound.Volume));
        // The listener scales everything that is heard, so it must stay at 1: music at 0 silences
        // the tune's own source and leaves the notes alone.
        Assert.Equal(1f, host.Runtime.Audio.ListenerVolume);
    }

    [Fact]
    public void The_help_switch_pressed_twice_is_back_where_it_started()
    {
        var (host, menu) = Menu();
        host.Press(host.Find("HelpButton"));
        // The saved value counts the other way from the caption: 1 means that help is off, 0 that
        // it is on.
        Assert.Equal(1, host.Store.GetInt(TipsON));
        Assert.Equal(("HELP: OFF", StartScript.TipsHiddenColor), (menu.tipsText.Text, menu.tipsButton.Color));

        host.Press(host.Find("HelpButton"));
        Assert.Equal(0, host.Store.GetInt(TipsON));
        Assert.Equal(("HELP: ON", StartScript.TipsShownColor), (menu.tipsText.Text, menu.tipsButton.Color));
    }

    [Theory]
    [InlineData(0, 0, "HELP: ON")]
    [InlineData(0, 1, "HELP: OFF")]
    [InlineData(1, 0, "POMOC: WŁ.")]
    [InlineData(1, 1, "POMOC: WYŁ.")]
    public void The_help_switch_speaks_the_saved_language(int language, int tips, string caption)
    {
        // Both values are saved before the menu starts, so its first caption must already be in
        // the right language, with no button pressed.
        var store = new SavedStateCache();
        store.SetInt(Language, language);
        store.SetInt(TipsON, tips);
        var (_, menu) = Menu(store);

        Assert.Equal(caption, menu.tipsText.Text);
    }

    [Fact]
    public void Choosing_a_language_turns_the_help_switch_into_it_at_once_and_keeps_its_look()
    {
        var (host, menu) = Menu();
        // Help is switched off first, so the switch has a look that differs from the starting one
        // and could be lost when the language changes.
        host.Press(host.Find("HelpButton"));

        host.Press(host.Find("Polski"));
        Assert.Equal(("POMOC: WYŁ.", StartScript.TipsHiddenColor), (menu.tipsText.Text, menu.tipsButton.Color));
        host.Press(host.Find("English"));
        Assert.Equal(("HELP: OFF", StartScript.TipsHiddenColor), (menu.tipsText.Text, menu.tipsButton.Color));
    }

    [Fact]
    public void A_help_value_of_neither_look_keeps_the_scene_look_in_the_saved_language()
    {
        var store = new SavedStateCache();
        store.SetInt(Language, 1);
        // 5 is neither on (0) nor off (1). The switch keeps the look the scene gives it, help
        // shown, but its caption is still put into Polish.
        store.SetInt(TipsON, 5);
        var (_, menu) = Menu(store);

        Assert.Equal(("POMOC: WŁ.", StartScript.TipsShownColor), (menu.tipsText.Text, menu.tipsButton.Color));
    }

    /// <summary>
    /// Note 0 sets 0.6, note 3 sets 1.2 and note 4 sets 1.4. The numbers 7 and -1 set no pitch, so
    /// they repeat the last one, or sound at 1.0 when no note came before.
    /// </summary>
    [Theory]
    [InlineData(new[] { 7 }, 1.0f)]
    [InlineData(new[] { 0 }, 0.6f)]
    [InlineData(new[] { 4, 7 }, 1.4f)]
    [InlineData(new[] { 3, -1 }, 1.2f)]
    public void Note_buttons_play_at_their_pitch_and_other_numbers_at_the_last_one(int[] notes, float pitch)
    {
        var (_, menu) = Menu();
        foreach (var n in notes) menu.NoteButton(n);

        // A number without a pitch of its own still plays, so the count equals the number of
        // presses.
        Assert.Equal(notes.Length, menu.quibSound.PlayCount);
        Assert.Equal(pitch, menu.quibSound.LastPlayedPitch);
    }

    [Fact]
    public void Choosing_polish_then_english_before_starting_shows_the_village_in_each()
    {
        var (host, _) = Menu();
        host.Press(host.Find("Polski"));
        host.Step();
        Assert.True(host.Find("Polski").Find("Chosen")!.ActiveSelf);
        host.Press(host.Find("StartButton"));
        host.Step(2); // the village loads at the end of the first frame and starts in the second
        var text = host.Find("QuibClick").Get<LanguageScript>();
        Assert.Equal(Words.Polish.upgrades.upgradesIndicatorEN, text.upgrades.upgradesIndicatorEN);

        // Goes back to the menu in the same host, so the store still says Polish and the press on
        // English has to replace it.
        host.Runtime.LoadSceneNow(GameScenes.Menu);
        host.Step();
        host.Press(host.Find("English"));
        host.Press(host.Find("StartButton"));
        host.Step(2);
        text = host.Find("QuibClick").Get<LanguageScript>();
        Assert.Equal(Words.English.upgrades.upgradesIndicatorEN, text.upgrades.upgradesIndicatorEN);
    }

    [Fact]
    public void Skipping_the_opening_shows_the_menu_at_once_and_hides_the_skip_button()
    {
        var (host, menu) = Menu();
        host.Press(host.Find("SkipButton"));
        host.Step();

        // The opening is cut short through a parameter on its animation, and the button is gone
        // from the scene's search one frame after the press.
        Assert.True(menu.firstScene.GetBool(SlideIn.SkipParameter));
        Assert.Null(host.Scene.Find("SkipButton"));
    }
}
