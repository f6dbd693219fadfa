using System.Numerics;
using QuibVillage.Platform.Animation;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Content.Motion;

/// <summary>
/// Floats its object's first child up and fades it out over the clip's length. The clip keeps no state,
/// so every copy of a template can share it.
/// </summary>
public sealed class RiseAndFade(float seconds, float rise) : AnimationClip
{
    public override void Apply(Animator animator, float playTime)
    {
        if (animator.Owner.ChildCount == 0) return;
        var content = animator.Owner.GetChild(0);
        float k = Math.Clamp(playTime / seconds, 0f, 1f);
        content.LocalPosition = new Vector3(0f, -rise * (1f - (1f - k) * (1f - k)), 0f);
        Fade(content, (byte)(255 * (k < 0.45f ? 1f : 1f - (k - 0.45f) / 0.55f)));
    }

    private static void Fade(SceneObject o, byte alpha)
    {
        if (o.GetComponent<Label>() is { } label) label.Color = label.Color.WithAlpha(alpha);
        if (o.GetComponent<Image>() is { } image) image.Color = image.Color.WithAlpha(alpha);
        for (int i = 0; i < o.ChildCount; i++) Fade(o.GetChild(i), alpha); // every frame: no boxed enumerator
    }
}
