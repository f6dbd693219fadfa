/*
 * Renders the sound bank's clips and measures them, so that sounds of one kind are about equally
 * loud and none comes near full scale. Levels pairs each clip name with the loudness of its kind;
 * one test measures every row, and another makes sure the bank has no clip without a row. The
 * remaining two check the distances between the kinds and the measure itself, on tones with a
 * known answer.
 */
using QuibVillage.Game.Content.Sounds;
using QuibVillage.Platform.Audio;

namespace QuibVillage.Tests.Game;

public class LoudnessTests
{
    /// <summary>
    /// In decibels, allowed on either side of the target.
    /// </summary>
    private const float Tolerance = 2f;

    /// <summary>
    /// A new clip needs a row here under the loudness of its kind.
    /// </summary>
    public static TheoryData<string, float> Levels => new()
    {
        { "menu-tune", SoundBank.MusicLoudness }, { "day-tune", SoundBank.MusicLoudness },
        { "night-tune", SoundBank.MusicLoudness }, { "rainbow-tune", SoundBank.MusicLoudness },
        { "tap", SoundBank.RepeatedLoudness }, { "voice", SoundBank.RepeatedLoudness },
        { "purchase", SoundBank.EffectLoudness }, { "switch-on", SoundBank.EffectLoudness }, { "switch-off", SoundBank.EffectLoudness },
        { "yawn", SoundBank.EffectLoudness }, { "quib-note", SoundBank.EffectLoudness }, { "click", SoundBank.EffectLoudness },
        { "house-door", SoundBank.EffectLoudness }, { "gym-whistle", SoundBank.EffectLoudness },
        { "guard-bugle", SoundBank.EffectLoudness }, { "library-bell", SoundBank.EffectLoudness },
        { "shop-bell", SoundBank.EffectLoudness }, { "factory-whistle", SoundBank.EffectLoudness },
        { "lullaby", SoundBank.EffectLoudness }, { "hammer", SoundBank.EffectLoudness }, { "collect", SoundBank.EffectLoudness },
        { "whoosh", SoundBank.EffectLoudness }, { "fanfare", SoundBank.EffectLoudness }, { "drum-roll", SoundBank.EffectLoudness },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_clip_sounds_within_two_decibels_of_its_kind_s_loudness(string name, float target)
    {
        // Single throws if the bank has no clip of this name or has two, so a stale row or a
        // duplicate name fails too.
        var clip = SoundBank.All.Single(c => c.Name == name);
        var samples = Synthesizer.Render(clip);

        Assert.InRange(Loudness.Of(samples, Synthesizer.DefaultSampleRate), target - Tolerance, target + Tolerance);
        // Loudness is an average and says nothing of single peaks, so the highest sample is
        // checked apart, whichever its sign.
        Assert.True(samples.Max(MathF.Abs) < 0.95f, $"{name} comes too close to full scale");
    }

    /// <summary>
    /// Without this, a clip added to the bank but not to the table would go unmeasured and no test
    /// would fail.
    /// </summary>
    [Fact]
    public void Every_clip_of_the_bank_has_its_loudness_in_the_table()
    {
        var named = Levels.Select(row => (string)row[0]).ToHashSet();
        Assert.All(SoundBank.All, clip => Assert.Contains(clip.Name, named));
    }

    [Fact]
    public void The_repeated_sounds_sit_a_little_below_the_effects_and_the_music_well_below()
    {
        Assert.InRange(SoundBank.EffectLoudness - SoundBank.RepeatedLoudness, 2f, 5f);
        // The music's target lies below that of the repeated sounds by more than the tolerance of
        // one clip.
        Assert.True(SoundBank.MusicLoudness < SoundBank.RepeatedLoudness - Tolerance);
    }

    [Theory]
    [InlineData(1000f, 0.5f, -9.4f)]  // a sine of half scale has an RMS 9 dB below full scale, and 1 kHz passes as it is
    [InlineData(60f, 0.5f, -30.7f)]   // a low hum sounds far quieter than its level (about 21 dB under here)
    public void The_measure_weighs_a_tone_by_how_an_ear_hears_it(float hz, float amplitude, float about)
    {
        const int rate = 44100;
        // As many samples as the rate, so the tone lasts exactly one second.
        var tone = new float[rate];
        for (int i = 0; i < tone.Length; i++) tone[i] = amplitude * MathF.Sin(2 * MathF.PI * hz * i / rate);

        // The range of 1.5 dB each way is far narrower than the 21 dB or so between the two tones,
        // so a measure that ignored pitch would fail on the low one.
        Assert.InRange(Loudness.Of(tone, rate), about - 1.5f, about + 1.5f);
    }
}
