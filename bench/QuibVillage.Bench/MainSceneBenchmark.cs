using QuibVillage.Game;
using QuibVillage.Game.State;

namespace QuibVillage.Bench;

/// <summary>
/// The village at its busiest for this stage of the game: about 40 gatherers on trips, sent by automatic
/// sending, for ten simulated minutes at 60 frames per second.
/// </summary>
public sealed class MainSceneBenchmark : IBenchmark
{
    private const int Pool = 45;
    private const float Interval = 0.37f; // about 40 out at once with a 14.9 s trip
    private const double TargetFramesPerSecond = 50_000;

    public string Name => "main-scene";
    public string Description => "the headless village with ~40 gatherers and automatic sending, 10 simulated minutes";

    public void Run(TextWriter output)
    {
        var store = VillageRun.Save(Pool, "111111111111");
        store.SetInt(SaveKeys.Automatic, 1);
        store.SetFloat(SaveKeys.AutomaticTime, Interval);
        var host = VillageRun.Open(store);
        var q = host.Scene.Find("QuibClick")!.Get<QuibClick>();
        var run = new VillageRun(host);

        int mostOut = 0;
        run.Play(() => host.Step(), () => mostOut = Math.Max(mostOut, q.sending.quibSpawner.ChildCount));

        // With so many trails nearly every frame copies something. To see the frames that do not, stop
        // sending and let the road empty out: gatherers walking home leave no trail.
        q.sending.AutomatButton();
        host.Step(240);
        run.CountQuietFrames(900);

        run.WriteTimes(output);
        output.WriteLine($"most children on the road:    {mostOut} (gatherers and trail puffs)");
        output.WriteLine($"snacks brought home:          {host.Store.GetInt(SaveKeys.AllTimeCookies):N0}");
        run.WriteAllocation(output, "while the road empties");
        run.WriteTargets(output, TargetFramesPerSecond);
    }
}
