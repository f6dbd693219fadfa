/*
 * Puts something unusable, locked or blocked where start-up expects its save and checks what
 * opening makes of it. Things that are no regular file are renamed aside and play goes on, whereas
 * a lock or an impossible folder ends in an exception and moves nothing. Most tests close the game
 * and open the folder again, to show that the first start left it in order. SpecialFiles decides
 * which pipe and device cases can run.
 */
using System.Diagnostics;
using QuibVillage.Platform.Timing;
using QuibVillage.Storage;
using QuibVillage.Tests.Game;

namespace QuibVillage.Tests.Storage;

/// <summary>What start-up finds in place of a good save.db, and what it makes of it: never an SQLite error thrown at the player.</summary>
public class StartupFaultTests
{
    /// <summary>
    /// The time in the name comes from SaveDirectory's fixed clock, so the two must change
    /// together.
    /// </summary>
    private const string KeptName = "save.db.broken-20250314-092653";

    public static TheoryData<string> NotAFile()
    {
        var cases = new TheoryData<string> { "a dangling symbolic link", "a symbolic link to a directory", "a directory" };
        if (SpecialFiles.CanMakePipes) cases.Add("a named pipe");
        if (SpecialFiles.Device != null) cases.Add("a symbolic link to a device");
        return cases;
    }

    [Theory]
    [MemberData(nameof(NotAFile))]
    public void A_save_db_that_is_not_a_file_is_kept_aside_as_it_is_and_a_fresh_save_starts(string what)
    {
        using var directory = new SaveDirectory();
        // Nothing has been opened yet, so the folder must be made before anything can be planted
        // in it.
        Directory.CreateDirectory(directory.Path);
        var kept = Path.Combine(directory.Path, KeptName);
        // Every case puts its object at the exact path of save.db. The plain directory gets a
        // child, so that the later check can tell a real move from a new empty directory.
        switch (what)
        {
            case "a dangling symbolic link": File.CreateSymbolicLink(directory.SavePath, Path.Combine(directory.Path, "gone", "save.db")); break;
            case "a symbolic link to a directory": Directory.CreateSymbolicLink(directory.SavePath, Directory.CreateDirectory(Path.Combine(directory.Path, "elsewhere")).FullName); break;
            case "a directory": Directory.CreateDirectory(Path.Combine(directory.SavePath, "inside")); break;
            case "a named pipe": SpecialFiles.MakePipe(directory.SavePath); break;
            case "a symbolic link to a device": File.CreateSymbolicLink(directory.SavePath, SpecialFiles.Device!); break;
        }

        using (var save = directory.Open())
        {
            Assert.Equal(kept, save.MovedAsidePath);
            Assert.Contains(KeptName, Words.English.saves.Say(Assert.Single(save.StartMessages)));
            // The value is written when the using block ends, and the reopening below needs it to
            // prove that the fresh save really works.
            save.State.SetInt("cookieCounter", 31);
        }

        // The checks look at the kept entry and not at what it leads to, since a link must be
        // moved as a link with its target unchanged. For the pipe only its metadata is read,
        // because opening it without a writer would block.
        switch (what)
        {
            case "a dangling symbolic link": Assert.Equal(Path.Combine(directory.Path, "gone", "save.db"), new FileInfo(kept).LinkTarget); break;
            case "a symbolic link to a directory": Assert.Equal(Path.Combine(directory.Path, "elsewhere"), new DirectoryInfo(kept).LinkTarget); break;
            case "a directory": Assert.True(Directory.Exists(Path.Combine(kept, "inside"))); break;
            case "a named pipe": Assert.True(File.Exists(kept)); Assert.Equal(0, new FileInfo(kept).Length); break;
            case "a symbolic link to a device": Assert.Equal(SpecialFiles.Device, new FileInfo(kept).LinkTarget); break;
        }
        using var reopened = directory.Open();
        Assert.Null(reopened.MovedAsidePath);
        Assert.Equal(31, reopened.State.GetInt("cookieCounter"));
    }

    [Fact]
    public void A_journal_that_is_a_directory_is_kept_aside_alone_and_the_village_is_kept()
    {
        using var directory = new SaveDirectory();
        using (var save = directory.Open()) save.State.SetInt("cookieCounter", 1520);
        // SQLite uses this name for the rollback journal of save.db, so a directory there gets in
        // the way of a write.
        Directory.CreateDirectory(directory.SavePath + "-journal");

        using (var save = directory.Open())
        {
            // MovedAsidePath speaks of the save alone, so it stays null although the journal was
            // moved; the player hears of that through StartMessages.
            Assert.Null(save.MovedAsidePath);
            Assert.Contains("save.db-journal.broken-20250314-092653", Words.English.saves.Say(Assert.Single(save.StartMessages)));
            Assert.Equal(1520, save.State.GetInt("cookieCounter"));
            // A further write shows that the journal's name is free again, beyond the old value
            // still being readable.
            save.State.SetInt("cookieCounter", 1521);
        }

        Assert.True(Directory.Exists(directory.SavePath + "-journal.broken-20250314-092653"));
        using var reopened = directory.Open();
        Assert.Empty(reopened.StartMessages);
        Assert.Equal(1521, reopened.State.GetInt("cookieCounter"));
    }

    [Fact]
    public async Task A_lock_held_by_another_program_is_waited_for_briefly_then_named_and_nothing_is_moved()
    {
        using var directory = new SaveDirectory();
        using (var save = directory.Open()) save.State.SetInt("cookieCounter", 7);
        var before = File.ReadAllBytes(directory.SavePath);

        SaveLockedException refused;
        var waited = Stopwatch.StartNew();
        // The lock lasts through the whole attempt and is released before the bytes are compared
        // and the save is opened again.
        using (directory.HoldExclusiveLock())
        {
            // Bounded far above the one second asked for: it shows the wait ends, and a slow machine cannot fail it.
            var opening = Task.Run(() => SaveFile.Open(directory.Path, new ManualClock(SaveDirectory.ClockTime), lockWaitSeconds: 1));
            Assert.Same(opening, await Task.WhenAny(opening, Task.Delay(TimeSpan.FromSeconds(60))));
            refused = await Assert.ThrowsAsync<SaveLockedException>(() => opening);
        }
        waited.Stop();

        // The limit is a little under the second asked for, to allow for timer rounding, and still
        // fails an Open that gives up at once.
        Assert.True(waited.Elapsed >= TimeSpan.FromSeconds(0.9), $"it waited only {waited.Elapsed}");
        Assert.Contains(directory.SavePath, refused.Message);
        Assert.Contains("is locked by another program", refused.Message);
        // The message must not blame the game's own process for the lock.
        Assert.DoesNotContain($"(PID {Environment.ProcessId})", refused.Message);
        // The list holds just the lock file and the save, so a locked file was not mistaken for a
        // broken one and renamed.
        Assert.Equal(["game.lock", SaveFile.FileName], Directory.GetFileSystemEntries(directory.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal(before, File.ReadAllBytes(directory.SavePath));
        using var afterwards = directory.Open();
        Assert.Equal(7, afterwards.State.GetInt("cookieCounter"));
    }

    [Fact]
    public void A_whole_file_lock_another_program_holds_on_a_good_save_as_flock_takes_on_unix_moves_nothing()
    {
        using var directory = new SaveDirectory();
        using (var save = directory.Open()) save.State.SetInt("cookieCounter", 12);

        // On Unix, .NET takes FileShare.None as an flock, while SQLite uses fcntl locks. On Linux
        // the two do not conflict on a local disk, so the save opens normally. A start-up check
        // that opened the file through .NET could meet this lock and must not take it for damage.
        using (new FileStream(directory.SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        using (var save = directory.Open())
        {
            Assert.Null(save.MovedAsidePath);
            Assert.Equal(12, save.State.GetInt("cookieCounter"));
        }
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_refused_with_its_path_and_the_reason()
    {
        using var directory = new SaveDirectory();
        Directory.CreateDirectory(directory.Path);
        // A regular file already has this name, so a directory cannot be created there.
        var blocked = Path.Combine(directory.Path, "a file, not a folder");
        File.WriteAllText(blocked, "x");

        var refused = Assert.Throws<SaveUnreachableException>(() => SaveFile.Open(blocked, new ManualClock(SaveDirectory.ClockTime)));

        Assert.Contains($"\"{blocked}\"", refused.Message);
        // The player is pointed to the option that chooses another folder.
        Assert.Contains("--data-dir", refused.Message);
        Assert.Equal("x", File.ReadAllText(blocked));
    }
}
