using System.Diagnostics;

namespace QuibVillage.Bench;

/// <summary>
/// Runs frames for a stretch of wall time before anything is measured. A count of frames is not enough:
/// a fast frame finishes a few hundred of them before the JIT has recompiled its hot methods fully optimised.
/// </summary>
public static class WarmUp
{
    public static readonly TimeSpan Duration = TimeSpan.FromSeconds(3);

    /// <summary>Runs the frame until the warm-up time has passed; returns how many frames that took.</summary>
    public static long Run(Action frame)
    {
        var clock = Stopwatch.StartNew();
        long frames = 0;
        while (clock.Elapsed < Duration)
        {
            frame();
            frames++;
        }
        return frames;
    }
}
