namespace QuibVillage.Platform.Timing;

/// <summary>What the game reads of time: this frame's duration, running time and the local date.</summary>
public sealed class GameClock
{
    private readonly ISystemClock system;

    public GameClock(ISystemClock system) => this.system = system;

    /// <summary>Duration of the current frame in seconds (the fixed step's length inside a fixed step).</summary>
    public float DeltaTime { get; internal set; }

    /// <summary>Seconds of frames run so far; schedules and sequences count in it.</summary>
    public double Now { get; internal set; }

    /// <summary>Seconds since the application started.</summary>
    public float SinceStart => (float)system.SecondsSinceStart;

    public DateTime LocalNow => system.LocalNow;
    public DateTime UtcNow => system.UtcNow;
}
