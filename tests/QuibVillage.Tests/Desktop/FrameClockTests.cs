/*
 * Drives the frame clock with a hand-moved time, so the step lengths, the waiting and the restart
 * are checked exactly and without real delays.
 */
using QuibVillage.Desktop;

namespace QuibVillage.Tests.Desktop;

public class FrameClockTests
{
    private sealed class FakeTime
    {
        public double Now;
        public readonly List<double> Waits = new();
        /// <summary>
        /// Moves the time forward as a real sleep would; otherwise the next step would lack the
        /// time waited.
        /// </summary>
        public void Wait(double seconds)
        {
            Waits.Add(seconds);
            Now += seconds;
        }
    }

    [Fact]
    public void Steps_are_the_time_between_frames_and_a_long_stall_is_clamped()
    {
        var time = new FakeTime();
        var clock = new FrameClock(() => time.Now, time.Wait);

        float first = clock.BeginFrame();
        time.Now += 0.004;
        clock.EndFrame();
        // The frame's work took 4 ms and EndFrame waited out the rest, so the step is again the
        // target length.
        float second = clock.BeginFrame();
        time.Now += 2.0;
        clock.EndFrame();
        float afterStall = clock.BeginFrame();

        Assert.Equal((float)FrameClock.TargetSeconds, first, 5);
        Assert.Equal((float)FrameClock.TargetSeconds, second, 4);
        // Two seconds is past the target, so EndFrame adds no wait, and the step is cut to the
        // maximum.
        Assert.Equal(FrameClock.MaxFrameSeconds, afterStall);
        Assert.Equal(FrameClock.TargetSeconds - 0.004, time.Waits[0], 6);
        Assert.Single(time.Waits);
    }

    [Fact]
    public void The_time_spent_minimised_is_not_a_frame()
    {
        var time = new FakeTime();
        var clock = new FrameClock(() => time.Now, time.Wait);
        clock.BeginFrame();
        clock.EndFrame();

        time.Now += 600.0;
        // Without the restart the next step would include the 600 seconds, cut to the maximum;
        // with it, the clock begins again as on its first frame.
        clock.Restart();

        Assert.Equal((float)FrameClock.TargetSeconds, clock.BeginFrame(), 5);
    }
}
