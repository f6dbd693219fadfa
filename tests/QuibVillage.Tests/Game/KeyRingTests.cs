/*
 * Plays the menu and the village without a window and checks where the focus ring stands after
 * each key and what Enter, Space, Esc and Help then do. Menu builds a host on the menu scene from
 * saved integers, VillageHost.Playing gives the village, and Ring presses one key repeatedly and
 * collects the names it lands on. Nothing advances by itself: a test calls Step where an effect
 * needs a frame, so the steps between a key and its check are part of the script. InPopup and Said
 * read the scene's objects for the checks.
 */
using QuibVillage.Game;
using QuibVillage.Game.State;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.Input;
using QuibVillage.Platform.SavedState;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

/// <summary>Every screen played from the keyboard alone: the menu, the village's own controls, and the key card.</summary>
public class KeyRingTests
{
    /// <summary>
    /// The values are in the store before the host exists, so the scene already finds them in its
    /// first frame, which the one Step runs.
    /// </summary>
    private static HeadlessHost Menu(params (IntKey Key, int Value)[] saved)
    {
        var store = new SavedStateCache();
        foreach (var (key, value) in saved) store.SetInt(key, value);
        var host = new HeadlessHost(GameScenes.All, GameScenes.Menu, store: store);
        host.Step();
        return host;
    }

    /// <summary>
    /// Gives one entry per press, read straight after the key with no frame between. "none" stands
    /// in when nothing is selected, so the list is as long as the number of presses. The ring keeps
    /// its place between calls, so a second call goes on from where the first stopped.
    /// </summary>
    private static List<string> Ring(HeadlessHost host, GameKey key, int presses)
    {
        var seen = new List<string>();
        for (int i = 0; i < presses; i++)
        {
            host.Key(key);
            seen.Add(host.Runtime.SelectedControl?.Name ?? "none");
        }
        return seen;
    }

    [Fact]
    public void The_menus_ring_goes_round_its_controls_and_enter_presses_the_one_in_it()
    {
        var host = Menu();
        var menu = host.Find("Menu").Get<StartScript>();

        // Ten controls and eleven presses: the last press comes round to Note0 again.
        Assert.Equal(["Note0", "Note1", "Note2", "Note3", "Note4", "English", "Polski", "HelpButton", "StartButton", "SkipButton", "Note0"],
            Ring(host, GameKey.Next, 11));
        // From Note0, Up goes backwards over the same wrap and stops on Polski, which the Space
        // below then presses.
        Assert.Equal(["SkipButton", "StartButton", "HelpButton", "Polski"], Ring(host, GameKey.Up, 4));

        host.Key(GameKey.Space);
        host.Step();
        Assert.Equal(Languages.Polish, host.Store.GetInt(Language));
        Assert.Equal([false, true], menu.languageMark.Select(m => m.ActiveSelf));
        Assert.Same(host.Find("Polski"), host.Runtime.SelectedControl); // the ring stays where the player left it

        // Right moves from Polski to HelpButton, so Enter flips the help switch from 0 to 1. The
        // scene is still the menu, which shows that a control in the ring takes Enter before the
        // start shortcut does.
        host.Key(GameKey.Right);
        host.Key(GameKey.Enter);
        Assert.Equal(1, host.Store.GetInt(TipsON));
        Assert.Equal(GameScenes.Menu, host.Scene.Name);
    }

    [Theory]
    [InlineData(GameKey.Enter)]
    [InlineData(GameKey.Space)]
    public void Enter_or_space_with_nothing_in_the_ring_starts(GameKey key)
    {
        var host = Menu();

        Assert.True(host.Key(key));
        // Two frames are needed: the village is loaded at the end of the first and starts in the
        // second.
        host.Step(2);

        Assert.Equal(GameScenes.Main, host.Scene.Name);
    }

    [Fact]
    public void Esc_on_the_menu_asks_before_quitting_and_the_card_closes_or_quits()
    {
        var host = Menu();
        var card = host.Find("Menu").Get<MenuKeys>().quitCard;

        Assert.True(host.Runtime.Back());
        host.Step();
        Assert.True(card.ActiveSelf);
        host.Key(GameKey.Enter); // nothing in the card's ring: Enter does not start the game beneath it
        host.Step(2);
        Assert.Equal(GameScenes.Menu, host.Scene.Name);

        // A second Back closes the card instead of quitting; quitting takes the card's own Quit
        // button.
        host.Runtime.Back();
        Assert.False(card.ActiveSelf);
        Assert.False(host.Runtime.QuitRequested);

        host.Runtime.Back();
        host.Step();
        // The reopened card starts with an empty ring, so the first Next gives Close and the
        // second Quit, where Enter presses it.
        Assert.Equal(["Close", "Quit"], Ring(host, GameKey.Next, 2));
        host.Key(GameKey.Enter);
        Assert.True(host.Runtime.QuitRequested);
    }

    [Fact]
    public void The_villages_ring_goes_over_its_own_controls_and_never_into_a_closed_or_open_pop_up()
    {
        var v = VillageHost.Playing();
        var seen = new List<string>();
        // Forty presses must be more than one full round, or the check below that the ring repeats
        // has nothing to find.
        for (int i = 0; i < 40; i++)
        {
            v.Host.Key(GameKey.Next);
            var ringed = v.Host.Runtime.SelectedControl!;
            Assert.False(InPopup(ringed), ringed.Name);
            seen.Add(ringed.Name);
        }

        foreach (var name in new[] { "KingCastle", "Clicker", "SettingsButton" }) Assert.Contains(name, seen);
        Assert.Contains(v.Controller.upgradePanel.upgrades[0].Name, seen);
        // IndexOf searches from the second entry and gives -1 if the first name never comes back;
        // indexing with -1 throws, so the line fails although it seems to compare a name with
        // itself.
        Assert.Equal(seen[0], seen[seen.IndexOf(seen[0], 1)]); // it goes round

        // The loop ends because the assertion above has shown that the gear is among the ring's
        // controls.
        var gear = v.Host.Find("SettingsButton");
        while (v.Host.Runtime.SelectedControl != gear) v.Host.Key(GameKey.Previous);
        int clicks = v.Store.GetInt(CookieClicks);
        v.Host.Key(GameKey.Enter);
        v.Step();
        Assert.True(v.Controller.settings.settingsPopUp.ActiveSelf); // the gear was pressed, not the clicker
        Assert.Equal(clicks, v.Store.GetInt(CookieClicks));
        v.Host.Key(GameKey.Next);
        Assert.True(v.Host.Runtime.SelectedControl!.IsInSubtreeOf(v.Controller.settings.settingsPopUp)); // now the card's ring
    }

    [Theory]
    [InlineData(GameScenes.Menu, 0, "Keys", "Esc")]
    [InlineData(GameScenes.Menu, 1, "Klawisze", "Spacja, Enter")]
    [InlineData(GameScenes.Main, 1, "Klawisze", "Spacja, Enter")]
    [InlineData(GameScenes.Main, 0, "Keys", "F11")]
    public void Help_shows_the_key_card_in_the_chosen_language_over_anything_open_and_hides_it_again(
        string scene, int language, string title, string aKey)
    {
        var host = scene == GameScenes.Menu ? Menu((Language, language)) : VillageHost.Playing((Language, language)).Host;
        var card = host.Find("Keys").Get<KeyCard>().window;
        host.Runtime.Back(); // the quit card: a pop-up that holds every key
        host.Step();

        Assert.True(host.Key(GameKey.Help));
        host.Step();

        Assert.True(card.ActiveSelf);
        Assert.Equal(title, Said(card.Find("Title")!));
        // The card has rows Row0 to Row8; all nine need a key text, and the expected one may stand
        // in any of them.
        var keys = Enumerable.Range(0, 9).Select(row => Said(card.Find($"Row{row}")!.Find("Key")!)).ToList();
        Assert.Contains(aKey, keys);
        Assert.All(keys, k => Assert.NotEqual("", k));
        host.Key(GameKey.Help);
        Assert.False(card.ActiveSelf);
        Assert.True(host.Find("QuitCard").ActiveSelf); // what was open stays open
    }

    [Fact]
    public void The_top_bar_marks_the_sound_off_while_it_is_off()
    {
        var v = VillageHost.Playing((SoundMuted, 1), (Language, Languages.Polish));
        v.Step();
        var mark = v.Host.Find("TopBar").Get<MutedMark>().mark;
        Assert.True(mark.ActiveSelf);
        Assert.Equal("Dźwięk wył. (M)", Said(mark));

        // The store is changed directly, with no key or button, so the mark has to follow the
        // saved value on the next frame.
        v.Store.SetInt(SoundMuted, 0);
        v.Step();
        Assert.False(mark.ActiveSelf);
    }

    /// <summary>
    /// The walk starts at the object itself, so a pop-up's root counts as inside the pop-up too; it
    /// ends when a parent is null.
    /// </summary>
    private static bool InPopup(SceneObject o)
    {
        for (var at = o; at != null; at = at.Parent)
            if (at.GetComponent<PopupWindow>() != null) return true;
        return false;
    }

    private static string Said(SceneObject o) => o.Get<Label>().Text;
}
