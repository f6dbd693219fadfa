/*
 * Checks that a save which cannot be opened ends the start with a StartupFailure, and that the
 * README agrees with the code. The theory creates one of three real faults in a temporary save
 * directory, then calls SaveStartup.Open and compares exit code and message. The README test reads
 * the exit codes by reflection, so a newly added code without a table row fails it.
 */
using System.Reflection;
using QuibVillage.Desktop;
using QuibVillage.Platform.Timing;
using QuibVillage.Storage;
using QuibVillage.Tests.Storage;

namespace QuibVillage.Tests.Desktop;

/// <summary>The desktop start-up facing a save it cannot use: the exit code and the line the player gets, as the README promises.</summary>
public class SaveStartupTests
{
    /// <summary>
    /// Each row holds the fault's name, which the switch in the test must match exactly, then the
    /// exit code and a phrase expected in the message.
    /// </summary>
    public static TheoryData<string, int, string> Refusals => new()
    {
        { "another game runs on the folder", ExitCodes.SaveInUse, "is already running with the save in" },
        { "another program holds the save's lock", ExitCodes.SaveLocked, "is locked by" },
        { "the data folder is a file", ExitCodes.SaveUnreachable, "cannot be used in" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_save_that_cannot_be_used_stops_the_start_with_its_own_exit_code_and_a_line_naming_the_place(string fault, int exitCode, string words)
    {
        using var directory = new SaveDirectory();
        var dataDirectory = directory.Path;
        // Opened and closed once so that a save already exists, and is free again, before the
        // fault is set up.
        using (directory.Open()) { }
        // Stays null for the fault that needs nothing held open; the other two keep their hold
        // until the finally block.
        IDisposable? holder = null;
        switch (fault)
        {
            case "another game runs on the folder": holder = directory.Open(); break;
            case "another program holds the save's lock": holder = directory.HoldExclusiveLock(); break;
            case "the data folder is a file":
                // From here the start is pointed at a plain file, so the message must name this
                // path and not the temporary directory.
                dataDirectory = Path.Combine(directory.Path, "not a folder");
                File.WriteAllText(dataDirectory, "");
                break;
        }
        try
        {
            var failure = Assert.Throws<StartupFailure>(() => SaveStartup.Open(dataDirectory, new ManualClock(SaveDirectory.ClockTime)));

            Assert.Equal(exitCode, failure.ExitCode);
            Assert.Contains(words, failure.Message);
            Assert.Contains(dataDirectory, failure.Message);
        }
        finally
        {
            // Released before the using declaration disposes the directory, whose files the holder
            // still has open.
            holder?.Dispose();
        }
    }

    [Fact]
    public void The_readme_lists_every_exit_code_and_quotes_the_already_running_line()
    {
        var readme = File.ReadAllText(FindReadme());
        // GetRawConstantValue works only on constants, so a public static field of another kind in
        // ExitCodes would make this throw.
        var codes = typeof(ExitCodes).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => (int)f.GetRawConstantValue()!).ToList();

        // Matches a Markdown table cell, so the code must be written in backticks between bars
        // with single spaces.
        Assert.All(codes, code => Assert.Contains($"| `{code}` |", readme));
        Assert.Equal(codes.Count, codes.Distinct().Count());
        // The message is built with a placeholder for the directory, and the README must quote it
        // word for word.
        Assert.Contains($"`{SaveMessages.InUse("<directory>")}`", readme);
    }

    private static string FindReadme()
    {
        // Climbs from the test's output folder towards the root. Requiring a src folder beside
        // README.md keeps a README in some nested folder from being taken for the repository's
        // own.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "README.md")) && Directory.Exists(Path.Combine(folder.FullName, "src")))
                return Path.Combine(folder.FullName, "README.md");
        throw new FileNotFoundException("README.md above the test's folder");
    }
}
