using QuibVillage.Platform.Animation;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Game.Village;

/// <summary>Gives its object's idle animation a random slow speed, so idle things do not move in step.</summary>
public sealed class RandAnimator : Behaviour
{
    public const float FastestSpeed = 0.4f;

    public Animator anim = null!;

    public override void Start()
    {
        anim = Owner.Get<Animator>();
        anim.Speed = Random.Range(0f, FastestSpeed);
    }
}
