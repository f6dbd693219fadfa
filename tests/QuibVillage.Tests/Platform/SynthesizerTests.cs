/*
 * Checks the synthesizer by measuring the samples it renders from short clips of tones. Pitch is
 * judged by counting sign changes, loudness and fades by absolute sample values, and length by the
 * number of samples. Render gives floats for a whole clip and RenderPcm16 gives 16-bit samples;
 * the last test holds the two to the same result, sample by sample.
 */
using QuibVillage.Game.Content.Sounds;
using QuibVillage.Platform.Audio;

namespace QuibVillage.Tests.Platform;

public class SynthesizerTests
{
    private const int Rate = Synthesizer.DefaultSampleRate;

    /// <summary>
    /// Counts neighbouring samples of different sign. Zero counts as positive, so a wave rising
    /// from an initial zero adds no crossing there; fewer than two samples give 0.
    /// </summary>
    private static int ZeroCrossings(ReadOnlySpan<float> samples)
    {
        int count = 0;
        for (int i = 1; i < samples.Length; i++)
            if ((samples[i - 1] < 0f) != (samples[i] < 0f)) count++;
        return count;
    }

    [Theory]
    [InlineData(0.25f, 0f, 11025)]
    [InlineData(0.1f, 0.15f, 11025)]
    [InlineData(1f, 0.5f, 66150)]
    public void A_clip_lasts_until_its_last_tone_ends(float seconds, float delay, int expectedSamples)
    {
        // The first tone ends at 0.05 s, so the second decides the length: 0.1 s after a delay of
        // 0.15 s ends at 0.25 s, which is 11025 samples at 44100 a second.
        var clip = new SoundClip("c", [new Tone(440, 440, 0.05f), new Tone(300, 300, seconds, DelaySeconds: delay)]);

        Assert.Equal(expectedSamples, Synthesizer.Render(clip, Rate).Length);
        Assert.Equal(expectedSamples, Synthesizer.RenderPcm16(clip, Rate).Length);
    }

    [Fact]
    public void A_steady_sine_crosses_zero_twice_per_cycle()
    {
        var clip = new SoundClip("a", [new Tone(440, 440, 1f, Wave.Sine, 0.5f)]);

        // 440 cycles make 880 crossings; the margin of two allows for the clip's edges.
        Assert.InRange(ZeroCrossings(Synthesizer.Render(clip, Rate)), 878, 882);
    }

    [Fact]
    public void A_glide_moves_evenly_in_pitch_not_in_hertz()
    {
        // From 200 to 800 Hz in one second: an exponential glide makes 600 / ln 4 = 433 cycles, a linear one 500.
        var clip = new SoundClip("glide", [new Tone(200, 800, 1f, Wave.Sine, 0.5f)]);
        var samples = Synthesizer.Render(clip, Rate);

        // The 433 cycles give about 866 crossings, inside 856 to 876, while the 1000 of a linear
        // glide fall well outside.
        Assert.InRange(ZeroCrossings(samples), 2 * 428, 2 * 438);
        // The first half stays below the geometric middle (400 Hz): about 144 cycles.
        Assert.InRange(ZeroCrossings(samples.AsSpan(0, Rate / 2)), 2 * 140, 2 * 148);
    }

    [Theory]
    [InlineData(Wave.Sine)]
    [InlineData(Wave.Triangle)]
    [InlineData(Wave.Square)]
    [InlineData(Wave.Saw)]
    [InlineData(Wave.Noise)]
    public void Every_wave_is_silent_outside_its_tone_and_sounds_inside(Wave wave)
    {
        var clip = new SoundClip("gap", [
            new Tone(330, 330, 0.1f, wave, 0.5f, DelaySeconds: 0.2f),
            new Tone(330, 330, 0.05f, wave, 0.5f, DelaySeconds: 0.4f),
        ]);
        var samples = Synthesizer.Render(clip, Rate);

        Assert.All(samples[..(int)(0.2 * Rate)], s => Assert.Equal(0f, s));
        Assert.All(samples[(int)(0.3 * Rate)..(int)(0.4 * Rate)], s => Assert.Equal(0f, s));
        // The window stays 0.02 s clear of the tone's edges, where a fade may still lower the
        // level. The lower bound is loose because a wave need not reach its full 0.5 on a sample.
        float loudest = samples[(int)(0.22 * Rate)..(int)(0.28 * Rate)].Max(MathF.Abs);
        Assert.InRange(loudest, 0.3f, 0.5f);
    }

    [Fact]
    public void Fades_rise_and_fall_linearly()
    {
        var clip = new SoundClip("fade", [new Tone(100, 100, 1f, Wave.Square, 0.5f, AttackSeconds: 0.2f, ReleaseSeconds: 0.4f)]);
        var samples = Synthesizer.Render(clip, Rate);

        // A square wave's absolute value is its envelope. At 0.1 s half of the attack has passed,
        // giving 0.25; at 0.5 s neither fade acts; at 0.9 s a quarter of the release remains,
        // giving 0.125.
        Assert.Equal(0.25f, MathF.Abs(samples[(int)(0.1 * Rate)]), 0.01f);
        Assert.Equal(0.5f, MathF.Abs(samples[(int)(0.5 * Rate)]), 0.001f);
        Assert.Equal(0.125f, MathF.Abs(samples[(int)(0.9 * Rate)]), 0.01f);
    }

    [Fact]
    public void A_loud_chord_is_soft_clipped_into_range_and_quiet_sound_is_untouched()
    {
        // Four tones at full volume can add up to far more than 1, so the mix has to be limited.
        var chord = new SoundClip("loud", [
            new Tone(110, 110, 0.5f, Wave.Square, 1f),
            new Tone(165, 165, 0.5f, Wave.Saw, 1f),
            new Tone(220, 220, 0.5f, Wave.Square, 1f),
            new Tone(3000, 200, 0.5f, Wave.Noise, 1f),
        ]);
        var samples = Synthesizer.Render(chord, Rate);
        var pcm = Synthesizer.RenderPcm16(chord, Rate);

        Assert.All(samples, s => Assert.InRange(s, -1f, 1f));
        Assert.True(samples.Max(MathF.Abs) > 0.95f, "a loud chord should come close to full scale");
        Assert.Contains(pcm, p => p > 30000);

        var quiet = Synthesizer.Render(new SoundClip("quiet", [new Tone(50, 50, 0.1f, Wave.Square, 0.7f, 0f, 0f)]), Rate);
        // Exact equality on the whole clip means that the limiter must leave levels up to 0.7
        // alone, not merely bend them slightly.
        Assert.All(quiet, s => Assert.Equal(0.7f, MathF.Abs(s)));
    }

    /// <summary>
    /// In the "odd" clip the delay of 0.0931 s is about 4105.7 samples, so the second tone starts
    /// between two samples, and it ends while the noise still sounds.
    /// </summary>
    public static TheoryData<SoundClip> LongClips => new()
    {
        // Tones that overlap, glide, make noise and run on over many blocks of mixing.
        SoundBank.MenuTune,
        SoundBank.DrumRoll,
        new SoundClip("odd", [new Tone(3000, 90, 0.7f, Wave.Noise, 0.9f), new Tone(90, 3000, 0.41f, Wave.Saw, 0.8f, DelaySeconds: 0.0931f)]),
    };

    [Theory]
    [MemberData(nameof(LongClips))]
    public void Pcm16_mixed_block_by_block_matches_the_whole_clip_rendered_at_once(SoundClip clip)
    {
        var whole = Synthesizer.Render(clip, Rate);
        var pcm = Synthesizer.RenderPcm16(clip, Rate);

        Assert.Equal(whole.Length, pcm.Length);
        // No tolerance is allowed: a phase, noise or fade state lost at a block's edge would show
        // as a differing sample, and the message gives its index and both values.
        for (int i = 0; i < whole.Length; i++)
            if (pcm[i] != (short)MathF.Round(whole[i] * short.MaxValue)) Assert.Fail($"sample {i} of {clip.Name}: {pcm[i]} against {whole[i]}");
    }
}
