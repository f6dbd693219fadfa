using System.Diagnostics;
using Microsoft.Data.Sqlite;
using QuibVillage.Storage;
using QuibVillage.Tests.Game;

namespace QuibVillage.Tests.Storage;

/// <summary>A journal of a cut-short write beside the save: the pair is kept as it was before SQLite rolls it back.</summary>
public class HotJournalTests
{
    private const string KeptSave = "save.db.before-rollback";
    private const string KeptJournal = "save.db-journal.before-rollback";

    [Fact]
    public void A_copy_put_back_by_hand_beside_a_stale_journal_is_kept_as_it_was_and_said_once()
    {
        using var directory = new SaveDirectory();
        var (_, journal) = CutShortWrite(directory, 1000);
        // The player puts back a copy with 5000 snacks; the journal of the older village still lies beside it.
        using var copy = new SaveDirectory();
        using (var save = copy.Open()) Fill(save, 5000);
        File.Copy(copy.SavePath, directory.SavePath, overwrite: true);
        var restored = File.ReadAllBytes(directory.SavePath);

        using (var save = directory.Open())
            Assert.Contains(KeptSave, Words.English.saves.Say(Assert.Single(save.StartMessages)));

        Assert.Equal(restored, File.ReadAllBytes(Path.Combine(directory.Path, KeptSave)));
        Assert.Equal(journal, File.ReadAllBytes(Path.Combine(directory.Path, KeptJournal)));
        using (var again = directory.Open()) Assert.Empty(again.StartMessages);
        using var elsewhere = new SaveDirectory();
        SaveTransferTests.Import(elsewhere, Path.Combine(directory.Path, KeptSave));
        using var brought = elsewhere.Open();
        Assert.Equal(5000, brought.State.GetInt("cookieCounter"));
    }

    [Theory]
    [InlineData("an empty journal")]
    [InlineData("a journal whose header is zeroed")]
    public void A_journal_SQLite_would_not_roll_back_keeps_nothing_aside(string journal)
    {
        using var directory = new SaveDirectory();
        using (var save = directory.Open()) save.State.SetInt("cookieCounter", 12);
        File.WriteAllBytes(directory.SavePath + "-journal", journal == "an empty journal" ? [] : new byte[2048]);

        using var opened = directory.Open();

        Assert.Empty(opened.StartMessages);
        Assert.Equal(12, opened.State.GetInt("cookieCounter"));
        Assert.False(File.Exists(Path.Combine(directory.Path, KeptSave)));
    }

    [FactWithSqliteCommand]
    public void The_journal_of_a_write_another_program_has_under_way_is_left_to_it()
    {
        using var directory = new SaveDirectory();
        using (var save = directory.Open()) Fill(save, 12);
        using var writer = Process.Start(new ProcessStartInfo("sqlite3",
            [directory.SavePath, "PRAGMA cache_size = 2", "BEGIN", "UPDATE saved_values SET value = value || 'x' WHERE kind = 2", ".shell sleep 60"])
        { RedirectStandardOutput = true })!;
        try
        {
            Assert.True(SpinWait.SpinUntil(() => JournalIsHot(directory), TimeSpan.FromSeconds(30)), "sqlite3 wrote no journal");

            Assert.Throws<SaveLockedException>(() => directory.Open(lockWaitSeconds: 1));

            Assert.False(File.Exists(Path.Combine(directory.Path, KeptSave)));
        }
        finally
        {
            writer.Kill(entireProcessTree: true);
            writer.WaitForExit();
        }
    }

    private static bool JournalIsHot(SaveDirectory directory)
    {
        try { return File.ReadAllBytes(directory.SavePath + "-journal") is [0xD9, 0xD5, 0x05, 0xF9, ..]; }
        catch (IOException) { return false; }
    }

    /// <summary>
    /// A save of <paramref name="cookies"/> snacks with the journal of a write cut short beside it, as a kill in
    /// the middle of a commit leaves them: the pages already written over, the journal synced. Returns both files' bytes.
    /// </summary>
    internal static (byte[] Save, byte[] Journal) CutShortWrite(SaveDirectory directory, int cookies)
    {
        using (var save = directory.Open()) Fill(save, cookies);
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = directory.SavePath, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        // A cache of two pages spills the changed pages into the file before the commit, after syncing the journal.
        command.CommandText = "PRAGMA cache_size = 2; BEGIN; UPDATE saved_values SET value = value || 'x' WHERE kind = 2; UPDATE saved_values SET value = 1 WHERE key = 'cookieCounter'";
        command.ExecuteNonQuery();
        var left = (File.ReadAllBytes(directory.SavePath), File.ReadAllBytes(directory.SavePath + "-journal"));
        command.CommandText = "ROLLBACK";
        command.ExecuteNonQuery();
        connection.Close();
        File.WriteAllBytes(directory.SavePath, left.Item1);
        File.WriteAllBytes(directory.SavePath + "-journal", left.Item2);
        return left;
    }

    private static void Fill(SaveFile save, int cookies)
    {
        save.State.SetInt("cookieCounter", cookies);
        for (var i = 0; i < 200; i++) save.State.SetString("key" + i, new string('q', 100));
    }

    /// <summary>Run where sqlite3 can hold the save and the system names a lock's holder (Linux); skipped, and said so, elsewhere.</summary>
    private sealed class FactWithSqliteCommandAttribute : FactAttribute
    {
        public FactWithSqliteCommandAttribute()
        {
            if (!SpecialFiles.HasSqliteCommand || !OperatingSystem.IsLinux()) Skip = "needs the sqlite3 command line on Linux";
        }
    }
}
