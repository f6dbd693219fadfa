using QuibVillage.Platform.Audio;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Game.Ui;

/// <summary>
/// Plays a scene's music from its first frame: the tune <see cref="choose"/> asks for (the music source's own clip when
/// there is no chooser), and whenever the choice changes, a crossfade of <see cref="CrossfadeSeconds"/> from the tune
/// playing to the new one, on equal-power curves, so the music never stops with a click nor dips in the middle. Two
/// voices take turns: the scene's music source, whose volume is the player's music volume, and a partner that keeps
/// that same volume. A choice that changes during a crossfade is taken up once it ends.
/// </summary>
public sealed class MusicPlayer : Behaviour
{
    public const float CrossfadeSeconds = 2f;

    public SoundSource music = null!;
    public SoundSource partner = null!;
    public Func<SoundClip>? choose;

    private SoundSource? playing;
    private SoundSource? leaving;
    private float crossfaded;

    /// <summary>The voice the music is heard from, or fading into; none before the first frame.</summary>
    public SoundSource? Playing => playing;

    /// <summary>A player for the music source, on its object, with a partner voice of its own there.</summary>
    public static MusicPlayer Add(SceneObject holder, SoundSource music)
    {
        var player = holder.AddComponent<MusicPlayer>();
        player.music = music;
        player.partner = holder.AddComponent<SoundSource>();
        player.partner.Loop = true;
        return player;
    }

    // The first tune starts on the first frame, once every part of the scene has started (the day or night is known).
    public override void Update()
    {
        partner.Volume = music.Volume;
        if (playing == null)
        {
            playing = music;
            if (choose != null) music.Clip = choose();
            music.Fade = 1f;
            partner.Fade = 0f;
            music.Play();
            return;
        }
        if (leaving != null)
        {
            crossfaded += Time.DeltaTime;
            float x = Math.Min(1f, crossfaded / CrossfadeSeconds);
            playing.Fade = MathF.Sin(x * MathF.PI / 2f);
            leaving.Fade = MathF.Cos(x * MathF.PI / 2f);
            if (x < 1f) return;
            leaving.Fade = 0f;
            leaving.Stop();
            leaving = null;
        }
        if (choose?.Invoke() is { } wanted && !ReferenceEquals(wanted, playing.Clip)) CrossfadeTo(wanted);
    }

    private void CrossfadeTo(SoundClip tune)
    {
        leaving = playing!;
        playing = ReferenceEquals(playing, music) ? partner : music;
        playing.Clip = tune;
        playing.Fade = 0f;
        playing.Play();
        crossfaded = 0f;
    }
}
