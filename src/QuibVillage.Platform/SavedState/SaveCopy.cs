using System.Globalization;

namespace QuibVillage.Platform.SavedState;

public enum SaveCopyState { Pending, Kept, Failed }

/// <summary>
/// One copy of the save asked for: where it goes, known at once, and whether it is on the disk yet.
/// The copy is written on another thread; the game reads <see cref="State"/> once a frame.
/// </summary>
public sealed class SaveCopy
{
    private volatile SaveCopyState state;
    private volatile SaveReason? problem;
    private volatile string location;

    public SaveCopy(string location) => this.location = location;

    /// <summary>The name a copy of <paramref name="fileName"/> takes: the label and the moment after a dot.</summary>
    public static string NameFor(string fileName, string label, DateTime at)
    {
        if (label.Length == 0 || label.IndexOfAny(['/', '\\', '.']) >= 0)
            throw new ArgumentException("A copy's label is one plain word, with no dot or slash.", nameof(label));
        return fileName + "." + label + "-" + at.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The full path of the copy (in memory, its name). Until the copy is kept, the name it is meant to take;
    /// a file of that name already there makes it take the next free one.
    /// </summary>
    public string Location => location;

    public SaveCopyState State => state;

    /// <summary>Why the copy could not be kept, once <see cref="State"/> is <see cref="SaveCopyState.Failed"/>.</summary>
    public SaveReason? Problem => problem;

    public void MarkKept(string keptAs)
    {
        location = keptAs;
        state = SaveCopyState.Kept;
    }

    public void MarkFailed(SaveReason why)
    {
        problem = why;
        state = SaveCopyState.Failed;
    }
}
