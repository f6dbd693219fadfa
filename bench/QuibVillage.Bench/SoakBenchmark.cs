using System.Diagnostics;
using QuibVillage.Game;
using QuibVillage.Game.State;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Ads;
using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.Timing;
using QuibVillage.Storage;

namespace QuibVillage.Bench;

/// <summary>
/// A week of play in minutes: the busiest village (every building at its last level, 300 Quibs sent every 0.1 s,
/// rainbow runs, gift cycles, builders, the king, villagers, day and night by the clock) on a save file, with a
/// leaving and a return every simulated hour and the factory's income collected on each. New Year falls in the
/// week; the clock is set back for a few hours now and then (once by three days, across New Year) and put right
/// again. Every simulated day the game is killed (what was not autosaved is lost) and started again ten minutes
/// later from the save file; once the restart goes through an export and an import. It ends with the checks of
/// <see cref="SoakChecks"/>, the final save through the import check, and the managed memory of each day.
/// </summary>
public sealed class SoakBenchmark(string name, int days, int playSecondsPerHour) : IBenchmark
{
    private int Days => days;
    private int PlaySecondsPerHour => playSecondsPerHour;

    private const int Quibs = 300;
    private const float SendEvery = 0.1f;
    private const int BuildersEvery = 300, KingHour = 12;
    private const int RestartAfterSeconds = 600;
    private const double MostMemoryGrowthMiB = 0.5;
    private static readonly DateTime WeekStarts = new(2026, 12, 29, 0, 0, 0);

    public string Name => name;
    public string Description => $"{days} simulated days of the busiest village on a save file, {playSecondsPerHour} s of play an hour, kills, clock faults";

    public void Run(TextWriter output)
    {
        var work = Directory.CreateTempSubdirectory("quib-soak-");
        try { new Week(this, work.FullName, output).Play(); }
        finally { work.Delete(recursive: true); }
    }

    /// <summary>How far the computer's clock stands from the true time at the start of hour <paramref name="hour"/>.</summary>
    private static int ClockSkew(int hour) => hour switch
    {
        >= 100 and < 110 => -3 * 86400,      // 2 January: set back to 30 December for ten hours
        _ when hour % 29 is 5 or 6 or 7 => -7200,
        _ when hour % 24 == 0 && hour % 48 == 24 => -3600, // a restart on a clock an hour behind
        _ => 0,
    };

    private sealed class Week(SoakBenchmark b, string work, TextWriter output)
    {
        private readonly List<string> faults = [];
        private readonly List<double> memoryByDay = [];
        private DateTime trueNow = WeekStarts;
        private long trueAway, paidAway, frames;
        private int returns, restarts, exceptions, rainbowRuns, giftsOpened, kingCalls;
        private string? firstException;
        private SaveFile save = null!;
        private HeadlessHost host = null!;
        private ScriptedRewardedVideos videos = null!;
        private QuibClick q = null!;
        private int hour;

        public void Play()
        {
            var wall = Stopwatch.StartNew();
            try
            {
                Start(FirstSave());
                for (hour = 0; hour < b.Days * 24; hour++)
                {
                    if (hour > 0 && hour % 24 == 0) KillAndRestart(throughExport: hour / 24 == b.Days / 2);
                    else if (hour > 0) LeaveAndReturn();
                    PlayFor(b.PlaySecondsPerHour);
                    if (hour % 24 == 23) CheckDay();
                }
                host.Quit();
                if (!save.Close()) faults.Add("the last save did not reach the disk");
                SaveTransfer.Import(Path.Combine(work, "check"), save.FilePath, trueNow, SavedRanges.Apply);
            }
            catch (Exception e)
            {
                Caught(e);
            }
            Report(wall.Elapsed);
        }

        private string FirstSave()
        {
            string dir = Path.Combine(work, "day0");
            using var first = SaveFile.Open(dir, new ManualClock(trueNow));
            var s = first.State;
            s.SetInt(SaveKeys.FirstTime, 1);
            s.SetInt(SaveKeys.AllTimeCookies, 1);
            s.SetInt(SaveKeys.PatchProtector, 1);
            s.SetInt(SaveKeys.QuibfullAmmount, Quibs);
            s.SetString(SaveKeys.BuildingSeed, "898989898989");
            s.SetInt(SaveKeys.Automatic, 1);
            s.SetFloat(SaveKeys.AutomaticTime, SendEvery);
            s.SetInt(SaveKeys.TownLvl, TownLooks.LastTownLevel);
            // A save from before the real clock: only the year-less stamp says when it was left.
            s.SetInt(SaveKeys.LastTimeSeen, TimeStamp.Of(trueNow));
            return dir;
        }

        private void Start(string dir)
        {
            var clock = new ManualClock(trueNow.AddSeconds(ClockSkew(hour)));
            save = SaveFile.Open(dir, clock);
            videos = new ScriptedRewardedVideos { LoadsAtOnce = true };
            host = new HeadlessHost(GameScenes.All, GameScenes.Main, clock.LocalNow, save.State, seed: hour + 1, videos);
            host.Runtime.ErrorHandler = Caught;
            q = host.Scene.Find("QuibClick")!.Get<QuibClick>();
            Frame();
            Returned();
        }

        private void Caught(Exception e)
        {
            exceptions++;
            firstException ??= e.ToString();
        }

        private void LeaveAndReturn()
        {
            host.LoseFocus();
            int away = 3600 - b.PlaySecondsPerHour;
            Pass(away);
            host.GainFocus();
            Returned();
        }

        /// <summary>Killed at the end of an hour's play, and started again later on what the file holds.</summary>
        private void KillAndRestart(bool throughExport)
        {
            save.Flush();
            string dir = Path.Combine(work, $"day{hour / 24}");
            if (throughExport)
                SaveTransfer.Import(dir, SaveTransfer.Export(save.DataDirectory, Path.Combine(work, $"export-{hour}.db"), trueNow), trueNow, SavedRanges.Apply);
            else
            {
                Directory.CreateDirectory(dir);
                File.Copy(save.FilePath, Path.Combine(dir, SaveFile.FileName));
            }
            // The old game is gone: its last values never reach the new folder.
            save.Close();
            Pass(RestartAfterSeconds + 3600 - b.PlaySecondsPerHour);
            Start(dir);
            restarts++;
        }

        private void Pass(int seconds)
        {
            trueNow = trueNow.AddSeconds(seconds);
            trueAway += seconds;
            host.Clock.LocalNow = trueNow.AddSeconds(ClockSkew(hour));
        }

        private void Returned()
        {
            returns++;
            paidAway += q.away.offlineTime;
            if (q.away.awayCard.Owner.ActiveSelf) q.away.awayCard.Collect();
            else q.income.IncomeButton();
        }

        private void PlayFor(int seconds)
        {
            if (hour % 24 == KingHour) CallKing();
            WatchForGift();
            TryRainbow();
            int count = seconds * 60;
            for (int i = 0; i < count; i++) Frame();
        }

        private void Frame()
        {
            Step();
            if (frames % BuildersEvery == 0) q.sites.BuilderQuibSpawner((int)(frames / BuildersEvery % 6));
        }

        /// <summary>
        /// One level down for a frame and back: the rise calls the king, and the level stays in its range. Once a
        /// day, not every few seconds as in the busiest-village benchmark: each visit adds Quibs to the pool for
        /// good, and the pool's row holds a ball per Quib, so a king every few seconds would grow the village
        /// (and its memory) all week long.
        /// </summary>
        private void CallKing()
        {
            q.townLooks.townLvl = TownLooks.LastTownLevel - 1;
            Step();
            q.townLooks.townLvl = TownLooks.LastTownLevel;
            kingCalls++;
        }

        /// <summary>One frame, with the autosave the desktop makes after each.</summary>
        private void Step()
        {
            host.Step();
            trueNow = trueNow.AddSeconds(HeadlessHost.Frame60);
            save.Tick(host.Clock.SecondsSinceStart);
            frames++;
        }

        private void WatchForGift()
        {
            q.InsideButton(BuildingIndex.Store);
            if (q.gifts.adStoreButton.Interactable && host.Press(q.gifts.adStoreButton.Owner) && videos.Showing != null)
            {
                videos.Finish();
                giftsOpened++;
            }
            q.NoButton();
        }

        private void TryRainbow()
        {
            if (q.rainbow.rainbowMode) return;
            q.InsideButton(BuildingIndex.Gym);
            host.Press(q.rainbow.rainbowButt.Owner);
            if (videos.Showing != null) videos.Finish();
            if (q.rainbow.rainbowMode) rainbowRuns++;
            q.NoButton();
        }

        private void CheckDay()
        {
            foreach (var fault in SoakChecks.Faults(save.State, q)) faults.Add($"day {hour / 24 + 1}: {fault}");
            memoryByDay.Add(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0);
        }

        private void Report(TimeSpan wall)
        {
            output.WriteLine($"simulated:                    {b.Days} days, {b.PlaySecondsPerHour} s of play an hour, {frames:N0} frames");
            output.WriteLine($"wall time:                    {wall.TotalSeconds:F1} s");
            output.WriteLine($"returns, restarts:            {returns}, {restarts} (one through an export and an import)");
            output.WriteLine($"time away paid / truly away:  {paidAway / 3600.0:F1} h / {trueAway / 3600.0:F1} h");
            output.WriteLine($"rainbow runs, gifts, kings:   {rainbowRuns}, {giftsOpened}, {kingCalls}");
            output.WriteLine($"day counter at the end:       {q?.away.daysCounter}");
            output.WriteLine($"managed heap by day (MiB):    {string.Join(", ", memoryByDay.Select(m => m.ToString("F2")))} (after a full collection, each day's end)");
            if (memoryByDay.Count > 1)
                output.WriteLine($"growth after the first day:   {memoryByDay[^1] - memoryByDay[0]:F2} MiB (most on any day: {memoryByDay.Max():F1} MiB)");
            output.WriteLine($"exceptions:                   {exceptions}{(firstException == null ? "" : " first: " + firstException)}");
            foreach (var fault in faults) output.WriteLine($"fault:                        {fault}");
            // Paid time may exceed the truth only by what a kill lost since the last autosave and a second a return.
            bool paidOnce = paidAway <= trueAway + restarts * (SaveFile.AutosaveSeconds + 1) + returns;
            bool flat = memoryByDay.Count < 2 || memoryByDay[^1] - memoryByDay[0] <= MostMemoryGrowthMiB;
            bool passed = exceptions == 0 && faults.Count == 0 && paidOnce && flat;
            output.WriteLine($"result:                       {(passed ? "passed" : "FAILED")}{(paidOnce ? "" : " (time away paid twice)")}" +
                $"{(flat ? "" : " (the managed heap grew)")}");
            Environment.ExitCode = passed ? 0 : 1;
        }
    }
}
