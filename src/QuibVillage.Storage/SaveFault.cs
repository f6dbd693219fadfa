namespace QuibVillage.Storage;

/// <summary>What went wrong with a save's file, as far as the player can do something about it.</summary>
internal enum SaveFault
{
    /// <summary>The content is not a sound database of ours: keep it aside and start afresh.</summary>
    Damaged,
    /// <summary>Another program holds a lock on the file.</summary>
    Locked,
    /// <summary>The disk has no room left.</summary>
    DiskFull,
    /// <summary>The file or folder cannot be read or written (permissions, a failing disk, a removed folder).</summary>
    Unreachable,
}
