/*
 * Shows the daily copies and the outcome of an export, all written by one method, Fill, from what
 * Runtime.Copies holds at that moment. Show, Export and Update call it: on opening, on a press,
 * and on a frame where the list or the export's state differs from what was last written. The
 * fields shown and exportShown remember that last writing, so an open card with nothing new is
 * left alone.
 */
using QuibVillage.Game.Content.Sounds;
using QuibVillage.Platform.SavedState;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Ui;

/// <summary>
/// The saves card, from the settings: the daily copies, newest first, each a button that brings it back (after the
/// import card asks), and the export beside the save, which says where it went. The list follows the copies as a
/// new one is kept while the card is open.
/// </summary>
public sealed class SavesCard : Behaviour
{
    /// <summary>
    /// Positions in playerSavesEN, so the table's order must match these numbers. SaveLines reads
    /// its patterns and date formats through them too.
    /// </summary>
    public const int Title = 0, DailyHeading = 1, DailyLine = 2, NoCopy = 3, CopyRow = 4, ExportEntry = 5, Exporting = 6,
        Exported = 7, ExportFailed = 8, ImportTitle = 9, RestoreTitle = 10, Holds = 11, Replaces = 12, Yes = 13, No = 14,
        Reading = 15, Replacing = 16, Refused = 17, Ok = 18, DateTimeFormat = 19, DayFormat = 20;
    /// <summary>
    /// One more than the last position, DayFormat at 20.
    /// </summary>
    public const int Words = 21;
    private const float Padding = 60f, Gap = 22f;

    public DesktopEntries entries = null!;
    public LanguageScript languageScript = null!;
    public SceneObject window = null!;
    public SceneObject? closeButton;
    public Label titleText = null!, headingText = null!, lineText = null!, noCopyText = null!, exportText = null!,
        exportResultText = null!, exportPlaceText = null!;
    public Label[] copyTexts = [];
    public SceneObject exportButton = null!;

    /// <summary>
    /// The list the rows were last written from. Restore reads it rather than the current copies,
    /// so a row stands for the copy the player sees in it.
    /// </summary>
    private IReadOnlyList<SaveSummary>? shown;
    private SaveCopy? export;
    private SaveCopyState exportShown;

    public void Show()
    {
        // Forgets the last export, so its result does not greet the player on the next opening.
        export = null;
        Fill();
        window.SetActive(true);
    }

    public void Hide() => window.SetActive(false);

    /// <summary>The copy in row <paramref name="row"/> is offered as the save.</summary>
    public void Restore(int row)
    {
        if (shown == null || row >= shown.Count) return;
        entries.importCard.Offer(shown[row].Path, restoring: true);
        entries.audioSource[SoundEntries.SettingsClick].Play();
    }

    public void Export()
    {
        // A press while an export is still pending starts no second one and makes no click.
        if (export is { State: SaveCopyState.Pending }) return;
        export = Runtime.Copies.Export(Runtime.Clock.LocalNow);
        entries.audioSource[SoundEntries.SettingsClick].Play();
        Fill();
    }

    public override void Update()
    {
        if (!window.ActiveSelf) return;
        // Compares the list by reference, so a new list is noticed but a change inside the same
        // one is not.
        if (!ReferenceEquals(shown, Runtime.Copies.DailyCopies) || (export != null && export.State != exportShown)) Fill();
    }

    private void Fill()
    {
        var words = languageScript.saves.playerSavesEN;
        shown = Runtime.Copies.DailyCopies;
        titleText.Text = words[Title];
        headingText.Text = words[DailyHeading];
        lineText.Text = words[DailyLine];
        noCopyText.Text = shown.Count == 0 ? words[NoCopy] : "";
        // With 3 copies and 5 rows, rows 0 to 2 are written and 3 and 4 hidden; copies beyond the
        // last row are not shown.
        for (int i = 0; i < copyTexts.Length; i++)
        {
            bool has = i < shown.Count;
            copyTexts[i].Owner.Parent!.SetActive(has);
            if (has) copyTexts[i].Text = SaveLines.CopyRow(languageScript, NumberText.Saved(Store), shown[i]);
        }
        exportText.Text = words[ExportEntry];
        // Noted before the texts are written: should the state move on during the fill, the next
        // Update sees the difference and fills again.
        exportShown = export?.State ?? SaveCopyState.Pending;
        exportResultText.Text = export?.State switch
        {
            SaveCopyState.Pending => words[Exporting],
            SaveCopyState.Kept => words[Exported],
            SaveCopyState.Failed => words[ExportFailed],
            _ => "",
        };
        exportPlaceText.Text = export?.State switch
        {
            SaveCopyState.Kept => Path.GetDirectoryName(export.Location) + "\n" + Path.GetFileName(export.Location),
            SaveCopyState.Failed => export.Problem is { } why ? languageScript.saves.Say(why) : "",
            _ => "",
        };
        CardFit.Stack(titleText.Owner.Parent!, closeButton, Padding, Gap,
            [titleText.Owner, headingText.Owner, lineText.Owner, noCopyText.Owner, .. copyTexts.Select(t => t.Owner.Parent!),
                exportButton, exportResultText.Owner, exportPlaceText.Owner]);
    }
}
