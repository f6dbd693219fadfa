using System.Globalization;

namespace QuibVillage.Desktop;

/// <summary>
/// Paces frames to the target rate and measures them: the length of each frame for the game (clamped, so
/// a long stall is not replayed as one huge step) and the work each frame took before waiting.
/// </summary>
public sealed class FrameClock
{
    public const double TargetSeconds = 1.0 / 60.0;
    public const float MaxFrameSeconds = 0.25f;

    private readonly Func<double> now;
    private readonly Action<double> wait;
    private double frameStart;
    private bool restarting = true;
    private long frames;
    private double totalWork, slowestWork, firstWork, startedAt;

    /// <param name="now">Seconds on a steady clock.</param>
    /// <param name="wait">Sleeps for the given seconds.</param>
    public FrameClock(Func<double> now, Action<double> wait)
    {
        this.now = now;
        this.wait = wait;
    }

    /// <summary>Starts a frame and returns the game's step: the time since the previous frame began.</summary>
    public float BeginFrame()
    {
        double t = now();
        double step = restarting ? TargetSeconds : t - frameStart;
        if (frames == 0) startedAt = t;
        restarting = false;
        frameStart = t;
        return (float)Math.Clamp(step, 0.0, MaxFrameSeconds);
    }

    /// <summary>Ends a frame once it is on screen, then waits out the rest of the frame's time.</summary>
    public void EndFrame()
    {
        double work = now() - frameStart;
        if (frames == 0) firstWork = work;
        else
        {
            totalWork += work;
            slowestWork = Math.Max(slowestWork, work);
        }
        frames++;
        if (work < TargetSeconds) wait(TargetSeconds - work);
    }

    /// <summary>The time spent away (minimised) is not a frame: the next step is a normal one.</summary>
    public void Restart() => restarting = true;

    public string Summary()
    {
        if (frames == 0) return "no frames were drawn";
        double span = now() - startedAt;
        double later = Math.Max(1, frames - 1);
        return string.Create(CultureInfo.InvariantCulture,
            $"{frames} frames, {span / frames * 1000:0.00} ms per frame ({frames / span:0.0} fps); work per frame {totalWork / later * 1000:0.00} ms on average, {slowestWork * 1000:0.00} ms at most, first frame {firstWork * 1000:0.0} ms");
    }
}
