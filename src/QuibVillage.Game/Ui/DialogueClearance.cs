using System.Numerics;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Game.Ui;

/// <summary>
/// Keeps the dialogue clear of the upgrade panel's controls: the dialogue rests at the foot of the window, where
/// the open panel has its buy button, so while the panel is open the dialogue stands just above the panel instead.
/// It moves the dialogue's whole window, which the opening animation leaves alone.
/// </summary>
public sealed class DialogueClearance : Behaviour
{
    public SceneObject upgradePanel = null!;
    /// <summary>How far up the dialogue goes while the panel is open.</summary>
    public float raise;

    private Vector3 home;

    public override void Start() => home = Owner.LocalPosition;

    public override void Update()
    {
        var wanted = upgradePanel.ActiveInHierarchy ? home - new Vector3(0f, raise, 0f) : home;
        if (Owner.LocalPosition != wanted) Owner.LocalPosition = wanted;
    }
}
