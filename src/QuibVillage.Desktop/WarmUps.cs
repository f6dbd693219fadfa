namespace QuibVillage.Desktop;

/// <summary>
/// The work started on worker threads while the window opens that may be inside a native library: the save's
/// database, the font rasteriser, the pictures painted ahead. The host tears the window, the audio device and the
/// textures down only after <see cref="Stop"/>, since a worker still inside native code while the process takes
/// the library's state apart crashes the process.
/// </summary>
public sealed class WarmUps
{
    private readonly CancellationTokenSource stopping = new();
    private readonly List<Task> started = [];

    /// <summary>Runs <paramref name="work"/> on a worker thread; it should end early once the token it is given is cancelled.</summary>
    public Task<T> Start<T>(Func<CancellationToken, T> work)
    {
        var token = stopping.Token;
        var task = Task.Run(() => work(token), CancellationToken.None);
        Track(task);
        return task;
    }

    /// <summary>Counts a task started elsewhere among the warm-ups <see cref="Stop"/> waits for.</summary>
    public void Track(Task task)
    {
        lock (started) started.Add(task);
    }

    /// <summary>
    /// Asks every warm-up to end early and waits at most <paramref name="bound"/> for all of them; true when all
    /// ended. A warm-up's failure is reported by whoever takes its result; here only its end counts.
    /// </summary>
    public bool Stop(TimeSpan bound)
    {
        stopping.Cancel();
        Task[] all;
        lock (started) all = [.. started];
        try
        {
            return Task.WaitAll(all, bound);
        }
        catch (AggregateException)
        {
            return true;
        }
    }
}
