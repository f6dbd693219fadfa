namespace QuibVillage.Storage;

/// <summary>
/// Every sentence the save says to the player, in one place: the desktop host prints and shows these,
/// and the README quotes them.
/// </summary>
public static class SaveMessages
{
    public static string InUse(string dataDirectory) =>
        $"Quib Village is already running with the save in \"{dataDirectory}\". Close that game first.";

    public static string Locked(string savePath, string? holders) =>
        $"The save \"{savePath}\" is locked by {holders ?? "another program"}. Close it and start the game again.";

    public static string Unreachable(string path, string reason) =>
        $"The save cannot be used in \"{path}\": {reason}. Make the folder readable and writable, or start with --data-dir and another folder.";

    public static string MovedAside(string what, string keptAs) => what == SaveFile.FileName
        ? $"Your saved village could not be read. It was kept as {Path.GetFileName(keptAs)} and a new village was started."
        : $"{what} beside your save could not be used. It was kept as {Path.GetFileName(keptAs)}; your village is as it was saved.";

    public static string Failing(string reason) =>
        $"Your village cannot be saved just now: {reason}. Keep playing; saving is tried again every few seconds.";

    public static string NotSaved(int values, string savePath, string reason) =>
        $"The last {values} changed value(s) of your village could not be saved to \"{savePath}\": {reason}. The save holds the game as it was at the last good save.";
}
