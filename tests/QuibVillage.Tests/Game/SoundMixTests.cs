using QuibVillage.Game.Content.Sounds;
using QuibVillage.Platform.Audio;

namespace QuibVillage.Tests.Game;

/// <summary>
/// The village's sounds mixed as the speakers get them: the music and the effects at the top of their sliders,
/// summed into stereo and passed through the limiter the desktop puts at the end of its mix.
/// </summary>
public class SoundMixTests
{
    private const int Rate = Synthesizer.DefaultSampleRate;
    private const int Stereo = 2;

    /// <summary>The scene's own sources, music and effects at full volume, as the sliders at their top leave them.</summary>
    private static SoundSource[] FullVolumeSources()
    {
        var sources = new VillageHost().Controller.audioSource;
        foreach (var s in sources) s.Volume = 1f;
        return sources;
    }

    /// <summary>Each clip from its start second, at its source's volume, summed into interleaved stereo.</summary>
    private static float[] Mix(float seconds, params (SoundSource Source, float Start)[] plays)
    {
        var mix = new float[(int)(seconds * Rate) * Stereo];
        foreach (var (source, start) in plays)
        {
            var samples = Synthesizer.Render(source.Clip!, Rate);
            int first = (int)(start * Rate);
            for (int i = 0; i < samples.Length && first + i < mix.Length / Stereo; i++)
                for (int c = 0; c < Stereo; c++) mix[(first + i) * Stereo + c] += samples[i] * source.Volume;
        }
        return mix;
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        foreach (float s in samples) peak = Math.Max(peak, MathF.Abs(s));
        return peak;
    }

    [Fact]
    public void Everything_the_village_plays_at_once_at_full_volume_never_reaches_full_scale()
    {
        var sources = FullVolumeSources();
        var plays = sources.Where(s => s.Clip != null).Select(s => (s, 0.5f)).Prepend((sources[SoundEntries.Music], 0f)).ToArray();
        var mix = Mix(4f, plays);
        Assert.True(Peak(mix) > 1f, "the pile-up is meant to overload a plain sum");

        new MixLimiter(Rate).Process(mix, Stereo);

        Assert.True(Peak(mix) <= MixLimiter.Ceiling, $"peak {Peak(mix)}");
    }

    [Fact]
    public void The_music_alone_at_full_volume_passes_the_limiter_sample_for_sample()
    {
        var music = FullVolumeSources()[SoundEntries.Music];
        var mix = Mix(music.Clip!.Seconds, (music, 0f));
        var untouched = (float[])mix.Clone();

        new MixLimiter(Rate).Process(mix, Stereo);

        Assert.Equal(untouched, mix);
    }

    [Fact]
    public void After_a_loud_moment_the_music_comes_back_unchanged_once_the_release_has_passed()
    {
        var sources = FullVolumeSources();
        var music = sources[SoundEntries.Music];
        int[] burst = [SoundEntries.Tap, SoundEntries.Purchase, SoundEntries.Building, SoundEntries.TownLevel, SoundEntries.HouseOpening];
        var plays = burst.Select(e => (sources[e], 0.2f)).Prepend((music, 0f)).ToArray();
        var mix = Mix(4f, plays);
        var musicOnly = Mix(4f, (music, 0f));
        float burstEnds = 0.2f + burst.Max(e => sources[e].Clip!.Seconds);

        new MixLimiter(Rate).Process(mix, Stereo);

        Assert.True(Peak(mix) <= MixLimiter.Ceiling);
        int back = (int)((burstEnds + 2 * MixLimiter.ReleaseSeconds) * Rate) * Stereo;
        Assert.Equal(musicOnly[back..], mix[back..]);
    }

    [Fact]
    public void A_broken_sample_is_silenced_and_its_frame_partner_kept()
    {
        float[] frames = [float.NaN, 0.5f, 0.25f, float.PositiveInfinity];

        new MixLimiter(Rate).Process(frames, Stereo);

        Assert.Equal([0f, 0.5f, 0.25f, 0f], frames);
    }
}
