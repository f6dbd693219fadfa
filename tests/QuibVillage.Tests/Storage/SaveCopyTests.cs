using QuibVillage.Platform.SavedState;
using QuibVillage.Storage;

namespace QuibVillage.Tests.Storage;

public class SaveCopyTests
{
    private static SaveCopy Kept(SaveFile save, string label = "before-reset")
    {
        var copy = save.Keep(label);
        Assert.True(save.Flush());
        Assert.Equal(SaveCopyState.Kept, copy.State);
        return copy;
    }

    /// <summary>The copy opened as the game opens a save, as a player putting it back would.</summary>
    private static Dictionary<string, SavedValue> Contents(string copyPath)
    {
        using var directory = new SaveDirectory();
        Directory.CreateDirectory(directory.Path);
        File.Copy(copyPath, directory.SavePath);
        using var save = directory.Open();
        Assert.Null(save.MovedAsidePath); // a sound save of ours, not moved aside as damaged
        return save.State.Values.ToDictionary(p => p.Key, p => p.Value);
    }

    [Fact]
    public void A_copy_holds_every_value_written_before_it_was_asked_for_and_none_written_after()
    {
        using var directory = new SaveDirectory();
        using var save = directory.Open();
        save.State.SetInt("cookieCounter", 1520);
        save.State.Save();
        Assert.True(save.Flush());
        save.State.SetString("buildingSeed", "320000000000"); // changed, not yet handed to the writer

        SaveCopy copy;
        // Another program's lock holds the writer back, so what a reset writes straight after asking reaches
        // the writer before the copy is made; it must still not reach the copy.
        using (directory.HoldExclusiveLock())
        {
            copy = save.Keep("before-reset");
            save.State.SetInt("cookieCounter", 0);
            save.State.SetString("buildingSeed", "");
            save.State.Save();
        }
        Assert.True(save.Flush());

        Assert.Equal(SaveCopyState.Kept, copy.State);
        var copied = Contents(copy.Location);
        Assert.Equal(1520, copied["cookieCounter"].Int);
        Assert.Equal("320000000000", copied["buildingSeed"].Text);
        Assert.Equal(0, save.State.GetInt("cookieCounter"));
        Assert.Equal(0L, directory.Query("SELECT value FROM saved_values WHERE key = 'cookieCounter'")[0][0]);
    }

    [Fact]
    public void A_copy_is_named_after_its_label_and_the_local_time_beside_the_save_and_never_overwrites_another()
    {
        using var directory = new SaveDirectory();
        using var save = directory.Open();
        save.State.SetInt("cookieCounter", 1);

        var first = Kept(save);
        save.State.SetInt("cookieCounter", 2);
        var second = Kept(save); // the same second on the clock

        Assert.Equal(Path.Combine(directory.Path, "save.db.before-reset-20250314-092653"), first.Location);
        Assert.Equal(first.Location + "-2", second.Location);
        Assert.Equal(1, Contents(first.Location)["cookieCounter"].Int);
        Assert.Equal(2, Contents(second.Location)["cookieCounter"].Int);
        Assert.DoesNotContain(Directory.GetFiles(directory.Path), f => f.EndsWith(".new", StringComparison.Ordinal));
    }

    [Fact]
    public void A_copy_that_cannot_be_written_says_why_and_the_save_goes_on_saving()
    {
        using var directory = new SaveDirectory();
        using var save = directory.Open();
        save.State.SetInt("cookieCounter", 7);
        // A directory where the copy's file would be built: the copy cannot be made.
        var blocked = Path.Combine(directory.Path, "save.db.before-reset-20250314-092653.new");
        Directory.CreateDirectory(blocked);

        var copy = save.Keep("before-reset");
        Assert.True(save.Flush());

        Assert.Equal(SaveCopyState.Failed, copy.State);
        Assert.NotNull(copy.Problem);
        Assert.Null(save.LastError);
        save.State.SetInt("cookieCounter", 8);
        save.State.Save();
        Assert.True(save.Flush());
        Assert.Equal(8L, directory.Query("SELECT value FROM saved_values WHERE key = 'cookieCounter'")[0][0]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("../../elsewhere")]
    [InlineData("before.reset")]
    [InlineData("a\\b")]
    public void A_label_that_is_not_one_plain_word_is_refused(string label)
    {
        Assert.Throws<ArgumentException>(() => SaveCopy.NameFor(SaveFile.FileName, label, SaveDirectory.ClockTime));
    }
}
