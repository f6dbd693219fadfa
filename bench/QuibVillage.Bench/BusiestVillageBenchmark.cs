using QuibVillage.Game;
using QuibVillage.Game.State;
using QuibVillage.Game.Village;

namespace QuibVillage.Bench;

/// <summary>
/// The village at its very busiest: 99 villagers at home, about 40 gatherers out by automatic sending, clouds
/// drifting, builders at work somewhere every 5 s, the king passing every 13 s, by night with all 32 lanterns
/// and lights on, every building at its last tier. Ten simulated minutes at 60 frames per second.
/// </summary>
public sealed class BusiestVillageBenchmark : IBenchmark
{
    private const int Pool = 139; // 99 at home while about 40 are out
    private const float Interval = 0.37f;
    private const int BuildersEvery = 300, KingEvery = 780;
    // Fast enough for the soak's simulated week to run in a few minutes.
    private const double TargetFramesPerSecond = 100_000;

    public string Name => "busiest-village";
    public string Description => "99 villagers, ~40 gatherers, builders, the king, clouds, night with every lantern; 10 simulated minutes";

    public void Run(TextWriter output)
    {
        var store = VillageRun.Save(Pool, "898989898989");
        store.SetInt(SaveKeys.Automatic, 1);
        store.SetFloat(SaveKeys.AutomaticTime, Interval);
        store.SetInt(SaveKeys.TownLvl, 5);
        store.SetInt(SaveKeys.TimeOption, Daytime.AlwaysNight);
        var host = VillageRun.Open(store);
        var q = host.Scene.Find("QuibClick")!.Get<QuibClick>();
        host.Step(2);
        foreach (var lantern in q.townLooks.lanternsObjects) lantern.SetActive(true);
        foreach (var light in q.townLooks.lanternslightsObjects) light.SetActive(true);
        long frame = 0;
        void Busy()
        {
            host.Step();
            frame++;
            if (frame % BuildersEvery == 0) q.sites.BuilderQuibSpawner((int)(frame / BuildersEvery % 6));
            if (frame % KingEvery == 0) q.townLooks.townLvl++; // each rise brings the king
        }

        var kingPath = host.Scene.Find("KingPath")!;
        bool kingWasIn = false;
        int mostVillagers = 0, mostOut = 0, kings = 0;
        var run = new VillageRun(host);
        run.Play(Busy, () =>
        {
            mostVillagers = Math.Max(mostVillagers, q.villagers.villagerSpawner!.ChildCount);
            mostOut = Math.Max(mostOut, q.sending.quibSpawner.ChildCount);
            bool kingIn = kingPath.ChildCount > 0; // he enters here and moves onto the road at his first gift
            if (kingIn && !kingWasIn) kings++;
            kingWasIn = kingIn;
        });

        // Trails, clouds, builders and kings copy something in most frames; to see the frames that copy and
        // destroy nothing, stop sending, let the road empty, and keep the villagers, clouds and lights going.
        q.sending.AutomatButton();
        host.Step(20 * 60);
        run.CountQuietFrames(1800);
        int pendingVillagerSchedules = q.villagers.villagerSpawner!.Children.Sum(v => v.Get<VillagerMove>().ScheduledCount);

        run.WriteTimes(output);
        output.WriteLine($"most villagers:               {mostVillagers}");
        output.WriteLine($"most children on the road:    {mostOut} (gatherers, trail puffs, the king and his Quibs)");
        output.WriteLine($"kings that came:              {kings} (one every {KingEvery / 60.0:F0} s)");
        run.WriteAllocation(output, "with the road empty");
        output.WriteLine($"villagers' pending schedules: {pendingVillagerSchedules:N0} (each holds those made since its last step)");
        run.WriteTargets(output, TargetFramesPerSecond);
    }
}
