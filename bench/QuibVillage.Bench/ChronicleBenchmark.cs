using System.Diagnostics;
using QuibVillage.Game.Chronicle;
using QuibVillage.Game.State;
using QuibVillage.Platform.SavedState;
using QuibVillage.Platform.Timing;
using QuibVillage.Storage;

namespace QuibVillage.Bench;

/// <summary>
/// The chronicle's costs: what it adds to a frame (its step, and the hand-over of the day's rows to the save's
/// writer at an autosave), how fast its chart opens on a year of history, and how big a year makes the save.
/// </summary>
public sealed class ChronicleBenchmark : IBenchmark
{
    private const double TargetStepMs = 0.005, TargetHandOverMs = 0.1, TargetOpenMs = 50;
    private static readonly DateTime YearStart = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public string Name => "chronicle";
    public string Description => "the chronicle's cost a frame and at an autosave, its chart's opening, a year's size on disk";

    public void Run(TextWriter output)
    {
        bool met = Step(output) & HandOver(output) & Opening(output);
        YearOnDisk(output);
        output.WriteLine($"targets: {(met ? "met" : "MISSED")}");
    }

    // What the frame asks of the chronicle in play: a frame's time, and a trip's snacks now and then.
    private static bool Step(TextWriter output)
    {
        var chronicle = new VillageChronicle(new SavedChronicle());
        long now = RealClock.SecondsOf(YearStart);
        int frame = 0;
        void OneFrame()
        {
            chronicle.Played(now + frame / 60, 1 / 60.0);
            if (frame % 30 == 0) chronicle.TripSnacks(now + frame / 60, 5);
            frame++;
        }
        WarmUp.Run(OneFrame);
        // Timed as a whole: one call is below the clock's resolution.
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < VillageRun.Frames; i++) OneFrame();
        double meanNs = clock.Elapsed.TotalMilliseconds * 1e6 / VillageRun.Frames;
        double bytesPerFrame = (double)(GC.GetAllocatedBytesForCurrentThread() - bytes) / VillageRun.Frames;
        bool met = meanNs <= TargetStepMs * 1e6;
        output.WriteLine($"chronicle step a frame: mean {meanNs:F0} ns, allocated {bytesPerFrame:N1} bytes a frame{(met ? "" : "  MISSED")}");
        return met;
    }

    // An autosave on the frame: the changed values and the day's 24 hours handed to the writer, against the values alone.
    private static bool HandOver(TextWriter output)
    {
        var folder = Directory.CreateTempSubdirectory("quib-chronicle-bench-");
        try
        {
            using var save = SaveFile.Open(folder.FullName, new ManualClock(YearStart));
            long day = RealClock.SecondsOf(YearStart);
            int round = 0;
            // Only the hand-over is timed; the writer's own thread is waited for outside it.
            double Time(bool withDay)
            {
                double total = 0;
                for (int i = 0; i < 1000; i++)
                {
                    save.State.SetInt("cookieCounter", round++);
                    if (withDay) save.State.Chronicle.Put(ChronicleRow.Empty(day + 3600 * (i % 24), ChronicleRow.Hour, 0) with { Taps = round });
                    long start = Stopwatch.GetTimestamp();
                    save.State.Save();
                    total += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                    save.Flush();
                }
                return total / 1000;
            }
            Time(true);
            double valuesOnly = Time(false), withDay = Time(true);
            bool met = withDay <= TargetHandOverMs;
            output.WriteLine($"autosave hand-over on the frame: {valuesOnly * 1000:F1} µs for a value, {withDay * 1000:F1} µs with the day's rows" +
                (met ? "" : "  MISSED"));
            return met;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // The library's chronicle opened on a year of history, the chart drawn and the next frame run.
    private static bool Opening(TextWriter output)
    {
        var store = VillageRun.Save(5, "000000010000");
        var host = VillageRun.Open(store);
        var year = new VillageChronicle(store.Chronicle);
        long now = RealClock.SecondsOf(host.Clock.UtcNow);
        for (long hour = now - 365L * 86400; hour <= now; hour += 3600) year.TripSnacks(hour, 100 + hour % 977);
        var q = host.Scene.Find("QuibClick")!.Get<QuibClick>();
        q.InsideButton(BuildingIndex.Library);
        host.Step(30);
        WarmUp.Run(() =>
        {
            q.chronicle.OpenChronicle();
            host.Step();
            q.chronicle.chronicleCard.Close();
        });
        var times = new double[50];
        for (int i = 0; i < times.Length; i++)
        {
            var clock = Stopwatch.StartNew();
            q.chronicle.OpenChronicle();
            q.chronicle.chronicleCard.ShowDays();
            host.Step();
            times[i] = clock.Elapsed.TotalMilliseconds;
            q.chronicle.chronicleCard.Close();
            host.Step();
        }
        Array.Sort(times);
        bool met = times[^1] <= TargetOpenMs;
        output.WriteLine($"chart opened on a year ({store.Chronicle.Rows.Count:N0} rows), both spans drawn and a frame run: " +
            $"median {times[times.Length / 2]:F2} ms, slowest {times[^1]:F2} ms{(met ? "" : "  MISSED")}");
        return met;
    }

    // A year of hourly rows saved as play saves them (an autosave an hour), then the save's size beside an empty one's.
    private static void YearOnDisk(TextWriter output)
    {
        var folder = Directory.CreateTempSubdirectory("quib-chronicle-bench-");
        try
        {
            long empty;
            using (var save = SaveFile.Open(Path.Combine(folder.FullName, "empty"), new ManualClock(YearStart))) save.State.SetInt("cookieCounter", 1);
            empty = new FileInfo(Path.Combine(folder.FullName, "empty", SaveFile.FileName)).Length;
            var data = Path.Combine(folder.FullName, "year");
            int rows;
            using (var save = SaveFile.Open(data, new ManualClock(YearStart)))
            {
                save.State.SetInt("cookieCounter", 1);
                var chronicle = new VillageChronicle(save.State.Chronicle);
                long start = RealClock.SecondsOf(YearStart);
                for (int hour = 0; hour < 365 * 24; hour++)
                {
                    long at = start + hour * 3600L;
                    chronicle.TripSnacks(at, 1000 + hour % 9000);
                    chronicle.Taps(at, 200);
                    chronicle.QuibSent(at);
                    chronicle.Played(at, 3000);
                    if (hour % 50 == 0) chronicle.Mark(at, new ChronicleEvent(ChronicleEvent.TierRise, 3));
                    save.State.Save();
                }
                rows = save.State.Chronicle.Rows.Count;
            }
            long size = new FileInfo(Path.Combine(data, SaveFile.FileName)).Length;
            output.WriteLine($"a year of play: {rows:N0} rows ({VillageChronicle.HourlyDays * 24 + 24:N0} hours, the rest days), " +
                $"save {size / 1024.0:N0} KiB against {empty / 1024.0:N0} KiB without a chronicle");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
