namespace QuibVillage.Platform.SavedState;

/// <summary>
/// Why a save's file could not be read, written or taken in, as a kind each language words in its own way, with
/// what the words need: the system's own words, a lock's holder or a file's name (<see cref="Detail"/>), or the
/// reason behind it (<see cref="Cause"/>).
/// </summary>
public sealed record SaveReason(SaveReasonKind Kind, string Detail = "", SaveReason? Cause = null);

public enum SaveReasonKind
{
    /// <summary>The content is not a sound database of ours.</summary>
    Damaged,
    /// <summary>Another program holds a lock on the file, and which one cannot be said.</summary>
    Locked,
    /// <summary>Another program holds a lock on the file; the detail names it.</summary>
    LockedBy,
    DiskFull,
    /// <summary>The folder or the file is read-only; the detail is the system's words.</summary>
    ReadOnly,
    /// <summary>No permission for the save's file; the detail is the system's words.</summary>
    NoFilePermission,
    /// <summary>No permission for the save's folder or file; the detail is the system's words.</summary>
    NoPermission,
    /// <summary>The save's file cannot be opened; the detail is the system's words.</summary>
    CannotOpen,
    /// <summary>The disk failed to read or write; the detail is the system's words.</summary>
    DiskError,
    /// <summary>The save's folder is not there; the detail is the system's words.</summary>
    NoFolder,
    /// <summary>Anything else the system says; the detail is its words.</summary>
    System,
    /// <summary>A file offered as the save is a folder.</summary>
    Folder,
    /// <summary>A file offered as the save is a pipe, a device or another special file.</summary>
    NotRegularFile,
    /// <summary>A file offered as the save is no SQLite database, or one damaged past reading.</summary>
    NotDatabase,
    /// <summary>A file offered as the save is a database this game cannot take; the detail is what the check found.</summary>
    NotOurSave,
    /// <summary>No file has the offered name; the detail is the name.</summary>
    NoFile,
    /// <summary>The file offered is the save itself.</summary>
    TheSaveItself,
    /// <summary>The save in play could not be written before an import; the cause says why.</summary>
    SaveNotWrittenFirst,
}
