/*
 * Covers what a running save does besides its ordinary writes: daily copies, exports, and
 * replacing itself with an offered file. An offer goes from Reading to Offered or Refused; Confirm
 * leads through Replacing to Imported or Refused, and Adopt then gives the game the new values and
 * ends at Replaced. This work goes on beside the test, so the tests poll the state or call Flush
 * before they look at the disk. SaveTransfer.Peek reads a file's values without touching the
 * running game's state.
 */
using Microsoft.Data.Sqlite;
using QuibVillage.Game.State;
using QuibVillage.Platform.SavedState;
using QuibVillage.Storage;
using QuibVillage.Tests.Game;

namespace QuibVillage.Tests.Storage;

/// <summary>The copies a running game keeps for the player, and files brought in to become its save.</summary>
public class PlayerSavesTests
{
    /// <summary>
    /// An upper limit, not a delay: each wait ends as soon as its condition holds, and running out
    /// of time fails the assertion around it.
    /// </summary>
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(10);

    [Fact]
    public void A_copy_is_kept_once_a_day_and_only_the_last_seven_days_stay()
    {
        using var data = new SaveDirectory();
        // At 22:00 the second call an hour later still falls on the same day, and nine days from
        // here cross the end of the year.
        var first = new DateTime(2026, 12, 28, 22, 0, 0);
        using (var save = data.Open())
        {
            for (int day = 0; day < 9; day++)
            {
                save.State.SetInt("cookieCounter", 100 + day);
                save.KeepDaily(first.AddDays(day));
                // Later the same day, with more snacks: the day already has its copy.
                save.State.SetInt("cookieCounter", 1000 + day);
                save.KeepDaily(first.AddDays(day).AddHours(1));
                Assert.True(save.Flush(Bound));
            }
            // Days 0 to 8 were copied and the last seven stay, so the values run from 108 down to
            // 102, newest first. A value from 1000 up would mean that the second call of a day had
            // replaced its copy.
            Assert.Equal(Enumerable.Range(2, 7).Reverse().Select(day => 100 + day),
                save.DailyCopies.Select(copy => copy.Values["cookieCounter"].Int));
            // Written gives the day alone, at midnight, although the copy was asked for at 22:00.
            Assert.Equal(new DateTime(2027, 1, 5), save.DailyCopies[0].Written);
        }
        // Year, month and day in this order make the names sort by age as plain text, across the
        // new year too.
        Assert.Equal(["save-2027-01-05.db", "save-2027-01-04.db", "save-2027-01-03.db", "save-2027-01-02.db", "save-2027-01-01.db",
            "save-2026-12-31.db", "save-2026-12-30.db"],
            Directory.GetFiles(Path.Combine(data.Path, "backups")).Select(Path.GetFileName).OrderDescending(StringComparer.Ordinal));

        // The next game on the same day finds its copy, and a damaged file among them is passed over.
        File.WriteAllText(Path.Combine(data.Path, "backups", "save-2026-12-30.db"), "not a save");
        using var again = data.Open();
        again.KeepDaily(new DateTime(2027, 1, 5, 23, 0, 0));
        Assert.True(again.Flush(Bound));
        // Seven files are there and one cannot be read, which leaves six.
        Assert.Equal(6, again.DailyCopies.Count);
        // The reopened game holds 1008, so 108 shows that the day's existing copy was left alone.
        Assert.Equal(108, again.DailyCopies[0].Values["cookieCounter"].Int);
    }

    [Fact]
    public void An_export_from_the_game_takes_the_day_s_name_and_then_the_next_free_one()
    {
        using var data = new SaveDirectory();
        using var save = data.Open();
        save.State.SetInt("cookieCounter", 42);
        var day = new DateTime(2027, 1, 3, 9, 0, 0);

        var first = save.Export(day);
        // Asked for without a wait in between, so the second name must be free even if the first
        // file is not yet written.
        var second = save.Export(day);
        Assert.True(save.Flush(Bound));

        Assert.Equal(SaveCopyState.Kept, first.State);
        Assert.Equal(Path.Combine(data.Path, "quib-village-2027-01-03.db"), first.Location);
        Assert.Equal(Path.Combine(data.Path, "quib-village-2027-01-03-2.db"), second.Location);
        Assert.Equal(42, SaveTransfer.Peek(second.Location).Values["cookieCounter"].Int);
    }

    [Fact]
    public void An_offered_save_replaces_the_running_one_and_what_the_old_game_did_meanwhile_is_dropped()
    {
        using var other = new SaveDirectory();
        // Their row lies on day 9000 and the running game's on day 9100, so a merged chronicle
        // would show two rows at the end instead of this one.
        var theirHour = ChronicleRow.Empty(ChronicleRow.Day * 9000L, ChronicleRow.Hour, 0) with { TripSnacks = 77 };
        using (var theirs = other.Open())
        {
            theirs.State.SetInt("cookieCounter", 9000);
            // Out of range on purpose: SavedRanges.Apply, handed to Offer below, brings 40 down to
            // 5.
            theirs.State.SetInt("townLvl", 40);
            theirs.State.Chronicle.Put(theirHour);
        }
        using var data = new SaveDirectory();
        using var save = data.Open();
        save.State.SetInt("cookieCounter", 5);
        save.State.SetInt("cookieClicks", 3);
        save.State.Chronicle.Put(ChronicleRow.Empty(ChronicleRow.Day * 9100L, ChronicleRow.Hour, 0));

        var offered = save.Offer(other.SavePath, SavedRanges.Apply);
        Assert.True(SpinWait.SpinUntil(() => offered.State != ReplacementState.Reading, Bound));
        Assert.Equal(ReplacementState.Offered, offered.State);
        Assert.Equal(9000, offered.Summary!.Values["cookieCounter"].Int);

        // Changed after the offer and not saved by hand. The kept copy must still show 6, so
        // Confirm has to take in changes that are still pending.
        save.State.SetInt("cookieCounter", 6);
        offered.Confirm();
        // A tap after the new save is in place, before the game has taken its values, belongs to the old village.
        Assert.True(SpinWait.SpinUntil(() => CookiesOnDisk(data) == 9000, Bound));
        save.State.SetInt("cookieClicks", 4);
        save.State.Save();
        Assert.True(SpinWait.SpinUntil(() => offered.State != ReplacementState.Replacing, Bound));
        Assert.True(save.Flush(Bound));
        // The key must be missing altogether: neither the old village's 3 nor the late 4 may reach
        // the new file.
        Assert.DoesNotContain("cookieClicks", SaveTransfer.Peek(data.SavePath).Values.Keys);

        Assert.Equal(ReplacementState.Imported, offered.State);
        // Imported means that the new save is on disk; the game's own state takes over its values
        // only in this step.
        offered.Adopt();
        Assert.Equal(ReplacementState.Replaced, offered.State);
        Assert.Equal(9000, save.State.GetInt("cookieCounter"));
        Assert.Equal(5, save.State.GetInt("townLvl")); // brought into range as at a start
        Assert.False(save.State.Values.ContainsKey("cookieClicks"));
        Assert.Equal([theirHour], save.State.Chronicle.Rows);
        // The replaced village is kept as it stood when the player said yes.
        Assert.Equal(6, SaveTransfer.Peek(offered.KeptAs!).Values["cookieCounter"].Int);

        // After Adopt, changes are written again, on top of the imported values.
        save.State.SetInt("cookieClicks", 1);
        save.State.Save();
        Assert.True(save.Flush(Bound));
        var onDisk = SaveTransfer.Peek(data.SavePath).Values;
        Assert.Equal(9000, onDisk["cookieCounter"].Int);
        Assert.Equal(1, onDisk["cookieClicks"].Int);
        // Closed by hand so that the directory can be opened again. The using disposes it once
        // more at the end, so Dispose must bear a second call.
        save.Dispose();
        using var reopened = data.Open();
        Assert.Equal([theirHour], reopened.State.Chronicle.Rows);
    }

    [Fact]
    public void An_import_that_fails_after_the_offer_changes_nothing_and_the_game_s_values_are_still_written()
    {
        using var other = new SaveDirectory();
        using (var theirs = other.Open()) theirs.State.SetInt("cookieCounter", 9000);
        using var data = new SaveDirectory();
        using var save = data.Open();
        save.State.SetInt("cookieCounter", 5);
        var offered = save.Offer(other.SavePath, SavedRanges.Apply);
        Assert.True(SpinWait.SpinUntil(() => offered.State == ReplacementState.Offered, Bound));

        // The offer was already read and accepted, so the refusal has to come from Confirm's own
        // work on the file.
        File.Delete(other.SavePath);
        offered.Confirm();
        // Set while the import may still be running. In a successful import such a change is
        // dropped; here the old village goes on, so 6 must reach the disk.
        save.State.SetInt("cookieCounter", 6);
        save.State.Save();
        Assert.True(SpinWait.SpinUntil(() => offered.State != ReplacementState.Replacing, Bound));
        Assert.True(save.Flush(Bound));

        Assert.Equal(ReplacementState.Refused, offered.State);
        Assert.Contains("no file", Words.English.saves.Say(offered.Problem!));
        Assert.Equal(6, SaveTransfer.Peek(data.SavePath).Values["cookieCounter"].Int);
        Assert.DoesNotContain(Directory.GetFiles(data.Path), file => file.Contains(SaveTransfer.KeptLabel));
    }

    private static int? CookiesOnDisk(SaveDirectory data)
    {
        // Polled while the save is being replaced, when a read may fail. Null then simply means
        // "not yet", as it never equals 9000.
        try { return SaveTransfer.Peek(data.SavePath).Values.GetValueOrDefault("cookieCounter").Int; }
        catch (SaveTransferException) { return null; }
    }

    /// <summary>
    /// Each row holds a name for failure messages, an action that makes the file at a path where
    /// nothing exists yet, and a piece of the English refusal.
    /// </summary>
    public static TheoryData<string, Action<string>, string> Refusals => new()
    {
        { "a folder", path => Directory.CreateDirectory(path), "folder" },
        { "nothing there", _ => { }, "no file" },
        { "a text file", path => File.WriteAllText(path, "my shopping list, not a village, but long enough to be read as something"), "not an SQLite database" },
        { "another program's database", path => OtherDatabase(path), "no table \"saved_values\"" },
    };

    private static void OtherDatabase(string path)
    {
        // Without pooling the file is let go when the connection closes, so the test can delete it
        // afterwards.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "CREATE TABLE recipes (name TEXT)";
        command.ExecuteNonQuery();
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_file_that_is_no_save_of_this_game_is_refused_on_the_card_before_anything_is_touched(string what, Action<string> make, string why)
    {
        using var data = new SaveDirectory();
        using var save = data.Open();
        save.State.SetInt("cookieCounter", 5);
        var file = Path.Combine(Path.GetTempPath(), "quib-offered-" + Guid.NewGuid().ToString("N"));
        try
        {
            make(file);
            var offered = save.Offer(file, SavedRanges.Apply);
            Assert.True(SpinWait.SpinUntil(() => offered.State != ReplacementState.Reading, Bound), what);
            Assert.Equal(ReplacementState.Refused, offered.State);
            Assert.Contains(why, Words.English.saves.Say(offered.Problem!));
            // Confirming a refused offer must do nothing; it may not move on to Replacing.
            offered.Confirm();
            Assert.Equal(ReplacementState.Refused, offered.State);
        }
        finally
        {
            // File.Delete throws on a folder but accepts a missing file, so the folder goes first
            // and the "nothing there" row passes through.
            if (Directory.Exists(file)) Directory.Delete(file);
            File.Delete(file);
        }
    }
}
