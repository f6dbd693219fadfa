namespace QuibVillage.Platform.SavedState;

/// <summary>
/// What the save tells the player on the host's card, as a kind each language words in its own way, with what the
/// words need: the name a file was kept as, the file beside the save that could not be used, why saving fails.
/// </summary>
public sealed record SaveMessage(SaveMessageKind Kind, string KeptAs = "", string File = "", SaveReason? Reason = null)
{
    public static SaveMessage SaveKeptAside(string keptAs) => new(SaveMessageKind.SaveKeptAside, Path.GetFileName(keptAs));

    public static SaveMessage FileKeptAside(string file, string keptAs) => new(SaveMessageKind.FileKeptAside, Path.GetFileName(keptAs), file);

    public static SaveMessage RolledBack(string keptAs) => new(SaveMessageKind.RolledBack, Path.GetFileName(keptAs));

    public static readonly SaveMessage ImportFinished = new(SaveMessageKind.ImportFinished);

    public static SaveMessage Failing(SaveReason reason) => new(SaveMessageKind.Failing, Reason: reason);
}

public enum SaveMessageKind
{
    /// <summary>The save could not be read; it was kept aside and a new village started.</summary>
    SaveKeptAside,
    /// <summary>A file beside the save could not be used and was kept aside; the village is as saved.</summary>
    FileKeptAside,
    /// <summary>A write cut short was undone; the save as it was is kept aside.</summary>
    RolledBack,
    /// <summary>An import cut short was finished.</summary>
    ImportFinished,
    /// <summary>Saving fails just now, and is tried again.</summary>
    Failing,
}
