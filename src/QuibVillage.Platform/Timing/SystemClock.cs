/*
 * Dates follow the operating system's clock, while running time comes from a stopwatch started at
 * construction, unaffected by date changes.
 */
using System.Diagnostics;

namespace QuibVillage.Platform.Timing;

/// <summary>The device's clock.</summary>
public sealed class SystemClock : ISystemClock
{
    private readonly Stopwatch sinceStart = Stopwatch.StartNew();
    public DateTime LocalNow => DateTime.Now;
    public DateTime UtcNow => DateTime.UtcNow;
    public double SecondsSinceStart => sinceStart.Elapsed.TotalSeconds;
}
