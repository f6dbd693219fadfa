namespace QuibVillage.Tests.Game;

/// <summary>
/// The same scripted play must leave the same save, key by key, as it did when the fixture was recorded, so
/// rearranging the game's code cannot change how it plays unnoticed. A change meant to change play (a new key,
/// a new rule) records the fixture again: the lines of <see cref="ScriptedPlay.Lines"/> after
/// <see cref="ScriptedPlay.Play"/>, taken with the new code, and says so in its commit.
/// </summary>
public sealed class IdenticalPlayTests
{
    [Fact]
    public void Scripted_sessions_leave_the_recorded_save()
    {
        var expected = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Fixtures", "scripted-play.tsv"));

        var actual = ScriptedPlay.Lines(ScriptedPlay.Play()).ToArray();

        Assert.Equal(expected, actual);
    }
}
