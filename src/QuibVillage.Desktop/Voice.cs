using QuibVillage.Platform.Audio;
using Raylib_cs;

namespace QuibVillage.Desktop;

/// <summary>What a source plays through: an alias of a whole sound, or a tune's stream.</summary>
internal abstract class Voice(SoundClip clip)
{
    public SoundClip Clip { get; } = clip;
    public bool Stopped { get; set; }
    /// <summary>The volume it was last given.</summary>
    public float Volume { get; set; }

    public abstract bool Playing { get; }
    public abstract void Start(float pitch, float volume);
    public abstract void SetVolume(float volume);
    public abstract void Stop();
    public abstract void Pause();
    public abstract void Resume();
    /// <summary>Once a frame: a stream takes its next samples.</summary>
    public virtual void Feed() { }
    public abstract void Unload();
}

/// <summary>An effect: an alias of its sound, which raylib holds whole.</summary>
internal sealed class SoundVoice(SoundClip clip, Sound alias) : Voice(clip)
{
    public override bool Playing => Raylib.IsSoundPlaying(alias);

    public override void Start(float pitch, float volume)
    {
        Raylib.SetSoundPitch(alias, pitch);
        Raylib.SetSoundVolume(alias, volume);
        Raylib.PlaySound(alias);
    }

    public override void SetVolume(float volume) => Raylib.SetSoundVolume(alias, volume);
    public override void Stop() => Raylib.StopSound(alias);
    public override void Pause() => Raylib.PauseSound(alias);
    public override void Resume() => Raylib.ResumeSound(alias);

    public override void Unload()
    {
        Raylib.StopSound(alias);
        Raylib.UnloadSoundAlias(alias);
    }
}
