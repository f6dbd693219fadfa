using QuibVillage.Storage;

namespace QuibVillage.Tests.Storage;

public class SaveLockTests
{
    [Fact]
    public void A_second_game_on_the_same_directory_is_refused_until_the_first_one_closes()
    {
        using var directory = new SaveDirectory();
        var first = directory.Open();
        first.State.SetInt("cookieCounter", 10);

        var refused = Assert.Throws<SaveInUseException>(directory.Open);

        Assert.Contains("already running", refused.Message);
        Assert.Contains(directory.Path, refused.Message);
        first.State.Save();
        Assert.True(first.Flush());
        first.Dispose();

        using var second = directory.Open();
        Assert.Equal(10, second.State.GetInt("cookieCounter"));
    }
}
