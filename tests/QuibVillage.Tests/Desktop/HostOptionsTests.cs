/*
 * Feeds command lines to HostOptions.Parse and checks which of its outcomes comes back: options to
 * run with, a request for help or the version, or an error message. Options is null in all but the
 * first case, so a caller has to look at the result before using it. Parsing gets the default data
 * directory as an argument, which lets the tests use a made-up path.
 */
using QuibVillage.Desktop;
using QuibVillage.Desktop.SponsorBreak;

namespace QuibVillage.Tests.Desktop;

public class HostOptionsTests
{
    private const string DefaultDir = "/home/player/.local/share/quib-village";

    /// <summary>
    /// An empty line needs its own case because "".Split(' ') gives one empty string, not an empty
    /// array. Splitting at single spaces also means that no value in these tests can hold a space.
    /// </summary>
    private static HostOptionsResult Parse(string line) =>
        HostOptions.Parse(line.Length == 0 ? [] : line.Split(' '), DefaultDir);

    [Fact]
    public void With_no_options_the_game_runs_on_the_default_data_directory()
    {
        // Options compare by value, so a default that differs from the constructor's own fails
        // here.
        Assert.Equal(new HostOptions(DefaultDir), Parse("").Options);
    }

    [Fact]
    public void Every_option_is_read_in_any_order()
    {
        var options = Parse("--screenshot shots/last.png --frames 120 --font /fonts/Sans.ttf --data-dir saves/test --contact-sheet sheet.png").Options;

        Assert.Equal(new HostOptions("saves/test", 120, "shots/last.png", "/fonts/Sans.ttf", "sheet.png"), options);
    }

    /// <summary>
    /// The last case is the limit itself, 36600 days of 86400 seconds, and is still accepted; one
    /// second more is refused below. It is larger than an int can hold, hence the long.
    /// </summary>
    [Theory]
    [InlineData("--clock-offset 3600", 3600L)]
    [InlineData("--clock-offset -86400", -86400L)]
    [InlineData("--clock-offset +90", 90L)]
    [InlineData("--clock-offset 3162240000", HostOptions.LongestClockOffset)]
    public void The_clock_offset_takes_whole_seconds_either_way(string line, long seconds)
    {
        Assert.Equal(seconds, Parse(line).Options!.ClockOffset);
    }

    [Theory]
    [InlineData("", VideoSupply.Normal)]
    [InlineData("--videos normal", VideoSupply.Normal)]
    [InlineData("--videos instant", VideoSupply.Instant)]
    [InlineData("--videos never", VideoSupply.Never)]
    public void Sponsor_breaks_are_normal_unless_asked_otherwise(string line, VideoSupply videos)
    {
        Assert.Equal(videos, Parse(line).Options!.Videos);
    }

    /// <summary>
    /// Help wins even after another valid option, and no options come back with it.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--frames 10 --help")]
    public void Help_is_asked_for(string line)
    {
        var result = Parse(line);
        Assert.True(result.ShowHelp);
        Assert.Null(result.Options);
    }

    [Theory]
    [InlineData("--version")]
    [InlineData("--frames 10 --version")]
    public void The_version_is_asked_for(string line)
    {
        var result = Parse(line);
        Assert.True(result.ShowVersion);
        Assert.Null(result.Options);
    }

    /// <summary>
    /// A word starting with two dashes is not taken as a value, so "--data-dir --frames 3" lacks
    /// one, yet -5 is read as a number and fails on its range. Numbers too big for their type, such
    /// as 99999999999 frames, get the same message as words. Mode names must match in case.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "Unknown option '--fullscreen'")]
    [InlineData("save.db", "Unknown option 'save.db'")]
    [InlineData("--frames", "--frames needs a value")]
    [InlineData("--data-dir --frames 3", "--data-dir needs a value")]
    [InlineData("--frames ten", "whole number")]
    [InlineData("--frames 0", "1 or more")]
    [InlineData("--frames -5", "1 or more")]
    [InlineData("--frames 2.5", "whole number")]
    [InlineData("--frames 99999999999", "whole number")]
    [InlineData("--videos", "--videos needs a value")]
    [InlineData("--videos sometimes", "normal|instant|never")]
    [InlineData("--videos Instant", "normal|instant|never")]
    [InlineData("--clock-offset", "--clock-offset needs a value")]
    [InlineData("--clock-offset 1.5", "whole seconds")]
    [InlineData("--clock-offset 1h", "whole seconds")]
    [InlineData("--clock-offset 3162240001", "at most 3162240000")]
    [InlineData("--clock-offset -99999999999999999999", "whole seconds")]
    [InlineData("--export", "--export needs a value")]
    [InlineData("--export a.db --import b.db", "cannot be given together")]
    [InlineData("--export-chronicle a.csv --export b.db", "cannot be given together")]
    public void A_bad_command_line_is_refused_with_a_reason(string line, string reason)
    {
        var result = Parse(line);

        Assert.Null(result.Options);
        Assert.False(result.ShowHelp);
        Assert.Contains(reason, result.ErrorMessage);
    }

    [Fact]
    public void The_usage_text_names_every_option()
    {
        foreach (var option in new[] { "--data-dir DIR", "--frames N", "--screenshot FILE", "--font FILE", "--clock-offset SECONDS", "--videos MODE", "--export FILE", "--import FILE", "--help" })
            Assert.Contains(option, HostOptions.Usage);
    }
}
