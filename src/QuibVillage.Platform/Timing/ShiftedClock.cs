namespace QuibVillage.Platform.Timing;

/// <summary>Another clock with its local date moved by a fixed number of seconds; the running time is untouched.</summary>
public sealed class ShiftedClock(ISystemClock inner, long offsetSeconds) : ISystemClock
{
    public DateTime LocalNow => inner.LocalNow.AddSeconds(offsetSeconds);
    public DateTime UtcNow => inner.UtcNow.AddSeconds(offsetSeconds);
    public double SecondsSinceStart => inner.SecondsSinceStart;
}
