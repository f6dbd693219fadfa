using System.Numerics;
using QuibVillage.Game.Ads;
using QuibVillage.Platform.Animation;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Content.Motion;

/// <summary>
/// While "Rainbow" is set, its label pops in, then beats and walks through the rainbow's colours; without it
/// the label is folded away. The clip keeps no state of its own.
/// </summary>
public sealed class RainbowPulse(IReadOnlyList<Rgba> colours, float beatsPerSecond) : AnimationClip
{
    /// <summary>Reduced motion holds the pose the clip starts from, at rest.</summary>
    public override float? RestingTime => 0f;

    public override void Apply(Animator animator, float playTime)
    {
        var o = animator.Owner;
        if (!animator.GetBool(RainbowRoom.RainbowParameter))
        {
            o.LocalScale = Vector3.Zero;
            return;
        }
        float beat = Wave.Sine(playTime * beatsPerSecond);
        float s = 1f + 0.08f * beat;
        o.LocalScale = new Vector3(s, s, 1f);
        o.LocalEulerAngles = new Vector3(0f, 0f, 4f * beat);
        if (o.GetComponent<Label>() is { } label)
            label.Color = colours[(int)(playTime * beatsPerSecond * 2f) % colours.Count];
    }
}
