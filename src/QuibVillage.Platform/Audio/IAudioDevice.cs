namespace QuibVillage.Platform.Audio;

/// <summary>The sound output. Its listener volume scales every sound and outlives scene changes.</summary>
public interface IAudioDevice
{
    float ListenerVolume { get; set; }
    void Play(SoundSource source);
    void Stop(SoundSource source);
    bool IsPlaying(SoundSource source);
}
