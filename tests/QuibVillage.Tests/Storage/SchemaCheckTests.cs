/*
 * Alters the schema of a sound save with SQL and checks that the import and the start-up both turn
 * it down. The import must name the fault and leave the target's bytes alone, while the start
 * moves the file aside. A second test adds a trigger while the game is running, where the fault
 * can only show when a write is attempted.
 */
using QuibVillage.Storage;

namespace QuibVillage.Tests.Storage;

/// <summary>Saves whose tables look right by their columns but cannot take the game's writes: refused alike at import and at start.</summary>
public class SchemaCheckTests
{
    /// <summary>
    /// The SQL runs on a save the game has just made, at schema version 2 with a chronicle table.
    /// The last row sets the version back to 1 but leaves that table, so the tables an upgrade
    /// would add are already taken.
    /// </summary>
    public static TheoryData<string, string, string> Hostile => new()
    {
        // what, the SQL that makes it of a sound save, what the refusal says
        { "saved_values is a view", "ALTER TABLE saved_values RENAME TO rows; CREATE VIEW saved_values AS SELECT * FROM rows", "is a view, not a table" },
        { "saved_values has no primary key", "DROP TABLE saved_values; CREATE TABLE saved_values (key TEXT, kind INTEGER, value)", "not keyed by \"key\" alone" },
        { "meta is keyed by two columns", "DROP TABLE meta; CREATE TABLE meta (name TEXT, value, PRIMARY KEY (name, value)); INSERT INTO meta VALUES ('schema_version', 1)", "not keyed by \"name\" alone" },
        { "a trigger aborts writes", "CREATE TRIGGER no_writes BEFORE UPDATE ON saved_values BEGIN SELECT RAISE(ABORT, 'no'); END", "trigger \"no_writes\"" },
        { "a trigger ignores writes", "CREATE TRIGGER swallow BEFORE INSERT ON saved_values BEGIN SELECT RAISE(IGNORE); END", "trigger \"swallow\"" },
        { "the schema version is text", "UPDATE meta SET value = '1' WHERE name = 'schema_version'", "schema version is text \"1\"" },
        { "the schema version is empty", "UPDATE meta SET value = NULL WHERE name = 'schema_version'", "schema version is empty (NULL)" },
        { "version 2 without the chronicle", "DROP TABLE chronicle", "no table \"chronicle\"" },
        { "the chronicle is a view", "ALTER TABLE chronicle RENAME TO hours; CREATE VIEW chronicle AS SELECT * FROM hours", "view \"chronicle\"" },
        { "the chronicle lacks a column", "ALTER TABLE chronicle DROP COLUMN events", "no column \"events\"" },
        { "version 1 with a chronicle of its own", "UPDATE meta SET value = 1 WHERE name = 'schema_version'", "cannot take this version's tables" },
    };

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_save_that_cannot_take_the_games_writes_is_refused_at_import_and_kept_aside_at_start(string what, string sql, string said)
    {
        // The name only labels the case in the test results; the discard marks it as deliberately
        // unused.
        _ = what;
        using var hostile = new SaveDirectory();
        // The save is closed before the SQL changes it, so the import and the later start both
        // meet the finished damage.
        using (var save = hostile.Open()) save.State.SetInt("cookieCounter", 5000);
        hostile.Execute(sql);
        using var target = new SaveDirectory();
        using (var save = target.Open()) save.State.SetInt("cookieCounter", 42);
        var before = File.ReadAllBytes(target.SavePath);

        var refusal = Assert.Throws<SaveTransferException>(() => SaveTransferTests.Import(target, hostile.SavePath));

        Assert.True(refusal.Refused);
        Assert.Contains(said, refusal.Message);
        Assert.Equal(before, File.ReadAllBytes(target.SavePath));
        // The same file that was refused is now opened in its own folder, which ties the two
        // verdicts together.
        using var started = hostile.Open();
        Assert.Equal(Path.Combine(hostile.Path, "save.db.broken-20250314-092653"), started.MovedAsidePath);
    }

    [Fact]
    public void A_write_swallowed_by_a_trigger_added_during_play_is_a_failed_write_and_the_quit_says_so()
    {
        using var directory = new SaveDirectory();
        // No using here, because the result of Close is itself checked below.
        var save = directory.Open();
        save.State.SetInt("cookieCounter", 1);
        save.State.Save();
        // The row must exist before the trigger is added: the trigger acts on updates, and a first
        // insert would pass it by.
        Assert.True(save.Flush());

        // RAISE(IGNORE) skips the row without raising an error, so the game can notice the loss
        // only by checking what the write did.
        directory.Execute("CREATE TRIGGER swallow BEFORE UPDATE ON saved_values BEGIN SELECT RAISE(IGNORE); END");
        save.State.SetInt("cookieCounter", 10);
        save.State.Save();

        Assert.False(save.Flush());
        Assert.NotNull(save.Problem);
        // Closing tries to write what is still unsaved and the trigger swallows that as well, so
        // the quit has to report failure.
        Assert.False(save.Close());
        Assert.Contains("could not be saved", save.DescribeUnsaved());
        // The old 1 is still on disk, so a Flush that returned true would have been wrong.
        Assert.Equal(1L, directory.Query("SELECT value FROM saved_values WHERE key = 'cookieCounter'").Single()[0]);
    }
}
