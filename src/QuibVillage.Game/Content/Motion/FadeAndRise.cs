using System.Numerics;
using QuibVillage.Platform.Animation;

namespace QuibVillage.Game.Content.Motion;

/// <summary>
/// A pop-up's opening: the whole pop-up fades in while its card rises the last few units to its place.
/// The card is the child at <paramref name="cardChild"/>, resting at <paramref name="cardHome"/>.
/// </summary>
public sealed class FadeAndRise(int cardChild, Vector3 cardHome) : AnimationClip
{
    public const float Seconds = 0.15f;
    public const float Rise = 40f;

    /// <summary>Reduced motion shows the pop-up opened at once.</summary>
    public override float? RestingTime => Seconds;

    public override void Apply(Animator animator, float playTime)
    {
        var owner = animator.Owner;
        if (playTime > Seconds && owner.Opacity >= 1f) return; // opened: leave the card where it rests
        float k = Math.Clamp(playTime / Seconds, 0f, 1f);
        float eased = 1f - (1f - k) * (1f - k);
        owner.Opacity = eased;
        if (cardChild < owner.ChildCount)
            owner.GetChild(cardChild).LocalPosition = cardHome + new Vector3(0f, Rise * (1f - eased), 0f);
    }
}
