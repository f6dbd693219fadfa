using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Ui;

/// <summary>
/// The card of where the save and the logs are kept, written out so the player can read them, with a button to open
/// each folder. Where nothing on the system can open a folder or the about page, the card comes up with the place.
/// Sits on an object that is always on, so it hears of a failed opening while the card is closed.
/// </summary>
public sealed class PlacesCard : Behaviour
{
    public const int Title = 0, SaveHeading = 1, LogHeading = 2, OpenSave = 3, OpenLog = 4, Unopened = 5;

    public DesktopEntries entries = null!;
    public SceneObject window = null!;
    public Label saveText = null!, logText = null!, unopenedPlaceText = null!;
    public SceneObject unopenedLine = null!;
    /// <summary>The card's rows from the top, stacked to what it says: the place nothing could open only when there is one.</summary>
    public SceneObject[] rows = [];
    public SceneObject? closeButton;

    private const float Padding = 60, Gap = 24;
    // The card is stacked once its labels have their words, which they take at their first frame on.
    private bool fitPending;

    public void Show()
    {
        saveText.Text = Runtime.Links.SaveFolderPath;
        logText.Text = Runtime.Links.LogFolderPath;
        unopenedLine.SetActive(false);
        fitPending = true;
        window.SetActive(true);
    }

    public void Close() => window.SetActive(false);

    public void OpenSaveFolder() => entries.OpenFolder(Runtime.Links.OpenSaveFolder);

    public void OpenLogFolder() => entries.OpenFolder(Runtime.Links.OpenLogFolder);

    public override void Update()
    {
        if (fitPending)
        {
            CardFit.Stack(rows[0].Parent!, closeButton, Padding, Gap, rows);
            fitPending = false;
        }
        if (Runtime.Links.TakeUnopened() is not { } place) return;
        if (!window.ActiveSelf) Show();
        unopenedPlaceText.Text = place;
        unopenedLine.SetActive(true);
        fitPending = true;
    }
}
