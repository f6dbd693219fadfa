using QuibVillage.Platform.Scene;

namespace QuibVillage.Platform.Animation;

/// <summary>
/// Plays a clip on its object at a playback speed, with named boolean parameters the clip may read.
/// Switching the object off and on again plays the clip from the start, the way pop-ups and notices
/// replay their entrance.
/// </summary>
public sealed class Animator : Behaviour
{
    private Dictionary<string, bool> parameters = new(StringComparer.Ordinal);
    private bool switchedOff;

    public AnimationClip? Clip { get; set; }
    public float Speed { get; set; } = 1f;
    /// <summary>Seconds of clip time played so far (frame time multiplied by the speed).</summary>
    public float PlayTime { get; set; }

    public bool GetBool(string name) => parameters.TryGetValue(name, out var v) && v;
    public void SetBool(string name, bool value) => parameters[name] = value;

    public override void OnDisable() => switchedOff = true;

    /// <summary>
    /// The first time, the play time the scene set stands. After a switch-off the clip starts over and shows
    /// its first pose at once, so no frame is drawn with the pose it was left in.
    /// </summary>
    public override void OnEnable()
    {
        if (!switchedOff) return;
        switchedOff = false;
        PlayTime = 0f;
        Pose();
    }

    public override void Update()
    {
        PlayTime += Time.DeltaTime * Speed;
        Pose();
    }

    /// <summary>The clip at the play time, or at its resting pose while the player has asked for less motion.</summary>
    private void Pose()
    {
        if (Runtime.ReducedMotion && Clip?.RestingTime is { } rest) Clip.Apply(this, rest);
        else Clip?.Apply(this, PlayTime);
    }

    internal override void OnCopied()
    {
        base.OnCopied();
        switchedOff = false;
        parameters = new Dictionary<string, bool>(parameters, StringComparer.Ordinal);
    }
}
