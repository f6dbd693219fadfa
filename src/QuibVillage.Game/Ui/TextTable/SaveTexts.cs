using System.Globalization;
using QuibVillage.Platform.SavedState;

namespace QuibVillage.Game.Ui;

/// <summary>
/// The saves card, the import card, and what the save tells the player: the host's card at start and while saving
/// fails, and why a copy, an export or an import did not happen (<see cref="Say(SaveMessage)"/>, <see cref="Say(SaveReason)"/>).
/// Where a reason holds the system's own words, "{0}" stands for them.
/// </summary>
public sealed class SaveTexts : TextSection<SaveTexts>
{
    /// <summary>The saves card (daily copies and the export) and the card that asks before a file becomes the save; see <see cref="SavesCard"/>.</summary>
    public string[] playerSavesEN = [];
    /// <summary>The save could not be read and a new village began: "{0}" is the name it was kept as.</summary>
    public string saveKeptAsideEN = "";
    /// <summary>A file beside the save could not be used: "{0}" is the file, "{1}" the name it was kept as.</summary>
    public string fileKeptAsideEN = "";
    /// <summary>A write cut short was undone: "{0}" is the name the save as it was is kept as.</summary>
    public string rolledBackEN = "";
    public string importFinishedEN = "";
    /// <summary>Saving fails just now: "{0}" is the reason.</summary>
    public string savingFailsEN = "";
    public string reasonDamagedEN = "";
    public string reasonLockedEN = "";
    /// <summary>"{0}" names the program holding the lock.</summary>
    public string reasonLockedByEN = "";
    public string reasonDiskFullEN = "";
    public string reasonReadOnlyEN = "";
    public string reasonNoFilePermissionEN = "";
    public string reasonNoPermissionEN = "";
    public string reasonCannotOpenEN = "";
    public string reasonDiskErrorEN = "";
    public string reasonNoFolderEN = "";
    public string reasonSystemEN = "";
    public string reasonFolderEN = "";
    public string reasonNotRegularFileEN = "";
    public string reasonNotDatabaseEN = "";
    /// <summary>"{0}" is what the check of the file found.</summary>
    public string reasonNotOurSaveEN = "";
    /// <summary>"{0}" is the file's name.</summary>
    public string reasonNoFileEN = "";
    public string reasonTheSaveItselfEN = "";
    /// <summary>"{0}" is why the save in play could not be written.</summary>
    public string reasonSaveNotWrittenFirstEN = "";

    private static readonly Entry[] All =
    [
        List(nameof(playerSavesEN), static t => ref t.playerSavesEN, SavesCard.Words),
        Text(nameof(saveKeptAsideEN), static t => ref t.saveKeptAsideEN),
        Text(nameof(fileKeptAsideEN), static t => ref t.fileKeptAsideEN),
        Text(nameof(rolledBackEN), static t => ref t.rolledBackEN),
        Text(nameof(importFinishedEN), static t => ref t.importFinishedEN),
        Text(nameof(savingFailsEN), static t => ref t.savingFailsEN),
        Text(nameof(reasonDamagedEN), static t => ref t.reasonDamagedEN),
        Text(nameof(reasonLockedEN), static t => ref t.reasonLockedEN),
        Text(nameof(reasonLockedByEN), static t => ref t.reasonLockedByEN),
        Text(nameof(reasonDiskFullEN), static t => ref t.reasonDiskFullEN),
        Text(nameof(reasonReadOnlyEN), static t => ref t.reasonReadOnlyEN),
        Text(nameof(reasonNoFilePermissionEN), static t => ref t.reasonNoFilePermissionEN),
        Text(nameof(reasonNoPermissionEN), static t => ref t.reasonNoPermissionEN),
        Text(nameof(reasonCannotOpenEN), static t => ref t.reasonCannotOpenEN),
        Text(nameof(reasonDiskErrorEN), static t => ref t.reasonDiskErrorEN),
        Text(nameof(reasonNoFolderEN), static t => ref t.reasonNoFolderEN),
        Text(nameof(reasonSystemEN), static t => ref t.reasonSystemEN),
        Text(nameof(reasonFolderEN), static t => ref t.reasonFolderEN),
        Text(nameof(reasonNotRegularFileEN), static t => ref t.reasonNotRegularFileEN),
        Text(nameof(reasonNotDatabaseEN), static t => ref t.reasonNotDatabaseEN),
        Text(nameof(reasonNotOurSaveEN), static t => ref t.reasonNotOurSaveEN),
        Text(nameof(reasonNoFileEN), static t => ref t.reasonNoFileEN),
        Text(nameof(reasonTheSaveItselfEN), static t => ref t.reasonTheSaveItselfEN),
        Text(nameof(reasonSaveNotWrittenFirstEN), static t => ref t.reasonSaveNotWrittenFirstEN),
    ];

    protected override IReadOnlyList<Entry> Entries => All;

    /// <summary>A message of the save in this language.</summary>
    public string Say(SaveMessage message) => message.Kind switch
    {
        SaveMessageKind.SaveKeptAside => Format(saveKeptAsideEN, message.KeptAs),
        SaveMessageKind.FileKeptAside => Format(fileKeptAsideEN, message.File, message.KeptAs),
        SaveMessageKind.RolledBack => Format(rolledBackEN, message.KeptAs),
        SaveMessageKind.ImportFinished => importFinishedEN,
        SaveMessageKind.Failing => Format(savingFailsEN, Say(message.Reason!)),
        _ => throw new ArgumentOutOfRangeException(nameof(message), message.Kind, null),
    };

    /// <summary>A reason in this language: the known ones in its own words, the system's words where it has no better.</summary>
    public string Say(SaveReason reason) => Format(reason.Kind switch
    {
        SaveReasonKind.Damaged => reasonDamagedEN,
        SaveReasonKind.Locked => reasonLockedEN,
        SaveReasonKind.LockedBy => reasonLockedByEN,
        SaveReasonKind.DiskFull => reasonDiskFullEN,
        SaveReasonKind.ReadOnly => reasonReadOnlyEN,
        SaveReasonKind.NoFilePermission => reasonNoFilePermissionEN,
        SaveReasonKind.NoPermission => reasonNoPermissionEN,
        SaveReasonKind.CannotOpen => reasonCannotOpenEN,
        SaveReasonKind.DiskError => reasonDiskErrorEN,
        SaveReasonKind.NoFolder => reasonNoFolderEN,
        SaveReasonKind.System => reasonSystemEN,
        SaveReasonKind.Folder => reasonFolderEN,
        SaveReasonKind.NotRegularFile => reasonNotRegularFileEN,
        SaveReasonKind.NotDatabase => reasonNotDatabaseEN,
        SaveReasonKind.NotOurSave => reasonNotOurSaveEN,
        SaveReasonKind.NoFile => reasonNoFileEN,
        SaveReasonKind.TheSaveItself => reasonTheSaveItselfEN,
        SaveReasonKind.SaveNotWrittenFirst => reasonSaveNotWrittenFirstEN,
        _ => throw new ArgumentOutOfRangeException(nameof(reason), reason.Kind, null),
    }, reason.Cause is { } cause ? Say(cause) : reason.Detail);

    private static string Format(string pattern, params object[] values) => string.Format(CultureInfo.InvariantCulture, pattern, values);
}
