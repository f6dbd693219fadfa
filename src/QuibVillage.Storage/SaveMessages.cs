using QuibVillage.Platform.SavedState;

namespace QuibVillage.Storage;

/// <summary>
/// Every sentence the save says in the terminal and the log, in English, in one place: the README and the
/// scripts that play the game quote them. What the player reads in the game's own cards is worded by its text
/// tables, from a <see cref="SaveMessage"/> or a <see cref="SaveReason"/>.
/// </summary>
public static class SaveMessages
{
    public static string InUse(string dataDirectory) =>
        $"Quib Village is already running with the save in \"{dataDirectory}\". Close that game first.";

    public static string Locked(string savePath, string? holders) =>
        $"The save \"{savePath}\" is locked by {holders ?? "another program"}. Close it and start the game again.";

    public static string Unreachable(string path, SaveReason reason) =>
        $"The save cannot be used in \"{path}\": {Why(reason)}. Make the folder readable and writable, or start with --data-dir and another folder.";

    public static string NotSaved(int values, string savePath, SaveReason reason) =>
        $"The last {values} changed value(s) of your village could not be saved to \"{savePath}\": {Why(reason)}. The save holds the game as it was at the last good save.";

    /// <summary>A reason as the terminal says it: the system's own words wherever they say it.</summary>
    public static string Why(SaveReason reason) => reason.Kind switch
    {
        SaveReasonKind.Damaged => "the file is damaged",
        SaveReasonKind.Locked => "it is locked by another program",
        SaveReasonKind.LockedBy => $"it is locked by {reason.Detail}",
        SaveReasonKind.DiskFull => "the disk is full",
        SaveReasonKind.Folder => "it is a folder, not a save file",
        SaveReasonKind.NotRegularFile => "it is not a regular file (a pipe or a device, say)",
        SaveReasonKind.NotDatabase => "it is not an SQLite database, or one damaged past reading",
        SaveReasonKind.NoFile => $"There is no file \"{reason.Detail}\" to import.",
        SaveReasonKind.TheSaveItself => "it is the save itself; nothing was changed",
        SaveReasonKind.SaveNotWrittenFirst => "the current save could not be written first: " + Why(reason.Cause!),
        _ => reason.Detail,
    };
}
