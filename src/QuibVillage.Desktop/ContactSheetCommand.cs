using QuibVillage.Game.Content.Art;

namespace QuibVillage.Desktop;

/// <summary>--contact-sheet: every picture of the game in one PNG, and beside it a sheet per close look (the wardrobe, the buildings, the village), with no window.</summary>
public static class ContactSheetCommand
{
    public static int Run(string path, TextWriter errors)
    {
        string current = path;
        try
        {
            // The file is opened before the pictures are painted, so a path that cannot be written is said at once.
            using (var file = new FileStream(path, FileMode.Create, FileAccess.Write)) ContactSheet.Save(file);
            foreach (var (name, render) in ContactSheet.Groups)
            {
                current = GroupPath(path, name);
                File.WriteAllBytes(current, render());
            }
            return ExitCodes.Ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"The contact sheet could not be written to \"{current}\": {Reason(e, current)}; give a file in a folder that exists and can be written.");
            return ExitCodes.ContactSheetUnwritten;
        }
    }

    /// <summary>"sheet.png" gives "sheet-wardrobe.png" beside it.</summary>
    public static string GroupPath(string path, string group) =>
        Path.Combine(Path.GetDirectoryName(path) ?? "", Path.GetFileNameWithoutExtension(path) + "-" + group + Path.GetExtension(path));

    private static string Reason(Exception e, string path) => e switch
    {
        DirectoryNotFoundException => $"the folder \"{Path.GetDirectoryName(Path.GetFullPath(path))}\" does not exist",
        UnauthorizedAccessException => "permission denied",
        _ => e.Message.TrimEnd('.'),
    };
}
