using System.Numerics;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Game.Village;

/// <summary>
/// A Quib the king handed out: it walks along the road into the gatherers' home and is gone, so the pool
/// takes it in. It keeps walking for at most a few seconds, wherever the home is.
/// </summary>
public sealed class NewQuibWalk : Behaviour
{
    public const float MostSeconds = 10f;

    /// <summary>Walking speed towards home, in its parent's units per second.</summary>
    public float speed = 260f;
    /// <summary>The place on screen (x) where home's door swallows it.</summary>
    public float homeDoorX;

    public override void Start() => Owner.Destroy(MostSeconds);

    public override void Update()
    {
        Owner.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        Owner.MoveAlongOwnAxes(new Vector3(speed * Time.DeltaTime, 0f, 0f));
        if (Owner.WorldPosition.X <= homeDoorX) Owner.Destroy();
    }
}
