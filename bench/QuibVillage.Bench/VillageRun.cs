using System.Diagnostics;
using QuibVillage.Game;
using QuibVillage.Game.State;
using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.SavedState;

namespace QuibVillage.Bench;

/// <summary>
/// What the village benchmarks share: a save of a game under way, ten simulated minutes of frames timed after
/// the warm-up, and the count of quiet frames (those that copy and destroy nothing) and of those that allocate.
/// </summary>
public sealed class VillageRun(HeadlessHost host)
{
    public const int Frames = 10 * 60 * 60;

    private long warmUpFrames, bytes;
    private TimeSpan wall;
    private int quietOf, quiet, quietAllocating;
    private long quietBytes;

    public double FramesPerSecond => Frames / wall.TotalSeconds;

    /// <summary>A started village with the given Quibs and building seed; the caller adds what else it needs.</summary>
    public static SavedStateCache Save(int quibs, string buildingSeed)
    {
        var store = new SavedStateCache();
        store.SetInt(SaveKeys.FirstTime, 1);
        store.SetInt(SaveKeys.AllTimeCookies, 1);
        store.SetInt(SaveKeys.QuibfullAmmount, quibs);
        store.SetString(SaveKeys.BuildingSeed, buildingSeed);
        return store;
    }

    /// <summary>The main scene on the given save.</summary>
    public static HeadlessHost Open(SavedStateCache store) => new(GameScenes.All, GameScenes.Main, store: store);

    /// <summary>
    /// Warms up on <paramref name="frame"/>, then times <see cref="Frames"/> of them, each followed by
    /// <paramref name="observe"/> (inside the timing, so it must be cheap and must not allocate).
    /// </summary>
    public void Play(Action frame, Action observe)
    {
        warmUpFrames = WarmUp.Run(frame);
        long before = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < Frames; i++)
        {
            frame();
            observe();
        }
        clock.Stop();
        wall = clock.Elapsed;
        bytes = GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Steps the given number of frames, counting those that copy and destroy nothing and what they allocate.</summary>
    public void CountQuietFrames(int frames)
    {
        quietOf = frames;
        for (int i = 0; i < frames; i++)
        {
            long changes = host.Scene.CopiesMade + host.Scene.DestroysDone;
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (host.Scene.CopiesMade + host.Scene.DestroysDone != changes) continue;
            quiet++;
            quietBytes += allocated;
            if (allocated > 0) quietAllocating++;
        }
    }

    public void WriteTimes(TextWriter output)
    {
        output.WriteLine($"warm-up:                      {WarmUp.Duration.TotalSeconds:F0} s of wall time, {warmUpFrames:N0} frames");
        output.WriteLine($"frames:                       {Frames:N0} (10 simulated minutes)");
        output.WriteLine($"wall time:                    {wall.TotalSeconds:F2} s");
        output.WriteLine($"frames per second of wall:    {FramesPerSecond:N0}");
    }

    /// <param name="quietWhile">How the road stood while the quiet frames were counted.</param>
    public void WriteAllocation(TextWriter output, string quietWhile)
    {
        output.WriteLine($"allocated per frame, all:     {(double)bytes / Frames:N1} bytes");
        output.WriteLine($"frames copying nothing:       {quiet:N0} of {quietOf:N0} {quietWhile}, of which allocating: {quietAllocating:N0} ({quietBytes:N0} bytes)");
    }

    public void WriteTargets(TextWriter output, double targetFramesPerSecond) =>
        output.WriteLine($"targets:                      at least {targetFramesPerSecond:N0} frames per second: {(FramesPerSecond >= targetFramesPerSecond ? "met" : "MISSED")}; " +
            $"no allocation in frames copying nothing: {(quietAllocating == 0 ? "met" : "MISSED")}");
}
