namespace QuibVillage.Storage;

/// <summary>
/// Every sentence the save says to the player, in one place: the desktop host prints and shows these,
/// and the README quotes them. Those shown in the game's own card come in both of its languages.
/// </summary>
public static class SaveMessages
{
    public static string InUse(string dataDirectory) =>
        $"Quib Village is already running with the save in \"{dataDirectory}\". Close that game first.";

    public static string Locked(string savePath, string? holders) =>
        $"The save \"{savePath}\" is locked by {holders ?? "another program"}. Close it and start the game again.";

    public static string Unreachable(string path, string reason) =>
        $"The save cannot be used in \"{path}\": {reason}. Make the folder readable and writable, or start with --data-dir and another folder.";

    public static SaveText MovedAside(string what, string keptAs)
    {
        string kept = Path.GetFileName(keptAs);
        return what == SaveFile.FileName
            ? new($"Your saved village could not be read. It was kept as {kept} and a new village was started.",
                $"Nie udało się odczytać zapisanej wioski. Zachowano ją jako {kept} i zaczęła się nowa wioska.")
            : new($"{what} beside your save could not be used. It was kept as {kept}; your village is as it was saved.",
                $"Pliku {what} obok zapisu nie dało się użyć. Zachowano go jako {kept}; wioska jest taka, jak ją zapisano.");
    }

    public static SaveText RolledBack(string keptSave) => new(
        $"The last write to your save had been cut short and was undone. The file as it was is kept as {keptSave}: to play that one instead, quit and use --import with it.",
        $"Ostatni zapis wioski został przerwany i go cofnięto. Plik sprzed cofnięcia zachowano jako {keptSave}: aby grać nim, wyjdź z gry i użyj z nim --import.");

    public static readonly SaveText ImportFinished = new(
        "An import of a save had been cut short. It has now been finished: the imported village is yours.",
        "Import zapisu został przerwany. Dokończono go: zaimportowana wioska jest twoja.");

    public static SaveText Failing(SaveText reason) => new(
        $"Your village cannot be saved just now: {reason.English}. Keep playing; saving is tried again every few seconds.",
        $"Nie można teraz zapisać wioski: {reason.Polish}. Graj dalej, zapis jest ponawiany co kilka sekund.");

    public static string NotSaved(int values, string savePath, string reason) =>
        $"The last {values} changed value(s) of your village could not be saved to \"{savePath}\": {reason}. The save holds the game as it was at the last good save.";
}
