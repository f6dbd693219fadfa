using System.Numerics;
using QuibVillage.Game.State;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Game.Village;

/// <summary>
/// The king comes to celebrate each rise of the town level: one visit per rise, never two at once.
/// A village reset lowers the level again and takes the king's Quibs back with every other Quib, so
/// visits cannot be gathered up by raising and resetting.
/// </summary>
public sealed class KingVisits : Behaviour
{
    public TownLooks townLooks = null!;
    public SceneObject kingPrefab = null!;
    /// <summary>Where the king enters, and the parent he walks under until he reaches the road.</summary>
    public SceneObject kingPath = null!;
    private int lastTownLvl;
    private SceneObject? king;

    public override void Start() => lastTownLvl = townLooks.townLvl;

    public override void Update()
    {
        int level = townLooks.townLvl;
        if (level > lastTownLvl && king is not { IsDestroyed: false }) Visit();
        lastTownLvl = level;
    }

    private void Visit()
    {
        king = Owner.Scene.Copy(kingPrefab, Vector3.Zero, Vector3.Zero);
        king.SetParent(kingPath, keepPlaceOnScreen: false);
    }
}
