using QuibVillage.Game.Content.Art;

namespace QuibVillage.Desktop;

/// <summary>--contact-sheet: every picture of the game in one PNG, with no window.</summary>
public static class ContactSheetCommand
{
    public static int Run(string path, TextWriter errors)
    {
        try
        {
            // The file is opened before the pictures are painted, so a path that cannot be written is said at once.
            using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
            ContactSheet.Save(file);
            return ExitCodes.Ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"The contact sheet could not be written to \"{path}\": {Reason(e, path)}; give a file in a folder that exists and can be written.");
            return ExitCodes.ContactSheetUnwritten;
        }
    }

    private static string Reason(Exception e, string path) => e switch
    {
        DirectoryNotFoundException => $"the folder \"{Path.GetDirectoryName(Path.GetFullPath(path))}\" does not exist",
        UnauthorizedAccessException => "permission denied",
        _ => e.Message.TrimEnd('.'),
    };
}
