using System.Numerics;
using QuibVillage.Platform.Animation;

namespace QuibVillage.Game.Content.Motion;

/// <summary>
/// The bucket's collect animation: when the boolean "collect" turns true, its first child hops and wobbles
/// once and settles. The clip remembers when it saw the parameter turn true, so each animator needs its own.
/// </summary>
public sealed class CollectHop(string parameter, float seconds, float height) : AnimationClip
{
    private float? startedAt;

    public override void Apply(Animator animator, float playTime)
    {
        if (animator.Owner.ChildCount == 0) return;
        var content = animator.Owner.GetChild(0);
        if (!animator.GetBool(parameter))
        {
            startedAt = null;
            content.LocalPosition = Vector3.Zero;
            content.LocalEulerAngles = Vector3.Zero;
            return;
        }
        startedAt ??= playTime;
        float k = Math.Clamp((playTime - startedAt.Value) / seconds, 0f, 1f);
        float fade = 1f - k;
        content.LocalPosition = new Vector3(0f, -height * MathF.Sin(k * MathF.PI) * fade, 0f);
        content.LocalEulerAngles = new Vector3(0f, 0f, 14f * MathF.Sin(k * 3f * MathF.Tau) * fade);
    }
}
