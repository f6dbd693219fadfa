using System.Diagnostics;
using QuibVillage.Game;
using QuibVillage.Game.State;
using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.SavedState;

namespace QuibVillage.Bench;

/// <summary>
/// The village at its busiest for this stage of the game: about 40 gatherers on trips, sent by automatic
/// sending, for ten simulated minutes at 60 frames per second.
/// </summary>
public sealed class MainSceneBenchmark : IBenchmark
{
    private const int Frames = 10 * 60 * 60;
    private const int Pool = 45;
    private const float Interval = 0.37f; // about 40 out at once with a 14.9 s trip
    private const double TargetFramesPerSecond = 50_000;

    public string Name => "main-scene";
    public string Description => "the headless village with ~40 gatherers and automatic sending, 10 simulated minutes";

    public void Run(TextWriter output)
    {
        var host = Village();
        long warmUpFrames = WarmUp.Run(() => host.Step()); // fills the road and lets the JIT finish its work
        var q = host.Scene.Find("QuibClick")!.Get<QuibClick>();

        int mostOut = 0;
        long totalBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < Frames; i++)
        {
            host.Step();
            mostOut = Math.Max(mostOut, q.quibSpawner.ChildCount);
        }
        clock.Stop();
        long total = GC.GetAllocatedBytesForCurrentThread() - totalBefore;

        // With so many trails nearly every frame copies something. To see the frames that do not, stop
        // sending and let the road empty out: gatherers walking home leave no trail.
        q.AutomatButton();
        host.Step(240);
        var (quietFrames, quietAllocating, quietBytes) = QuietFrames(host, 900);

        output.WriteLine($"warm-up:                      {WarmUp.Duration.TotalSeconds:F0} s of wall time, {warmUpFrames:N0} frames");
        output.WriteLine($"frames:                       {Frames:N0} (10 simulated minutes)");
        output.WriteLine($"wall time:                    {clock.Elapsed.TotalSeconds:F2} s ");
        double framesPerSecond = Frames / clock.Elapsed.TotalSeconds;
        output.WriteLine($"frames per second of wall:    {framesPerSecond:N0}");
        output.WriteLine($"most children on the road:    {mostOut} (gatherers and trail puffs)");
        output.WriteLine($"snacks brought home:          {host.Store.GetInt(SaveKeys.AllTimeCookies):N0}");
        output.WriteLine($"allocated per frame, all:     {(double)total / Frames:N1} bytes");
        output.WriteLine($"frames copying nothing:       {quietFrames:N0} of 900 while the road empties, of which allocating: {quietAllocating:N0} ({quietBytes:N0} bytes)");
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
        store.SetString(SaveKeys.BuildingSeed, "111111111111");
        return new HeadlessHost(GameScenes.All, GameScenes.Main, store: store);
    }

}
