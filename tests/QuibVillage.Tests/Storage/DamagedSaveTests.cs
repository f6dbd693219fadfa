/*
 * Checks that an unusable save is set aside unchanged and replaced by a fresh one. Damage turns a
 * named kind of harm into a file on disk, either written directly or made from a valid save
 * through DamageValidSave. The tests then open the directory, which does the moving, and compare
 * the name and bytes of the file kept. The names in Damages must match the cases of the switch.
 */
namespace QuibVillage.Tests.Storage;

public class DamagedSaveTests
{
    /// <summary>
    /// The time in the name is fixed, so the tests rely on the save directory's clock standing
    /// still.
    /// </summary>
    private const string MovedAsideName = "save.db.broken-20250314-092653";

    public static TheoryData<string> Damages => new()
    {
        "garbage", "cut to half", "cut to its first page", "cut inside its header", "a page in the middle overwritten", "empty file",
        "another program's database", "a later schema version", "four random bytes at offset 44 of its header",
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_save_that_cannot_be_used_is_kept_under_a_dated_name_and_a_fresh_one_starts(string damage)
    {
        using var directory = new SaveDirectory();
        Damage(directory, damage);
        // Read before opening, because opening moves the file away; the kept file must match these
        // bytes exactly.
        var damagedBytes = File.ReadAllBytes(directory.SavePath);

        using (var save = directory.Open())
        {
            Assert.Equal(Path.Combine(directory.Path, MovedAsideName), save.MovedAsidePath);
            Assert.Empty(save.State.Values);
            save.State.SetInt("cookieCounter", 99);
        }

        Assert.Equal(damagedBytes, File.ReadAllBytes(Path.Combine(directory.Path, MovedAsideName)));
        using var reopened = directory.Open();
        // The replacement must be a valid save: a second start moves nothing aside and finds the
        // value stored in the first.
        Assert.Null(reopened.MovedAsidePath);
        Assert.Equal(99, reopened.State.GetInt("cookieCounter"));
    }

    [Fact]
    public void A_second_damaged_save_in_the_same_second_does_not_replace_the_first_one_kept()
    {
        using var directory = new SaveDirectory();
        Damage(directory, "garbage");
        // This moves the first garbage aside and leaves a fresh save, which the next line
        // overwrites with different garbage.
        directory.Open().Dispose();
        File.WriteAllText(directory.SavePath, "more garbage, another one");

        using var save = directory.Open();

        Assert.Equal(Path.Combine(directory.Path, MovedAsideName + "-2"), save.MovedAsidePath);
        Assert.True(File.Exists(Path.Combine(directory.Path, MovedAsideName)));
    }

    internal static void Damage(SaveDirectory directory, string damage)
    {
        // Some cases write the file directly without opening a save first, so the directory must
        // already exist.
        Directory.CreateDirectory(directory.Path);
        switch (damage)
        {
            case "garbage":
                File.WriteAllBytes(directory.SavePath, Enumerable.Range(0, 5000).Select(i => (byte)(i * 37 % 251)).ToArray());
                break;
            case "cut to half":
                DamageValidSave(directory, file => file.SetLength(file.Length / 2));
                break;
            case "cut to its first page":
                DamageValidSave(directory, file => file.SetLength(PageSize));
                break;
            case "cut inside its header":
                // SQLite's file header is 100 bytes long, so this cuts it in the middle.
                DamageValidSave(directory, file => file.SetLength(50));
                break;
            case "a page in the middle overwritten":
                DamageValidSave(directory, file =>
                {
                    // This is the start of the fourth page. The header and first page stay intact,
                    // so the harm shows only when the later page is read or checked.
                    file.Position = 3 * PageSize;
                    file.Write(Enumerable.Repeat((byte)0x5A, PageSize).ToArray());
                });
                break;
            case "four random bytes at offset 44 of its header":
                DamageValidSave(directory, file =>
                {
                    file.Position = 44;
                    file.Write([0x9C, 0x41, 0xE7, 0x12]);
                });
                break;
            case "empty file":
                // SQLite takes a file of zero bytes for a new, empty database and reports no
                // error, so the save code has to recognise this case itself.
                File.WriteAllBytes(directory.SavePath, []);
                break;
            case "another program's database":
                // A sound database that lacks the save's own tables, so a check for corruption
                // alone would let it pass.
                directory.Execute("CREATE TABLE scores (name TEXT, points INTEGER); INSERT INTO scores VALUES ('ala', 3)");
                break;
            case "a later schema version":
                directory.Open().Dispose();
                directory.Execute("UPDATE meta SET value = 3 WHERE name = 'schema_version'");
                break;
            default:
                // A misspelt name fails here instead of leaving the save undamaged.
                throw new ArgumentOutOfRangeException(nameof(damage), damage, null);
        }
    }

    private const int PageSize = 4096;

    // A save big enough to span many pages, then damaged as a failing disk or an interrupted copy would.
    private static void DamageValidSave(SaveDirectory directory, Action<FileStream> damage)
    {
        // The save must be closed before the file is opened for damage, so this block ends first.
        // Its 200 values of 100 characters come to 20,000 bytes before keys and overhead.
        using (var save = directory.Open())
            for (var i = 0; i < 200; i++)
                save.State.SetString("key" + i, new string('q', 100));
        using var file = new FileStream(directory.SavePath, FileMode.Open);
        // More than five pages, 20,480 bytes, ensures that the fourth page exists and is not the
        // last, and that the cuts really remove data.
        Assert.True(file.Length > 5 * PageSize);
        damage(file);
    }
}
