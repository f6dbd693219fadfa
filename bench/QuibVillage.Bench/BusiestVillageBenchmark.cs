using System.Diagnostics;
using QuibVillage.Game;
using QuibVillage.Game.State;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.SavedState;

namespace QuibVillage.Bench;

/// <summary>
/// The village at its very busiest: 99 villagers at home, about 40 gatherers out by automatic sending, clouds
/// drifting, builders at work somewhere every 5 s, the king passing every 13 s, by night with all 32 lanterns
/// and lights on, every building at its last tier. Ten simulated minutes at 60 frames per second.
/// </summary>
public sealed class BusiestVillageBenchmark : IBenchmark
{
    private const int Frames = 10 * 60 * 60;
    private const int Pool = 139; // 99 at home while about 40 are out
    private const float Interval = 0.37f;
    private const int BuildersEvery = 300, KingEvery = 780;
    private const double TargetFramesPerSecond = 20_000;

    public string Name => "busiest-village";
    public string Description => "99 villagers, ~40 gatherers, builders, the king, clouds, night with every lantern; 10 simulated minutes";

    public void Run(TextWriter output)
    {
        var host = Village();
        var q = host.Scene.Find("QuibClick")!.Get<QuibClick>();
        host.Step(2);
        foreach (var lantern in q.lanternsObjects) lantern.SetActive(true);
        foreach (var light in q.lanternslightsObjects) light.SetActive(true);
        long frame = 0;
        void Busy()
        {
            host.Step();
            frame++;
            if (frame % BuildersEvery == 0) q.BuilderQuibSpawner((int)(frame / BuildersEvery % 6));
            if (frame % KingEvery == 0) q.townLvl++; // each rise brings the king
        }
        long warmUpFrames = WarmUp.Run(Busy);

        var kingPath = host.Scene.Find("KingPath")!;
        bool kingWasIn = false;
        int mostVillagers = 0, mostOut = 0, kings = 0;
        long totalBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < Frames; i++)
        {
            Busy();
            mostVillagers = Math.Max(mostVillagers, q.villagerSpawner!.ChildCount);
            mostOut = Math.Max(mostOut, q.quibSpawner.ChildCount);
            bool kingIn = kingPath.ChildCount > 0; // he enters here and moves onto the road at his first gift
            if (kingIn && !kingWasIn) kings++;
            kingWasIn = kingIn;
        }
        clock.Stop();
        long total = GC.GetAllocatedBytesForCurrentThread() - totalBefore;

        // Trails, clouds, builders and kings copy something in most frames; to see the frames that copy and
        // destroy nothing, stop sending, let the road empty, and keep the villagers, clouds and lights going.
        q.AutomatButton();
        host.Step(20 * 60);
        var (quietFrames, quietAllocating, quietBytes) = QuietFrames(host, 1800);
        int pendingVillagerSchedules = q.villagerSpawner!.Children.Sum(v => v.Get<VillagerMove>().ScheduledCount);

        double framesPerSecond = Frames / clock.Elapsed.TotalSeconds;
        output.WriteLine($"warm-up:                      {WarmUp.Duration.TotalSeconds:F0} s of wall time, {warmUpFrames:N0} frames");
        output.WriteLine($"frames:                       {Frames:N0} (10 simulated minutes)");
        output.WriteLine($"wall time:                    {clock.Elapsed.TotalSeconds:F2} s");
        output.WriteLine($"frames per second of wall:    {framesPerSecond:N0}");
        output.WriteLine($"most villagers:               {mostVillagers}");
        output.WriteLine($"most children on the road:    {mostOut} (gatherers, trail puffs, the king and his Quibs)");
        output.WriteLine($"kings that came:              {kings} (one every {KingEvery / 60.0:F0} s)");
        output.WriteLine($"allocated per frame, all:     {(double)total / Frames:N1} bytes");
        output.WriteLine($"frames copying nothing:       {quietFrames:N0} of 1,800 with the road empty, of which allocating: {quietAllocating:N0} ({quietBytes:N0} bytes)");
        output.WriteLine($"villagers' pending schedules: {pendingVillagerSchedules:N0} (each holds those made since its last step)");
        output.WriteLine($"targets:                      at least {TargetFramesPerSecond:N0} frames per second: {(framesPerSecond >= TargetFramesPerSecond ? "met" : "MISSED")}; " +
            $"no allocation in frames copying nothing: {(quietAllocating == 0 ? "met" : "MISSED")}");
    }

    private static (int Frames, int Allocating, long Bytes) QuietFrames(HeadlessHost host, int frames)
    {
        int quiet = 0, allocating = 0;
        long quietBytes = 0;
        for (int i = 0; i < frames; i++)
        {
            long changes = host.Scene.CopiesMade + host.Scene.DestroysDone;
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (host.Scene.CopiesMade + host.Scene.DestroysDone != changes) continue;
            quiet++;
            quietBytes += bytes;
            if (bytes > 0) allocating++;
        }
        return (quiet, allocating, quietBytes);
    }

    private static HeadlessHost Village()
    {
        var store = new SavedStateCache();
        store.SetInt(SaveKeys.FirstTime, 1);
        store.SetInt(SaveKeys.AllTimeCookies, 1);
        store.SetInt(SaveKeys.QuibfullAmmount, Pool);
        store.SetInt(SaveKeys.Automatic, 1);
        store.SetFloat(SaveKeys.AutomaticTime, Interval);
        store.SetInt(SaveKeys.QuibSpeedBefore, QuibClick.FreshSpeedBefore); // walking, not standing at home
        store.SetInt(SaveKeys.QuibSpeedAfter, QuibClick.FreshSpeedAfter);
        store.SetString(SaveKeys.BuildingSeed, "898989898989");
        store.SetInt(SaveKeys.TownLvl, 5);
        store.SetInt(SaveKeys.TimeOption, Daytime.AlwaysNight);
        return new HeadlessHost(GameScenes.All, GameScenes.Main, store: store);
    }
}
