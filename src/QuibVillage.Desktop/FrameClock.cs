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
        // The first frame paints the first pictures; the averages start after it.
        if (frames == 1) startedAt = t;
        restarting = false;
        frameStart = t;
        return (float)Math.Clamp(step, 0.0, MaxFrameSeconds);
    }

    /// <summary>The work of the last frame ended, in seconds.</summary>
    public double LastWork { get; private set; }

    /// <summary>Ends a frame once it is on screen, then waits out the rest of the frame's time.</summary>
    public void EndFrame()
    {
        double work = now() - frameStart;
        LastWork = work;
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
        if (frames < 2) return $"{frames} frame drawn";
        long later = frames - 1;
        double span = now() - startedAt;
        return string.Create(CultureInfo.InvariantCulture,
            $"{frames} frames; after the first ({firstWork * 1000:0.0} ms): {span / later * 1000:0.00} ms per frame ({later / span:0.0} fps), work {totalWork / later * 1000:0.00} ms per frame on average and {slowestWork * 1000:0.00} ms at most");
    }
}
