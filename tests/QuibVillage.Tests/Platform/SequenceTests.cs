/*
 * Checks when a component's sequences, iterators that yield seconds to wait, take their steps. A
 * test builds a one-object or two-object scene through TestHost, starts sequences on a Probe,
 * advances the headless host by fixed frames, then compares the steps recorded in the probe's log
 * or a list of times. Log entries read "frame:name", so a step that comes one frame early or late
 * changes the text and fails the comparison.
 */
using QuibVillage.Platform.Hosting;

namespace QuibVillage.Tests.Platform;

public sealed class SequenceTests
{
    // Frames of 1/16 s keep every wait exact.
    private const float Frame = 0.0625f;

    /// <summary>Where a sequence is started from; its first step must come in the frame after.</summary>
    public enum StartedFrom { Builder, StartUp, FrameStep, ScheduledOperation, OwnSequence, LaterBehavioursSequence, ButtonClick }

    [Theory]
    [InlineData(StartedFrom.Builder, 1)]
    [InlineData(StartedFrom.StartUp, 2)]
    [InlineData(StartedFrom.FrameStep, 3)]
    [InlineData(StartedFrom.ScheduledOperation, 3)]
    [InlineData(StartedFrom.OwnSequence, 3)]
    [InlineData(StartedFrom.LaterBehavioursSequence, 3)]
    [InlineData(StartedFrom.ButtonClick, 3)] // clicked after frame 2
    public void A_sequence_takes_its_first_step_on_the_next_frame(StartedFrom from, int expectedFrame)
    {
        Probe owner = null!, other = null!;
        var host = TestHost.Start(scene =>
        {
            owner = scene.Create("owner").AddComponent<Probe>();
            other = scene.Create("other").AddComponent<Probe>();
            if (from == StartedFrom.Builder) owner.StartSequence(owner.Steps("seq"));
        });
        void StartIt() => owner.StartSequence(owner.Steps("seq"));
        // Started before frame 1, this takes its first step there, waits one frame and calls
        // StartIt in frame 2, so the new sequence is due in frame 3.
        IEnumerator<float> Starter()
        {
            yield return Frame;
            StartIt();
        }
        switch (from)
        {
            case StartedFrom.StartUp: owner.OnStart = _ => StartIt(); break;
            case StartedFrom.FrameStep: owner.OnUpdate = p => { if (p.Frame == 2) StartIt(); }; break;
            // Two frames of delay make the operation fire in frame 2, the same frame in which the
            // FrameStep case starts its sequence.
            case StartedFrom.ScheduledOperation:
                owner.OnPing = _ => StartIt();
                owner.Schedule(Probe.Pinging, 2 * Frame);
                break;
            case StartedFrom.OwnSequence: owner.StartSequence(Starter()); break;
            case StartedFrom.LaterBehavioursSequence: other.StartSequence(Starter()); break;
        }

        // The split leaves a point between frames 2 and 3 for the click; the three frames after it
        // would also expose a late or repeated step.
        host.Step(2, Frame);
        if (from == StartedFrom.ButtonClick) StartIt();
        host.Step(3, Frame);

        Assert.Equal(new[] { $"{expectedFrame}:seq" }, owner.Log.Where(e => e.EndsWith("seq")));
    }

    [Fact]
    public void A_sequence_waits_the_seconds_it_yields_and_runs_in_the_first_frame_after()
    {
        Probe probe = null!;
        var host = TestHost.Start(scene => probe = scene.Create("probe").AddComponent<Probe>());
        var times = new List<double>();
        IEnumerator<float> Waits()
        {
            times.Add(probe.Now);
            yield return 0.25f;
            times.Add(probe.Now);
            yield return 0.1f; // lands between frames
            times.Add(probe.Now);
            yield return 0f;
            times.Add(probe.Now);
        }
        probe.StartSequence(Waits());

        host.Step(20, Frame);

        // The first step runs in frame 1 at 0.0625. Adding 0.25 gives 0.3125 exactly; adding 0.1
        // gives 0.4125, which the frame at 0.4375 is the first to reach. Yielding zero still costs
        // a frame, hence 0.5.
        Assert.Equal(new[] { 0.0625, 0.3125, 0.4375, 0.5 }, times);
        Assert.Equal(0, probe.SequenceCount);
    }

    [Fact]
    public void Stopping_all_sequences_from_inside_one_ends_them_all_at_once()
    {
        Probe probe = null!;
        var host = TestHost.Start(scene => probe = scene.Create("probe").AddComponent<Probe>());
        IEnumerator<float> Stopper()
        {
            yield return Frame;
            probe.Record("stop");
            probe.StopSequences();
            // Started after the stop, so it must survive it, while the stopper itself is never
            // resumed past its next yield.
            probe.StartSequence(probe.Steps("after"));
            yield return 0f;
            probe.Record("ran on after stopping");
        }
        probe.StartSequence(probe.Steps("before", Frame, Frame, Frame));
        probe.StartSequence(Stopper());
        probe.StartSequence(probe.Steps("behind", Frame, Frame, Frame));

        host.Step(5, Frame);

        // Frame 2: "before" steps, the stopper stops everything (and starts "after"), so "behind" does not step.
        Assert.Equal(new[] { "1:before", "1:behind", "2:before", "2:stop", "3:after" },
            probe.Log.Where(e => !e.EndsWith("start") && !e.EndsWith("update") && !e.EndsWith("fixed")));
        // Zero shows that the stopped sequences were dropped, not just paused, and that "after"
        // ran to its end.
        Assert.Equal(0, probe.SequenceCount);
    }
}
