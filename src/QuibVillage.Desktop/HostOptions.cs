/*
 * Turns the command-line arguments into one immutable set of options, or into a reason not to run.
 * Parse walks the arguments once from left to right, taking a name and then its value, and stops
 * at the first help or version request or the first mistake. Paths are only checked for being
 * non-empty; numbers and the video mode are checked in full here. The outcome comes back as a
 * HostOptionsResult, so a bad argument is reported as a message for the caller to show, and
 * nothing is printed here.
 */
using System.Globalization;
using QuibVillage.Desktop.SponsorBreak;

namespace QuibVillage.Desktop;

/// <summary>What the player (or a script) asked for on the command line.</summary>
public sealed record HostOptions(string DataDirectory, int? Frames = null, string? ScreenshotPath = null, string? FontPath = null,
    string? ContactSheetPath = null, long ClockOffset = 0, VideoSupply Videos = VideoSupply.Normal,
    string? ExportPath = null, string? ImportPath = null, string? ChronicleExportPath = null, string? DropPath = null)
{
    /// <summary>The furthest the game's clock may be moved either way: a hundred years of seconds.</summary>
    public const long LongestClockOffset = 100L * 366 * 86400;

    /// <summary>
    /// Parse does not read this text, so a new option has to be added in three places: here, in the
    /// list of known names and in the switch.
    /// </summary>
    public const string Usage = """
        Usage: quib-village [options]

          --data-dir DIR       where the saved village lives (default: the user's local application data folder)
          --frames N           quit cleanly after N frames, saving as on a normal exit
          --screenshot FILE    write a PNG of the last frame before quitting
          --font FILE          regular TrueType font; a bold face is looked for beside it
          --contact-sheet FILE write a PNG of every picture of the game and quit, without a window
          --clock-offset SECONDS  move the game's clock by this many seconds (negative: back), to replay time away
          --videos MODE        sponsor breaks: normal (ready after 2 s, 5 s long), instant (ready at once,
                               1 s long) or never (none is ever ready)
          --export FILE        write a copy of the save to FILE, or into FILE when it is a folder (beside a running
                               game too), and quit
          --export-chronicle FILE  write the village's chronicle to FILE as CSV (a row an hour, UTC times), and quit
          --import FILE        check FILE and make it the save, keeping the old one as save.db.before-import-...,
                               then quit; a damaged file is refused and nothing is replaced
          --drop FILE          play, and offer FILE as the save once the village opens, as a file dropped on the
                               window is (for checks, which cannot drop a file)
          --version            show the game's version
          --help               show this text

        With QV_STATS=1 in the environment, frame times are printed when the game quits.
        """;

    /// <summary>Reads the arguments; the result says whether to run, to show help, or what was wrong.</summary>
    public static HostOptionsResult Parse(IReadOnlyList<string> args, string defaultDataDirectory)
    {
        // Each accepted option replaces this record with a changed copy, so options not given keep
        // their defaults and one given twice keeps its last value.
        var options = new HostOptions(defaultDataDirectory);
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            // Takes effect only when the walk reaches it: "--help --frames 0" shows the help,
            // while "--frames 0 --help" reports the bad frame count.
            if (name is "--help" or "-h") return HostOptionsResult.Help();
            if (name is "--version") return HostOptionsResult.Version();
            // Names are checked before a value is looked for, so a misspelt last option is called
            // unknown and not short of a value. A name listed here without a case in the switch
            // would have its value read and silently dropped.
            if (name is not ("--data-dir" or "--frames" or "--screenshot" or "--font" or "--contact-sheet" or "--clock-offset" or "--videos"
                or "--export" or "--import" or "--export-chronicle" or "--drop"))
                return HostOptionsResult.Error($"Unknown option '{name}'.");
            // A following "--" word counts as the next option, so "--font --frames 5" complains
            // about --font and does not take "--frames" as a file name. A single dash passes,
            // which lets "--clock-offset -60" through.
            if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                return HostOptionsResult.Error($"Option {name} needs a value.");
            // Steps onto the value, so the loop's own increment lands on the next option name.
            string value = args[++i];
            if (value.Length == 0) return HostOptionsResult.Error($"Option {name} needs a value.");
            switch (name)
            {
                case "--data-dir": options = options with { DataDirectory = value }; break;
                case "--screenshot": options = options with { ScreenshotPath = value }; break;
                case "--font": options = options with { FontPath = value }; break;
                case "--contact-sheet": options = options with { ContactSheetPath = value }; break;
                case "--export": options = options with { ExportPath = value }; break;
                case "--import": options = options with { ImportPath = value }; break;
                case "--export-chronicle": options = options with { ChronicleExportPath = value }; break;
                case "--drop": options = options with { DropPath = value }; break;
                case "--videos":
                    if (!VideoSupplies.TryParse(value, out var videos))
                        return HostOptionsResult.Error($"--videos needs one of {VideoSupplies.Names} (got '{value}').");
                    options = options with { Videos = videos };
                    break;
                case "--frames":
                    // NumberStyles.None admits digits only, so "+5", "-5", "1,000" and " 5" are
                    // refused, as is a number too large for an int. Zero parses and is caught by
                    // the second test.
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) || frames < 1)
                        return HostOptionsResult.Error($"--frames needs a whole number of frames, 1 or more (got '{value}').");
                    options = options with { Frames = frames };
                    break;
                case "--clock-offset":
                    // The leading sign is allowed because the clock may go back: "-3600" gives an
                    // offset of one hour into the past. The limit works out at 3,162,240,000
                    // seconds, more than an int can hold, hence the long.
                    if (!long.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long offset) ||
                        Math.Abs(offset) > LongestClockOffset)
                        return HostOptionsResult.Error(
                            $"--clock-offset needs whole seconds, at most {LongestClockOffset} either way (got '{value}').");
                    options = options with { ClockOffset = offset };
                    break;
            }
        }
        // Checked after the loop, so the order of the options does not matter. It counts which
        // paths are set, not how often: "--export a --export b" passes and exports to b, while
        // "--export a --import b" is refused.
        if (new[] { options.ExportPath, options.ImportPath, options.ChronicleExportPath }.Count(path => path != null) > 1)
            return HostOptionsResult.Error("--export, --import and --export-chronicle cannot be given together.");
        return HostOptionsResult.Run(options);
    }
}

/// <summary>The outcome of reading the command line: options to run with, a request for help or the version, or an error.</summary>
public sealed record HostOptionsResult(HostOptions? Options, bool ShowHelp, string? ErrorMessage, bool ShowVersion = false)
{
    /// <summary>
    /// Of these four outcomes only Run carries options and only Error a message, so a caller must
    /// rule out the others before using Options.
    /// </summary>
    public static HostOptionsResult Run(HostOptions options) => new(options, false, null);
    public static HostOptionsResult Help() => new(null, true, null);
    public static HostOptionsResult Version() => new(null, false, null, ShowVersion: true);
    public static HostOptionsResult Error(string message) => new(null, false, message);
}
