using System.Globalization;
using QuibVillage.Platform.Audio;

namespace QuibVillage.Game.Content.Sounds;

/// <summary>How a section is accompanied; several can sound together.</summary>
[Flags]
internal enum Backing
{
    None = 0,
    /// <summary>The chord's root low on the bar's first beat, its fifth on the middle beat of a four-beat bar.</summary>
    Bass = 1,
    /// <summary>Soft short chords on the beats after the first.</summary>
    Chords = 2,
    /// <summary>The chord broken into eighth notes.</summary>
    Arpeggio = 4,
    /// <summary>The chord held under the whole bar, fading in.</summary>
    Pad = 8,
    /// <summary>The melody doubled an octave up by a quiet bell.</summary>
    Bell = 16,
}

/// <summary>
/// Writes a tune as tones, section after section, in a major key. A melody is written in scale steps from the
/// tonic (0 the tonic, 7 its octave, negative below), each with its length in beats ("4:1 2:0.5 -:1" is the fifth
/// for a beat, the third for half a beat and a beat's rest), bars divided by '|'; each bar has a chord, named by the
/// scale step of its root. A bar whose beats do not add up is a mistake in the score and stops the build of the tune.
/// </summary>
internal sealed class Arrangement(float tonicHz, float beatSeconds, int beatsPerBar, Wave melodyWave, float level)
{
    private static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];

    private readonly List<Tone> tones = [];
    private float at;

    public void Section(string melody, int[] chords, Backing backing, int octave = 0)
    {
        var bars = melody.Split('|');
        if (bars.Length != chords.Length)
            throw new InvalidOperationException($"A section has {bars.Length} bars of melody and {chords.Length} chords.");
        for (int b = 0; b < bars.Length; b++)
        {
            Bar(bars[b], octave, backing);
            Accompany(chords[b], backing);
            at += beatsPerBar * beatSeconds;
        }
    }

    public SoundClip Clip(string name)
    {
        // The tune's length is whole bars, so its loop lands on a bar line even where its last notes end early.
        float length = at;
        tones.Add(new Tone(20, 20, 0.01f, Wave.Sine, 0f, DelaySeconds: length - 0.01f));
        return new SoundClip(name, tones.ToArray(), Loop: true);
    }

    private void Bar(string bar, int octave, Backing backing)
    {
        float beat = 0;
        foreach (var note in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = note.Split(':');
            float beats = float.Parse(parts[1], CultureInfo.InvariantCulture);
            if (parts[0] != "-")
            {
                float hz = Pitch(int.Parse(parts[0], CultureInfo.InvariantCulture) + 7 * octave);
                float start = at + beat * beatSeconds, seconds = beats * beatSeconds;
                tones.Add(new Tone(hz, hz, seconds * 0.92f, melodyWave, 0.15f * level, 0.015f, Math.Min(0.25f, seconds * 0.5f), start));
                if (backing.HasFlag(Backing.Bell))
                    tones.Add(new Tone(hz * 2, hz * 2, seconds, Wave.Sine, 0.05f * level, 0.003f, seconds * 0.8f, start));
            }
            beat += beats;
        }
        if (Math.Abs(beat - beatsPerBar) > 0.001f)
            throw new InvalidOperationException($"The bar \"{bar.Trim()}\" holds {beat} beats, not {beatsPerBar}.");
    }

    private void Accompany(int root, Backing backing)
    {
        float bar = beatsPerBar * beatSeconds;
        float[] chord = [Pitch(root - 7), Pitch(root - 5), Pitch(root - 3)];
        if (backing.HasFlag(Backing.Bass))
        {
            float low = Pitch(root - 14);
            float first = beatsPerBar == 4 ? 2 * beatSeconds : bar;
            tones.Add(new Tone(low, low, first * 0.95f, Wave.Sine, 0.2f * level, 0.02f, 0.2f, at));
            if (beatsPerBar == 4)
            {
                float fifth = Pitch(root - 10);
                tones.Add(new Tone(fifth, fifth, first * 0.95f, Wave.Sine, 0.16f * level, 0.02f, 0.2f, at + first));
            }
        }
        if (backing.HasFlag(Backing.Chords))
            for (int beat = 1; beat < beatsPerBar; beat++)
                foreach (float hz in chord)
                    tones.Add(new Tone(hz, hz, beatSeconds * 0.5f, Wave.Triangle, 0.04f * level, 0.01f, 0.1f, at + beat * beatSeconds));
        if (backing.HasFlag(Backing.Arpeggio))
            for (int eighth = 0; eighth < 2 * beatsPerBar; eighth++)
            {
                float hz = chord[eighth % 4 == 3 ? 1 : eighth % 4] * (eighth % 4 == 2 ? 1 : 2);
                tones.Add(new Tone(hz, hz, beatSeconds * 0.45f, Wave.Triangle, 0.045f * level, 0.005f, 0.1f,
                    at + eighth * beatSeconds / 2));
            }
        if (backing.HasFlag(Backing.Pad))
            foreach (float hz in chord)
                tones.Add(new Tone(hz, hz, bar, Wave.Sine, 0.05f * level, bar * 0.3f, bar * 0.3f, at));
    }

    /// <summary>The frequency of a scale step from the tonic, any number of octaves up or down.</summary>
    private float Pitch(int step)
    {
        int octave = (int)Math.Floor(step / 7.0);
        int semitones = 12 * octave + MajorScale[step - 7 * octave];
        return tonicHz * MathF.Pow(2f, semitones / 12f);
    }
}
