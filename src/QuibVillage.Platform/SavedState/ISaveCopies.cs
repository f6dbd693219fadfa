namespace QuibVillage.Platform.SavedState;

/// <summary>Copies of the save kept beside it before a step that changes much at once, such as a reset.</summary>
public interface ISaveCopies
{
    /// <summary>The folder the copies are kept in, beside the save.</summary>
    string Folder { get; }

    /// <summary>
    /// Starts a copy of the save as it stands now, with every value written so far, named after
    /// <paramref name="label"/> and the local date and time. Never waits for the disk.
    /// </summary>
    SaveCopy Keep(string label);
}
