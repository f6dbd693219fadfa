namespace QuibVillage.Platform.Scene;

/// <summary>Being active in the hierarchy, and telling behaviours when that changes.</summary>
public sealed partial class SceneObject
{
    // Kept up to date on every change of the flag, the parent or destruction, so asking costs nothing and
    // behaviours hear each change as it happens.
    private bool activeInHierarchy;
    // Moves on every change of the child list, so a walk over it can tell when a notice it sent changed it.
    private int childListVersion;

    /// <summary>Active itself and under active parents up to the scene's root; templates never are.</summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    /// <summary>
    /// Switches the object on or off. Behaviours in the subtree whose state in the hierarchy changes hear it
    /// at once (see <see cref="Behaviour.OnEnable"/>).
    /// </summary>
    public void SetActive(bool value)
    {
        activeSelf = value;
        RefreshActiveInHierarchy();
    }

    /// <summary>
    /// Brings the cached state in the hierarchy of this object and, where it changed, of its subtree up to date,
    /// telling the behaviours of each object that changed, parents before children. A notice may change the tree
    /// again; the walk then starts over on the children it has not yet seen settle.
    /// </summary>
    private void RefreshActiveInHierarchy()
    {
        bool now = activeSelf && !IsDestroyed && (isRoot || Parent is { activeInHierarchy: true });
        if (now == activeInHierarchy) return;
        activeInHierarchy = now;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Behaviour b) Scene.Runtime.HearActivity(b);
        int version = childListVersion;
        for (int i = 0; i < children.Count; i++)
        {
            children[i].RefreshActiveInHierarchy();
            if (version != childListVersion) { version = childListVersion; i = -1; }
        }
    }

}
