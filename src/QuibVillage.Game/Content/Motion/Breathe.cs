using System.Numerics;
using QuibVillage.Platform.Animation;

namespace QuibVillage.Game.Content.Motion;

/// <summary>A slow, soft swelling of its object, so the clicker Quib looks alive.</summary>
public sealed class Breathe(float amount, float perSecond) : AnimationClip
{
    /// <summary>Reduced motion holds the pose the clip starts from, at rest.</summary>
    public override float? RestingTime => 0f;

    public override void Apply(Animator animator, float playTime)
    {
        float s = 1f + amount * Wave.Sine(playTime * perSecond);
        animator.Owner.LocalScale = new Vector3(2f - s, s, 1f);
    }
}
