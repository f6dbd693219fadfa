using System.Numerics;
using QuibVillage.Platform.Animation;

namespace QuibVillage.Game.Content.Motion;

/// <summary>A worker's hammer (the first child's first child) swinging down and back, three blows a second, with a little hop.</summary>
public sealed class Hammering : AnimationClip
{
    /// <summary>Reduced motion holds the pose the clip starts from, at rest.</summary>
    public override float? RestingTime => 0f;

    public override void Apply(Animator animator, float playTime)
    {
        var owner = animator.Owner;
        if (owner.ChildCount == 0) return;
        var body = owner.GetChild(0);
        float phase = playTime * 3f % 1f;
        float swing = phase < 0.3f ? -50f + 110f * (phase / 0.3f) : 60f - 110f * ((phase - 0.3f) / 0.7f);
        if (body.ChildCount > 0) body.GetChild(0).LocalEulerAngles = new Vector3(0f, 0f, swing);
        float hop = phase < 0.3f ? 0f : -6f * Wave.Sine((phase - 0.3f) / 0.7f * 0.5f);
        var at = body.LocalPosition;
        body.LocalPosition = new Vector3(at.X, 100f + hop, 0f);
    }
}
