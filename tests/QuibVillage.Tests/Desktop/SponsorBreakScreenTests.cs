/*
 * Checks the sponsor break screen: where a click closes it, what it shows during the break and at
 * its end, and which language it uses. Screen builds one on an empty test runtime and calls Begin
 * with the texts before anything is read from it. Pose then sets the screen for a moment of the
 * break, and Part and TextOf look up the resulting objects by name.
 */
using System.Numerics;
using QuibVillage.Desktop.SponsorBreak;
using QuibVillage.Game.State;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.SavedState;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using QuibVillage.Tests.Game;
using QuibVillage.Tests.Platform;
using static QuibVillage.Desktop.SponsorBreak.SponsorBreakScreen;

namespace QuibVillage.Tests.Desktop;

public class SponsorBreakScreenTests
{
    private static readonly BreakTexts English = BreakTexts.Of(Words.English), Polish = BreakTexts.Of(Words.Polish);

    private static SponsorBreakScreen Screen(BreakTexts words)
    {
        var screen = new SponsorBreakScreen(TestHost.Empty().Runtime);
        screen.Begin(words);
        return screen;
    }

    /// <summary>
    /// Searches the root's direct children and throws unless exactly one has the name, so renaming
    /// or nesting a part breaks these tests.
    /// </summary>
    private static SceneObject Part(SponsorBreakScreen screen, string name) =>
        screen.Scene.Root.Children.Single(o => o.Name == name);

    /// <summary>The words on a part of the screen, its own label or its first child's.</summary>
    private static string TextOf(SponsorBreakScreen screen, string name)
    {
        var o = Part(screen, name);
        return (o.GetComponent<Label>() ?? o.GetChild(0).Get<Label>()).Text;
    }

    /// <summary>
    /// The fifth case lies one unit beyond the left edge of the way back, which is centred on
    /// BackX.
    /// </summary>
    [Theory]
    [InlineData(CloseX, CloseY, false, true)]
    [InlineData(CloseX, CloseY, true, true)]
    [InlineData(BackX, BackY, false, false)]                  // the way back is not there before the end
    [InlineData(BackX, BackY, true, true)]
    [InlineData(BackX - BackWidth / 2 - 1, BackY, true, false)]
    [InlineData(540f, 1040f, true, false)]                    // the dancing Quibs are not a control
    public void The_close_control_works_at_any_moment_and_the_way_back_once_the_break_is_watched(float x, float y, bool finished, bool closes)
    {
        // Closes is told whether the break is finished, so no Pose is needed first.
        Assert.Equal(closes, Screen(English).Closes(new Vector2(x, y), finished));
    }

    [Fact]
    public void The_countdown_counts_whole_seconds_up_and_the_end_thanks_the_player_in_their_language()
    {
        var screen = Screen(Polish);
        screen.Pose(played: 0.2, secondsLeft: 4.8, finished: false);
        // With 4.8 seconds left the countdown reads 5, so a second just begun still counts in
        // full.
        Assert.Equal("Nagroda za 5", TextOf(screen, "Countdown"));
        Assert.Equal(Polish.EarlyClose, TextOf(screen, "Subtitle"));
        // The button is hidden for as long as a click on its place would not close the screen.
        Assert.False(Part(screen, "Back").ActiveSelf);

        screen.Pose(played: 5.1, secondsLeft: 0, finished: true);
        Assert.Equal(Polish.Earned, TextOf(screen, "Subtitle"));
        Assert.True(Part(screen, "Back").ActiveSelf);
        Assert.False(Part(screen, "Countdown").ActiveSelf);
    }

    /// <summary>
    /// A saved 1 gives Polish and 0 English; 7 belongs to no language here and falls back to
    /// English.
    /// </summary>
    [Theory]
    [InlineData(1, "Przerwa sponsorska")]
    [InlineData(0, "Sponsor break")]
    [InlineData(7, "Sponsor break")]
    public void The_break_speaks_the_language_the_game_is_set_to(int language, string title)
    {
        var store = new SavedStateCache();
        store.SetInt(SaveKeys.Language, language);
        Assert.Equal(title, BreakTexts.Of(Languages.SavedTable(store)).Title);
    }
}
