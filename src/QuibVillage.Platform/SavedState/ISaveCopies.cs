namespace QuibVillage.Platform.SavedState;

/// <summary>
/// Copies of the save kept beside it: before a step that changes much at once (a reset), one a day of play, and
/// exports for the player; and files the player brings in to become the save.
/// </summary>
public interface ISaveCopies
{
    /// <summary>The folder the copies are kept in, beside the save.</summary>
    string Folder { get; }

    /// <summary>
    /// Starts a copy of the save as it stands now, with every value written so far, named after
    /// <paramref name="label"/> and the local date and time. Never waits for the disk.
    /// </summary>
    SaveCopy Keep(string label);

    /// <summary>How many days' copies are kept: the newest.</summary>
    const int DailyCopiesKept = 7;

    /// <summary>The daily copies kept, newest first; the list changes once a new one is kept.</summary>
    IReadOnlyList<SaveSummary> DailyCopies { get; }

    /// <summary>Starts the day's copy, unless that day already has one; the oldest beyond the last few go. Never waits for the disk.</summary>
    void KeepDaily(DateTime localNow);

    /// <summary>Starts an export beside the save, named after the day, taking the next free name. Never waits for the disk.</summary>
    SaveCopy Export(DateTime localNow);

    /// <summary>Starts reading <paramref name="file"/> to offer it as the save; a start brings its values into range with <paramref name="bringIntoRange"/>.</summary>
    SaveReplacement Offer(string file, Action<ISavedState> bringIntoRange);
}
