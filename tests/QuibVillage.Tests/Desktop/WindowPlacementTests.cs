using QuibVillage.Desktop;

namespace QuibVillage.Tests.Desktop;

public class WindowPlacementTests
{
    private static readonly ScreenArea Laptop = new(0, 0, 1920, 1080);
    private static readonly ScreenArea RightMonitor = new(1920, 0, 2560, 1440);

    /// <summary>
    /// Near the end of the int range, x plus the width of 540 no longer fits into an int, so a
    /// right edge worked out in plain ints would wrap round to a negative number. Those rows must
    /// still give no position.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 540, 960, true, 100, 50)] // where it was
    [InlineData(3000, 200, 600, 1000, true, 3000, 200)] // on the second monitor
    [InlineData(1850, 100, 540, 960, true, 1850, 100)] // mostly off the laptop, but its right edge is on the second monitor
    [InlineData(1850, 100, 540, 960, false, null, null)] // the same place with the second monitor unplugged: only 70 px would show
    [InlineData(-5000, -5000, 540, 960, true, null, null)] // nowhere near a monitor
    [InlineData(200, -400, 540, 960, true, null, null)] // its title bar above the top of every screen
    [InlineData(5000, 100, 540, 960, true, null, null)] // past the second monitor's right edge
    [InlineData(int.MaxValue - 10, int.MaxValue - 10, 540, 960, true, null, null)] // a place edited by hand near the int range's end
    [InlineData(int.MinValue, 0, 540, 960, true, null, null)]
    public void The_window_opens_where_it_was_unless_too_little_of_it_would_be_on_a_screen(
        int x, int y, int width, int height, bool secondMonitor, int? expectedX, int? expectedY)
    {
        ScreenArea[] monitors = secondMonitor ? [Laptop, RightMonitor] : [Laptop];
        var (_, _, position) = new WindowPlacement(x, y, width, height, false).Fit(monitors);

        // The rows give both coordinates or neither, so a present X is enough to read Y.
        Assert.Equal(expectedX is { } ex ? (ex, expectedY!.Value) : null, position);
    }

    /// <summary>
    /// The upper limit is the larger monitor, 2560 by 1440, even though the window's position of
    /// 10, 10 is on the laptop's screen.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 540, 960)]
    [InlineData(100, 100, WindowMinimum.Width, WindowMinimum.Height)] // grown to the smallest that reads
    [InlineData(9000, 9000, 2560, 1440)] // no larger than the largest monitor
    public void The_size_stays_between_the_minimum_and_the_largest_monitor(int width, int height, int expectedWidth, int expectedHeight)
    {
        var (w, h, _) = new WindowPlacement(10, 10, width, height, false).Fit([Laptop, RightMonitor]);

        Assert.Equal((expectedWidth, expectedHeight), (w, h));
    }

    [Theory]
    [InlineData(0, 0, 1366, 768, 378, 672, 494, 48)] // a small laptop: the whole canvas would not fit, Start would fall off
    [InlineData(0, 0, 1920, 1080, 531, 944, 694, 68)]
    [InlineData(1920, 0, 3840, 2160, 1062, 1888, 3309, 136)] // a second monitor: centred on it
    [InlineData(0, 0, 5120, 2880, 1080, 1920, 2020, 480)] // a big monitor: no larger than the canvas
    [InlineData(0, 0, 2560, 800, 396, 704, 1082, 48)]
    [InlineData(0, 0, 800, 1600, 720, 1280, 40, 160)] // turned upright: the width is what limits
    [InlineData(0, 0, 200, 300, WindowMinimum.Width, WindowMinimum.Height, -35, -90)] // never below the smallest that reads
    public void A_first_window_is_the_largest_upright_window_that_fits_its_monitor_centred(
        int x, int y, int width, int height, int expectedWidth, int expectedHeight, int expectedX, int expectedY)
    {
        var first = WindowPlacement.First(new ScreenArea(x, y, width, height));

        Assert.Equal(new WindowPlacement(expectedX, expectedY, expectedWidth, expectedHeight, false), first);
        if (expectedWidth > WindowMinimum.Width) Assert.Equal(9 * expectedHeight, 16 * expectedWidth);
    }

    /// <summary>
    /// The settings are judged one by one: in the third row a width of 0 and a height of -3 lose
    /// the window, while reducedMotion is still read. The text "null" is valid JSON that holds no
    /// settings, so it gives the defaults.
    /// </summary>
    [Theory]
    [InlineData("""{"window":{"x":30,"y":40,"width":700,"height":1100,"fullScreen":true},"reducedMotion":true}""", true, true)]
    [InlineData("not json at all", false, false)]
    [InlineData("""{"window":{"x":30,"y":40,"width":0,"height":-3,"fullScreen":false},"reducedMotion":true}""", false, true)]
    [InlineData("null", false, false)]
    [InlineData("""{"window":{"x":"far","y":40}}""", false, false)]
    public void Remembered_settings_are_read_back_and_a_file_that_makes_no_sense_leaves_the_defaults(string file, bool hasWindow, bool reducedMotion)
    {
        var folder = Directory.CreateTempSubdirectory("quib-desktop-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, DesktopSettings.FileName), file);
            var log = new StringWriter();

            var read = DesktopSettings.Load(folder, log);

            Assert.Equal(hasWindow, read.Window != null);
            Assert.Equal(reducedMotion, read.ReducedMotion);
            if (hasWindow) Assert.Equal(new WindowPlacement(30, 40, 700, 1100, true), read.Window);
            int linesSaid = log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Length;
            // A file or window that can't be used is worth exactly one line in the log; a good
            // file and the text "null" are passed over in silence.
            Assert.Equal(hasWindow || file == "null" ? 0 : 1, linesSaid);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void What_is_saved_reads_back_the_same()
    {
        var folder = Directory.CreateTempSubdirectory("quib-desktop-").FullName;
        try
        {
            // A negative X is a normal place on a monitor to the left of the main one, so it has
            // to survive saving.
            var saved = new DesktopSettings(new WindowPlacement(-1200, 80, 610, 1085, false), ReducedMotion: true);
            saved.Save(folder, TextWriter.Null);

            Assert.Equal(saved, DesktopSettings.Load(folder, TextWriter.Null));
            // Saving must leave just the settings file behind, with no helper file beside it.
            Assert.Equal([DesktopSettings.FileName], Directory.GetFiles(folder).Select(Path.GetFileName));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
