using System.Numerics;
using QuibVillage.Platform.Animation;

namespace QuibVillage.Game.Content.Motion;

/// <summary>One child's entrance: from an offset to its place between two moments, with a little overshoot.</summary>
public sealed record Entrance(int Child, Vector3 Home, Vector3 From, float Begin, float End);

/// <summary>
/// An opening where children slide into place one after another. The boolean <see cref="SkipParameter"/> jumps to the end;
/// at the end the child named by <paramref name="hideAtEnd"/> (the skip control) is hidden.
/// </summary>
public sealed class SlideIn(IReadOnlyList<Entrance> entrances, int hideAtEnd) : AnimationClip
{
    public const string SkipParameter = "Skip";

    // Applied every frame the menu shows, long after the opening: an array walks without an enumerator.
    private readonly Entrance[] entrances = entrances.ToArray();

    public float Length { get; } = entrances.Max(e => e.End);

    /// <summary>Reduced motion shows every entrance arrived.</summary>
    public override float? RestingTime => Length;

    public override void Apply(Animator animator, float playTime)
    {
        var owner = animator.Owner;
        float t = animator.GetBool(SkipParameter) ? Length : playTime;
        foreach (var e in entrances)
        {
            if (e.Child >= owner.ChildCount) continue;
            float k = Math.Clamp((t - e.Begin) / (e.End - e.Begin), 0f, 1f);
            owner.GetChild(e.Child).LocalPosition = Vector3.Lerp(e.From, e.Home, BackOut(k));
        }
        if (hideAtEnd < owner.ChildCount) owner.GetChild(hideAtEnd).SetActive(t < Length);
    }

    private static float BackOut(float k)
    {
        const float s = 1.4f;
        float u = k - 1f;
        return 1f + u * u * ((s + 1f) * u + s);
    }
}
