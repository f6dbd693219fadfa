/*
 * Checks how a run of window states, one Update a frame, becomes focus and background events. The
 * watcher remembers the state before, so the order of updates matters and each test starts a new
 * one. The background mode passed to Update decides whether losing focus counts as going to the
 * background, and how many frames Draws lets through.
 */
using QuibVillage.Desktop;
using QuibVillage.Game.State;

namespace QuibVillage.Tests.Desktop;

public class WindowFocusWatcherTests
{
    // Each step is "m" (minimised) or "w" (shown), then "f" (focused) or "u" (unfocused).
    [Theory]
    [InlineData("wf wf wf", "None None None")]
    [InlineData("wf wu wu wf wu", "None LostKeyboardFocus None None LostKeyboardFocus")]
    [InlineData("wf mu mu mu wf", "None WentToBackground None None CameBack")]
    [InlineData("wf mf wf", "None WentToBackground CameBack")]
    [InlineData("wu mu wu wf", "None WentToBackground CameBack None")]
    [InlineData("wf wu mu wu", "None LostKeyboardFocus WentToBackground CameBack")]
    public void Minimising_is_the_background_and_losing_focus_is_only_reported_once(string steps, string expected)
    {
        var watcher = new WindowFocusWatcher();
        var seen = new List<string>();
        // Traced for "wf wu mu wu": nothing, focus lost, to the background, then CameBack. The
        // last step is still unfocused, but the loss is not reported a second time.
        foreach (var step in steps.Split(' '))
            seen.Add(watcher.Update(minimized: step[0] == 'm', focused: step[1] == 'f').ToString());

        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void The_game_stays_in_the_background_until_the_window_is_restored()
    {
        var watcher = new WindowFocusWatcher();
        watcher.Update(minimized: true, focused: false);
        // Gaining focus while still minimised must not end the background.
        watcher.Update(minimized: true, focused: true);
        Assert.True(watcher.InBackground);

        watcher.Update(minimized: false, focused: true);
        Assert.False(watcher.InBackground);
    }

    [Theory]
    [InlineData("wf wu wu wf", "None WentToBackground None CameBack")]
    [InlineData("wu wu wf", "WentToBackground None CameBack")]
    [InlineData("wf wu mu wu wf", "None WentToBackground None None CameBack")]
    public void When_the_player_chose_to_pause_losing_the_focus_is_going_to_the_background(string steps, string expected)
    {
        var watcher = new WindowFocusWatcher();
        // Select is lazy: the updates run, in order, when string.Join reads the sequence. Reading
        // seen twice would feed the same watcher twice.
        var seen = steps.Split(' ').Select(step =>
            watcher.Update(step[0] == 'm', step[1] == 'f', SaveKeys.BackgroundPaused).ToString());

        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Theory]
    [InlineData(SaveKeys.BackgroundLight, true, 60)]
    [InlineData(SaveKeys.BackgroundLight, false, 60 / WindowFocusWatcher.LightDrawEvery)]
    [InlineData(SaveKeys.BackgroundFullSpeed, false, 60)]
    public void Behind_another_window_light_mode_draws_one_frame_in_a_few_and_full_speed_draws_them_all(
        int mode, bool focused, int drawnOfSixty)
    {
        var watcher = new WindowFocusWatcher();
        // Starts from a shown, focused window, so the next update is what makes the case under
        // test.
        watcher.Update(minimized: false, focused: true, mode);
        watcher.Update(minimized: false, focused, mode);

        Assert.False(watcher.InBackground);
        // Counts over frames 100 to 159, so the result does not lean on starting at frame zero.
        Assert.Equal(drawnOfSixty, Enumerable.Range(100, 60).Count(frame => watcher.Draws(frame)));
    }
}
