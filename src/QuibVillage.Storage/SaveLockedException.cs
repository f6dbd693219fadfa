namespace QuibVillage.Storage;

/// <summary>Another program (not a game) holds a lock on save.db, and it was not released within a few seconds.</summary>
public sealed class SaveLockedException(string savePath, string? holders, Exception inner)
    : IOException(SaveMessages.Locked(savePath, holders), inner);
