/*
 * Checks how the regular and bold font files are found, using small dummy files in a temporary
 * folder. xUnit makes a new object for each test case, so each gets an empty folder of its own,
 * and Dispose removes it afterwards.
 */
using QuibVillage.Desktop;

namespace QuibVillage.Tests.Desktop;

public sealed class FontFilesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("qv-fonts-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string Touch(string name)
    {
        var path = Path.Combine(folder, name);
        // Four bytes are no complete font, so the lookups under test have to manage without
        // reading one.
        File.WriteAllBytes(path, [0, 1, 0, 0]);
        return path;
    }

    [Theory]
    [InlineData("Sans.ttf", "Sans-Bold.ttf")]
    [InlineData("Sans-Regular.ttf", "Sans-Bold.ttf")]
    [InlineData("Sans.otf", "SansBold.otf")]
    [InlineData("arial.ttf", "arialbd.ttf")]
    public void The_bold_face_is_found_beside_the_regular_one(string regular, string bold)
    {
        var regularPath = Touch(regular);
        var boldPath = Touch(bold);

        Assert.Equal(boldPath, FontFiles.BoldBeside(regularPath));
        Assert.Equal((regularPath, boldPath), FontFiles.Locate(regularPath));
    }

    [Fact]
    public void Without_a_bold_face_the_regular_one_serves_for_both()
    {
        var regularPath = Touch("Lonely.ttf");
        // A bold face of another family in the same folder must not be picked up.
        Touch("Other-Bold.ttf");

        Assert.Null(FontFiles.BoldBeside(regularPath));
        Assert.Equal((regularPath, regularPath), FontFiles.Locate(regularPath));
    }

    [Fact]
    public void A_missing_font_file_stops_the_start_with_the_font_exit_code()
    {
        // The path is inside the test's own folder, where no such file was made, so the failure
        // does not depend on the fonts of the machine.
        var failure = Assert.Throws<StartupFailure>(() => FontFiles.Locate(Path.Combine(folder, "Nowhere.ttf")));

        Assert.Equal(ExitCodes.NoFont, failure.ExitCode);
        Assert.Contains("Nowhere.ttf", failure.Message);
    }
}
