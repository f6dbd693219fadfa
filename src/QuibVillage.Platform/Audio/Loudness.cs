namespace QuibVillage.Platform.Audio;

/// <summary>
/// How loud a clip sounds, roughly as an ear hears it: the samples pass a simple weighting (two gentle high-pass
/// steps at 200 Hz, since low notes sound quieter than their level, and one low-pass at 10 kHz), and the loudest
/// <see cref="WindowSeconds"/> of it gives its RMS in dB of full scale. A clip shorter than the window is measured
/// over its own length: its loudness while it sounds.
/// </summary>
public static class Loudness
{
    public const float WindowSeconds = 0.4f;

    private const float HighPassHz = 200f, LowPassHz = 10000f;

    // Windows start this far apart: fine enough that the loudest stretch is found within a fraction of a dB.
    private const float StepSeconds = 0.01f;

    public static float Of(ReadOnlySpan<float> samples, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        if (samples.IsEmpty) return float.NegativeInfinity;
        var squares = new double[samples.Length + 1];
        float dt = 1f / sampleRate;
        float high = HighPass(dt), low = dt / (1f / (2 * MathF.PI * LowPassHz) + dt);
        float x1 = 0, h1 = 0, x2 = 0, h2 = 0, l = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float x = samples[i];
            h1 = high * (h1 + x - x1); x1 = x;
            h2 = high * (h2 + h1 - x2); x2 = h1;
            l += low * (h2 - l);
            squares[i + 1] = squares[i] + (double)l * l;
        }
        int window = Math.Min(samples.Length, (int)(WindowSeconds * sampleRate));
        int step = Math.Max(1, (int)(StepSeconds * sampleRate));
        double loudest = 0;
        for (int from = 0; from + window <= samples.Length; from += step)
            loudest = Math.Max(loudest, squares[from + window] - squares[from]);
        return (float)(10 * Math.Log10(loudest / window));
    }

    private static float HighPass(float dt)
    {
        float rc = 1f / (2 * MathF.PI * HighPassHz);
        return rc / (rc + dt);
    }
}
