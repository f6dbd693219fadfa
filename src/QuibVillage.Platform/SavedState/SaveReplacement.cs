namespace QuibVillage.Platform.SavedState;

public enum ReplacementState { Reading, Offered, Refused, Replacing, Imported, Replaced }

/// <summary>
/// A file offered to become the save, while the game runs: first read, off the frame, so a card can show what it
/// holds (or why it cannot be used); then, on <see cref="Confirm"/>, imported with every check of an import, the
/// save it replaces kept as a copy first. Once <see cref="State"/> is <see cref="ReplacementState.Imported"/> the
/// new save is on the disk and the game takes its values with <see cref="Adopt"/>, at a moment when nothing of the
/// old village runs any more (as its scene is taken down); what the old village saves until then is dropped.
/// The game reads <see cref="State"/> once a frame.
/// </summary>
public sealed class SaveReplacement
{
    private readonly Action<SaveReplacement> replace;
    private readonly Action adopt;
    private volatile ReplacementState state;
    private volatile SaveSummary? summary;
    private volatile SaveReason? problem;
    private volatile string? keptAs;

    public SaveReplacement(string file, Action<SaveReplacement> replace, Action adopt)
    {
        File = file;
        this.replace = replace;
        this.adopt = adopt;
    }

    public string File { get; }
    public ReplacementState State => state;

    /// <summary>What the file holds, once read.</summary>
    public SaveSummary? Summary => summary;

    /// <summary>Why the file was refused, or why it could not be imported; the save is then as it was.</summary>
    public SaveReason? Problem => problem;

    /// <summary>Where the replaced save is kept, once imported (null when there was none).</summary>
    public string? KeptAs => keptAs;

    /// <summary>Yes on the card: the import starts; only an offered file can be confirmed, and only once.</summary>
    public void Confirm()
    {
        if (state != ReplacementState.Offered) return;
        state = ReplacementState.Replacing;
        replace(this);
    }

    /// <summary>The saved state takes the imported save's values in place of the old village's; only once.</summary>
    public void Adopt()
    {
        if (state != ReplacementState.Imported) return;
        adopt();
        state = ReplacementState.Replaced;
    }

    public void MarkOffered(SaveSummary read)
    {
        summary = read;
        state = ReplacementState.Offered;
    }

    public void MarkRefused(SaveReason why)
    {
        problem = why;
        state = ReplacementState.Refused;
    }

    public void MarkImported(string? kept)
    {
        keptAs = kept;
        state = ReplacementState.Imported;
    }
}
