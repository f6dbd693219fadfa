namespace QuibVillage.Platform.Timing;

/// <summary>Where the local date and the application's running time come from.</summary>
public interface ISystemClock
{
    DateTime LocalNow { get; }
    double SecondsSinceStart { get; }
}
