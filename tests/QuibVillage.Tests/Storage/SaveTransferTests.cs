/*
 * Exercises moving a village's save between data folders: exporting it to a file, importing such a
 * file over another save, and the command line that wraps both. The tests work in throwaway
 * SaveDirectory folders, put values in through Open, and close the save before its bytes are read
 * for comparison. Imports get the fixed SaveDirectory.ClockTime, which makes the name of the kept
 * old save predictable. Values are checked by opening the result as a game would, while files that
 * must stay untouched are compared byte by byte. Spoil and WithRow make the bad files for the
 * refusal cases, with help from DamagedSaveTests.
 */
using QuibVillage.Desktop;
using QuibVillage.Platform.Timing;
using QuibVillage.Storage;

namespace QuibVillage.Tests.Storage;

public class SaveTransferTests
{
    /// <summary>
    /// The suffix is the clock time handed to Import, so this name must change together with
    /// SaveDirectory.ClockTime.
    /// </summary>
    private const string KeptName = "save.db.before-import-20250314-092653";

    [Fact]
    public void An_exported_save_imported_elsewhere_brings_its_values_and_the_replaced_save_is_kept()
    {
        using var from = new SaveDirectory();
        using var to = new SaveDirectory();
        var file = Path.Combine(from.Path, "village-copy.db");
        using (var save = from.Open())
        {
            save.State.SetInt("cookieCounter", 1520);
            save.State.SetFloat("musicVolume", 0.25f);
            save.State.SetString("buildingSeed", "100000000031");
            save.State.Save();
            // The export works from the folder, not from this object's memory, so the values must
            // have reached the disk before it runs.
            Assert.True(save.Flush(TimeSpan.FromSeconds(5)));
            // A game is running on the save: an export reads it all the same.
            Assert.Equal(file, SaveTransfer.Export(from.Path, file));
        }
        // The save is closed at the end of this statement, so the bytes read next are its final
        // state and can be compared with the kept file.
        using (var old = to.Open()) old.State.SetInt("cookieCounter", 7);
        var oldBytes = File.ReadAllBytes(to.SavePath);

        var kept = SaveTransfer.Import(to.Path, file, SaveDirectory.ClockTime);

        Assert.Equal(Path.Combine(to.Path, KeptName), kept);
        Assert.Equal(oldBytes, File.ReadAllBytes(kept!));
        using var imported = to.Open();
        // A null here shows that the imported file was opened as a good save, not set aside in
        // favour of a fresh one.
        Assert.Null(imported.MovedAsidePath);
        Assert.Equal(1520, imported.State.GetInt("cookieCounter"));
        Assert.Equal(0.25f, imported.State.GetFloat("musicVolume"));
        // The seed has twelve digits, more than an int can hold, and must come back as the same
        // text.
        Assert.Equal("100000000031", imported.State.GetString("buildingSeed"));
    }

    [Fact]
    public void An_export_never_writes_over_a_file_already_there()
    {
        using var data = new SaveDirectory();
        using (var save = data.Open()) save.State.SetInt("cookieCounter", 5);
        var file = Path.Combine(data.Path, "copy.db");
        // This takes the wanted name, so the export has to find another one.
        File.WriteAllText(file, "the player's own notes");

        var written = SaveTransfer.Export(data.Path, file);

        // The number goes after the whole name, extension included: copy.db becomes copy.db-2.
        // Callers must use the returned path, not the one they asked for.
        Assert.Equal(file + "-2", written);
        Assert.Equal("the player's own notes", File.ReadAllText(file));
        using var copy = new SaveDirectory();
        // No Open has run on this folder yet, and File.Copy needs it to exist.
        Directory.CreateDirectory(copy.Path);
        File.Copy(written, copy.SavePath);
        using var opened = copy.Open();
        Assert.Equal(5, opened.State.GetInt("cookieCounter"));
    }

    /// <summary>
    /// Joins three faults made by WithRow to the shared list in DamagedSaveTests. The strings are
    /// also the keys of the switch in Spoil, so a new name here needs a case there unless
    /// DamagedSaveTests.Damage knows it.
    /// </summary>
    public static TheoryData<string> Refusals()
    {
        var cases = new TheoryData<string> { "a row of a kind the game does not know", "text in an integer row", "an integer beyond 32 bits" };
        foreach (var damage in DamagedSaveTests.Damages) cases.Add(damage);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_damaged_file_is_refused_and_the_save_is_left_exactly_as_it_was(string damage)
    {
        using var source = new SaveDirectory();
        Spoil(source, damage);
        using var target = new SaveDirectory();
        using (var save = target.Open()) save.State.SetInt("cookieCounter", 42);
        var before = File.ReadAllBytes(target.SavePath);

        var refusal = Assert.Throws<SaveTransferException>(() => SaveTransfer.Import(target.Path, source.SavePath, SaveDirectory.ClockTime));

        // Refused tells a file that was turned down from other failures; the command line keeps
        // the two apart as well, with ImportRefused and TransferFailed.
        Assert.True(refusal.Refused);
        Assert.Contains("left as it was", refusal.Message);
        Assert.Equal(before, File.ReadAllBytes(target.SavePath));
        // Listing the whole folder shows that the refusal left neither a working copy nor a
        // renamed old save behind.
        Assert.Equal(["game.lock", "save.db"], Directory.GetFiles(target.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void No_import_while_a_game_runs_on_the_folder()
    {
        using var from = new SaveDirectory();
        // Opening and closing at once leaves a sound save to import, so the running game is the
        // one reason to fail.
        using (from.Open()) { }
        using var to = new SaveDirectory();
        // Held open to the end of the test, which is what makes the folder count as in use.
        using var running = to.Open();
        running.State.SetInt("cookieCounter", 3);

        Assert.Throws<SaveInUseException>(() => SaveTransfer.Import(to.Path, from.SavePath, SaveDirectory.ClockTime));
        // No kept copy means the import stopped before it moved the old save.
        Assert.False(File.Exists(Path.Combine(to.Path, KeptName)));
    }

    [Theory]
    [InlineData("export", "a sound save", ExitCodes.Ok)]
    [InlineData("export", "no save", ExitCodes.TransferFailed)]
    [InlineData("export", "into a missing folder", ExitCodes.TransferFailed)]
    [InlineData("import", "a sound save", ExitCodes.Ok)]
    [InlineData("import", "garbage", ExitCodes.ImportRefused)]
    [InlineData("import", "no such file", ExitCodes.TransferFailed)]
    public void The_command_line_says_what_happened_in_one_line_and_its_exit_code(string direction, string what, int code)
    {
        using var data = new SaveDirectory();
        using var other = new SaveDirectory();
        // The command works on data, while other supplies or receives the file. Without this Open
        // there is no save to export.
        if (what != "no save") using (data.Open()) { }
        if (what == "a sound save") using (other.Open()) { }
        if (what == "garbage") DamagedSaveTests.Damage(other, "garbage");
        // An import reads other's save.db, which is sound, garbage or absent depending on the
        // setup above. An export goes to copy.db in other, or below the folder "none", which
        // nothing creates.
        var file = what == "into a missing folder" ? Path.Combine(other.Path, "none", "copy.db")
            : direction == "export" ? Path.Combine(other.Path, "copy.db") : other.SavePath;
        var options = new HostOptions(data.Path, ExportPath: direction == "export" ? file : null, ImportPath: direction == "import" ? file : null);
        var output = new StringWriter();
        var errors = new StringWriter();

        Assert.Equal(code, SaveTransferCommand.Run(options, new ManualClock(SaveDirectory.ClockTime), output, errors));

        // Success speaks on output and failure on errors, and the stream not used must stay empty.
        var said = (code == ExitCodes.Ok ? output : errors).ToString();
        // TrimEnd drops the closing line break, which would otherwise count as a second, empty
        // line.
        Assert.Single(said.TrimEnd().Split('\n'));
        Assert.Equal("", (code == ExitCodes.Ok ? errors : output).ToString());
        if (direction == "export" && code == ExitCodes.Ok) Assert.True(File.Exists(file));
    }

    private static void Spoil(SaveDirectory directory, string damage)
    {
        switch (damage)
        {
            case "a row of a kind the game does not know":
                // Kind 7 is the unknown kind of this case.
                WithRow(directory, "('wardrobe', 7, 'x')");
                break;
            case "text in an integer row":
                WithRow(directory, "('cookieCounter', 0, 'lots')");
                break;
            case "an integer beyond 32 bits":
                // 4294967296 is 2 to the power 32. Cut down to 32 bits it would turn into 0, so
                // the import has to refuse it instead of shortening it.
                WithRow(directory, "('cookieCounter', 0, 4294967296)");
                break;
            default:
                DamagedSaveTests.Damage(directory, damage);
                break;
        }
    }

    /// <summary>
    /// Opens and closes a real save first, so the table exists and the added row is the one thing
    /// wrong with it. The row text goes into the SQL as it stands and must be a complete, quoted
    /// value list.
    /// </summary>
    private static void WithRow(SaveDirectory directory, string row)
    {
        using (var save = directory.Open()) save.State.SetInt("quibAmmount", 5);
        directory.Execute("INSERT OR REPLACE INTO saved_values (key, kind, value) VALUES " + row);
    }
}
