/*
 * Checks when the game falls silent and how the player switches that in the settings. The first
 * test asks the rule directly with a bare store: muted is silent in any case, and otherwise
 * silence needs both lost focus and a switch that is not 0. The second presses the real settings
 * entry in a running village and reads its label and the store.
 */
using QuibVillage.Game.State;
using QuibVillage.Game.Ui;
using QuibVillage.Game.Village;
using QuibVillage.Platform.SavedState;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class MuteWhenAwayTests
{
    [Theory]
    [InlineData(null, 0, true, false)]
    [InlineData(null, 0, false, true)] // on by default
    [InlineData(1, 0, false, true)]
    [InlineData(0, 0, false, false)]
    [InlineData(0, 1, true, true)] // M is heard whatever the switch
    [InlineData(1, 1, true, true)]
    [InlineData(7, 0, false, true)] // a damaged value is not read as off
    public void The_game_is_silent_when_muted_or_away_with_the_switch_on(int? muteWhenAway, int soundMuted, bool focused, bool silent)
    {
        var store = new SavedStateCache();
        // Null leaves the key unsaved, which is how the default is reached; saving 0 instead would
        // mean off.
        if (muteWhenAway is { } value) store.SetInt(MuteWhenAway, value);
        store.SetInt(SoundMuted, soundMuted);

        Assert.Equal(silent, MuteWhenAwayEntry.Silent(store, focused));
    }

    [Theory]
    [InlineData(0, "Mute when away: on", "Mute when away: off")]
    [InlineData(1, "Cisza w tle: wł.", "Cisza w tle: wył.")]
    public void The_settings_entry_switches_it_and_says_how_it_stands_leaving_the_volumes_alone(int language, string on, string off)
    {
        var v = VillageHost.Playing((Language, language), (MusicVolume, 0.4f), (SfxVolume, 0.6f));
        v.Controller.InsideButton(InteriorsRoom.InteriorSettings);
        var entry = v.Controller.settings.settingsPopUp.Find("MuteWhenAway")!;
        // Looks the label up at each call, so it reads the text as it stands after the latest
        // step.
        string Said() => entry.Find("Label")!.Get<QuibVillage.Platform.Widgets.Label>().Text;
        v.Step();
        Assert.Equal(on, Said());

        v.Host.Press(entry);
        v.Step();
        Assert.Equal(off, Said());
        Assert.Equal(0, v.Store.GetInt(MuteWhenAway));
        v.Host.Press(entry);
        v.Step();
        Assert.Equal(on, Said());
        Assert.Equal(1, v.Store.GetInt(MuteWhenAway));
        Assert.Equal((0.4f, 0.6f), (v.Store.GetFloat(MusicVolume), v.Store.GetFloat(SfxVolume)));
    }
}
