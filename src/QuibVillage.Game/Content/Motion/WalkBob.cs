using System.Numerics;
using QuibVillage.Platform.Animation;

namespace QuibVillage.Game.Content.Motion;

/// <summary>A Quib's walk: it squashes between 0.95 and 1.05 in height, twice per cycle of the clip.</summary>
public sealed class WalkBob : AnimationClip
{
    /// <summary>Reduced motion holds the pose the clip starts from, at rest.</summary>
    public override float? RestingTime => 0f;

    public override void Apply(Animator animator, float playTime)
    {
        float squash = 1f + 0.05f * Wave.Sine(playTime * 2f);
        var o = animator.Owner;
        o.LocalScale = new Vector3(2f - squash, squash, 1f);
    }
}
