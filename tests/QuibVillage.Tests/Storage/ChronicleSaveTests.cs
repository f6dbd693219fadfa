/*
 * Checks that chronicle rows live and travel with the rest of the save. Tests change
 * State.Chronicle in memory, have it written by Save and Flush or by closing the save, then look
 * at the table through direct SQL or by reopening the directory. Others make the database refuse a
 * write, plant rows that cannot be read, restore a kept copy in a second directory, or export the
 * table as CSV.
 */
using QuibVillage.Platform.SavedState;
using QuibVillage.Storage;

namespace QuibVillage.Tests.Storage;

/// <summary>The chronicle's table in the save: written with the values, a changed day at a time, and back at the next start.</summary>
public sealed class ChronicleSaveTests
{
    /// <summary>
    /// Midnight, 9,800 whole days after the start of 2000, in seconds; an hour's row adds a
    /// multiple of 3600 to it.
    /// </summary>
    private const long Day = 9_800 * 86400L;

    /// <summary>
    /// TripSnacks follows from taps, so rows with different taps differ in two columns and a mix-up
    /// between rows shows.
    /// </summary>
    private static ChronicleRow Hour(long start, long taps, string events = "", int chapter = 0) =>
        ChronicleRow.Empty(start, ChronicleRow.Hour, chapter) with { Taps = taps, TripSnacks = 10 * taps, SecondsPlayed = 60, Events = events };

    [Fact]
    public void Rows_saved_with_the_values_come_back_at_the_next_start_and_a_day_written_again_holds_only_its_new_rows()
    {
        using var directory = new SaveDirectory();
        ChronicleRow[] hours = [Hour(Day, 3, "G"), Hour(Day + 7200, 1, "T2 R", chapter: 1), Hour(Day + 86400, 4)];
        using (var save = directory.Open())
        {
            foreach (var row in hours) save.State.Chronicle.Put(row);
            save.State.SetInt("cookieCounter", 7);
            Assert.True(save.State.HasChanges);
            save.State.Save();
            Assert.True(save.Flush());
            Assert.Equal(3L, directory.Query("SELECT count(*) FROM chronicle").Single()[0]);

            // The day's row has the same start as the first hour and so takes its place; the
            // second hour must be removed by hand. Its 4 taps are the 3 and 1 of the two hours.
            var merged = ChronicleRow.Empty(Day, ChronicleRow.Day, 1) with { Taps = 4 };
            save.State.Chronicle.Remove(Day + 7200);
            save.State.Chronicle.Put(merged);
            hours = [merged, hours[2]];
            // No Save call comes before this, so closing has to write the pending changes itself.
            Assert.True(save.Close());
        }

        using var reopened = directory.Open();
        // Rows must come back in time order and without the two merged hours; the row of the
        // following day was not touched and must still be there.
        Assert.Equal(hours, reopened.State.Chronicle.Rows);
        Assert.Equal(7, reopened.State.GetInt("cookieCounter"));
    }

    [Fact]
    public void The_copy_kept_before_a_reset_holds_the_chronicle_that_erasing_everything_then_takes_from_the_save()
    {
        using var directory = new SaveDirectory();
        using var save = directory.Open();
        save.State.Chronicle.Put(Hour(Day, 5));
        // The row was put but not saved, so the copy has to include what is still only in memory.
        // Its state is read after the flush, once the copying has been carried out.
        var copy = save.Keep("before-reset");
        Assert.True(save.Flush());
        Assert.Equal(SaveCopyState.Kept, copy.State);

        save.State.Chronicle.Clear();
        save.State.Save();
        Assert.True(save.Flush());

        Assert.Empty(directory.Query("SELECT * FROM chronicle"));
        // The copy is imported into a directory of its own, so the row found there can only come
        // from the copy and not from the emptied save.
        using var kept = new SaveDirectory();
        SaveTransferTests.Import(kept, copy.Location);
        using var restored = kept.Open();
        Assert.Equal([Hour(Day, 5)], restored.State.Chronicle.Rows);
    }

    [Fact]
    public void A_day_the_file_refused_is_kept_and_written_with_the_next_save_once_the_file_takes_it()
    {
        using var directory = new SaveDirectory();
        using var save = directory.Open();
        save.State.SetInt("cookieCounter", 1);
        save.State.Save();
        Assert.True(save.Flush());
        // The trigger needs an existing table, hence the save before it. It aborts inserts into
        // the chronicle, which makes the next write fail.
        directory.Execute("CREATE TRIGGER refuse BEFORE INSERT ON chronicle BEGIN SELECT RAISE(ABORT, 'no'); END");

        save.State.Chronicle.Put(Hour(Day, 6));
        save.State.Save();
        Assert.False(save.Flush());
        Assert.NotNull(save.Problem);

        directory.Execute("DROP TRIGGER refuse");
        // Only the counter changes here and the row is not put again, so finding its 6 taps later
        // proves that the failed write left it pending.
        save.State.SetInt("cookieCounter", 2);
        save.State.Save();
        Assert.True(save.Flush());
        Assert.Equal(6L, directory.Query("SELECT taps FROM chronicle").Single()[0]);
    }

    [Fact]
    public void A_row_that_does_not_fit_the_table_is_passed_over_at_start_and_the_others_are_read()
    {
        using var directory = new SaveDirectory();
        using (var save = directory.Open())
        {
            save.State.Chronicle.Put(Hour(Day, 2));
            save.State.Chronicle.Put(Hour(Day + 3600, 3));
        }
        // SQLite lets text stand in a number column, so the database accepts this row and it is
        // the reading at start that has to notice it.
        directory.Execute("UPDATE chronicle SET taps = 'many' WHERE start = " + (Day + 3600));
        directory.Execute($"INSERT INTO chronicle VALUES ({Day + 7200}, 60, 0, 0, 0, 0, 0, 0, '', 0)");

        using var reopened = directory.Open();
        Assert.Equal([Hour(Day, 2)], reopened.State.Chronicle.Rows);
    }

    [Fact]
    public void The_csv_export_has_a_header_and_a_row_an_hour_in_time_order_with_UTC_ISO_times_and_plain_numbers()
    {
        using var directory = new SaveDirectory();
        using (var save = directory.Open())
        {
            // 2026-12-31 23:00 UTC, then the first day of 2000 merged whole.
            save.State.Chronicle.Put(Hour(852_073_200, 1_234_567, "T2 G", chapter: 1));
            save.State.Chronicle.Put(ChronicleRow.Empty(0, ChronicleRow.Day, 0) with { SecondsAway = 86_400 });
        }
        var written = SaveTransfer.ExportChronicle(directory.Path, System.IO.Path.Combine(directory.Path, "hours.csv"), SaveDirectory.ClockTime);

        // With 1,234,567 taps the helper gives 12,345,670 snacks, and neither number may get digit
        // separators. An empty events text leaves an empty field between two commas.
        Assert.Equal([
            "start_utc,hours,trip_snacks,factory_snacks,taps,quibs_sent,seconds_played,seconds_away,events,chapter",
            "2000-01-01T00:00:00Z,24,0,0,0,0,0,86400,,0",
            "2026-12-31T23:00:00Z,1,12345670,0,1234567,0,60,0,T2 G,1",
        ], File.ReadAllLines(written));
    }
}
