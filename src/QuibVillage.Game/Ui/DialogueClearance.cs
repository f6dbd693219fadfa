using System.Numerics;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Game.Ui;

/// <summary>
/// Keeps the dialogue clear of the upgrade panel's controls: the dialogue rests at the foot of the window, where
/// the open panel has its buy button, so while the panel is open the dialogue stands just above the panel instead.
/// The tutorial's and the introduction's lines about the row of building buttons stand above the row, so the row
/// they speak of shows.
/// It moves the dialogue's whole window, which the opening animation leaves alone.
/// </summary>
public sealed class DialogueClearance : Behaviour
{
    public SceneObject upgradePanel = null!;
    /// <summary>How far up the dialogue goes while the panel is open.</summary>
    public float raise;
    public DialogueScript dialogue = null!;
    /// <summary>How far up the dialogue goes, clear of the row of building buttons, while a line speaks of them.</summary>
    public float rowRaise;
    /// <summary>
    /// The lines (from 1) that point at the row of building buttons: the tutorial's "Six buttons, six buildings" and
    /// the panel a button opens, and the introduction's "These six buttons are your buildings".
    /// </summary>
    private static readonly int[] TutorialRowLines = [5, 7], IntroductionRowLines = [10];

    private Vector3 home;

    public override void Start() => home = Owner.LocalPosition;

    public override void Update()
    {
        var wanted = home - new Vector3(0f, upgradePanel.ActiveInHierarchy ? raise : SpeaksOfTheRow() ? rowRaise : 0f, 0f);
        if (Owner.LocalPosition != wanted) Owner.LocalPosition = wanted;
    }

    private bool SpeaksOfTheRow()
    {
        int[] lines = dialogue.tutorialDialogue ? TutorialRowLines : dialogue.introDialogue ? IntroductionRowLines : [];
        return lines.AsSpan().Contains(dialogue.numberOfLine);
    }
}
