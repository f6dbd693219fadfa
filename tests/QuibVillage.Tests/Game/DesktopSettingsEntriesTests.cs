/*
 * Covers the settings entries for the save and log folders, the about page, reduced motion and the
 * background mode. OpenSettings starts a village in the given language and opens the panel by a
 * real tap on the gear; the tests then tap entries with TapOn and read the labels, the store or
 * the host's list of opened places. Labels follow the state only after a step, so a step comes
 * before they are read. Language 0 shows English and 1 Polish.
 */
using System.Numerics;
using QuibVillage.Game.State;
using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.Scene;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class DesktopSettingsEntriesTests
{
    private static VillageHost OpenSettings(int language, params (SavedKey, object)[] save)
    {
        var v = VillageHost.Playing([(Language, language), .. save]);
        TapOn(v, v.Host.Find("SettingsButton")); // the gear on the top bar
        v.RunFor(0.5f);
        Assert.True(v.Controller.settings.settingsPopUp.ActiveSelf);
        return v;
    }

    private static void TapOn(VillageHost v, SceneObject entry)
    {
        // The object's own origin is carried to the screen, which is the middle of the entry as
        // long as its pivot is central. The tap goes through the host by position, so something
        // lying over the entry would catch it.
        var centre = Vector2.Transform(Vector2.Zero, entry.WorldMatrix);
        v.Host.Tap(centre.X, centre.Y);
    }

    [Fact]
    public void The_folder_entry_shows_where_the_save_and_the_logs_are_and_opens_either_folder()
    {
        var v = OpenSettings(0);
        TapOn(v, v.Controller.settings.settingsPopUp.Find("SaveFolder")!);
        v.RunFor(0.5f);
        var card = v.Controller.desktop.placesCard.window;

        Assert.True(card.ActiveSelf);
        Assert.Equal(v.Host.Links.SaveFolderPath, Text(card.Find("SavePath")!));
        Assert.Equal(v.Host.Links.LogFolderPath, Text(card.Find("LogPath")!));
        Assert.Null(card.Find("Unopened")); // shown only once an opening failed
        AssertStacked(card, "Title", "SaveHeading", "SavePath", "OpenSave", "LogHeading", "LogPath", "OpenLog");
        // The list of opened places keeps the order of the presses, so the log folder is expected
        // first.
        Assert.True(v.Host.Press(card.Find("OpenLog")!));
        Assert.True(v.Host.Press(card.Find("OpenSave")!));
        Assert.Equal([RecordingLinks.LogFolder, RecordingLinks.SaveFolder], v.Host.Links.Opened);
        // The card gets a frame to react, so a failure line that appeared late would still be
        // caught.
        v.Step();
        Assert.Null(card.Find("Unopened"));
    }

    [Theory]
    [InlineData("About", "/home/player/.local/share/quib-village/about.html")]
    [InlineData("OpenLog", "/home/player/.local/state/quib-village")]
    public void With_nothing_to_open_a_place_with_the_card_shows_the_place_instead(string entry, string place)
    {
        var v = OpenSettings(1);
        v.Host.Links.NoOpener = true;
        // The about entry sits on the settings panel, so there the card has to open by itself when
        // nothing can open the page. The log button is on the card, which is therefore opened
        // first.
        if (entry == "About") TapOn(v, v.Controller.settings.settingsPopUp.Find("About")!);
        else
        {
            v.Controller.desktop.OpenPlaces();
            v.RunFor(0.5f);
            Assert.True(v.Host.Press(v.Controller.desktop.placesCard.window.Find(entry)!));
        }
        v.RunFor(0.5f);

        var card = v.Controller.desktop.placesCard.window;
        Assert.True(card.ActiveSelf);
        // Both sides are brought to the platform's own separator, so the comparison holds on
        // systems that write paths with a backslash.
        Assert.Equal(place.Replace('/', Path.DirectorySeparatorChar), Text(card.Find("Unopened")!.Find("Place")!).Replace('/', Path.DirectorySeparatorChar));
        Assert.StartsWith("Nic na tym komputerze", Text(card.Find("Unopened")!.Find("Line")!));
        AssertStacked(card, "Title", "OpenLog", "Unopened");
    }

    /// <summary>Each row lies wholly below the one before it, and the card holds them all.</summary>
    private static void AssertStacked(SceneObject window, params string[] rows)
    {
        var boxes = rows.Select(r => window.Find(r)!).ToList();
        for (int i = 1; i < boxes.Count; i++)
            Assert.True(Top(boxes[i]) >= Bottom(boxes[i - 1]), $"{rows[i]} overlaps {rows[i - 1]}");
        // The rows are known to be in order by now, so checking the first row's top and the last
        // row's bottom is enough for those between. Rows that just touch are allowed.
        var card = boxes[0].Parent!;
        Assert.True(Top(boxes[0]) >= -card.Size.Y / 2 && Bottom(boxes[^1]) <= card.Size.Y / 2, "a row reaches past the card");
    }

    private static float Top(SceneObject o) => o.LocalPosition.Y - o.Size.Y / 2;
    private static float Bottom(SceneObject o) => o.LocalPosition.Y + o.Size.Y / 2;

    private static string Text(SceneObject o) => o.Get<QuibVillage.Platform.Widgets.Label>().Text;

    [Theory]
    [InlineData(0, "Less motion: off", "Less motion: on")]
    [InlineData(1, "Mniej ruchu: wył.", "Mniej ruchu: wł.")]
    public void The_motion_entry_switches_reduced_motion_and_says_how_it_stands_however_it_was_switched(int language, string off, string on)
    {
        var v = OpenSettings(language);
        var entry = v.Controller.settings.settingsPopUp.Find("ReducedMotion")!;
        // Looks the label up afresh on each call, so it gives the text as it stands after the
        // latest step.
        string Said() => entry.Find("Label")!.Get<QuibVillage.Platform.Widgets.Label>().Text;
        v.Step();
        Assert.Equal(off, Said());

        TapOn(v, entry);
        v.Step();
        Assert.True(v.Host.Runtime.ReducedMotion);
        Assert.Equal(on, Said());

        // Set from outside the entry, so the label can only be right if it follows the runtime's
        // value and not its own count of taps.
        v.Host.Runtime.ReducedMotion = false; // as the M key does
        v.Step();
        Assert.Equal(off, Said());
    }

    [Theory]
    [InlineData(0, "When in the background: light", "When in the background: full speed", "When in the background: paused")]
    [InlineData(1, "W tle: oszczędnie", "W tle: pełna prędkość", "W tle: pauza")]
    public void The_background_entry_goes_round_light_full_speed_and_paused_and_saves_each(int language, string light, string full, string paused)
    {
        var v = OpenSettings(language);
        var entry = v.Controller.settings.settingsPopUp.Find("BackgroundMode")!;
        string Said() => entry.Find("Label")!.Get<QuibVillage.Platform.Widgets.Label>().Text;
        var seen = new List<(string, int)>();
        // Each round records the mode before tapping. Three taps go round all the modes, and the
        // fourth record shows that the round has closed at light again.
        for (int i = 0; i < 4; i++)
        {
            v.Step();
            seen.Add((Said(), v.Store.GetInt(BackgroundMode)));
            TapOn(v, entry);
        }

        Assert.Equal([(light, BackgroundLight), (full, BackgroundFullSpeed), (paused, BackgroundPaused), (light, BackgroundLight)], seen);
    }

    [Fact]
    public void A_background_mode_the_game_does_not_know_reads_as_light()
    {
        var v = OpenSettings(0, (BackgroundMode, 7));
        v.Step();
        Assert.Equal("When in the background: light",
            v.Controller.settings.settingsPopUp.Find("BackgroundMode")!.Find("Label")!.Get<QuibVillage.Platform.Widgets.Label>().Text);
        // The tap moves on from what the label says: 7 counts as light, so the next mode is full
        // speed and not something worked out from 7.
        TapOn(v, v.Controller.settings.settingsPopUp.Find("BackgroundMode")!);
        Assert.Equal(BackgroundFullSpeed, v.Store.GetInt(BackgroundMode));
    }
}
