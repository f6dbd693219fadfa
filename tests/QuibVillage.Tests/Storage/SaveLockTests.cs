/*
 * Checks that a data folder serves one open game at a time. The tests open games through
 * SaveDirectory.Open and provoke a clash with a second open on the same directory. Two of them
 * delete the folder under a running game, so that its next Flush has to make the folder and take
 * the lock anew, or fail because another game holds it by then.
 */
using QuibVillage.Storage;
using QuibVillage.Tests.Game;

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
        // The refused open must leave the first game able to write, so its flush comes after the
        // clash.
        first.State.Save();
        Assert.True(first.Flush());
        first.Dispose();

        using var second = directory.Open();
        Assert.Equal(10, second.State.GetInt("cookieCounter"));
    }

    [Fact]
    public void A_data_folder_removed_under_the_game_is_locked_again_when_the_next_save_makes_it_again()
    {
        using var directory = new SaveDirectory();
        using var first = directory.Open();
        first.State.SetInt("cookieCounter", 1);
        first.State.Save();
        Assert.True(first.Flush());

        Directory.Delete(directory.Path, recursive: true);
        first.State.SetInt("cookieCounter", 2);
        first.State.Save();
        Assert.True(first.Flush());

        // Only the flush of value 2 can have locked the new folder, since the deletion removed the
        // earlier one.
        Assert.Throws<SaveInUseException>(directory.Open);
    }

    [Fact]
    public void A_game_whose_removed_folder_another_game_took_meanwhile_writes_nothing_into_that_game_and_says_why()
    {
        using var directory = new SaveDirectory();
        using var first = directory.Open();
        Directory.Delete(directory.Path, recursive: true);
        using var second = directory.Open();
        second.State.SetInt("cookieCounter", 50);
        second.State.Save();
        Assert.True(second.Flush());

        first.State.SetInt("cookieCounter", 1);
        first.State.Save();

        Assert.False(first.Flush());
        Assert.Contains("already running", Words.English.saves.Say(first.Problem!));
        // A single row holding 50 shows that the first game's 1 never reached the second game's
        // database.
        Assert.Equal([[50L]], directory.Query("SELECT value FROM saved_values WHERE key = 'cookieCounter'"));
    }
}
