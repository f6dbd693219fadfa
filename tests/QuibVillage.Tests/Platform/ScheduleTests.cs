/*
 * Checks the timed work of a behaviour: one-shot and repeating schedules, sequences, and what
 * cancelling, destroying or leaving the tree does to them. Each test sets up its schedules before
 * or between frames, steps the host by exact lengths and compares the "frame:tag.step" entries of
 * the Probe logs. Within a frame, the work due runs behaviour by behaviour in tree order, and for
 * one behaviour in order of time. Changes made by a running operation take effect at once for
 * cancelling, but new work waits for a later frame.
 */
using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Tests.Platform;

public sealed class ScheduleTests
{
    // Frames of 1/16 s keep every due time exact, so the cases can name the frame an operation runs in.
    private const float Frame = 0.0625f;

    /// <summary>
    /// No frame has run when this returns, so delays set by the caller count from time 0 and frame
    /// n ends at n / 16 s.
    /// </summary>
    private static (Probe Probe, HeadlessHost Host) OneProbe()
    {
        Probe probe = null!;
        var host = TestHost.Start(scene => probe = scene.Create("probe").AddComponent<Probe>());
        probe.Tag = "p";
        return (probe, host);
    }

    /// <summary>The log without the start-up, frame and fixed steps: what schedules and sequences did.</summary>
    private static List<string> Timed(Probe probe) =>
        probe.Log.Where(e => !e.EndsWith("start") && !e.EndsWith("update") && !e.EndsWith("fixed")).ToList();

    /// <summary>
    /// A frame runs what is due by its end. For 0.2 s the third frame ends at 0.1875 s, too early,
    /// and the fourth at 0.25 s. A negative delay acts like zero.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.25f, 4)]
    [InlineData(0.2f, 4)] // due between frames: the first frame at or after it
    [InlineData(-1f, 1)]
    public void A_one_shot_runs_once_in_the_first_frame_at_or_after_its_time(float delay, int expectedFrame)
    {
        var (probe, host) = OneProbe();
        probe.Schedule(Probe.Pinging, delay);

        // Runs far past the due frame, so a second run would show in the log.
        host.Step(20, Frame);

        Assert.Equal(new[] { $"{expectedFrame}:p.ping" }, Timed(probe));
        Assert.Equal(0, probe.ScheduledCount);
        Assert.False(probe.IsScheduled(Probe.Pinging));
    }

    [Fact]
    public void Operations_run_in_the_order_of_their_times_whatever_the_order_they_were_added_in()
    {
        var (probe, host) = OneProbe();
        probe.Schedule(Probe.Pinging, 0.5f);
        probe.Schedule(Probe.Ponging, 0.25f);
        probe.ScheduleRepeating(Probe.Ponging, 0.375f, 0.5f);

        host.Step(14, Frame);

        // The repeating pong is due at 0.375 s, the end of frame 6, and again at 0.875 s, the end
        // of frame 14; the one-shots at 0.25 and 0.5 s fall in frames 4 and 8.
        Assert.Equal(new[] { "4:p.pong", "6:p.pong", "8:p.ping", "14:p.pong" }, Timed(probe));
    }

    /// <summary>
    /// Beats missed in a long frame are dropped, not made up. After 1.125 s the beats at 0.25, 0.5,
    /// 0.75 and 1 s give one run together, and the next comes at 1.25 s, still on the grid of
    /// quarter seconds rather than a quarter second after the late run.
    /// </summary>
    [Theory]
    [InlineData(1.125f, 1.25)]
    [InlineData(1f, 1.25)]  // a hitch ending exactly on a due time runs it in that frame
    [InlineData(0.375f, 0.5)]
    public void A_repeating_operation_runs_once_after_a_long_frame_and_keeps_its_beat(float hitch, double nextDue)
    {
        var (probe, host) = OneProbe();
        var times = new List<double>();
        probe.OnPing = p => times.Add(p.Now);
        probe.ScheduleRepeating(Probe.Pinging, 0.25f, 0.25f);

        host.Step(1, hitch);
        host.Step(12, Frame);

        // The operation sees the time of the frame it runs in, so the first entry is the length of
        // the hitch and not the due time of 0.25 s.
        Assert.Equal(new[] { (double)hitch, nextDue, nextDue + 0.25, nextDue + 0.5 }, times.Take(4));
        Assert.True(probe.IsScheduled(Probe.Pinging));
    }

    [Fact]
    public void Operations_due_in_one_frame_run_behaviour_by_behaviour_in_tree_order_whatever_their_times()
    {
        var log = new List<string>();
        var probes = new Dictionary<string, Probe>();
        var host = TestHost.Start(scene =>
        {
            foreach (var name in new[] { "first", "second", "third" })
                probes[name] = scene.Create(name).AddComponent<Probe>();
        });
        foreach (var (name, p) in probes) (p.Tag, p.Log) = (name, log);
        probes["third"].Schedule(Probe.Pinging, 0.0625f);
        probes["second"].Schedule(Probe.Pinging, 0.125f);
        probes["first"].Schedule(Probe.Pinging, 0.1875f);
        // Moved after the schedules were set, so the order must come from the tree as it stands
        // when the frame runs.
        probes["third"].Owner.SetAsFirstSibling();

        host.Step(1, 0.25f);

        // Order by time would give third, second, first, and order of creation would give first,
        // second, third; only the current tree order gives this result.
        Assert.Equal(new[] { "1:third.ping", "1:first.ping", "1:second.ping" }, log.Where(e => e.EndsWith("ping")));
    }

    [Theory]
    [InlineData("schedule", "6:p.ping")]
    [InlineData("sequence", "1:p.seq 6:p.seq")]
    public void What_fell_due_while_its_object_was_out_of_the_tree_runs_in_the_first_frame_it_is_back(string what, string expected)
    {
        var (probe, host) = OneProbe();
        // Remembered now because the object has no parent to ask once it is taken out of the tree.
        var root = probe.Owner.Parent!;
        if (what == "schedule") probe.Schedule(Probe.Pinging, 2 * Frame);
        else probe.StartSequence(probe.Steps("seq", Frame));
        host.Step(1, Frame);

        probe.Owner.SetParent(null, keepPlaceOnScreen: false);
        // The work falls due in frame 2 but the object is away for frames 2 to 5, so it waits and
        // runs in frame 6. Leaving the tree thus differs from being inactive, which does not hold
        // timed work back.
        host.Step(4, Frame);
        probe.Owner.SetParent(root, keepPlaceOnScreen: false);
        host.Step(2, Frame);

        Assert.Equal(expected, string.Join(' ', Timed(probe)));
    }

    [Fact]
    public void Cancelling_all_inside_an_operation_stops_the_rest_of_the_pass_and_every_later_run()
    {
        var (probe, host) = OneProbe();
        probe.Schedule(Probe.Pinging, 0f);
        // Operations due at the same time run in the order they were added, so the ping is over
        // before this one cancels, and both pongs are still to come.
        probe.Schedule(Probe.Canceling, 0f);
        probe.Schedule(Probe.Ponging, 0f);
        probe.ScheduleRepeating(Probe.Ponging, 0f, Frame);

        host.Step(5, Frame);

        Assert.Equal(new[] { "1:p.ping", "1:p.cancel" }, Timed(probe));
        Assert.Equal(0, probe.ScheduledCount);
    }

    [Theory]
    [InlineData("itself")]
    [InlineData("an earlier behaviour")]
    [InlineData("a later behaviour")]
    public void An_operation_scheduled_inside_an_operation_runs_on_a_later_frame(string target)
    {
        var log = new List<string>();
        Probe earlier = null!, scheduler = null!, later = null!;
        var host = TestHost.Start(scene =>
        {
            earlier = scene.Create("earlier").AddComponent<Probe>();
            scheduler = scene.Create("scheduler").AddComponent<Probe>();
            later = scene.Create("later").AddComponent<Probe>();
        });
        foreach (var p in new[] { earlier, scheduler, later }) p.Log = log;
        // The receiver stands before, at or after the scheduler in tree order. The later one has
        // not had its turn in frame 1 yet, so it could wrongly run the new work in that same
        // frame.
        var receiver = target switch { "itself" => scheduler, "an earlier behaviour" => earlier, _ => later };
        receiver.Tag = "receiver";
        // The delay of zero is already due when it is set, so only the rule about new work keeps
        // it out of frame 1.
        scheduler.OnPing = _ => receiver.Schedule(Probe.Ponging, 0f);
        scheduler.Schedule(Probe.Pinging, 0f);

        host.Step(3, Frame);

        Assert.Equal(new[] { "2:receiver.pong" }, log.Where(e => e.EndsWith("pong")));
    }

    [Fact]
    public void Cancelling_then_rescheduling_inside_an_operation_keeps_only_the_new_schedule()
    {
        var (probe, host) = OneProbe();
        probe.OnPing = p =>
        {
            // Drops the old pong, which is due in this same pass, before the new one is added. In
            // the other order the new one would be dropped as well.
            p.CancelSchedules();
            p.Schedule(Probe.Ponging, 0f);
        };
        probe.Schedule(Probe.Pinging, 0f);
        probe.Schedule(Probe.Ponging, 0f);

        host.Step(3, Frame);

        // A pong in frame 1 would mean that the old schedule outlived the cancelling or that the
        // new one ran too early.
        Assert.Equal(new[] { "1:p.ping", "2:p.pong" }, Timed(probe));
    }

    [Fact]
    public void A_behaviour_made_in_place_of_one_just_destroyed_runs_only_its_own_schedules()
    {
        var log = new List<string>();
        Probe victim = null!;
        var host = TestHost.Start(scene =>
        {
            victim = scene.Create("victim").AddComponent<Probe>();
            victim.Tag = "victim";
            victim.Log = log;
            victim.OnPing = p =>
            {
                // The victim's repeating pong is due in this same frame and still waiting, so the
                // pass has to drop it once its owner is destroyed.
                p.Owner.Destroy();
                // Made at once in its place, as a figure replaces itself; it may take over the list just cleared.
                var heir = scene.Create("heir").AddComponent<Probe>();
                heir.Tag = "heir";
                heir.Log = log;
                // Set during the pass over the victim's schedules, so it must wait for frame 2
                // even if the heir reuses storage that the pass is still reading.
                heir.Schedule(Probe.Pinging, 0f);
            };
        });
        victim.Schedule(Probe.Pinging, 0f);
        victim.ScheduleRepeating(Probe.Ponging, 0f, Frame);

        host.Step(3, Frame);

        Assert.Equal(new[] { "1:victim.ping", "2:heir.ping" }, log.Where(e => e.EndsWith("ping") || e.EndsWith("pong")));
        Assert.Equal(0, victim.ScheduledCount);
    }

    [Theory]
    [InlineData("the object", "between frames")]
    [InlineData("its parent", "between frames")]
    [InlineData("the object", "by an earlier operation in the same frame")]
    [InlineData("its parent", "by an earlier operation in the same frame")]
    public void Destroying_an_object_drops_the_schedules_and_sequences_of_its_subtree(string destroyed, string when)
    {
        Probe killer = null!, victim = null!, child = null!;
        var host = TestHost.Start(scene =>
        {
            // Created first, so its operation runs before those of the victim and the child in the
            // same frame.
            killer = scene.Create("killer").AddComponent<Probe>();
            var parent = scene.Create("parent");
            victim = scene.Create("victim", parent).AddComponent<Probe>();
            child = scene.Create("child", victim.Owner).AddComponent<Probe>();
        });
        var target = destroyed == "the object" ? victim.Owner : victim.Owner.Parent!;
        foreach (var p in new[] { victim, child })
        {
            p.ScheduleRepeating(Probe.Pinging, 0f, Frame);
            // Five waits make six steps, one a frame. The sequence would last until frame 6, so it
            // still has steps to give in the three frames after the destroy.
            p.StartSequence(p.Steps("seq", 0f, 0f, 0f, 0f, 0f));
        }
        host.Step(2, Frame);
        // Removes what the first two frames wrote, so any timed entry found later came after the
        // destroy.
        victim.Log.Clear();
        child.Log.Clear();

        if (when == "between frames") target.Destroy();
        else
        {
            killer.OnPing = _ => target.Destroy();
            killer.Schedule(Probe.Pinging, 0f);
        }
        host.Step(3, Frame);

        foreach (var p in new[] { victim, child })
        {
            // When the killer acts in frame 3, the victims have already had that frame's fixed and
            // frame steps; Timed leaves those out.
            Assert.Empty(Timed(p));
            Assert.Equal(0, p.ScheduledCount);
            Assert.Equal(0, p.SequenceCount);
        }
    }

    /// <summary>
    /// The mismatch must show at the call that schedules, where the mistake is easy to trace, and
    /// not in the later frame when the operation falls due.
    /// </summary>
    [Fact]
    public void An_operation_of_another_kind_of_behaviour_fails_when_scheduled_and_names_both()
    {
        var (probe, _) = OneProbe();
        Action<Other> elsewhere = static o => o.Touch();

        var once = Assert.Throws<ArgumentException>(() => probe.Schedule(elsewhere, 1f));
        var repeating = Assert.Throws<ArgumentException>(() => probe.ScheduleRepeating(elsewhere, 1f, 1f));

        foreach (var e in new[] { once, repeating })
        {
            Assert.Contains(nameof(Probe), e.Message);
            Assert.Contains(nameof(Other), e.Message);
        }
        // A refused operation must leave nothing behind in the list.
        Assert.Equal(0, probe.ScheduledCount);
    }

    /// <summary>
    /// A second kind of behaviour that is never added to a scene; it only gives the delegate a type
    /// that does not fit Probe.
    /// </summary>
    private sealed class Other : Behaviour
    {
        public void Touch() { }
    }
}
