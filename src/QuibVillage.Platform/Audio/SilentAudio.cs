namespace QuibVillage.Platform.Audio;

/// <summary>No sound device: everything is accepted and nothing is heard.</summary>
public sealed class SilentAudio : IAudioDevice
{
    public float ListenerVolume { get; set; } = 1f;
    public void Play(SoundSource source) { }
    public void Stop(SoundSource source) { }
    public bool IsPlaying(SoundSource source) => false;
}
