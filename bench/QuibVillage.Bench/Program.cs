/*
 * Runs one benchmark per process: the argument is matched against each benchmark's Name, and the
 * match writes its results to standard output, while a failed match lists the choices on standard
 * error and returns 2.
 */
using System.Runtime.InteropServices;
using QuibVillage.Bench;

// All entries are constructed whichever one runs, so costly set-up belongs in Run, not in a
// constructor.
IBenchmark[] benchmarks = [new RuntimeBenchmark(), new MainSceneBenchmark(), new BusiestVillageBenchmark(), new AchievementsBenchmark(), new MixLimiterBenchmark(), new RoomsBenchmark(), new SoundsBenchmark(), new ChronicleBenchmark(),
    new SoakBenchmark("soak", days: 7, playSecondsPerHour: 120), new SoakBenchmark("soak-short", days: 5, playSecondsPerHour: 6)];

// The match is case-sensitive, and no argument or a second one also gives null, so "soak 7" prints
// the usage.
var chosen = args.Length == 1 ? benchmarks.FirstOrDefault(b => b.Name == args[0]) : null;
if (chosen == null)
{
    Console.Error.WriteLine("usage: dotnet run -c Release --project bench/QuibVillage.Bench -- <benchmark>");
    foreach (var b in benchmarks) Console.Error.WriteLine($"  {b.Name,-12} {b.Description}");
    return 2;
}

Console.WriteLine($"{Environment.ProcessorCount} logical processors, {RuntimeInformation.FrameworkDescription}, {RuntimeInformation.OSDescription}");
chosen.Run(Console.Out);
// A benchmark that checks what it leaves behind (the soak) sets the exit code when a check fails.
return Environment.ExitCode;
