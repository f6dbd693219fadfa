using QuibVillage.Game;
using QuibVillage.Game.State;

namespace QuibVillage.Bench;

/// <summary>
/// Each building's room held open for a simulated minute in a quiet village: the frame step keeps the
/// library's statistics, the guard breathes and the clouds drift, and none of it should allocate beyond
/// the label text of a number that changed (the library's longest visit, once a second).
/// </summary>
public sealed class RoomsBenchmark : IBenchmark
{
    private const int Frames = 60 * 60;
    private const double TargetMeanMs = 0.1;
    private const double TargetBytesPerFrame = 16;

    public string Name => "rooms";
    public string Description => "each building's room open for a simulated minute, frame cost and allocation";

    public void Run(TextWriter output)
    {
        var host = VillageRun.Open(VillageRun.Save(5, "353535353535"));
        var q = host.Scene.Find("QuibClick")!.Get<QuibClick>();
        WarmUp.Run(() =>
        {
            q.InsideButton(BuildingIndex.Library);
            host.Step();
        });
        q.NoButton();

        bool allMet = true;
        for (int b = 0; b < BuildingIndex.Count; b++)
        {
            q.InsideButton(b);
            host.Step(30); // past the opening's fade
            var timings = FrameTimings.Measure(Frames, () => host.Step());
            q.NoButton();
            bool met = timings.MeanMs <= TargetMeanMs && timings.BytesPerFrame <= TargetBytesPerFrame;
            allMet &= met;
            output.WriteLine($"room {b}: mean {timings.MeanMs:F4} ms, p99 {timings.P99Ms:F4} ms, slowest {timings.MaxMs:F4} ms, " +
                $"allocated {timings.BytesPerFrame:N1} bytes per frame{(met ? "" : "  MISSED")}");
        }
        output.WriteLine($"targets: mean at most {TargetMeanMs} ms and at most {TargetBytesPerFrame} bytes a frame in every room: {(allMet ? "met" : "MISSED")}");
    }
}
