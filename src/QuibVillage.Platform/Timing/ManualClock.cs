namespace QuibVillage.Platform.Timing;

/// <summary>A clock that only moves when told to: tests and tools set the date and step the time.</summary>
public sealed class ManualClock : ISystemClock
{
    public ManualClock(DateTime localNow) => LocalNow = localNow;

    public DateTime LocalNow { get; set; }
    public double SecondsSinceStart { get; private set; }

    public void Advance(double seconds)
    {
        SecondsSinceStart += seconds;
        LocalNow = LocalNow.AddSeconds(seconds);
    }
}
