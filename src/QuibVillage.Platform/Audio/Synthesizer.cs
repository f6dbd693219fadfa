namespace QuibVillage.Platform.Audio;

/// <summary>
/// Turns a <see cref="SoundClip"/> into mono samples. Each tone starts at its delay, glides exponentially
/// (evenly in musical pitch) from its start to its end frequency, fades in and out linearly, and is added to
/// the others; the sum is soft-clipped so chords never leave [-1, 1].
/// </summary>
public static class Synthesizer
{
    public const int DefaultSampleRate = 44100;

    // Below this the sum passes unchanged; above it is bent smoothly towards (but never reaching) 1.
    private const float ClipKnee = 0.8f;

    public static int SampleCount(SoundClip clip, int sampleRate = DefaultSampleRate) =>
        (int)Math.Round(clip.Seconds * (double)sampleRate);

    public static float[] Render(SoundClip clip, int sampleRate = DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        var samples = new float[SampleCount(clip, sampleRate)];
        for (int i = 0; i < clip.Tones.Count; i++) AddTone(samples, clip.Tones[i], sampleRate, seed: (uint)(i + 1));
        for (int i = 0; i < samples.Length; i++) samples[i] = SoftClip(samples[i]);
        return samples;
    }

    /// <summary>The clip as signed 16-bit PCM, as sound devices take it.</summary>
    public static short[] RenderPcm16(SoundClip clip, int sampleRate = DefaultSampleRate)
    {
        var samples = Render(clip, sampleRate);
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++) pcm[i] = (short)MathF.Round(samples[i] * short.MaxValue);
        return pcm;
    }

    private static void AddTone(float[] samples, Tone tone, int sampleRate, uint seed)
    {
        int start = (int)Math.Round(Math.Max(0f, tone.DelaySeconds) * (double)sampleRate);
        int length = Math.Min((int)Math.Round(Math.Max(0f, tone.Seconds) * (double)sampleRate), samples.Length - start);
        if (length <= 0) return;

        float startHz = Math.Max(1f, tone.StartHz);
        float ratio = Math.Max(1f, tone.EndHz) / startHz;
        var envelope = new Envelope(tone, sampleRate, length);
        var noise = new NoiseSource(seed);
        double phase = 0;
        for (int n = 0; n < length; n++)
        {
            float hz = startHz * MathF.Pow(ratio, n / (float)length);
            float value = tone.Wave == Wave.Noise ? noise.At(phase) : Shape(tone.Wave, (float)phase);
            samples[start + n] += value * tone.Volume * envelope.At(n);
            phase += hz / sampleRate;
            phase -= Math.Floor(phase);
        }
    }

    /// <summary>One cycle of a wave for a phase in [0, 1), each starting at zero (the saw at its trough).</summary>
    private static float Shape(Wave wave, float phase) => wave switch
    {
        Wave.Sine => MathF.Sin(2f * MathF.PI * phase),
        Wave.Triangle => 1f - 4f * MathF.Abs((phase + 0.25f) % 1f - 0.5f),
        Wave.Square => phase < 0.5f ? 1f : -1f,
        Wave.Saw => 2f * phase - 1f,
        _ => 0f,
    };

    private static float SoftClip(float x)
    {
        float magnitude = MathF.Abs(x);
        if (magnitude <= ClipKnee) return x;
        float bent = ClipKnee + (1f - ClipKnee) * MathF.Tanh((magnitude - ClipKnee) / (1f - ClipKnee));
        return MathF.CopySign(Math.Min(bent, 1f), x);
    }

    /// <summary>Linear fade in and out; when both do not fit in the tone they share it in proportion.</summary>
    private readonly struct Envelope
    {
        private readonly float attack;
        private readonly float release;
        private readonly int length;

        public Envelope(Tone tone, int sampleRate, int length)
        {
            this.length = length;
            float a = Math.Max(0f, tone.AttackSeconds) * sampleRate;
            float r = Math.Max(0f, tone.ReleaseSeconds) * sampleRate;
            float fit = a + r > length ? length / (a + r) : 1f;
            attack = a * fit;
            release = r * fit;
        }

        public float At(int n)
        {
            float gain = 1f;
            if (n < attack) gain = n / attack;
            int fromEnd = length - n;
            if (fromEnd < release) gain = Math.Min(gain, fromEnd / release);
            return gain;
        }
    }

    /// <summary>Noise that holds a new random value each half cycle, so its glide still sounds pitched.</summary>
    private struct NoiseSource(uint seed)
    {
        private uint state = seed * 2654435761u | 1u;
        private int half = -1;
        private float held;

        public float At(double phase)
        {
            int now = phase < 0.5 ? 0 : 1;
            if (now != half)
            {
                half = now;
                state ^= state << 13;
                state ^= state >> 17;
                state ^= state << 5;
                held = state / (float)uint.MaxValue * 2f - 1f;
            }
            return held;
        }
    }
}
