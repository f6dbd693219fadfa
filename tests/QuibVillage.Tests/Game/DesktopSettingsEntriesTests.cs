/*
 * Uses the settings window as a player would, tapping its entries at their place on screen, and
 * checks what the platform was asked to do. OpenSettings gets there through the gear button, and
 * TapOn turns an entry's position into a tap.
 */
using System.Numerics;
using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.Scene;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class DesktopSettingsEntriesTests
{
    private static VillageHost OpenSettings(int language)
    {
        var v = VillageHost.Playing((Language, language));
        TapOn(v, v.Host.Find("SettingsButton")); // the gear on the top bar
        // Gives the window half a second of frames before its entries are tapped.
        v.RunFor(0.5f);
        Assert.True(v.Controller.settingsPopUp.ActiveSelf);
        return v;
    }

    private static void TapOn(VillageHost v, SceneObject entry)
    {
        // The local origin is the entry's pivot, so the tap lands there.
        var centre = Vector2.Transform(Vector2.Zero, entry.WorldMatrix);
        v.Host.Tap(centre.X, centre.Y);
    }

    [Fact]
    public void The_save_folder_entry_opens_the_folder_of_the_save()
    {
        var v = OpenSettings(0);
        TapOn(v, v.Controller.settingsPopUp.Find("SaveFolder")!);

        Assert.Equal([RecordingLinks.SaveFolder], v.Host.Links.Opened);
    }

    [Theory]
    [InlineData(0, "Less motion: off", "Less motion: on")]
    [InlineData(1, "Mniej ruchu: wył.", "Mniej ruchu: wł.")]
    public void The_motion_entry_switches_reduced_motion_and_says_how_it_stands_however_it_was_switched(int language, string off, string on)
    {
        var v = OpenSettings(language);
        var entry = v.Controller.settingsPopUp.Find("ReducedMotion")!;
        // Looks the text up at each call, because the label changes between the checks.
        string Said() => entry.Find("Label")!.Get<QuibVillage.Platform.Widgets.Label>().Text;
        v.Step();
        Assert.Equal(off, Said());

        TapOn(v, entry);
        v.Step();
        Assert.True(v.Host.Runtime.ReducedMotion);
        Assert.Equal(on, Said());

        // Switched past the entry, so the label has to follow the runtime's state and not count
        // its own taps.
        v.Host.Runtime.ReducedMotion = false; // as the M key does
        v.Step();
        Assert.Equal(off, Said());
    }
}
