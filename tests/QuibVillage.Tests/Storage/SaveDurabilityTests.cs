/*
 * Checks when the game's values reach the disk and what happens when they cannot: a killed game, a
 * removed file or folder, a blocked path, and a lock held by another connection. State.Save hands
 * changes to a writer, Flush waits for that writer and tells whether all went through, and Tick
 * saves on an interval and retries after a failure. Most tests then open the directory again,
 * since only a fresh start shows what was really stored. The save must be closed before that
 * second open, or the files copied elsewhere.
 */
using System.Diagnostics;
using QuibVillage.Storage;
using QuibVillage.Tests.Game;

namespace QuibVillage.Tests.Storage;

public class SaveDurabilityTests
{
    [Fact]
    public void A_flushed_value_survives_a_game_that_is_killed_without_closing_its_save()
    {
        using var directory = new SaveDirectory();
        var save = directory.Open();
        try
        {
            save.State.SetInt("cookieCounter", 1234);
            save.State.SetString("buildingSeed", "100000000031");
            save.State.Save();
            Assert.True(save.Flush());

            // The save is still open here, so nothing that closing would write can be in the copy;
            // the values are there only because of the flush.
            using var leftOnDisk = directory.CopyAsLeftOnDisk();
            using var restarted = leftOnDisk.Open();

            Assert.Null(restarted.MovedAsidePath);
            Assert.Equal(1234, restarted.State.GetInt("cookieCounter"));
            Assert.Equal("100000000031", restarted.State.GetString("buildingSeed"));
        }
        finally
        {
            // Runs before the directory's own disposal, which deletes the files this save still
            // has open.
            save.Dispose();
        }
    }

    [Fact]
    public void The_frame_tick_saves_once_the_interval_has_passed_and_not_before()
    {
        using var directory = new SaveDirectory();
        using var save = directory.Open();
        var interval = SaveFile.AutosaveSeconds;

        save.State.SetInt("cookieCounter", 7);
        // Tick takes the running time in seconds, not the time since the last tick.
        save.Tick(interval - 0.1);
        Assert.Null(StoredCookies());
        save.Tick(interval);
        Assert.Equal(7L, StoredCookies());

        save.State.SetInt("cookieCounter", 8);
        // Only one second after the last save, so 8 has to wait; at twice the interval a full
        // interval has passed and it is written.
        save.Tick(interval + 1);
        Assert.Equal(7L, StoredCookies());
        save.Tick(2 * interval);
        Assert.Equal(8L, StoredCookies());

        // Flush waits only for changes already handed over and does not hand any over itself,
        // otherwise the first check would find 7 instead of null. SQLite integers come back as
        // long, hence 7L.
        object? StoredCookies()
        {
            Assert.True(save.Flush());
            return directory.Query("SELECT value FROM saved_values WHERE key = 'cookieCounter'").SingleOrDefault()?[0];
        }
    }

    [Fact]
    public void A_save_file_removed_while_the_game_runs_is_written_again_whole()
    {
        using var directory = new SaveDirectory();
        using (var save = directory.Open())
        {
            save.State.SetInt("cookieCounter", 1);
            save.State.Save();
            Assert.True(save.Flush());

            File.Delete(directory.SavePath);
            // Only this value has changed since the last save. If the new file got just the
            // changes, cookieCounter would be missing from it after the reopen.
            save.State.SetInt("worldCookies", 2);
            save.State.Save();
            Assert.True(save.Flush());
        }

        using var reopened = directory.Open();
        Assert.Equal(1, reopened.State.GetInt("cookieCounter"));
        Assert.Equal(2, reopened.State.GetInt("worldCookies"));
    }

    [Fact]
    public void A_write_that_keeps_failing_is_reported_and_retried_by_the_tick_and_nothing_is_lost()
    {
        using var directory = new SaveDirectory();
        using (var save = directory.Open())
        {
            save.State.SetInt("cookieCounter", 1);
            save.State.Save();
            Assert.True(save.Flush());

            // A directory where the save should be: no write can succeed until it goes.
            File.Delete(directory.SavePath);
            Directory.CreateDirectory(directory.SavePath);
            save.State.SetInt("worldCookies", 2);
            save.State.Save();

            Assert.False(save.Flush());
            Assert.NotNull(save.LastError);
            // A failed write stays outstanding, so a second flush may not report success either.
            Assert.False(save.Flush());

            Directory.Delete(directory.SavePath);
            // State.Save is not called again: the tick alone must bring about the retry, with the
            // values from before the failure.
            save.Tick(SaveFile.AutosaveSeconds);
            // The retry runs on the writer, so its success shows only some time after Tick
            // returns.
            Assert.True(SpinWait.SpinUntil(() => save.LastError == null, TimeSpan.FromSeconds(10)));
            Assert.True(save.Flush());
        }

        using var reopened = directory.Open();
        Assert.Equal(1, reopened.State.GetInt("cookieCounter"));
        Assert.Equal(2, reopened.State.GetInt("worldCookies"));
    }

    [Fact]
    public void A_removed_data_folder_is_made_again_at_the_next_save_with_the_whole_state()
    {
        using var directory = new SaveDirectory();
        using (var save = directory.Open())
        {
            save.State.SetInt("cookieCounter", 1);
            save.State.Save();
            Assert.True(save.Flush());

            Directory.Delete(directory.Path, recursive: true);
            save.State.SetInt("worldCookies", 2);
            save.State.Save();

            // A missing folder, unlike a directory in the file's place, is put right within the
            // same write, so no problem is reported.
            Assert.True(save.Flush());
            Assert.Null(save.Problem);
        }

        using var reopened = directory.Open();
        Assert.Equal(1, reopened.State.GetInt("cookieCounter"));
        Assert.Equal(2, reopened.State.GetInt("worldCookies"));
    }

    [Fact]
    public void While_another_program_holds_the_save_the_problem_names_it_and_the_next_good_write_clears_it()
    {
        using var directory = new SaveDirectory();
        using (var save = directory.Open())
        {
            Assert.Null(save.Problem);
            using (directory.HoldExclusiveLock())
            {
                save.State.SetInt("cookieCounter", 2);
                save.State.Save();
                // The long limit gives the writer time to wait out the lock and report its
                // failure, so that Problem is set when the flush returns.
                Assert.False(save.Flush(TimeSpan.FromSeconds(30)));
                Assert.Contains("cannot be saved", Words.English.saves.Say(save.Problem!));
                // The lock is this process's own here, and a game never names itself as the program to close.
                Assert.DoesNotContain($"(PID {Environment.ProcessId})", Words.English.saves.Say(save.Problem!));
            }

            // The lock is gone by now, and this tick retries the value that failed, without
            // another State.Save.
            save.Tick(SaveFile.AutosaveSeconds);
            Assert.True(SpinWait.SpinUntil(() => save.Problem == null, TimeSpan.FromSeconds(10)));
        }

        using var reopened = directory.Open();
        Assert.Equal(2, reopened.State.GetInt("cookieCounter"));
    }

    [Fact]
    public void Quitting_while_another_program_holds_the_save_waits_a_few_seconds_then_says_what_was_not_saved_and_where()
    {
        using var directory = new SaveDirectory();
        // The save's first write waits far longer than the quit for the lock, so the quit always gives up while that
        // write is still under way, however slow the machine.
        const int firstWriteLockWait = 60;
        var save = directory.Open(firstWriteLockWait);
        // Taken only after the open has finished, so it is the write that meets the lock. It is no
        // using, because it must be released before the last check and not at the end.
        var lockHeld = directory.HoldExclusiveLock();
        save.State.SetInt("cookieCounter", 3);
        save.State.SetInt("worldCookies", 3);
        var quitting = Stopwatch.StartNew();

        // The quit hands the changes over itself, as the game's does.
        Assert.False(save.Close());
        var unsaved = save.DescribeUnsaved();

        Assert.True(quitting.Elapsed >= SaveFile.QuitWait, $"the quit gave up after {quitting.Elapsed}");
        // Given up on, not failed: the write was still waiting for the lock.
        Assert.Null(save.Problem);
        // Both values set above count, since neither has reached the disk.
        Assert.Contains("The last 2 changed value(s)", unsaved);
        Assert.Contains($"\"{directory.SavePath}\"", unsaved);
        // A lock of this very process names no program: the line says the write did not finish in time.
        Assert.Contains("did not finish the write within 4 seconds", unsaved);
        // The write left behind goes through once the lock is gone, so nothing is still writing after the test.
        lockHeld.Dispose();
        // The write left behind may wait up to firstWriteLockWait for the lock, so the check
        // allows as long. Both rows must be there before the directory is deleted.
        Assert.True(SpinWait.SpinUntil(
            () => directory.Query("SELECT count(*) FROM saved_values WHERE key IN ('cookieCounter', 'worldCookies')").Single()[0] is 2L,
            TimeSpan.FromSeconds(firstWriteLockWait)));
    }
}
