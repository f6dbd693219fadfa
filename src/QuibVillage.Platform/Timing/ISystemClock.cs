namespace QuibVillage.Platform.Timing;

/// <summary>Where the local date and the application's running time come from.</summary>
public interface ISystemClock
{
    DateTime LocalNow { get; }
    /// <summary>The same moment in universal time, which daylight saving and time zones do not move.</summary>
    DateTime UtcNow { get; }
    double SecondsSinceStart { get; }
}
