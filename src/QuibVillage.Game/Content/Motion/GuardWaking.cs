using QuibVillage.Platform.Animation;

namespace QuibVillage.Game.Content.Motion;

/// <summary>
/// The guard's two poses, asleep (first child) and awake (second): asleep he breathes slowly; once the
/// parameter turns true he is shown awake, and asleep again once it turns false.
/// </summary>
public sealed class GuardWaking(string parameter) : AnimationClip
{
    public override void Apply(Animator animator, float playTime)
    {
        var owner = animator.Owner;
        if (owner.ChildCount < 2) return;
        bool awake = animator.GetBool(parameter);
        owner.GetChild(0).Opacity = awake ? 0f : 1f;
        owner.GetChild(1).Opacity = awake ? 1f : 0f;
        float breath = awake ? 1f : 1f + 0.03f * Wave.Sine(playTime / MathF.PI);
        owner.GetChild(0).LocalScale = new System.Numerics.Vector3(1f, breath, 1f);
    }
}
