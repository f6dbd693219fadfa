/*
 * Runs the contact sheet command on paths in a temporary directory and compares its exit code, its
 * error text and the files it leaves. One bad path lies in a folder that is missing, the other is
 * itself a folder.
 */
using QuibVillage.Desktop;
using QuibVillage.Tests.Storage;

namespace QuibVillage.Tests.Desktop;

public class ContactSheetCommandTests
{
    [Theory]
    [InlineData("missing/sheet.png", "missing\" does not exist")]
    [InlineData("a-folder", "a-folder")]
    public void A_sheet_that_cannot_be_written_is_said_in_one_line_with_its_own_exit_code(string relative, string named)
    {
        using var directory = new SaveDirectory();
        Directory.CreateDirectory(Path.Combine(directory.Path, "a-folder"));
        var path = Path.Combine(directory.Path, relative);
        var errors = new StringWriter();

        Assert.Equal(ExitCodes.ContactSheetUnwritten, ContactSheetCommand.Run(path, errors));

        // Trimming drops the closing line break, so a second piece after the split can only be a
        // second line of output.
        var said = Assert.Single(errors.ToString().TrimEnd().Split('\n'));
        Assert.Contains(named, said);
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void A_writable_path_gets_a_png_of_the_pictures_and_one_per_close_look_beside_it()
    {
        using var directory = new SaveDirectory();
        // The folder must exist first, since a path in a missing folder is refused.
        Directory.CreateDirectory(directory.Path);
        var path = Path.Combine(directory.Path, "sheet.png");
        var errors = new StringWriter();

        Assert.Equal(ExitCodes.Ok, ContactSheetCommand.Run(path, errors));

        Assert.Equal("", errors.ToString());
        // The first four bytes of the PNG signature tell a real picture from an empty file.
        foreach (var sheet in new[] { "sheet.png", "sheet-wardrobe.png", "sheet-buildings.png", "sheet-village.png" })
            Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, File.ReadAllBytes(Path.Combine(directory.Path, sheet))[..4]);
    }
}
