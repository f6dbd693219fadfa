using QuibVillage.Platform.Scene;

namespace QuibVillage.Platform.Audio;

/// <summary>A sound source in the scene: plays its clip at its own volume and pitch.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1f;

    /// <summary>A fade the game moves by itself, apart from the player's volume: what is heard is volume times fade.</summary>
    public float Fade { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;
    public bool Loop { get; set; }

    /// <summary>How often this source was started; the pitch of the last start.</summary>
    public int PlayCount { get; private set; }
    public float LastPlayedPitch { get; private set; } = 1f;

    public bool IsPlaying => Owner.Scene.Runtime.Audio.IsPlaying(this);

    public void Play()
    {
        PlayCount++;
        LastPlayedPitch = Pitch;
        Owner.Scene.Runtime.Audio.Play(this);
    }

    public void Stop() => Owner.Scene.Runtime.Audio.Stop(this);
}
