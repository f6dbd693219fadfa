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

    /// <summary>A gentle looping tune in C major, a bar of four beats per chord.</summary>
    public static readonly SoundClip Music = new("music", Tune(), Loop: true);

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
