using QuibVillage.Platform.SavedState;

namespace QuibVillage.Storage;

/// <summary>The data folder or the save in it cannot be read or written; nothing was moved or overwritten.</summary>
public sealed class SaveUnreachableException(string path, SaveReason reason, Exception inner)
    : IOException(SaveMessages.Unreachable(path, reason), inner);
