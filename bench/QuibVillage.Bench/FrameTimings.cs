using System.Diagnostics;

namespace QuibVillage.Bench;

/// <summary>Times frames one by one and sums up their cost, including what they allocate on this thread.</summary>
public sealed record FrameTimings(int Frames, double MeanMs, double MedianMs, double P99Ms, double MaxMs, double BytesPerFrame)
{
    /// <summary>
    /// Runs the frame the given number of times. <paramref name="between"/> runs after each frame,
    /// outside the timing, for the benchmark's own bookkeeping (it must not allocate).
    /// </summary>
    public static FrameTimings Measure(int frames, Action frame, Action? between = null)
    {
        var ms = new double[frames];
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            ms[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            between?.Invoke();
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        Array.Sort(ms);
        return new FrameTimings(frames, ms.Average(), Percentile(ms, 0.5), Percentile(ms, 0.99), ms[^1],
            (double)allocated / frames);
    }

    private static double Percentile(double[] sorted, double fraction) =>
        sorted[Math.Clamp((int)Math.Ceiling(fraction * sorted.Length) - 1, 0, sorted.Length - 1)];

    public void WriteTo(TextWriter output)
    {
        output.WriteLine($"frames timed:        {Frames:N0}");
        output.WriteLine($"mean per frame:      {MeanMs:F4} ms");
        output.WriteLine($"median per frame:    {MedianMs:F4} ms");
        output.WriteLine($"p99 per frame:       {P99Ms:F4} ms");
        output.WriteLine($"slowest frame:       {MaxMs:F4} ms");
        output.WriteLine($"allocated per frame: {BytesPerFrame:N1} bytes");
    }
}
