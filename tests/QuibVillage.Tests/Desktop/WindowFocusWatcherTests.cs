/*
 * Checks how the state of the window, read step by step, becomes single events for the game.
 * Update compares a step with what came before and returns the change, or None; InBackground holds
 * the state between calls.
 */
using QuibVillage.Desktop;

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
        // In "wf wu mu wu" the focus is lost once, and minimising then sends the game to the
        // background. Restoring gives CameBack although the window is still unfocused, and the
        // lost focus is not reported again.
        var watcher = new WindowFocusWatcher();
        var seen = new List<string>();
        foreach (var step in steps.Split(' '))
            seen.Add(watcher.Update(minimized: step[0] == 'm', focused: step[1] == 'f').ToString());

        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void The_game_stays_in_the_background_until_the_window_is_restored()
    {
        var watcher = new WindowFocusWatcher();
        watcher.Update(minimized: true, focused: false);
        // Focus alone must not bring the game back while the window is minimised.
        watcher.Update(minimized: true, focused: true);
        Assert.True(watcher.InBackground);

        watcher.Update(minimized: false, focused: true);
        Assert.False(watcher.InBackground);
    }
}
