namespace QuibVillage.Platform.Audio;

public enum Wave { Sine, Triangle, Square, Saw, Noise }

/// <summary>One synthesised note: a pitch glide from start to end over its length, with a short fade in and out.</summary>
public sealed record Tone(float StartHz, float EndHz, float Seconds, Wave Wave = Wave.Sine, float Volume = 0.6f,
    float AttackSeconds = 0.005f, float ReleaseSeconds = 0.04f, float DelaySeconds = 0f);

/// <summary>
/// A sound described as notes. Each note starts at its delay from the start of the clip, so notes may
/// overlap into chords; the clip lasts until its last note ends.
/// </summary>
public sealed record SoundClip(string Name, IReadOnlyList<Tone> Tones, bool Loop = false)
{
    public float Seconds => Tones.Count == 0 ? 0f : Tones.Max(t => t.DelaySeconds + t.Seconds);
}
