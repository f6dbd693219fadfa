using QuibVillage.Game.State;
using QuibVillage.Platform.SavedState;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Ui;

/// <summary>
/// Asks before a file becomes the save (a file dropped on the window, or a daily copy brought back): what it holds,
/// and what it replaces, which is kept as a copy first. On yes the import runs off the frame with every check of
/// an import; once the new save is on the disk the village is built again from it. A file refused says why, and
/// nothing changes.
/// </summary>
public sealed class ImportCard : Behaviour
{
    private const float Padding = 60f, Gap = 24f;

    public LanguageScript languageScript = null!;
    public SceneObject window = null!;
    public SceneObject? closeButton;
    public Label titleText = null!, fileText = null!, holdsText = null!, replacesText = null!, yesText = null!, noText = null!;
    public SceneObject yesButton = null!;

    private SaveReplacement? offered;
    private ReplacementState shownState;
    private bool restoring;

    /// <summary>True while the import runs: the card then keeps its place until it is done.</summary>
    public bool Importing => offered is { State: ReplacementState.Replacing or ReplacementState.Imported };

    public void Offer(string file, bool restoring)
    {
        if (Importing) return;
        this.restoring = restoring;
        offered = Runtime.Copies.Offer(file, SavedRanges.Apply);
        Fill();
        window.SetActive(true);
    }

    public void Confirm()
    {
        offered?.Confirm();
        Fill();
    }

    /// <summary>No, OK, Esc or a press beside the card: nothing changes.</summary>
    public void Close()
    {
        if (Importing) return;
        offered = null;
        window.SetActive(false);
    }

    public override void Update()
    {
        if (offered == null) return;
        if (offered.State != shownState) Fill();
        // The village is built again from the new save; its values come in as the old scene goes.
        if (offered.State == ReplacementState.Imported)
        {
            var imported = offered;
            offered = null;
            Runtime.LoadScene(GameScenes.Main, imported.Adopt);
        }
    }

    private void Fill()
    {
        var words = languageScript.saves.playerSavesEN;
        var state = offered!.State;
        shownState = state;
        titleText.Text = words[restoring ? SavesCard.RestoreTitle : SavesCard.ImportTitle];
        fileText.Text = Path.GetFileName(offered.File);
        holdsText.Text = state switch
        {
            ReplacementState.Reading => words[SavesCard.Reading],
            ReplacementState.Refused => words[SavesCard.Refused] + "\n" + languageScript.saves.Say(offered.Problem!),
            ReplacementState.Replacing or ReplacementState.Imported => words[SavesCard.Replacing],
            _ => SaveLines.Holds(languageScript, NumberText.Saved(Store), offered.Summary!),
        };
        replacesText.Text = state == ReplacementState.Offered ? SaveLines.Replaces(languageScript, NumberText.Saved(Store), Runtime.Store) : "";
        yesButton.SetActive(state == ReplacementState.Offered);
        yesText.Text = words[SavesCard.Yes];
        noText.Text = words[state == ReplacementState.Refused ? SavesCard.Ok : SavesCard.No];
        noText.Owner.Parent!.SetActive(state is not (ReplacementState.Replacing or ReplacementState.Imported));
        CardFit.Stack(titleText.Owner.Parent!, closeButton, Padding, Gap, titleText.Owner, fileText.Owner, holdsText.Owner,
            replacesText.Owner, yesButton, noText.Owner.Parent!);
    }
}
