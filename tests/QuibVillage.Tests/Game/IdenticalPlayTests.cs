namespace QuibVillage.Tests.Game;

/// <summary>
/// The same scripted play must leave the same save, key by key, as it did when the fixture was recorded, so
/// rearranging the game's code cannot change how it plays unnoticed.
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
