/*
 * Covers moving a save out of one data folder and into another, first through SaveTransfer itself
 * and then through SaveTransferCommand with its output and exit codes. A typical test fills a
 * SaveDirectory, closes it so the values are written, transfers the file and opens the target
 * again to read them back. Import needs a target that no game holds, while Export also works
 * beside a running game. Refused imports are checked by comparing the target's bytes before and
 * after.
 */
using QuibVillage.Desktop;
using QuibVillage.Game.State;
using QuibVillage.Platform.Timing;
using QuibVillage.Storage;

namespace QuibVillage.Tests.Storage;

public class SaveTransferTests
{
    /// <summary>
    /// The digits are SaveDirectory.ClockTime as the import writes it into the name, so a change to
    /// that time must be made here too.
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
            // The flush has to succeed first, since the export reads what is on disk and not the
            // values the running game holds in memory.
            Assert.True(save.Flush(TimeSpan.FromSeconds(5)));
            // A game is running on the save: an export reads it all the same.
            Assert.Equal(file, SaveTransfer.Export(from.Path, file, SaveDirectory.ClockTime));
        }
        // Disposing the save writes the value without a call to Save, so the bytes read next are
        // those of a closed, complete file.
        using (var old = to.Open()) old.State.SetInt("cookieCounter", 7);
        var oldBytes = File.ReadAllBytes(to.SavePath);

        var kept = Import(to, file).KeptAs;

        Assert.Equal(Path.Combine(to.Path, KeptName), kept);
        Assert.Equal(oldBytes, File.ReadAllBytes(kept!));
        // The exact list also proves that no journal or half-made import file stays behind;
        // game.lock remains after the games close.
        Assert.Equal(["game.lock", "save.db", KeptName], Directory.GetFiles(to.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        using var imported = to.Open();
        // A null path means the start accepted the imported file instead of setting it aside and
        // beginning afresh.
        Assert.Null(imported.MovedAsidePath);
        Assert.Equal(1520, imported.State.GetInt("cookieCounter"));
        Assert.Equal(0.25f, imported.State.GetFloat("musicVolume"));
        Assert.Equal("100000000031", imported.State.GetString("buildingSeed"));
    }

    [Fact]
    public void An_export_never_writes_over_a_file_already_there()
    {
        using var data = new SaveDirectory();
        using (var save = data.Open()) save.State.SetInt("cookieCounter", 5);
        var file = Path.Combine(data.Path, "copy.db");
        File.WriteAllText(file, "the player's own notes");

        var written = SaveTransfer.Export(data.Path, file, SaveDirectory.ClockTime);

        // The suffix follows the extension, so copy.db becomes copy.db-2, and the caller learns
        // the real name only from the return value.
        Assert.Equal(file + "-2", written);
        Assert.Equal("the player's own notes", File.ReadAllText(file));
        using var copy = new SaveDirectory();
        // The copy has to lie in the folder under the save's own name before the first Open, so
        // the folder is made by hand.
        Directory.CreateDirectory(copy.Path);
        File.Copy(written, copy.SavePath);
        using var opened = copy.Open();
        Assert.Equal(5, opened.State.GetInt("cookieCounter"));
    }

    /// <summary>
    /// The damages are those of DamagedSaveTests, so a kind of damage added there is also tried
    /// against import.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedSaveTests.Damages), MemberType = typeof(DamagedSaveTests))]
    public void A_file_a_start_would_move_aside_is_refused_and_the_save_is_left_exactly_as_it_was(string damage)
    {
        using var source = new SaveDirectory();
        DamagedSaveTests.Damage(source, damage);
        using var target = new SaveDirectory();
        using (var save = target.Open()) save.State.SetInt("cookieCounter", 42);
        var before = File.ReadAllBytes(target.SavePath);

        var refusal = Assert.Throws<SaveTransferException>(() => Import(target, source.SavePath));

        Assert.True(refusal.Refused);
        Assert.Contains("left as it was", refusal.Message);
        // Equal bytes rule out a rewrite with the same values, and the listing below rules out a
        // kept copy made before the refusal.
        Assert.Equal(before, File.ReadAllBytes(target.SavePath));
        Assert.Equal(["game.lock", "save.db"], Directory.GetFiles(target.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// A value out of range is pulled to its limit and not counted: 99 comes back as 5 and -40 as
    /// 0. A row that cannot be used is counted and its key left out, which the null stands for.
    /// 4294967296 is 2^32, too large for an int, and must be passed over instead of wrapping to 0.
    /// </summary>
    public static TheoryData<string, string, int?, long> StartPlays => new()
    {
        // row written into the file, the key to read back, what the imported file holds for it, rows passed over
        { "('townLvl', 0, 99)", "townLvl", 5, 0 },
        { "('quibAmmount', 0, -40)", "quibAmmount", 0, 0 },
        { "('wardrobe', 7, 'x')", "wardrobe", null, 1 },
        { "('cookieCounter', 0, 'lots')", "cookieCounter", null, 1 },
        { "('cookieCounter', 0, 4294967296)", "cookieCounter", null, 1 },
    };

    [Theory]
    [MemberData(nameof(StartPlays))]
    public void A_file_a_start_plays_is_imported_with_its_values_brought_into_range_as_a_start_brings_them(string row, string key, int? held, long passedOver)
    {
        using var source = new SaveDirectory();
        // This good value is read back at the end, to show that one bad row does not cost the
        // others.
        using (var save = source.Open()) save.State.SetInt("worldCookies", 5);
        // The key may already have a row from the opened save, and a plain INSERT would then fail
        // on the primary key.
        source.Execute("INSERT OR REPLACE INTO saved_values (key, kind, value) VALUES " + row);
        using var target = new SaveDirectory();

        var imported = Import(target, source.SavePath);

        Assert.Equal(passedOver, imported.PassedOver);
        using var opened = target.Open();
        Assert.Null(opened.MovedAsidePath);
        Assert.Equal(5, opened.State.GetInt("worldCookies"));
        // The int.MinValue default keeps a missing key from passing as a held value, which matters
        // for quibAmmount, whose expected value is 0.
        if (held is { } value) Assert.Equal(value, opened.State.GetInt(key, int.MinValue));
        else Assert.False(opened.State.Values.ContainsKey(key));
    }

    [Fact]
    public void No_import_while_a_game_runs_on_the_folder()
    {
        using var from = new SaveDirectory();
        // Opening and closing leaves a sound save to import, so the refusal can only come from the
        // game running on the target.
        using (from.Open()) { }
        using var to = new SaveDirectory();
        using var running = to.Open();
        running.State.SetInt("cookieCounter", 3);

        Assert.Throws<SaveInUseException>(() => Import(to, from.SavePath));
        // The lock must be checked before the old save is copied or renamed, or a refused import
        // would leave this file.
        Assert.False(File.Exists(Path.Combine(to.Path, KeptName)));
    }

    /// <summary>
    /// The rows are built in a method because pipes and devices depend on the system running the
    /// tests. For imports, something present but unusable gives ImportRefused, while a missing file
    /// gives TransferFailed.
    /// </summary>
    public static TheoryData<string, string, int> CommandCases()
    {
        var cases = new TheoryData<string, string, int>
        {
            { "export", "a sound save", ExitCodes.Ok },
            { "export", "into a folder", ExitCodes.Ok },
            { "export", "no save", ExitCodes.TransferFailed },
            { "export", "into a missing folder", ExitCodes.TransferFailed },
            { "chronicle", "a sound save", ExitCodes.Ok },
            { "chronicle", "into a folder", ExitCodes.Ok },
            { "chronicle", "no save", ExitCodes.TransferFailed },
            { "chronicle", "into a missing folder", ExitCodes.TransferFailed },
            { "import", "a sound save", ExitCodes.Ok },
            { "import", "the save itself", ExitCodes.Ok },
            { "import", "the save itself through a link", ExitCodes.Ok },
            { "import", "garbage", ExitCodes.ImportRefused },
            { "import", "a folder", ExitCodes.ImportRefused },
            { "import", "the data folder", ExitCodes.ImportRefused },
            { "import", "no such file", ExitCodes.TransferFailed },
        };
        if (SpecialFiles.CanMakePipes)
        {
            cases.Add("import", "a named pipe", ExitCodes.ImportRefused);
            cases.Add("import", "a link to a named pipe", ExitCodes.ImportRefused);
        }
        if (SpecialFiles.Device != null)
        {
            cases.Add("import", "a device", ExitCodes.ImportRefused);
            cases.Add("export", "a device", ExitCodes.TransferFailed);
            cases.Add("chronicle", "a device", ExitCodes.TransferFailed);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(CommandCases))]
    public async Task The_command_line_says_what_happened_in_one_line_and_its_exit_code(string direction, string what, int code)
    {
        using var data = new SaveDirectory();
        using var other = new SaveDirectory();
        // For an import this is the save at stake, and for an export or chronicle it is the
        // source; only "no save" leaves it out.
        if (what != "no save") using (var save = data.Open()) save.State.SetInt("cookieCounter", 7);
        if (what == "a sound save") using (other.Open()) { }
        if (what == "garbage") DamagedSaveTests.Damage(other, "garbage");
        // Only the folder itself is made, so "none" beneath it stays missing for the missing
        // folder cases.
        Directory.CreateDirectory(other.Path);
        // The arms run from the specific to the general: named places first, then the default file
        // for the direction. What remains is an import from other.SavePath, which is sound,
        // damaged, absent or a link depending on the steps around this switch.
        var file = what switch
        {
            "into a missing folder" => Path.Combine(other.Path, "none", "copy.db"),
            "into a folder" or "a folder" => other.Path,
            "the data folder" => data.Path,
            "the save itself" => data.SavePath,
            "a device" => SpecialFiles.Device!,
            _ when direction == "export" => Path.Combine(other.Path, "copy.db"),
            _ when direction == "chronicle" => Path.Combine(other.Path, "chronicle.csv"),
            _ => other.SavePath,
        };
        // Both pipe cases need the pipe. The link case keeps file at other.SavePath and points it
        // at the pipe, while the plain case moves file to the pipe itself.
        if (what.Contains("named pipe")) SpecialFiles.MakePipe(Path.Combine(other.Path, "pipe"));
        if (what.StartsWith("a link to", StringComparison.Ordinal)) File.CreateSymbolicLink(file, Path.Combine(other.Path, "pipe"));
        else if (what == "a named pipe") file = Path.Combine(other.Path, "pipe");
        if (what == "the save itself through a link") File.CreateSymbolicLink(file, data.SavePath);
        // Null records that there was no save, so the later comparison also notices one that
        // appears.
        var before = File.Exists(data.SavePath) ? File.ReadAllBytes(data.SavePath) : null;
        var options = new HostOptions(data.Path, ExportPath: direction == "export" ? file : null, ImportPath: direction == "import" ? file : null,
            ChronicleExportPath: direction == "chronicle" ? file : null);
        var output = new StringWriter();
        var errors = new StringWriter();

        // Bounded: a pipe opened for reading with no writer would hold the game's lock for good.
        var run = Task.Run(() => SaveTransferCommand.Run(options, new ManualClock(SaveDirectory.ClockTime), output, errors));
        // WhenAny returns whichever task ends first, so a command that hangs fails here after 60
        // seconds instead of stalling the test run.
        Assert.Same(run, await Task.WhenAny(run, Task.Delay(TimeSpan.FromSeconds(60))));

        Assert.Equal(code, await run);
        // Success speaks on the output and failure on the errors, and the other stream must stay
        // empty. TrimEnd drops the closing line break, which would otherwise count as a second
        // line.
        var said = (code == ExitCodes.Ok ? output : errors).ToString();
        Assert.Single(said.TrimEnd().Split('\n'));
        Assert.Equal("", (code == ExitCodes.Ok ? errors : output).ToString());
        // Given a folder, the command makes up a dated name inside it, with the time taken from
        // the clock passed to Run.
        if (what == "into a folder")
            Assert.True(File.Exists(Path.Combine(file, direction == "chronicle" ? "quib-village-chronicle-20250314-092653.csv" : "quib-village-20250314-092653.db")));
        else if (direction != "import" && code == ExitCodes.Ok) Assert.True(File.Exists(file));
        if (what.StartsWith("the save itself", StringComparison.Ordinal)) Assert.Contains("nothing was changed", said);
        // The && binds before the ||, so this covers failed imports and also the successful import
        // of the save onto itself. In both, the bytes must be unchanged and no kept or
        // half-imported file may remain.
        if (direction == "import" && code != ExitCodes.Ok || what.StartsWith("the save itself", StringComparison.Ordinal))
        {
            Assert.Equal(before, File.Exists(data.SavePath) ? File.ReadAllBytes(data.SavePath) : null);
            Assert.DoesNotContain(Directory.GetFiles(data.Path), name => name.Contains(".before-import") || name.Contains(".importing"));
        }
    }

    /// <summary>
    /// SchemaCheckTests imports through this helper too, so both classes use the same clock time
    /// and the same SavedRanges.Apply.
    /// </summary>
    internal static SaveTransfer.Imported Import(SaveDirectory target, string file) =>
        SaveTransfer.Import(target.Path, file, SaveDirectory.ClockTime, SavedRanges.Apply);
}
