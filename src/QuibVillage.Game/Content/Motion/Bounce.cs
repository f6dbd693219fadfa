using System.Numerics;
using QuibVillage.Platform.Animation;

namespace QuibVillage.Game.Content.Motion;

/// <summary>Bobs its object's first child up and down, to point at something.</summary>
public sealed class Bounce(float height, float perSecond) : AnimationClip
{
    /// <summary>Reduced motion holds the pose the clip starts from, at rest.</summary>
    public override float? RestingTime => 0f;

    public override void Apply(Animator animator, float playTime)
    {
        if (animator.Owner.ChildCount == 0) return;
        float y = -height * MathF.Abs(Wave.Sine(playTime * perSecond * 0.5f));
        animator.Owner.GetChild(0).LocalPosition = new Vector3(0f, y, 0f);
    }
}
