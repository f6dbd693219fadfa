namespace QuibVillage.Platform.Timing;

/// <summary>
/// A clock that only moves when told to: tests and tools set the date and step the time. It keeps universal
/// time as its local time, so what it says is the same on every machine.
/// </summary>
public sealed class ManualClock : ISystemClock
{
    public ManualClock(DateTime localNow) => LocalNow = localNow;

    public DateTime LocalNow { get; set; }
    public DateTime UtcNow => DateTime.SpecifyKind(LocalNow, DateTimeKind.Utc);
    public double SecondsSinceStart { get; private set; }

    public void Advance(double seconds)
    {
        SecondsSinceStart += seconds;
        LocalNow = LocalNow.AddSeconds(seconds);
    }
}
