using QuibVillage.Platform.Audio;

namespace QuibVillage.Game.Content.Sounds;

/// <summary>The game's sounds, described as short synthesised notes.</summary>
public static class SoundBank
{
    /// <summary>Every clip of the bank, so a host can synthesise them ahead of their first play.</summary>
    public static IReadOnlyList<SoundClip> All => AllClips.Value;

    private static readonly Lazy<SoundClip[]> AllClips = new(() => typeof(SoundBank)
        .GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
        .Where(f => f.FieldType == typeof(SoundClip)).Select(f => (SoundClip)f.GetValue(null)!).ToArray());

    public static readonly SoundClip Tap = new("tap", [new Tone(520, 760, 0.07f, Wave.Triangle, 0.5f)]);

    public static readonly SoundClip Purchase = new("purchase",
    [
        new Tone(523, 523, 0.09f, Wave.Square, 0.25f),
        new Tone(659, 659, 0.09f, Wave.Square, 0.25f, DelaySeconds: 0.08f),
        new Tone(784, 784, 0.18f, Wave.Square, 0.25f, DelaySeconds: 0.16f),
    ]);

    public static readonly SoundClip SwitchOn = new("switch-on",
        [new Tone(440, 880, 0.12f, Wave.Triangle, 0.5f), new Tone(880, 880, 0.08f, Wave.Sine, 0.4f, DelaySeconds: 0.1f)]);

    public static readonly SoundClip SwitchOff = new("switch-off",
        [new Tone(880, 440, 0.12f, Wave.Triangle, 0.5f), new Tone(330, 330, 0.08f, Wave.Sine, 0.4f, DelaySeconds: 0.1f)]);

    public static readonly SoundClip Yawn = new("yawn", [new Tone(300, 180, 0.6f, Wave.Saw, 0.2f, 0.1f, 0.2f)]);

    /// <summary>The Quib's little voice: one per typed letter, so very short.</summary>
    public static readonly SoundClip Voice = new("voice", [new Tone(620, 580, 0.03f, Wave.Square, 0.12f, 0.002f, 0.015f)]);

    /// <summary>The menu's Quib note; the buttons change its pitch.</summary>
    public static readonly SoundClip QuibNote = new("quib-note",
        [new Tone(440, 470, 0.22f, Wave.Sine, 0.6f, 0.01f, 0.12f), new Tone(880, 940, 0.22f, Wave.Sine, 0.15f, 0.01f, 0.12f)]);

    public static readonly SoundClip Click = new("click", [new Tone(1200, 900, 0.03f, Wave.Square, 0.2f, 0.001f, 0.02f)]);

    /// <summary>The house: a wooden door creaks open onto a warm little chord.</summary>
    public static readonly SoundClip HouseDoor = new("house-door",
    [
        new Tone(170, 250, 0.2f, Wave.Saw, 0.1f, 0.03f, 0.06f),
        new Tone(523, 523, 0.35f, Wave.Triangle, 0.22f, 0.01f, 0.25f, 0.16f),
        new Tone(659, 659, 0.35f, Wave.Triangle, 0.16f, 0.01f, 0.25f, 0.16f),
    ]);

    /// <summary>The gym: the coach's whistle, two sharp blasts.</summary>
    public static readonly SoundClip GymWhistle = new("gym-whistle",
    [
        new Tone(2200, 2350, 0.1f, Wave.Sine, 0.22f, 0.005f, 0.03f),
        new Tone(2200, 2350, 0.22f, Wave.Sine, 0.22f, 0.005f, 0.08f, 0.15f),
    ]);

    /// <summary>The guardhouse: a short bugle call up a major chord.</summary>
    public static readonly SoundClip GuardBugle = new("guard-bugle",
    [
        new Tone(392, 392, 0.1f, Wave.Saw, 0.17f, 0.01f, 0.03f),
        new Tone(523, 523, 0.1f, Wave.Saw, 0.17f, 0.01f, 0.03f, 0.12f),
        new Tone(659, 659, 0.1f, Wave.Saw, 0.17f, 0.01f, 0.03f, 0.24f),
        new Tone(784, 784, 0.3f, Wave.Saw, 0.17f, 0.01f, 0.15f, 0.36f),
    ]);

    /// <summary>The library: a page turns and a soft desk bell rings.</summary>
    public static readonly SoundClip LibraryBell = new("library-bell",
    [
        new Tone(2500, 4500, 0.07f, Wave.Noise, 0.08f, 0.01f, 0.05f),
        new Tone(1319, 1319, 0.7f, Wave.Sine, 0.24f, 0.003f, 0.6f, 0.08f),
        new Tone(2637, 2637, 0.4f, Wave.Sine, 0.06f, 0.003f, 0.35f, 0.08f),
    ]);

    /// <summary>The gift store: the little bell over the shop door jingles.</summary>
    public static readonly SoundClip ShopBell = new("shop-bell", ShopBellTones());

    /// <summary>The snack factory: a clank, then the steam whistle.</summary>
    public static readonly SoundClip FactoryWhistle = new("factory-whistle",
    [
        new Tone(140, 90, 0.08f, Wave.Noise, 0.22f, 0.001f, 0.06f),
        new Tone(700, 500, 0.4f, Wave.Noise, 0.05f, 0.05f, 0.2f, 0.06f),
        new Tone(587, 622, 0.4f, Wave.Triangle, 0.18f, 0.04f, 0.15f, 0.08f),
        new Tone(740, 784, 0.4f, Wave.Triangle, 0.1f, 0.04f, 0.15f, 0.08f),
    ]);

    /// <summary>The bed: a music box plays the Quibs to sleep, falling softly.</summary>
    public static readonly SoundClip Lullaby = new("lullaby",
    [
        new Tone(1568, 1568, 0.3f, Wave.Sine, 0.2f, 0.003f, 0.25f),
        new Tone(1319, 1319, 0.3f, Wave.Sine, 0.2f, 0.003f, 0.25f, 0.22f),
        new Tone(1175, 1175, 0.3f, Wave.Sine, 0.2f, 0.003f, 0.25f, 0.44f),
        new Tone(784, 784, 0.7f, Wave.Sine, 0.2f, 0.003f, 0.6f, 0.66f),
    ]);

    /// <summary>Two taps of a builder's hammer on wood.</summary>
    public static readonly SoundClip Hammer = new("hammer",
    [
        new Tone(180, 120, 0.06f, Wave.Noise, 0.35f, 0.001f, 0.05f),
        new Tone(180, 120, 0.06f, Wave.Noise, 0.35f, 0.001f, 0.05f, DelaySeconds: 0.18f),
    ]);

    /// <summary>Snacks tumbling into the bucket: a bright run of little notes.</summary>
    public static readonly SoundClip Collect = new("collect",
    [
        new Tone(784, 784, 0.06f, Wave.Square, 0.2f),
        new Tone(988, 988, 0.06f, Wave.Square, 0.2f, DelaySeconds: 0.06f),
        new Tone(1175, 1175, 0.06f, Wave.Square, 0.2f, DelaySeconds: 0.12f),
        new Tone(1568, 1568, 0.14f, Wave.Square, 0.2f, DelaySeconds: 0.18f),
    ]);

    public static readonly SoundClip Whoosh = new("whoosh", [new Tone(500, 1400, 0.12f, Wave.Noise, 0.2f, 0.02f, 0.08f)]);

    /// <summary>The village grows a level: a short rising fanfare ending on a chord.</summary>
    public static readonly SoundClip Fanfare = new("fanfare",
    [
        new Tone(523, 523, 0.12f, Wave.Square, 0.2f),
        new Tone(659, 659, 0.12f, Wave.Square, 0.2f, DelaySeconds: 0.12f),
        new Tone(784, 784, 0.12f, Wave.Square, 0.2f, DelaySeconds: 0.24f),
        new Tone(1047, 1047, 0.4f, Wave.Triangle, 0.3f, DelaySeconds: 0.36f),
        new Tone(659, 659, 0.4f, Wave.Triangle, 0.2f, DelaySeconds: 0.36f),
    ]);

    /// <summary>The gift's tension: a roll that climbs for a few seconds, then a bright hit.</summary>
    public static readonly SoundClip DrumRoll = new("drum-roll", DrumRollTones());

    /// <summary>A gentle looping tune in C major, a bar of four beats per chord.</summary>
    public static readonly SoundClip Music = new("music", Tune(), Loop: true);

    /// <summary>The start menu's own tune: a slow music-box waltz in G major, apart from the village's.</summary>
    public static readonly SoundClip MenuWaltz = new("menu-waltz", Waltz(), Loop: true);

    private static Tone[] ShopBellTones()
    {
        var tones = new List<Tone>();
        for (int i = 0; i < 5; i++)
            tones.Add(new Tone(i % 2 == 0 ? 2093 : 2637, i % 2 == 0 ? 2093 : 2637, 0.12f, Wave.Triangle, 0.14f - 0.015f * i,
                0.002f, 0.1f, i * 0.055f));
        return tones.ToArray();
    }

    private static Tone[] Waltz()
    {
        // Eight bars of three beats; the bass on each bar's first beat, the chord's upper notes on the others.
        float[] melody = { 784, 988, 1175, 1047, 988, 880, 784, 880, 988, 880, 740, 587, 659, 784, 988, 880, 784, 740, 784, 587, 494, 587, 784, 784 };
        float[] bass = { 196, 262, 196, 147, 165, 131, 147, 196 };
        float[][] chords = { [247, 294], [330, 392], [247, 294], [220, 262], [247, 294], [196, 262], [220, 262], [247, 294] };
        const float beat = 0.38f;
        var tones = new List<Tone>();
        for (int i = 0; i < melody.Length; i++)
            tones.Add(new Tone(melody[i], melody[i], i == melody.Length - 1 ? beat : beat * 0.95f, Wave.Sine, 0.16f, 0.004f, 0.3f, i * beat));
        for (int bar = 0; bar < bass.Length; bar++)
        {
            float start = bar * 3 * beat;
            tones.Add(new Tone(bass[bar], bass[bar], beat * 0.9f, Wave.Triangle, 0.16f, 0.01f, 0.3f, start));
            foreach (float note in chords[bar])
                for (int b = 1; b < 3; b++)
                    tones.Add(new Tone(note, note, beat * 0.6f, Wave.Triangle, 0.05f, 0.01f, 0.2f, start + b * beat));
        }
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

    private static Tone[] Tune()
    {
        float[] melody = { 523, 659, 784, 659, 587, 698, 880, 698, 523, 659, 784, 1047, 784, 659, 587, 523 };
        float[] bass = { 131, 175, 131, 147 };
        const float beat = 0.42f;
        var tones = new List<Tone>();
        // The last note lasts its whole beat, so the clip ends on the bar line and loops in time.
        for (int i = 0; i < melody.Length; i++)
            tones.Add(new Tone(melody[i], melody[i], i == melody.Length - 1 ? beat : beat * 0.9f, Wave.Triangle, 0.18f, 0.02f, 0.15f, i * beat));
        for (int i = 0; i < bass.Length; i++)
            tones.Add(new Tone(bass[i], bass[i], beat * 3.8f, Wave.Sine, 0.2f, 0.05f, 0.4f, i * 4 * beat));
        return tones.ToArray();
    }
}
