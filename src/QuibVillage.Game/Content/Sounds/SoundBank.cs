using QuibVillage.Platform.Audio;

namespace QuibVillage.Game.Content.Sounds;

/// <summary>The game's sounds, described as short synthesised notes.</summary>
public static class SoundBank
{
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

    public static readonly SoundClip Pop = new("pop", [new Tone(300, 900, 0.05f, Wave.Sine, 0.4f)]);

    public static readonly SoundClip Click = new("click", [new Tone(1200, 900, 0.03f, Wave.Square, 0.2f, 0.001f, 0.02f)]);

    /// <summary>A door swinging open into a warm room: a soft rising pair.</summary>
    public static readonly SoundClip DoorOpen = new("door-open",
        [new Tone(392, 523, 0.12f, Wave.Triangle, 0.4f), new Tone(659, 659, 0.16f, Wave.Sine, 0.3f, DelaySeconds: 0.1f)]);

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
