/*
 * Checks that a save from before the present schema still opens, imports and plays on without
 * losing anything. Each test builds a fresh database from the SQL dump with OldSave, then opens it
 * through SaveDirectory, the way the game does. Some run the game on the loaded state, others
 * query the file directly. A save has to be closed before its file is queried or opened again,
 * which is why several of them sit in their own using block.
 */
using Microsoft.Data.Sqlite;
using QuibVillage.Game;
using QuibVillage.Game.State;
using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.SavedState;
using QuibVillage.Storage;
using QuibVillage.Tests.Storage;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

/// <summary>
/// Saves written before the saved counters had one model keep loading: the fixture is the dump of a save the
/// game wrote then, every one of its 47 keys present, after some hours of scripted play and a few settings.
/// </summary>
public sealed class OldSaveTests
{
    // An hour after the save's "lastTimeSeen" (day 74, 06:45:03).
    private static readonly DateTime ReopenedAt = new(2026, 3, 15, 7, 45, 3);

    private static SaveDirectory OldSave()
    {
        var directory = new SaveDirectory();
        Directory.CreateDirectory(directory.Path);
        // Pooling is off and the connection is disposed before returning, so no handle to the file
        // stays open when the caller opens the save or deletes the directory.
        using (var connection = new SqliteConnection($"Data Source={directory.SavePath};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", "old-save.sql"));
            command.ExecuteNonQuery();
        }
        // The caller owns the directory and has to dispose it.
        return directory;
    }

    [Fact]
    public void The_game_reads_every_setting_and_counter_of_an_old_save_as_it_meant()
    {
        using var directory = OldSave();
        // Disposed in reverse order, so the save lets go of its file before the directory is
        // cleaned up.
        using var save = directory.Open();
        Assert.Equal(47, save.State.Values.Count);
        var host = new HeadlessHost(GameScenes.All, GameScenes.Main, ReopenedAt, save.State);
        host.Step();
        var q = host.Scene.Find("QuibClick")!.Get<QuibClick>();

        Assert.Equal(16952, q.counter.clicks);
        Assert.Equal(7, q.sending.quibfullAmmount);
        Assert.Equal(2, q.townLooks.townLvl);
        // The pairs are the digits of the saved building seed, 050101010202, taken two at a time:
        // 05 is tier 0 level 5, and the last 02 is tier 0 level 2.
        Assert.Equal([(0, 5), (0, 1), (0, 1), (0, 1), (0, 2), (0, 2)], q.upgradeStats.Select(u => (u.tier, u.level)));
        Assert.Equal(3, q.wardrobe.clothesChoice);
        Assert.Same(q.wardrobe.clotheScript.Picture(0, 3), q.wardrobe.mainquibClothes.Sprite);
        Assert.Equal(Words.Polish.upgrades.tierEN, q.languageScript.upgrades.tierEN);
        Assert.All(q.tips.infoTipsObjects, tip => Assert.False(tip.ActiveSelf));
        Assert.False(q.dayTimeScript.day); // "timeOption" 2: always night
        Assert.True(q.sending.automatic);
        Assert.Equal(0.1f, q.sending.automaticTime);
    }

    [Fact]
    public void An_old_save_opens_gains_the_chronicle_by_a_schema_step_and_keeps_every_value_as_stored()
    {
        using var directory = OldSave();
        // Asking for typeof(value) too catches a value that reads the same but has changed its
        // SQLite storage class, such as an integer turned real.
        const string everyValue = "SELECT key, kind, value, typeof(value) FROM saved_values ORDER BY key";
        var before = directory.Query(everyValue);

        using (var save = directory.Open())
        {
            Assert.Empty(save.State.Chronicle.Rows);
            Assert.Equal(47, save.State.Values.Count);
        }

        // SQLite integers come back as long, so the expected version must be 2L; an int would not
        // compare equal as an object.
        Assert.Equal(2L, directory.Query("SELECT value FROM meta WHERE name = 'schema_version'").Single()[0]);
        Assert.Empty(directory.Query("SELECT * FROM chronicle"));
        Assert.Equal(before, directory.Query(everyValue));
    }

    [Fact]
    public void An_old_save_is_imported_through_the_same_step()
    {
        using var old = OldSave();
        using var target = new SaveDirectory();

        SaveTransferTests.Import(target, old.SavePath);

        Assert.Equal(2L, target.Query("SELECT value FROM meta WHERE name = 'schema_version'").Single()[0]);
        using var save = target.Open();
        Assert.Equal(16952, save.State.GetInt(CookieCounter));
    }

    [Fact]
    public void Every_key_of_an_old_save_is_declared_once_with_the_kind_it_was_saved_as()
    {
        using var directory = OldSave();
        using var save = directory.Open();
        // Collects the public key fields by reflection, so a key that is declared but left out of
        // SaveKeys.All makes the next assertion fail; the order has to match as well.
        var declared = typeof(SaveKeys).GetFields().Where(f => f.FieldType.IsSubclassOf(typeof(SavedKey)))
            .Select(f => (SavedKey)f.GetValue(null)!).ToList();

        Assert.Equal(declared, SaveKeys.All);
        Assert.Equal(declared.Count, declared.Select(k => k.Name).Distinct().Count());
        // Single throws when a saved key has no declaration or has more than one, so this checks
        // presence as well as kind.
        Assert.All(save.State.Values, p => Assert.Equal(p.Value.Kind, SaveKeys.All.Single(k => k.Name == p.Key).Kind));
    }

    [Fact]
    public void Playing_on_an_old_save_keeps_every_key_of_its_kind()
    {
        using var directory = OldSave();
        Dictionary<string, SavedKind> before;
        using (var save = directory.Open())
        {
            before = save.State.Values.ToDictionary(p => p.Key, p => p.Value.Kind);
            var host = new HeadlessHost(GameScenes.All, GameScenes.Main, ReopenedAt, save.State);
            // A minute of play in steps of 0.1 s, then a proper quit, so that the game has written
            // its own values over the old ones.
            host.RunFor(60f, 0.1f);
            host.Quit();
            Assert.True(save.Close());
        }

        using var reopened = directory.Open();
        var after = reopened.State.Values.ToDictionary(p => p.Key, p => p.Value.Kind);
        // Play may add keys the old save did not have, so these are left out; a lost key or a
        // changed kind still shows.
        Assert.Equal(before.OrderBy(p => p.Key), after.Where(p => before.ContainsKey(p.Key)).OrderBy(p => p.Key));
        Assert.Equal("050101010202", reopened.State.GetString(BuildingSeed));
        Assert.Equal("1001000000000", reopened.State.GetString(ClothesSeed));
    }
}
