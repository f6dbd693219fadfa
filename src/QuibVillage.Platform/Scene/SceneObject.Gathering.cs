namespace QuibVillage.Platform.Scene;

/// <summary>
/// The behaviours of a subtree in tree order, kept per object and gathered again only along the path of a
/// change, so a frame that adds a gatherer to the road does not walk the whole village.
/// </summary>
public sealed partial class SceneObject
{
    private List<Behaviour>? gatheredBehaviours;
    // Never clean below a stale object: marking goes up to the top, gathering clears from the top down.
    private bool behavioursStale = true;

    /// <summary>A behaviour was attached here, or a child was added, removed or moved.</summary>
    internal bool BehavioursStale => behavioursStale;

    /// <summary>
    /// The behaviours of this subtree, own components first, then each child's subtree in order. The list
    /// belongs to the object and changes at the next gathering after a change.
    /// </summary>
    internal List<Behaviour> GatherBehaviours() => Gather() ?? (gatheredBehaviours = new List<Behaviour>());

    /// <summary>Gathers a new subtree now, so what that costs falls in the frame that made it.</summary>
    internal void GatherAhead() => Gather();

    private List<Behaviour>? Gather()
    {
        if (!behavioursStale) return gatheredBehaviours;
        behavioursStale = false;
        var list = gatheredBehaviours;
        list?.Clear();
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Behaviour b) (list ??= new List<Behaviour>()).Add(b);
        for (int i = 0; i < children.Count; i++)
            if (children[i].Gather() is { Count: > 0 } below) (list ??= new List<Behaviour>()).AddRange(below);
        gatheredBehaviours = list;
        return list;
    }

    // A subtree known to hold no behaviour (a trail puff, a heart) changes no list where it comes, goes or moves.
    private bool MayHoldBehaviours => behavioursStale || gatheredBehaviours is { Count: > 0 };

    private void BehavioursChanged()
    {
        for (var o = this; o != null && !o.behavioursStale; o = o.Parent) o.behavioursStale = true;
    }
}
