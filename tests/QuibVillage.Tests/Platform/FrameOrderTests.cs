using QuibVillage.Platform.Hosting;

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
                p.ScheduleRepeating(nameof(Probe.Ping), 0f, Runtime.FixedStep);
                p.StartSequence(p.Steps("seq", 0f, 0f, 0f));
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
            int before = probe.FixedDeltas.Count;
            host.Step(1, frame);
            steps.Add(probe.FixedDeltas.Count - before);
        }

        Assert.Equal(expectedSteps, steps);
        Assert.All(probe.FixedDeltas, d => Assert.Equal(Runtime.FixedStep, d));
    }

    [Fact]
    public void Sixty_frames_a_second_give_fifty_fixed_steps_a_second()
    {
        Probe probe = null!;
        var host = TestHost.Start(scene => probe = scene.Create("probe").AddComponent<Probe>());

        host.Step(600);

        Assert.Equal(500, probe.FixedDeltas.Count);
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
            sleeper.SetActive(false);
            sleeper.AddComponent<Probe>().Log = log;

            var first = scene.Create("first").AddComponent<Probe>();
            first.Log = new List<string>();
            first.OnUpdate = p =>
            {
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
            probe.ScheduleRepeating(nameof(Probe.Ping), 0f, 0.5f);
            probe.StartSequence(probe.Steps("seq", 0.5f));
        });

        host.Step(2, 0.5f);

        Assert.Equal(new[] { "1:ping", "1:seq", "2:ping", "2:seq" }, probe.Log);
    }
}
