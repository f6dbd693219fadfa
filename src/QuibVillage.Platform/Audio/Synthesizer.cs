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

    // Samples mixed at a time for 16-bit output: the whole clip as floats would be a second, larger copy of it.
    private const int BlockSamples = 4096;

    public static float[] Render(SoundClip clip, int sampleRate = DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        var samples = new float[SampleCount(clip, sampleRate)];
        var voices = VoicesOf(clip, sampleRate, samples.Length);
        MixBlock(voices, samples, 0);
        return samples;
    }

    /// <summary>The clip as signed 16-bit PCM, as sound devices take it; the same samples as <see cref="Render"/>.</summary>
    public static short[] RenderPcm16(SoundClip clip, int sampleRate = DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        var pcm = new short[SampleCount(clip, sampleRate)];
        var voices = VoicesOf(clip, sampleRate, pcm.Length);
        Span<float> block = stackalloc float[BlockSamples];
        for (int from = 0; from < pcm.Length; from += BlockSamples)
        {
            var part = block[..Math.Min(BlockSamples, pcm.Length - from)];
            part.Clear();
            MixBlock(voices, part, from);
            for (int i = 0; i < part.Length; i++) pcm[from + i] = (short)MathF.Round(part[i] * short.MaxValue);
        }
        return pcm;
    }

    private static ToneVoice[] VoicesOf(SoundClip clip, int sampleRate, int clipSamples)
    {
        var voices = new ToneVoice[clip.Tones.Count];
        for (int i = 0; i < voices.Length; i++) voices[i] = new ToneVoice(clip.Tones[i], sampleRate, clipSamples, seed: (uint)(i + 1));
        return voices;
    }

    /// <summary>
    /// Adds every tone's part of the samples from <paramref name="from"/> into the zeroed block, tone by tone in the
    /// clip's order (so the sums are the same however the clip is cut into blocks), then soft-clips them.
    /// </summary>
    private static void MixBlock(ToneVoice[] voices, Span<float> block, int from)
    {
        for (int i = 0; i < voices.Length; i++) voices[i].AddTo(block, from);
        for (int i = 0; i < block.Length; i++) block[i] = SoftClip(block[i]);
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

    /// <summary>One tone under way: where it is in its glide, so it can be carried on block after block.</summary>
    private sealed class ToneVoice
    {
        private readonly Tone tone;
        private readonly int sampleRate;
        private readonly int start;
        private readonly int length;
        private readonly float startHz;
        private readonly float ratio;
        private readonly Envelope envelope;
        private NoiseSource noise;
        private double phase;
        private int next;

        public ToneVoice(Tone tone, int sampleRate, int clipSamples, uint seed)
        {
            this.tone = tone;
            this.sampleRate = sampleRate;
            start = (int)Math.Round(Math.Max(0f, tone.DelaySeconds) * (double)sampleRate);
            length = Math.Min((int)Math.Round(Math.Max(0f, tone.Seconds) * (double)sampleRate), clipSamples - start);
            startHz = Math.Max(1f, tone.StartHz);
            ratio = Math.Max(1f, tone.EndHz) / startHz;
            envelope = new Envelope(tone, sampleRate, Math.Max(length, 0));
            noise = new NoiseSource(seed);
        }

        /// <summary>Adds the tone's samples that fall in the block starting at clip sample <paramref name="from"/>.</summary>
        public void AddTo(Span<float> block, int from)
        {
            int end = Math.Min(length, from + block.Length - start);
            for (; next < end; next++)
            {
                int n = next;
                float hz = startHz * MathF.Pow(ratio, n / (float)length);
                float value = tone.Wave == Wave.Noise ? noise.At(phase) : Shape(tone.Wave, (float)phase);
                block[start + n - from] += value * tone.Volume * envelope.At(n);
                phase += hz / sampleRate;
                phase -= Math.Floor(phase);
            }
        }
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
