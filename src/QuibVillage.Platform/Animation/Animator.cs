using QuibVillage.Platform.Scene;

namespace QuibVillage.Platform.Animation;

/// <summary>
/// Plays a clip on its object at a playback speed, with named boolean parameters the clip may read.
/// </summary>
public sealed class Animator : Behaviour
{
    private Dictionary<string, bool> parameters = new(StringComparer.Ordinal);

    public AnimationClip? Clip { get; set; }
    public float Speed { get; set; } = 1f;
    /// <summary>Seconds of clip time played so far (frame time multiplied by the speed).</summary>
    public float PlayTime { get; set; }

    public bool GetBool(string name) => parameters.TryGetValue(name, out var v) && v;
    public void SetBool(string name, bool value) => parameters[name] = value;

    public override void Update()
    {
        PlayTime += Time.DeltaTime * Speed;
        Clip?.Apply(this, PlayTime);
    }

    internal override void OnCopied()
    {
        base.OnCopied();
        parameters = new Dictionary<string, bool>(parameters, StringComparer.Ordinal);
    }
}
