/*
 * Lays out by hand the files an import leaves when it is killed at a given step, then opens the
 * save as the next start would and checks which village plays and that nothing staged remains. Two
 * further tests run whole imports through SaveTransferTests.Import, one over a leftover staged
 * copy and one over a save with an unfinished write. The cookieCounter value tells the villages
 * apart. A save is closed before its file is read or copied as bytes, because closing is what puts
 * the values on disk here.
 */
using QuibVillage.Platform.SavedState;
using QuibVillage.Storage;

namespace QuibVillage.Tests.Storage;

/// <summary>What an import killed at each of its steps leaves, and what the next start makes of it: never a fresh village.</summary>
public class InterruptedImportTests
{
    /// <summary>
    /// The time in this name is SaveDirectory.ClockTime, which every save opened here gets as its
    /// clock, so the two must change together.
    /// </summary>
    private const string KeptName = "save.db.before-import-20250314-092653";
    private const int OldVillage = 7;
    private const int ImportedVillage = 42;

    /// <summary>
    /// While save.db is in place the old village plays, even beside a whole staged copy. Only the
    /// last two rows take save.db away, and there the staged village takes over. The step texts are
    /// also the switch labels below: a text matching no case would lay out no leftovers at all.
    /// </summary>
    public static TheoryData<string, int, bool> KilledAt => new()
    {
        // the step the import was killed in, the village the next start plays, whether it says an import was finished
        { "staging the copy", OldVillage, false },
        { "checking the staged copy", OldVillage, false },
        { "keeping the replaced save", OldVillage, false },
        { "just before the rename", OldVillage, false },
        { "between the two renames of an earlier version", ImportedVillage, true },
        { "after a killed import, with the save removed by hand", ImportedVillage, true },
    };

    [Theory]
    [MemberData(nameof(KilledAt))]
    public void A_start_after_an_import_killed_at_any_step_plays_a_village_and_clears_what_the_import_left(string step, int village, bool finished)
    {
        using var directory = new SaveDirectory();
        using (var save = directory.Open()) save.State.SetInt("cookieCounter", OldVillage);
        var staged = directory.SavePath + ".importing";
        var old = File.ReadAllBytes(directory.SavePath);
        switch (step)
        {
            case "staging the copy":
                // The copy is first built under ".new"; cut to 1000 bytes it is no whole database,
                // so the start must drop it and still play 7.
                File.WriteAllBytes(staged + ".new", old[..1000]);
                File.WriteAllBytes(staged + ".new-journal", [1, 2, 3]);
                break;
            case "checking the staged copy":
                StageVillage(staged);
                File.WriteAllBytes(staged + "-journal", []);
                break;
            case "keeping the replaced save":
                StageVillage(staged);
                // The kept copy is also cut short here, and its name contains ".importing", so the
                // check at the end covers its removal too.
                File.WriteAllBytes(staged + ".kept", old[..1000]);
                break;
            case "just before the rename":
                StageVillage(staged);
                File.WriteAllBytes(Path.Combine(directory.Path, KeptName), old);
                break;
            case "between the two renames of an earlier version":
                // An earlier import killed while staging left its copy for good, and the next one staged beside it.
                File.WriteAllBytes(staged, old);
                // Both staged copies are whole: the plain name holds 7 and "-2" holds 42. The
                // expected 42 shows that the start takes the later one.
                StageVillage(staged + "-2");
                File.Move(directory.SavePath, Path.Combine(directory.Path, KeptName));
                break;
            case "after a killed import, with the save removed by hand":
                StageVillage(staged);
                // Neither save.db nor a kept copy exists now, so the staged copy is the only
                // village left to play.
                File.Delete(directory.SavePath);
                break;
        }

        using (var save = directory.Open())
        {
            Assert.Null(save.MovedAsidePath);
            Assert.Equal(village, save.State.GetInt("cookieCounter"));
            Assert.Equal(finished, save.StartMessages.Any(message => message == SaveMessage.ImportFinished));
        }

        // The kept save's name has "before-import-" in it, not ".importing", so this check does
        // not catch it.
        Assert.DoesNotContain(Directory.GetFiles(directory.Path), file => file.Contains(".importing"));
        // Only these two steps put a file under KeptName; reading it in the other rows would
        // throw.
        if (step.StartsWith("between", StringComparison.Ordinal) || step.StartsWith("just before", StringComparison.Ordinal))
            Assert.Equal(old, File.ReadAllBytes(Path.Combine(directory.Path, KeptName)));
    }

    [Fact]
    public void An_import_after_a_killed_one_stages_under_the_same_name_and_leaves_only_the_save_and_the_replaced_one()
    {
        using var directory = new SaveDirectory();
        using (var save = directory.Open()) save.State.SetInt("cookieCounter", OldVillage);
        // The leftover holds 42 and the new source 99, so reading 99 at the end shows that the
        // leftover was not mistaken for the new import.
        StageVillage(directory.SavePath + ".importing");
        using var source = new SaveDirectory();
        using (var save = source.Open()) save.State.SetInt("cookieCounter", 99);

        SaveTransferTests.Import(directory, source.SavePath);

        // Listed before the save is opened again, because a start clears leftovers itself and
        // would hide what the import left.
        Assert.Equal(["game.lock", "save.db", KeptName], Directory.GetFiles(directory.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        using var opened = directory.Open();
        Assert.Equal(99, opened.State.GetInt("cookieCounter"));
    }

    [Fact]
    public void The_save_being_replaced_with_a_cut_short_write_is_kept_with_its_journal_no_journal_falls_on_the_import_and_the_pair_imports_back()
    {
        using var directory = new SaveDirectory();
        var (save, journal) = HotJournalTests.CutShortWrite(directory, OldVillage);
        using var source = new SaveDirectory();
        using (var imported = source.Open()) imported.State.SetInt("cookieCounter", ImportedVillage);

        // The save's bytes alone may hold half a write. SQLite can undo it only with the journal,
        // which it finds by the database's name plus "-journal", so both must be kept under
        // matching names.
        var kept = SaveTransferTests.Import(directory, source.SavePath).KeptAs!;

        Assert.Equal(save, File.ReadAllBytes(kept));
        Assert.Equal(journal, File.ReadAllBytes(kept + "-journal"));
        // A journal left here would sit beside the imported save, where SQLite could roll old
        // pages back into it.
        Assert.False(File.Exists(directory.SavePath + "-journal"));
        using (var opened = directory.Open())
        {
            Assert.Empty(opened.StartMessages);
            Assert.Equal(ImportedVillage, opened.State.GetInt("cookieCounter"));
        }
        // The kept pair imports back, its write rolled back in the copy as a start would, the pair itself untouched.
        using var back = new SaveDirectory();
        SaveTransferTests.Import(back, kept);
        Assert.Equal(journal, File.ReadAllBytes(kept + "-journal"));
        using var restored = back.Open();
        Assert.Equal(OldVillage, restored.State.GetInt("cookieCounter"));
    }

    // A whole, checked copy holding the imported village, as an import stages it.
    private static void StageVillage(string path)
    {
        using var source = new SaveDirectory();
        using (var save = source.Open()) save.State.SetInt("cookieCounter", ImportedVillage);
        // File.Copy throws if the path is taken, so callers pass a name that is still free.
        File.Copy(source.SavePath, path);
    }
}
