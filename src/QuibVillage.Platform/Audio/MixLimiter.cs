namespace QuibVillage.Platform.Audio;

/// <summary>
/// The last step of the mix: music and every effect summed can pass 1, and a sound device clips what does.
/// The limiter turns the whole mix down just enough instead, at once when a peak comes and back up gently
/// over <see cref="ReleaseSeconds"/>. A mix that stays under the ceiling passes sample for sample unchanged.
/// It keeps its state between blocks and allocates nothing, so it can run on the audio thread.
/// </summary>
public sealed class MixLimiter
{
    /// <summary>The loudest a sample may leave the limiter: a little under full scale.</summary>
    public const float Ceiling = 0.98f;

    public const float ReleaseSeconds = 0.25f;

    private readonly float release;
    private float envelope;

    public MixLimiter(int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        // Per frame, so the envelope falls to a tenth over the release time.
        release = MathF.Pow(0.1f, 1f / (ReleaseSeconds * sampleRate));
    }

    /// <summary>Limits interleaved frames in place; all channels of a frame share one gain, so the stereo image stays.</summary>
    public void Process(Span<float> samples, int channels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        for (int frame = 0; frame + channels <= samples.Length; frame += channels)
        {
            float peak = 0f;
            for (int c = 0; c < channels; c++)
            {
                float s = samples[frame + c];
                // A broken sample (NaN or infinite) is silenced rather than let through to the speakers.
                if (!float.IsFinite(s)) samples[frame + c] = s = 0f;
                peak = Math.Max(peak, MathF.Abs(s));
            }
            envelope = Math.Max(peak, envelope * release);
            if (envelope <= Ceiling) continue;
            float gain = Ceiling / envelope;
            // The clamp only catches the last bit of rounding in the product.
            for (int c = 0; c < channels; c++) samples[frame + c] = Math.Clamp(samples[frame + c] * gain, -Ceiling, Ceiling);
        }
    }
}
