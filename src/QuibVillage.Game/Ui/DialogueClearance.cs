using System.Numerics;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Game.Ui;

/// <summary>
/// Keeps the dialogue clear of the upgrade panel's controls: the dialogue rests at the foot of the window, where
/// the open panel has its buy button, so while the panel is open the dialogue stands just above the panel instead.
/// The tutorial's lines about the row of building buttons stand above the row, so the row they speak of shows.
/// It moves the dialogue's whole window, which the opening animation leaves alone.
/// </summary>
public sealed class DialogueClearance : Behaviour
{
    public SceneObject upgradePanel = null!;
    /// <summary>How far up the dialogue goes while the panel is open.</summary>
    public float raise;
    public DialogueScript dialogue = null!;
    /// <summary>How far up the dialogue goes, clear of the row of building buttons, while a tutorial line speaks of them.</summary>
    public float rowRaise;
    /// <summary>The tutorial's lines (from 1) that point at the row of building buttons: "Six buttons, six buildings" and the panel a button opens.</summary>
    private static readonly int[] RowLines = [5, 7];

    private Vector3 home;

    public override void Start() => home = Owner.LocalPosition;

    public override void Update()
    {
        bool overRowLine = dialogue.tutorialDialogue && RowLines.AsSpan().Contains(dialogue.numberOfLine);
        var wanted = home - new Vector3(0f, upgradePanel.ActiveInHierarchy ? raise : overRowLine ? rowRaise : 0f, 0f);
        if (Owner.LocalPosition != wanted) Owner.LocalPosition = wanted;
    }
}
