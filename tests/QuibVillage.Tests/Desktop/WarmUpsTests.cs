/*
 * Checks that stopping the warm-ups waits for background work to end, cancels what listens to its
 * token, and reports whether everything ended within the bound. Work comes in through Start, which
 * hands it a cancellation token, or through Track, which takes a task already running.
 */
using QuibVillage.Desktop;

namespace QuibVillage.Tests.Desktop;

public class WarmUpsTests
{
    /// <summary>
    /// Long enough for a slow machine, yet it makes a lost signal fail the test instead of hanging
    /// it.
    /// </summary>
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task Stopping_waits_for_a_warm_up_still_inside_work_it_cannot_leave_before_the_native_side_may_close()
    {
        var warmUps = new WarmUps();
        using var inside = new ManualResetEventSlim();
        using var leave = new ManualResetEventSlim();
        // Like a call into a native library: it does not look at the token and ends only when its work is done.
        var work = warmUps.Start(_ =>
        {
            inside.Set();
            leave.Wait();
            return 1;
        });
        // Stop has to meet the work while it is running, so the test waits until the work reports
        // that it has begun.
        Assert.True(inside.Wait(Bound));

        var stopping = Task.Run(() => warmUps.Stop(Bound));
        // The delay finishing first shows that Stop is still blocked after 300 ms.
        Assert.NotSame(stopping, await Task.WhenAny(stopping, Task.Delay(300)));
        leave.Set();

        Assert.True(await stopping.WaitAsync(Bound));
        Assert.True(work.IsCompletedSuccessfully);
    }

    [Fact]
    public async Task Stopping_cancels_what_can_end_early_and_counts_tracked_and_failed_work_as_ended()
    {
        var warmUps = new WarmUps();
        // WaitOne gives true when the token is cancelled and false when the bound runs out, so the
        // result tells which of them ended the work.
        var waiting = warmUps.Start(token => token.WaitHandle.WaitOne(Bound));
        var tracked = Task.Run(() => throw new InvalidOperationException("a font that is no font"));
        warmUps.Track(tracked);

        Assert.True(warmUps.Stop(Bound));
        Assert.True(waiting.IsCompleted);
        Assert.True(await waiting, "the warm-up ended by its bound, not by the cancellation");
        Assert.True(tracked.IsFaulted);
    }

    [Fact]
    public async Task A_warm_up_that_outlasts_the_bound_is_given_up_on_and_says_so()
    {
        var warmUps = new WarmUps();
        using var leave = new ManualResetEventSlim();
        var stuck = warmUps.Start(_ => leave.Wait(Bound));

        Assert.False(warmUps.Stop(TimeSpan.FromMilliseconds(50)));
        Assert.False(stuck.IsCompleted);
        leave.Set();
        Assert.True(await stuck.WaitAsync(Bound));
    }
}
