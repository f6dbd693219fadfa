using System.Diagnostics;

namespace QuibVillage.Storage;

/// <summary>A moment a wait must end by, on the steady clock; <see cref="Timeout.InfiniteTimeSpan"/> never passes.</summary>
internal readonly struct Deadline(TimeSpan timeout)
{
    private readonly long start = Stopwatch.GetTimestamp();

    public bool Passed => Left == TimeSpan.Zero;

    public TimeSpan Left
    {
        get
        {
            if (timeout == Timeout.InfiniteTimeSpan) return Timeout.InfiniteTimeSpan;
            var left = timeout - Stopwatch.GetElapsedTime(start);
            return left > TimeSpan.Zero ? left : TimeSpan.Zero;
        }
    }
}
