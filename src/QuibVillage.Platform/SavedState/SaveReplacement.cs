namespace QuibVillage.Platform.SavedState;

public enum ReplacementState { Reading, Offered, Refused, Replacing, Replaced }

/// <summary>
/// A file offered to become the save, while the game runs: first read, off the frame, so a card can show what it
/// holds (or why it cannot be used); then, on <see cref="Confirm"/>, imported with every check of an import, the
/// save it replaces kept as a copy first. Once <see cref="State"/> is <see cref="ReplacementState.Replaced"/> the
/// saved state already holds the new values; the game reads <see cref="State"/> once a frame.
/// </summary>
public sealed class SaveReplacement
{
    private readonly Action<SaveReplacement> replace;
    private volatile ReplacementState state;
    private volatile SaveSummary? summary;
    private volatile string? problem;
    private volatile string? keptAs;

    public SaveReplacement(string file, Action<SaveReplacement> replace)
    {
        File = file;
        this.replace = replace;
    }

    public string File { get; }
    public ReplacementState State => state;

    /// <summary>What the file holds, once read.</summary>
    public SaveSummary? Summary => summary;

    /// <summary>Why the file was refused, or why it could not be imported; the save is then as it was.</summary>
    public string? Problem => problem;

    /// <summary>Where the replaced save is kept, once replaced (null when there was none).</summary>
    public string? KeptAs => keptAs;

    /// <summary>Yes on the card: the import starts; only an offered file can be confirmed, and only once.</summary>
    public void Confirm()
    {
        if (state != ReplacementState.Offered) return;
        state = ReplacementState.Replacing;
        replace(this);
    }

    public void MarkOffered(SaveSummary read)
    {
        summary = read;
        state = ReplacementState.Offered;
    }

    public void MarkRefused(string why)
    {
        problem = why;
        state = ReplacementState.Refused;
    }

    public void MarkReplaced(string? kept)
    {
        keptAs = kept;
        state = ReplacementState.Replaced;
    }
}
