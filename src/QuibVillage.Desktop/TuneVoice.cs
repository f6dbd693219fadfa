using QuibVillage.Platform.Audio;
using Raylib_cs;

namespace QuibVillage.Desktop;

/// <summary>
/// A tune streamed from its own 16-bit samples, held once as a WAV image in memory that raylib decodes as it plays
/// and loops by itself. Each frame tops up the stream's buffers; they hold a third of a second, so a slow frame
/// does not starve the music.
/// </summary>
internal sealed unsafe class TuneVoice : Voice
{
    private const int StreamFrames = 16384;

    private Music music;

    public TuneVoice(SoundClip clip, TuneSamples samples) : base(clip)
    {
        fixed (byte* type = ".wav\0"u8)
            music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, samples.Wav, samples.Bytes);
        music.Looping = true;
    }

    /// <summary>Before the first stream: buffers long enough for a slow frame.</summary>
    public static void PrepareStreams() => Raylib.SetAudioStreamBufferSizeDefault(StreamFrames);

    public override bool Playing => Raylib.IsMusicStreamPlaying(music);

    public override void Start(float pitch, float volume)
    {
        Raylib.SetMusicPitch(music, pitch);
        Raylib.SetMusicVolume(music, volume);
        Raylib.StopMusicStream(music);
        Raylib.PlayMusicStream(music);
    }

    public override void SetVolume(float volume) => Raylib.SetMusicVolume(music, volume);
    public override void Stop() => Raylib.StopMusicStream(music);
    public override void Pause() => Raylib.PauseMusicStream(music);
    public override void Resume() => Raylib.ResumeMusicStream(music);
    public override void Feed() => Raylib.UpdateMusicStream(music);

    public override void Unload()
    {
        Raylib.StopMusicStream(music);
        Raylib.UnloadMusicStream(music);
    }
}
