using System.Numerics;
using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Bench;

/// <summary>
/// The cost of the runtime's frame itself: 1,000 live objects, 250 of them with a behaviour that schedules
/// a named one-shot every frame (0.4 s to 0.8 s ahead) and cancels all of its own every 0.8 s,
/// so about 5,500 schedules are pending.
/// </summary>
public sealed class RuntimeBenchmark : IBenchmark
{
    private const int LiveObjects = 1000;
    private const int Growers = 250;
    private const int PlainPerGroup = 10;
    private const int TimedFrames = 20000;
    private const double TargetMs = 0.5;

    public string Name => "runtime";
    public string Description => "frame cost of the runtime: 1,000 objects, about 5,500 pending named schedules";

    public void Run(TextWriter output)
    {
        var growers = new List<Grower>();
        var host = new HeadlessHost(new Dictionary<string, Action<GameScene>> { ["bench"] = scene => Build(scene, growers) }, "bench");

        long warmUpFrames = WarmUp.Run(() => host.Step());

        long pendingSum = 0;
        int pendingLeast = int.MaxValue, pendingMost = 0;
        long ripenedBefore = Ripened(growers);
        var timings = FrameTimings.Measure(TimedFrames, () => host.Step(), () =>
        {
            int pending = 0;
            foreach (var g in growers) pending += g.ScheduledCount;
            pendingSum += pending;
            pendingLeast = Math.Min(pendingLeast, pending);
            pendingMost = Math.Max(pendingMost, pending);
        });
        double ripenedPerFrame = (double)(Ripened(growers) - ripenedBefore) / TimedFrames;

        output.WriteLine($"runtime benchmark: {CountLive(host.Scene.Root) - 1:N0} live objects, {growers.Count} scheduling behaviours, frames of 1/60 s");
        output.WriteLine($"warm-up:             {WarmUp.Duration.TotalSeconds:F0} s of wall time, {warmUpFrames:N0} frames");
        timings.WriteTo(output);
        output.WriteLine($"pending schedules:   {(double)pendingSum / TimedFrames:N0} on average ({pendingLeast:N0} to {pendingMost:N0})");
        output.WriteLine($"operations run:      {ripenedPerFrame:F1} per frame");
        output.WriteLine($"target:              mean under {TargetMs} ms per frame: {(timings.MeanMs < TargetMs ? "met" : "MISSED")}");
    }

    private static void Build(GameScene scene, List<Grower> growers)
    {
        for (int i = 0; i < Growers; i++)
        {
            var grower = scene.Create($"grower {i}").AddComponent<Grower>();
            // Delays from 0.4 s to 0.8 s: the shorter ones come due before the cancel, so some run every frame.
            grower.Delay = 0.4f + 0.4f * (i % 5) / 4f;
            grower.Phase = i % Grower.CancelEveryFrames;
            growers.Add(grower);
        }

        // The rest are plain objects in groups, a panel with a picture and labelled rows, as a screen has.
        int plain = LiveObjects - Growers;
        for (int group = 0; plain > 0; group++)
        {
            var panel = scene.Create($"panel {group}");
            panel.LocalPosition = new Vector3(540f, 100f + group * 20f, 0f);
            panel.Size = new Vector2(900f, 200f);
            panel.AddComponent<Image>();
            plain--;
            for (int row = 1; row < PlainPerGroup && plain > 0; row++, plain--)
            {
                var label = scene.Create($"row {row}", panel).AddComponent<Label>();
                label.Text = $"row {row}";
                label.Owner.LocalPosition = new Vector3(0f, row * 18f, 0f);
            }
        }
    }

    private static long Ripened(List<Grower> growers)
    {
        long sum = 0;
        foreach (var g in growers) sum += g.Ripened;
        return sum;
    }

    private static int CountLive(SceneObject o)
    {
        int count = 1;
        foreach (var child in o.Children) count += CountLive(child);
        return count;
    }
}
