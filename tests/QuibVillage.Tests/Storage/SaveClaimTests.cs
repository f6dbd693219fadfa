/*
 * Checks the two-step opening of a save, where SaveFile.Claim locks the directory first and the
 * claim's Open reads the save later. While the claim or the save opened from it lives, another
 * Claim or Open on that directory throws SaveInUseException. Disposing an unopened claim releases
 * the directory.
 */
using QuibVillage.Platform.Timing;
using QuibVillage.Storage;

namespace QuibVillage.Tests.Storage;

public class SaveClaimTests
{
    [Fact]
    public async Task A_claimed_directory_refuses_a_second_game_before_its_save_is_opened_and_opens_on_another_thread()
    {
        using var directory = new SaveDirectory();
        using (var seed = directory.Open())
        {
            seed.State.SetInt("cookieCounter", 7);
            seed.State.Save();
            Assert.True(seed.Flush());
        }

        var claim = SaveFile.Claim(directory.Path);
        Assert.Throws<SaveInUseException>(() => SaveFile.Claim(directory.Path));
        Assert.Throws<SaveInUseException>(directory.Open);

        // Opened on a pool thread, so the lock must not be tied to the thread that claimed it.
        using var save = await Task.Run(() => claim.Open(new ManualClock(SaveDirectory.ClockTime)));
        Assert.Equal(7, save.State.GetInt("cookieCounter"));
        // The open save holds the lock now; the claim cannot hand it out twice.
        Assert.Throws<SaveInUseException>(directory.Open);
        Assert.Throws<InvalidOperationException>(() => claim.Open(new ManualClock(SaveDirectory.ClockTime)));
    }

    [Fact]
    public void A_claim_let_go_without_opening_frees_the_directory_and_writes_nothing()
    {
        using var directory = new SaveDirectory();
        SaveFile.Claim(directory.Path).Dispose();

        // Checked before the next Open, which may create the file itself.
        Assert.False(File.Exists(directory.SavePath));
        using var save = directory.Open();
        Assert.Equal(0, save.State.GetInt("cookieCounter"));
    }
}
