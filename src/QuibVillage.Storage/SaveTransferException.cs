using QuibVillage.Platform.SavedState;

namespace QuibVillage.Storage;

/// <summary>
/// An export or import that did not happen; nothing of the save was changed. <see cref="Refused"/> is true for a
/// file to import that is no sound save of this game, false for a file or folder that could not be read or written.
/// </summary>
public sealed class SaveTransferException(string message, bool refused, Exception? inner = null, SaveReason? reason = null) : Exception(message, inner)
{
    public bool Refused { get; } = refused;

    /// <summary>Why, without the file's name: what a card that already names the file says.</summary>
    public SaveReason Reason { get; } = reason ?? new(SaveReasonKind.System, message);
}
