using System.Diagnostics;
using QuibVillage.Game.State;
using QuibVillage.Platform.SavedState;

namespace QuibVillage.Bench;

/// <summary>
/// The achievement tracking step alone, as the frame loop calls it once a frame, on a village with about
/// half the achievements earned, so every group of the table is evaluated and most entries are enabled.
/// </summary>
public sealed class AchievementsBenchmark : IBenchmark
{
    private const int Calls = 1_000_000;

    public string Name => "achievements";
    public string Description => "the achievement tracking step, a million calls on a village half way through";

    public void Run(TextWriter output)
    {
        var store = new SavedStateCache();
        store.SetInt(SaveKeys.FirstTime, 1);
        store.SetInt(SaveKeys.AllTimeCookies, 2_000_000);
        store.SetInt(SaveKeys.OfflineAllTimeIncome, 50_000);
        store.SetInt(SaveKeys.CookieClicks, 700);
        store.SetInt(SaveKeys.TownLvl, 3);
        store.SetFloat(SaveKeys.LongestSession, 2000f);
        store.SetString(SaveKeys.BuildingSeed, "405060403070");
        var host = VillageRun.Open(store);
        host.Step(10);
        var q = host.Scene.Find("QuibClick")!.Get<QuibClick>();
        for (int i = 0; i < 10_000; i++) q.achievements.Achievments(new(q.totals, q.away.daysCounter, q.townLooks.townLvl, q.upgradeStats)); // warm up

        long before = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < Calls; i++) q.achievements.Achievments(new(q.totals, q.away.daysCounter, q.townLooks.townLvl, q.upgradeStats));
        clock.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        output.WriteLine($"calls:                  {Calls:N0}");
        output.WriteLine($"earned:                 {q.achievements.achievmentsOwnCount} of {q.achievements.achievmentsOwn.Count}");
        output.WriteLine($"mean per call:          {clock.Elapsed.TotalMilliseconds * 1000 / Calls:F3} µs");
        output.WriteLine($"allocated, all calls:   {bytes:N0} bytes");
    }
}
