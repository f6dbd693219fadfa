using System.Diagnostics;
using QuibVillage.Game.Content.Sounds;
using QuibVillage.Platform.Audio;

namespace QuibVillage.Bench;

/// <summary>
/// The limiter at the end of the desktop's mix, as the audio thread runs it: blocks of 1,024 stereo frames of
/// the village's tune with a pile-up of effects on top, so it spends part of the time turning the mix down.
/// </summary>
public sealed class MixLimiterBenchmark : IBenchmark
{
    private const int Rate = 48000;
    private const int Block = 1024 * 2;
    private const int Seconds = 600;

    public string Name => "mix-limiter";
    public string Description => "the mix limiter over ten minutes of loud stereo, in audio blocks";

    public void Run(TextWriter output)
    {
        var mix = LoudMix();
        var limiter = new MixLimiter(Rate);
        var block = new float[Block];
        long blocks = (long)Seconds * Rate * 2 / Block;
        for (int i = 0; i < 2000; i++) Process(limiter, mix, block, i); // warm up

        long before = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        for (long i = 0; i < blocks; i++) Process(limiter, mix, block, i);
        var elapsed = Stopwatch.GetElapsedTime(start);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        double share = elapsed.TotalSeconds / Seconds;
        output.WriteLine($"{Seconds} s of 48 kHz stereo in {elapsed.TotalMilliseconds:0.0} ms: {share:P3} of real time, "
            + $"{elapsed.TotalMicroseconds / blocks:0.00} µs per block of 1,024 frames; {bytes} bytes allocated");
    }

    private static void Process(MixLimiter limiter, float[] mix, float[] block, long index)
    {
        int at = (int)(index * Block % (mix.Length - Block));
        Array.Copy(mix, at, block, 0, Block);
        limiter.Process(block, 2);
    }

    /// <summary>The tune with every effect starting together on its second beat, interleaved stereo.</summary>
    private static float[] LoudMix()
    {
        var music = Synthesizer.Render(SoundBank.DayTune, Rate);
        var mix = new float[music.Length * 2];
        for (int i = 0; i < music.Length; i++) mix[2 * i] = mix[2 * i + 1] = music[i];
        for (int entry = 1; entry < SoundEntries.Count; entry++)
        {
            if (SoundEntries.ClipAt(entry) is not { } clip) continue;
            var effect = Synthesizer.Render(clip, Rate);
            for (int i = 0; i < effect.Length && Rate / 2 + i < music.Length; i++)
            {
                mix[2 * (Rate / 2 + i)] += effect[i];
                mix[2 * (Rate / 2 + i) + 1] += effect[i];
            }
        }
        return mix;
    }
}
