/*
 * Pins down the order of work inside a frame, the rate of the fixed steps and the order in which
 * behaviours are stepped. The tests build a scene, run frames of chosen lengths and compare the
 * Probe logs or the fixed steps counted. Work added between frames can take part in the next
 * frame, while a behaviour that joins during a frame waits for the one after. The last test makes
 * random changes and checks the runtime against a plain walk of the tree.
 */
using System.Numerics;
using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Tests.Platform;

public sealed class FrameOrderTests
{
    [Fact]
    public void A_frame_runs_enable_notices_start_up_fixed_steps_frame_steps_schedules_sequences_then_delayed_destroys()
    {
        Probe probe = null!;
        var host = TestHost.Start(scene =>
        {
            probe = scene.Create("probe").AddComponent<Probe>();
            probe.LogsNotices = true;
            probe.OnStart = p =>
            {
                // Start-up comes before the schedules in a frame, so a delay of zero set here
                // still gives a ping in frame 1.
                p.ScheduleRepeating(Probe.Pinging, 0f, Runtime.FixedStep);
                p.StartSequence(p.Steps("seq", 0f, 0f, 0f));
                // Time stands at one fixed step during frame 1, so the destroy falls due at 2.5
                // steps: after frame 2 ends and before frame 3 does. The half step keeps rounding
                // from moving it to another frame.
                p.Owner.Destroy(1.5f * Runtime.FixedStep);
            };
        });

        host.Step(4, Runtime.FixedStep);

        // The sequence started in frame 1 takes its first step in frame 2; the destroy due in frame 3
        // comes after that frame's schedules and sequences, so nothing runs in frame 4.
        Assert.Equal(new[]
        {
            "1:enable", "1:start", "1:fixed", "1:update", "1:ping",
            "2:fixed", "2:update", "2:ping", "2:seq",
            "3:fixed", "3:update", "3:ping", "3:seq", "3:disable",
        }, probe.Log);
        Assert.True(probe.Owner.IsDestroyed);
    }

    /// <summary>
    /// Time not used up by whole steps of 0.02 s is carried to the next frame. In the last case 1 s
    /// counts as 0.25 s, which gives 12 steps and leaves 0.01 s; the next 0.02 s makes 0.03 s,
    /// enough for one step.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.02f }, new[] { 1 })]
    [InlineData(new[] { 0.05f, 0.05f }, new[] { 2, 3 })] // 0.01 s carried over makes the second frame's third step
    [InlineData(new[] { 0.01f, 0.01f, 0.01f }, new[] { 0, 1, 0 })]
    [InlineData(new[] { 0f, 0.02f }, new[] { 0, 1 })]
    [InlineData(new[] { 1f, 0.02f }, new[] { 12, 1 })] // a hitch catches up a quarter second at most
    public void Fixed_steps_run_at_50_Hz_for_the_accumulated_time(float[] frames, int[] expectedSteps)
    {
        Probe probe = null!;
        var host = TestHost.Start(scene => probe = scene.Create("probe").AddComponent<Probe>());

        var steps = new List<int>();
        foreach (var frame in frames)
        {
            // The probe's list grows over the whole run, so the steps of one frame are the
            // difference in its length.
            int before = probe.FixedDeltas.Count;
            host.Step(1, frame);
            steps.Add(probe.FixedDeltas.Count - before);
        }

        Assert.Equal(expectedSteps, steps);
        // Inside a fixed step the time delta reads as the fixed step, whatever the length of the
        // frame.
        Assert.All(probe.FixedDeltas, d => Assert.Equal(Runtime.FixedStep, d));
    }

    [Fact]
    public void Sixty_frames_a_second_give_fifty_fixed_steps_a_second()
    {
        Probe probe = null!;
        var host = TestHost.Start(scene => probe = scene.Create("probe").AddComponent<Probe>());

        host.Step(600);

        // 600 frames of 1/60 s make 10 s, and 10 s at 50 steps a second make 500. A rounding error
        // building up in the carried time would show as a step too few or too many.
        Assert.Equal(500, probe.FixedDeltas.Count);
        // After the frame the delta reads as the frame's length again, not as the fixed step.
        Assert.Equal(HeadlessHost.Frame60, probe.DeltaTime);
    }

    [Theory]
    [InlineData("created")]
    [InlineData("activated")]
    public void A_behaviour_that_joins_during_a_frame_starts_on_the_next_frame(string how)
    {
        var log = new List<string>();
        var host = TestHost.Start(scene =>
        {
            var sleeper = scene.Create("sleeper");
            // Switched off before the probe is added, so the probe is not active until the hook
            // below switches it on.
            sleeper.SetActive(false);
            sleeper.AddComponent<Probe>().Log = log;

            var first = scene.Create("first").AddComponent<Probe>();
            first.Log = new List<string>();
            first.OnUpdate = p =>
            {
                // Acts in frame 1 only; without this, frame 2 would add another late probe.
                if (p.Frame != 1) return;
                if (how == "created")
                {
                    var late = scene.Create("late").AddComponent<Probe>();
                    late.Log = log;
                }
                else sleeper.SetActive(true);
            };
        });

        host.Step(2);

        Assert.Equal(new[] { "2:start", "2:fixed", "2:update" }, log);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_inactive_object_gets_no_steps_but_its_schedules_and_sequences_run(bool parentInactive)
    {
        Probe probe = null!;
        var host = TestHost.Start(scene =>
        {
            var parent = scene.Create("parent");
            probe = scene.Create("probe", parent).AddComponent<Probe>();
            (parentInactive ? parent : probe.Owner).SetActive(false);
            // Being inactive stops the start, fixed and frame steps but not timed work: the ping
            // is due at 0 and 0.5 s, so it runs in both half-second frames.
            probe.ScheduleRepeating(Probe.Pinging, 0f, 0.5f);
            // Started before frame 1, so its first step falls in frame 1 itself, and the wait of
            // 0.5 s ends in frame 2.
            probe.StartSequence(probe.Steps("seq", 0.5f));
        });

        host.Step(2, 0.5f);

        Assert.Equal(new[] { "1:ping", "1:seq", "2:ping", "2:seq" }, probe.Log);
    }

    /// <summary>
    /// The seeds make each run repeatable, so a failing sequence of changes can be run again.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Frame_steps_keep_the_tree_order_through_any_mix_of_additions_copies_moves_switches_and_destroys(int seed)
    {
        var log = new List<string>();
        var host = TestHost.Empty();
        var scene = host.Scene;
        var random = new Random(seed);
        var template = scene.CreateTemplate("template");
        template.AddChild("inner");
        int made = 0;
        void AddProbe(SceneObject at)
        {
            var p = at.AddComponent<Probe>();
            // Tags are numbered as probes are made, but copies of the template repeat the tags of
            // its two probes, so the lists compared below may hold a tag more than once.
            p.Tag = $"p{made++}";
            p.Log = log;
        }
        AddProbe(template);
        AddProbe(template.Children[0]);
        // The root stays at index 0. Targets are picked from index 1 up, so it is never moved,
        // switched off or destroyed, though it can serve as a parent.
        var objects = new List<SceneObject> { scene.Root };
        for (int i = 0; i < 12; i++) objects.Add(scene.Create($"o{i}", objects[random.Next(objects.Count)]));
        foreach (var o in objects.Skip(1).Where((_, i) => i % 2 == 0)) AddProbe(o);

        for (int frame = 0; frame < 60; frame++)
        {
            // Done once a frame, so an object destroyed by one change can still be picked by a
            // later change in the same frame.
            objects.RemoveAll(o => o.IsDestroyed);
            for (int change = random.Next(4); change > 0; change--)
            {
                var target = objects[1 + random.Next(objects.Count - 1)];
                var other = objects[random.Next(objects.Count)];
                switch (random.Next(8))
                {
                    case 0: objects.Add(scene.Create($"o{objects.Count}", other)); break;
                    case 1: AddProbe(target); break;
                    case 2: objects.Add(scene.Copy(template, Vector3.Zero, Vector3.Zero)); break;
                    // Moving an object under itself or one of its descendants would close a loop
                    // in the tree, so such picks are passed over.
                    case 3: if (!Within(other, target)) target.SetParent(other, keepPlaceOnScreen: false); break;
                    case 4: target.SiblingIndex = random.Next(-1, 4); break;
                    case 5: target.SetActive(!target.ActiveSelf); break;
                    // The count takes in the root and anything destroyed earlier in this frame; at
                    // six or fewer no more objects are destroyed.
                    case 6: if (objects.Count > 6) target.Destroy(); break;
                    case 7: target.SetAsFirstSibling(); break;
                }
            }
            var expected = new List<string>();
            // Worked out before the frame runs. These probes have no hooks, so the tree stays as
            // it is during the step.
            TreeOrder(scene.Root, expected);
            log.Clear();

            host.Step();

            // Cuts the tag out of each entry: "5:p3.update" becomes "p3".
            Assert.Equal(expected, log.Where(e => e.EndsWith(".update")).Select(e => e[(e.IndexOf(':') + 1)..^".update".Length]));
        }
    }

    /// <summary>
    /// Climbs from the object to the root and counts the object itself as within, which also rules
    /// out making it its own parent.
    /// </summary>
    private static bool Within(SceneObject o, SceneObject ancestor)
    {
        for (var x = o; x != null; x = x.Parent)
            if (ReferenceEquals(x, ancestor)) return true;
        return false;
    }

    /// <summary>The active behaviours of a subtree the slow, sure way: a full walk.</summary>
    private static void TreeOrder(SceneObject o, List<string> tags)
    {
        // One inactive object hides its whole subtree, so its children need no look.
        if (!o.ActiveSelf) return;
        foreach (var c in o.Components)
            if (c is Probe p) tags.Add(p.Tag);
        // An object's own behaviours come before those of its children, and the children follow in
        // sibling order.
        foreach (var child in o.Children) TreeOrder(child, tags);
    }
}
