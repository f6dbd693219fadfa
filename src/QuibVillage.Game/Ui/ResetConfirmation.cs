using QuibVillage.Game.State;
using QuibVillage.Platform.SavedState;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Ui;

/// <summary>
/// Asks once more before a reset, in plain words: what goes, what stays, and where a copy of the save is kept.
/// On yes it has the copy made and waits for it, a frame at a time; only once the copy is on the disk does
/// the reset run. A copy that fails stops the reset and says why. After a village reset it says where the
/// copy went; a total reset leaves for the start menu at once.
/// </summary>
public sealed class ResetConfirmation : Behaviour
{
    public const string CopyLabel = "before-reset";

    private const int VillageTitle = 0, VillageGoes = 1, TotalTitle = 2, TotalGoes = 3,
        KeptIn = 4, Yes = 5, No = 6, Keeping = 7, CopyFailed = 8, Done = 9, Ok = 10, DoneTitle = 11;
    private const float Padding = 60f, Gap = 24f;

    public QuibClick controller = null!;
    public LanguageScript languageScript = null!;
    public Label titleText = null!, goesText = null!, staysText = null!, whereText = null!, folderText = null!;
    public Label yesText = null!, noText = null!;
    public SceneObject yesButton = null!;
    public SceneObject? closeButton;
    /// <summary>
    /// The cards the question is asked from, the settings' and the reset pop-up's: put away while this card asks,
    /// since a card fitted to its words is shorter and would leave their edges showing above and below it.
    /// </summary>
    public SceneObject[] cardsBeneath = [];

    private bool total;
    private SaveCopy? copy;
    private bool finished;

    /// <summary>True while the copy is being made: the card then keeps its place until it is done.</summary>
    public bool Copying => copy is { State: SaveCopyState.Pending };

    public void AskVillage() => Ask(total: false);
    public void AskTotal() => Ask(total: true);

    /// <summary>Yes: the copy first, then the reset in a later frame once the copy is kept.</summary>
    public void Confirm()
    {
        if (copy != null) return;
        copy = Runtime.Copies.Keep(CopyLabel);
        yesButton.Get<Button>().Interactable = false;
        whereText.Text = languageScript.settings.resetConfirmEN[Keeping];
        folderText.Text = "";
        Update();
    }

    /// <summary>No, Esc or a press beside the card: the card closes and nothing changes; a finished reset's OK too.</summary>
    public void Close()
    {
        if (Copying) return;
        copy = null;
        Owner.SetActive(false);
        foreach (var card in cardsBeneath) card.SetActive(true);
    }

    public override void Update()
    {
        if (copy == null) return;
        switch (copy.State)
        {
            case SaveCopyState.Kept when !finished:
                finished = true;
                Reset();
                break;
            case SaveCopyState.Failed when !finished:
                finished = true;
                whereText.Text = languageScript.settings.resetConfirmEN[CopyFailed];
                folderText.Text = copy.Problem is { } why ? languageScript.saves.Say(why) : "";
                ShowOnlyClose();
                break;
        }
    }

    private void Ask(bool total)
    {
        this.total = total;
        copy = null;
        finished = false;
        var words = languageScript.settings.resetConfirmEN;
        titleText.Text = words[total ? TotalTitle : VillageTitle];
        goesText.Text = words[total ? TotalGoes : VillageGoes];
        staysText.Text = ResetKeeps.Sentence(languageScript, total ? ResetKeeps.Total : ResetKeeps.Village);
        whereText.Text = words[KeptIn];
        folderText.Text = Runtime.Copies.Folder;
        yesText.Text = words[Yes];
        noText.Text = words[No];
        yesButton.SetActive(true);
        yesButton.Get<Button>().Interactable = true;
        Fit();
        foreach (var card in cardsBeneath) card.SetActive(false);
        Owner.SetActive(true);
    }

    private void Reset()
    {
        if (total)
        {
            controller.ConfirmedReset();
            return;
        }
        controller.SmallReset();
        controller.settings.CloseAfterReset();
        // What went and what stayed has happened; the card now only says so, and where the old save is.
        titleText.Text = languageScript.settings.resetConfirmEN[DoneTitle];
        goesText.Text = "";
        staysText.Text = "";
        whereText.Text = languageScript.settings.resetConfirmEN[Done];
        // The folder and the file on lines of their own, so a long path does not break inside the name.
        var location = copy!.Location;
        var folder = Path.GetDirectoryName(location);
        folderText.Text = string.IsNullOrEmpty(folder) ? location : folder + "\n" + Path.GetFileName(location);
        ShowOnlyClose();
    }

    private void ShowOnlyClose()
    {
        yesButton.SetActive(false);
        noText.Text = languageScript.settings.resetConfirmEN[Ok];
        Fit();
    }

    private void Fit() => CardFit.Stack(titleText.Owner.Parent!, closeButton, Padding, Gap, titleText.Owner, goesText.Owner, staysText.Owner,
        whereText.Owner, folderText.Owner, yesButton, noText.Owner.Parent!);
}
