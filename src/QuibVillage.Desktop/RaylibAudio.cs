using System.Diagnostics;
using QuibVillage.Platform.Audio;
using Raylib_cs;

namespace QuibVillage.Desktop;

/// <summary>
/// Sound through raylib. Each effect is synthesised once into a sound; each source plays through its own
/// alias of it, so sources sharing a clip start, stop and change pitch independently. raylib sounds do not
/// loop by themselves: <see cref="Update"/> starts a looping one again when it ends, and carries a source's volume
/// and fade to its sound while it plays, so a slider moved during the music, or a crossfade, is heard at once.
/// A tune (a looping clip of <see cref="LongestSound"/> or more) is streamed instead: raylib would hold
/// a sound in its device's format, four times and more the size of the tune's own samples, for minutes of music.
/// </summary>
public sealed unsafe class RaylibAudio : IAudioDevice, IDisposable
{
    private readonly Dictionary<SoundClip, Sound> sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<SoundClip, TuneSamples> tunes = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<SoundSource, Voice> voices = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Voice Voice, float From, long Since)> fadingOut = [];
    private readonly SynthesisedAhead synthesised;
    private float listenerVolume = 1f;

    /// <summary>A looping clip this long or longer is streamed rather than held whole as a sound.</summary>
    public const float LongestSound = 10f;

    public const float FadeOutSeconds = 0.25f;

    public static bool Streams(SoundClip clip) => clip.Loop && clip.Seconds >= LongestSound;
    private bool muted;

    public RaylibAudio(SynthesisedAhead synthesised)
    {
        this.synthesised = synthesised;
        TuneVoice.PrepareStreams();
        MixOutput.Attach();
    }

    public float ListenerVolume
    {
        get => listenerVolume;
        set
        {
            listenerVolume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
            Raylib.SetMasterVolume(muted ? 0f : listenerVolume);
        }
    }

    /// <summary>Every sound silent, whatever the listener volume; the sounds play on unheard, so unmuting is at once.</summary>
    public bool Muted
    {
        get => muted;
        set
        {
            if (muted == value) return;
            muted = value;
            Raylib.SetMasterVolume(muted ? 0f : listenerVolume);
        }
    }

    public void Play(SoundSource source)
    {
        if (source.Clip is not { } clip || !VoiceFor(source, clip, out var voice)) return;
        voice.Stopped = false;
        Start(source, voice);
    }

    public void Stop(SoundSource source)
    {
        if (!voices.TryGetValue(source, out var voice)) return;
        voice.Stopped = true;
        voice.Stop();
    }

    public bool IsPlaying(SoundSource source) =>
        voices.TryGetValue(source, out var voice) && (voice.Playing || WantsLoop(source, voice));

    /// <summary>Holds every sound where it is while the game is in the background.</summary>
    public void Pause()
    {
        foreach (var voice in voices.Values) voice.Pause();
    }

    public void Resume()
    {
        foreach (var voice in voices.Values) voice.Resume();
    }

    /// <summary>
    /// Once a frame: restarts looping sounds that ended and lets go of sources whose objects are gone; a sound still
    /// playing then (the menu's tune as the village loads) fades out over <see cref="FadeOutSeconds"/> instead of
    /// stopping mid-wave, which clicks.
    /// </summary>
    public void Update()
    {
        for (int i = fadingOut.Count - 1; i >= 0; i--)
        {
            var (voice, from, since) = fadingOut[i];
            float left = 1f - (float)Stopwatch.GetElapsedTime(since).TotalSeconds / FadeOutSeconds;
            if (left <= 0f || !voice.Playing)
            {
                voice.Unload();
                fadingOut.RemoveAt(i);
                continue;
            }
            voice.Feed();
            voice.SetVolume(from * left);
        }
        foreach (var (source, voice) in voices)
        {
            if (source.Owner.IsDestroyed)
            {
                voices.Remove(source);
                if (voice.Playing && !voice.Stopped) fadingOut.Add((voice, voice.Volume, Stopwatch.GetTimestamp()));
                else voice.Unload();
                continue;
            }
            voice.Feed();
            if (WantsLoop(source, voice) && !voice.Playing)
            {
                Start(source, voice);
            }
            else if (Volume(source) != voice.Volume)
            {
                voice.Volume = Volume(source);
                voice.SetVolume(voice.Volume);
            }
        }
    }

    private static bool WantsLoop(SoundSource source, Voice voice) =>
        !voice.Stopped && ReferenceEquals(source.Clip, voice.Clip) && (source.Loop || voice.Clip.Loop);

    private static void Start(SoundSource source, Voice voice)
    {
        voice.Volume = Volume(source);
        voice.Start(float.IsFinite(source.Pitch) ? Math.Clamp(source.Pitch, 0.05f, 8f) : 1f, voice.Volume);
    }

    private static float Volume(SoundSource source) => Unit(source.Volume) * Unit(source.Fade);

    private static float Unit(float value) => float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;

    private bool VoiceFor(SoundSource source, SoundClip clip, out Voice voice)
    {
        if (voices.TryGetValue(source, out voice!) && ReferenceEquals(voice.Clip, clip)) return true;
        Voice? made = Streams(clip) ? TuneOf(clip) is { } samples ? new TuneVoice(clip, samples) : null
            : SoundOf(clip, out var sound) ? new SoundVoice(clip, Raylib.LoadSoundAlias(sound)) : null;
        if (made == null) return false;
        voice?.Unload();
        voice = made;
        voices[source] = voice;
        return true;
    }

    private TuneSamples? TuneOf(SoundClip clip)
    {
        if (tunes.TryGetValue(clip, out var samples)) return samples;
        short[] pcm = synthesised.Take(clip);
        if (pcm.Length == 0) return null;
        return tunes[clip] = new TuneSamples(pcm, Synthesizer.DefaultSampleRate);
    }

    private bool SoundOf(SoundClip clip, out Sound sound)
    {
        if (sounds.TryGetValue(clip, out sound)) return true;
        short[] pcm = synthesised.Take(clip);
        if (pcm.Length == 0) return false;
        fixed (short* data = pcm)
        {
            var wave = new Raylib_cs.Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = Synthesizer.DefaultSampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            sound = Raylib.LoadSoundFromWave(wave);
        }
        sounds[clip] = sound;
        return true;
    }

    public void Dispose()
    {
        MixOutput.Detach();
        foreach (var voice in voices.Values) voice.Unload();
        voices.Clear();
        foreach (var (voice, _, _) in fadingOut) voice.Unload();
        fadingOut.Clear();
        foreach (var sound in sounds.Values) Raylib.UnloadSound(sound);
        sounds.Clear();
        foreach (var samples in tunes.Values) samples.Dispose();
        tunes.Clear();
    }
}
