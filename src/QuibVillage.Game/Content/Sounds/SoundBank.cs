using QuibVillage.Platform.Audio;

namespace QuibVillage.Game.Content.Sounds;

/// <summary>
/// The game's sounds, described as synthesised notes. Each effect is trimmed to one loudness (as
/// <see cref="Loudness"/> measures it: the loudest 0.4 s after a simple ear weighting), so no clip jumps out of the
/// mix; the tap and the dialogue voice, heard over and over, sit a little below, and the music well below the
/// effects. Measured at the top of both sliders, in dB of full scale:
///
/// | clip | loudness | clip | loudness |
/// |---|---|---|---|
/// | menu-tune | −23.1 | house-door | −16.0 |
/// | day-tune | −23.0 | gym-whistle | −16.0 |
/// | night-tune | −23.0 | guard-bugle | −16.0 |
/// | rainbow-tune | −23.0 | library-bell | −16.0 |
/// | tap | −19.0 | shop-bell | −16.0 |
/// | purchase | −16.0 | factory-whistle | −16.0 |
/// | switch-on | −16.0 | lullaby | −16.0 |
/// | switch-off | −16.0 | hammer | −16.0 |
/// | yawn | −16.0 | collect | −16.0 |
/// | voice | −19.0 | whoosh | −16.0 |
/// | quib-note | −16.0 | fanfare | −16.0 |
/// | click | −16.0 | drum-roll | −16.0 |
///
/// Before the trims the effects spread from −30.6 (the hammer, then a low thud the ear barely hears, now a knock on
/// wood) to −11.1 (the menu's note); the loudest peak of any clip is now −1.0 dB (the hammer's knock). The bench
/// "sounds" measures them again.
/// </summary>
public static class SoundBank
{
    /// <summary>What each kind of clip is trimmed to, in dB of full scale as <see cref="Loudness"/> measures it.</summary>
    public const float EffectLoudness = -16f, RepeatedLoudness = -19f, MusicLoudness = -23f;

    /// <summary>
    /// Every clip of the bank, so a host can synthesise them ahead of their first play: the tunes first, the menu's
    /// (heard at once) before the village's, then the effects.
    /// </summary>
    public static IReadOnlyList<SoundClip> All => AllClips.Value;

    private static readonly Lazy<SoundClip[]> AllClips = new(() => new SoundClip[] { MenuTune!, DayTune!, NightTune!, RainbowTune! }
        .Concat(typeof(SoundBank).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
            .Where(f => f.FieldType == typeof(SoundClip)).Select(f => (SoundClip)f.GetValue(null)!))
        .Distinct().ToArray());

    public static readonly SoundClip Tap = Trimmed("tap", -4.6f, [new Tone(520, 760, 0.07f, Wave.Triangle, 0.5f)]);

    public static readonly SoundClip Purchase = Trimmed("purchase", -1.8f,
    [
        new Tone(523, 523, 0.09f, Wave.Square, 0.25f),
        new Tone(659, 659, 0.09f, Wave.Square, 0.25f, DelaySeconds: 0.08f),
        new Tone(784, 784, 0.18f, Wave.Square, 0.25f, DelaySeconds: 0.16f),
    ]);

    public static readonly SoundClip SwitchOn = Trimmed("switch-on", -3.0f,
        [new Tone(440, 880, 0.12f, Wave.Triangle, 0.5f), new Tone(880, 880, 0.08f, Wave.Sine, 0.4f, DelaySeconds: 0.1f)]);

    public static readonly SoundClip SwitchOff = Trimmed("switch-off", -2.4f,
        [new Tone(880, 440, 0.12f, Wave.Triangle, 0.5f), new Tone(330, 330, 0.08f, Wave.Sine, 0.4f, DelaySeconds: 0.1f)]);

    public static readonly SoundClip Yawn = Trimmed("yawn", +6.1f, [new Tone(300, 180, 0.6f, Wave.Saw, 0.2f, 0.1f, 0.2f)]);

    /// <summary>The Quib's little voice: one per typed letter, so very short.</summary>
    public static readonly SoundClip Voice = Trimmed("voice", +2.7f, [new Tone(620, 580, 0.03f, Wave.Square, 0.12f, 0.002f, 0.015f)]);

    /// <summary>The menu's Quib note; the buttons change its pitch.</summary>
    public static readonly SoundClip QuibNote = Trimmed("quib-note", -4.9f,
        [new Tone(440, 470, 0.22f, Wave.Sine, 0.6f, 0.01f, 0.12f), new Tone(880, 940, 0.22f, Wave.Sine, 0.15f, 0.01f, 0.12f)]);

    public static readonly SoundClip Click = Trimmed("click", +1.7f, [new Tone(1200, 900, 0.03f, Wave.Square, 0.2f, 0.001f, 0.02f)]);

    /// <summary>The house: a wooden door creaks open onto a warm little chord.</summary>
    public static readonly SoundClip HouseDoor = Trimmed("house-door", +4.7f,
    [
        new Tone(170, 250, 0.2f, Wave.Saw, 0.1f, 0.03f, 0.06f),
        new Tone(523, 523, 0.35f, Wave.Triangle, 0.22f, 0.01f, 0.25f, 0.16f),
        new Tone(659, 659, 0.35f, Wave.Triangle, 0.16f, 0.01f, 0.25f, 0.16f),
    ]);

    /// <summary>The gym: the coach's whistle, two sharp blasts.</summary>
    public static readonly SoundClip GymWhistle = Trimmed("gym-whistle", +2.9f,
    [
        new Tone(2200, 2350, 0.1f, Wave.Sine, 0.22f, 0.005f, 0.03f),
        new Tone(2200, 2350, 0.22f, Wave.Sine, 0.22f, 0.005f, 0.08f, 0.15f),
    ]);

    /// <summary>The guardhouse: a short bugle call up a major chord.</summary>
    public static readonly SoundClip GuardBugle = Trimmed("guard-bugle", +6.5f,
    [
        new Tone(392, 392, 0.1f, Wave.Saw, 0.17f, 0.01f, 0.03f),
        new Tone(523, 523, 0.1f, Wave.Saw, 0.17f, 0.01f, 0.03f, 0.12f),
        new Tone(659, 659, 0.1f, Wave.Saw, 0.17f, 0.01f, 0.03f, 0.24f),
        new Tone(784, 784, 0.3f, Wave.Saw, 0.17f, 0.01f, 0.15f, 0.36f),
    ]);

    /// <summary>The library: a page turns and a soft desk bell rings.</summary>
    public static readonly SoundClip LibraryBell = Trimmed("library-bell", +1.5f,
    [
        new Tone(2500, 4500, 0.07f, Wave.Noise, 0.08f, 0.01f, 0.05f),
        new Tone(1319, 1319, 0.7f, Wave.Sine, 0.24f, 0.003f, 0.6f, 0.08f),
        new Tone(2637, 2637, 0.4f, Wave.Sine, 0.06f, 0.003f, 0.35f, 0.08f),
    ]);

    /// <summary>The gift store: the little bell over the shop door jingles.</summary>
    public static readonly SoundClip ShopBell = Trimmed("shop-bell", +9.8f, ShopBellTones());

    /// <summary>The snack factory: a clank, then the steam whistle.</summary>
    public static readonly SoundClip FactoryWhistle = Trimmed("factory-whistle", +5.1f,
    [
        new Tone(140, 90, 0.08f, Wave.Noise, 0.22f, 0.001f, 0.06f),
        new Tone(700, 500, 0.4f, Wave.Noise, 0.05f, 0.05f, 0.2f, 0.06f),
        new Tone(587, 622, 0.4f, Wave.Triangle, 0.18f, 0.04f, 0.15f, 0.08f),
        new Tone(740, 784, 0.4f, Wave.Triangle, 0.1f, 0.04f, 0.15f, 0.08f),
    ]);

    /// <summary>The bed: a music box plays the Quibs to sleep, falling softly.</summary>
    public static readonly SoundClip Lullaby = Trimmed("lullaby", +3.0f,
    [
        new Tone(1568, 1568, 0.3f, Wave.Sine, 0.2f, 0.003f, 0.25f),
        new Tone(1319, 1319, 0.3f, Wave.Sine, 0.2f, 0.003f, 0.25f, 0.22f),
        new Tone(1175, 1175, 0.3f, Wave.Sine, 0.2f, 0.003f, 0.25f, 0.44f),
        new Tone(784, 784, 0.7f, Wave.Sine, 0.2f, 0.003f, 0.6f, 0.66f),
    ]);

    /// <summary>Two taps of a builder's hammer on wood.</summary>
    public static readonly SoundClip Hammer = Trimmed("hammer", +6.3f,
    [
        new Tone(2000, 1000, 0.05f, Wave.Noise, 0.35f, 0.001f, 0.04f),
        new Tone(760, 520, 0.06f, Wave.Triangle, 0.12f, 0.001f, 0.05f),
        new Tone(2000, 1000, 0.05f, Wave.Noise, 0.35f, 0.001f, 0.04f, DelaySeconds: 0.18f),
        new Tone(760, 520, 0.06f, Wave.Triangle, 0.12f, 0.001f, 0.05f, DelaySeconds: 0.18f),
    ]);

    /// <summary>Snacks tumbling into the bucket: a bright run of little notes.</summary>
    public static readonly SoundClip Collect = Trimmed("collect", +1.0f,
    [
        new Tone(784, 784, 0.06f, Wave.Square, 0.2f),
        new Tone(988, 988, 0.06f, Wave.Square, 0.2f, DelaySeconds: 0.06f),
        new Tone(1175, 1175, 0.06f, Wave.Square, 0.2f, DelaySeconds: 0.12f),
        new Tone(1568, 1568, 0.14f, Wave.Square, 0.2f, DelaySeconds: 0.18f),
    ]);

    public static readonly SoundClip Whoosh = Trimmed("whoosh", +8.8f, [new Tone(500, 1400, 0.12f, Wave.Noise, 0.2f, 0.02f, 0.08f)]);

    /// <summary>The village grows a level: a short rising fanfare ending on a chord.</summary>
    public static readonly SoundClip Fanfare = Trimmed("fanfare", -1.3f,
    [
        new Tone(523, 523, 0.12f, Wave.Square, 0.2f),
        new Tone(659, 659, 0.12f, Wave.Square, 0.2f, DelaySeconds: 0.12f),
        new Tone(784, 784, 0.12f, Wave.Square, 0.2f, DelaySeconds: 0.24f),
        new Tone(1047, 1047, 0.4f, Wave.Triangle, 0.3f, DelaySeconds: 0.36f),
        new Tone(659, 659, 0.4f, Wave.Triangle, 0.2f, DelaySeconds: 0.36f),
    ]);

    /// <summary>The gift's tension: a roll that climbs for a few seconds, then a bright hit.</summary>
    public static readonly SoundClip DrumRoll = Trimmed("drum-roll", -3.2f, DrumRollTones());

    /// <summary>The village's music by day, by night and while a rainbow run lasts; the player hears one at a time.</summary>
    public static readonly SoundClip DayTune = Tunes.Day(0.75f);
    public static readonly SoundClip NightTune = Tunes.Night(0.55f);
    public static readonly SoundClip RainbowTune = Tunes.Rainbow(0.75f);

    /// <summary>The start menu's own tune, apart from the village's.</summary>
    public static readonly SoundClip MenuTune = Tunes.Menu(0.58f);

    /// <summary>A clip with every tone's volume moved by the same number of decibels, to bring it to its loudness.</summary>
    private static SoundClip Trimmed(string name, float decibels, Tone[] tones)
    {
        float gain = MathF.Pow(10f, decibels / 20f);
        return new SoundClip(name, Array.ConvertAll(tones, t => t with { Volume = t.Volume * gain }));
    }

    private static Tone[] ShopBellTones()
    {
        var tones = new List<Tone>();
        for (int i = 0; i < 5; i++)
            tones.Add(new Tone(i % 2 == 0 ? 2093 : 2637, i % 2 == 0 ? 2093 : 2637, 0.12f, Wave.Triangle, 0.14f - 0.015f * i,
                0.002f, 0.1f, i * 0.055f));
        return tones.ToArray();
    }

    private static Tone[] DrumRollTones()
    {
        const int hits = 36;
        const float gap = 0.08f;
        var tones = new List<Tone>();
        for (int i = 0; i < hits; i++)
            tones.Add(new Tone(160 + 4 * i, 140 + 4 * i, 0.05f, Wave.Noise, 0.12f + 0.006f * i, 0.001f, 0.04f, i * gap));
        tones.Add(new Tone(1047, 1047, 0.5f, Wave.Triangle, 0.35f, DelaySeconds: hits * gap));
        tones.Add(new Tone(1319, 1319, 0.5f, Wave.Triangle, 0.25f, DelaySeconds: hits * gap));
        return tones.ToArray();
    }
}
