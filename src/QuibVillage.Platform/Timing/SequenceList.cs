namespace QuibVillage.Platform.Timing;

/// <summary>
/// A behaviour's timed sequences: iterators that yield the seconds to wait before they go on.
/// A sequence takes its first step in the first frame that begins after it was started, wherever it was
/// started from (a frame step, a scheduled operation, another sequence, a click between frames).
/// Stopping all of them from inside one is safe: the current pass ends there.
/// </summary>
public sealed class SequenceList
{
    private struct Running
    {
        public IEnumerator<float> Steps;
        public double ResumeAt;
    }

    private readonly List<Running> running = new();
    private readonly List<IEnumerator<float>> starting = new();
    private int generation;

    public int Count => running.Count + starting.Count;
    internal bool AnyRunning => running.Count > 0;

    public void Start(IEnumerator<float> steps) => starting.Add(steps);

    public void StopAll()
    {
        running.Clear();
        starting.Clear();
        generation++;
    }

    /// <summary>Called as each frame begins: sequences started since the previous frame began join the running ones.</summary>
    internal void BeginStarted()
    {
        if (starting.Count == 0) return;
        foreach (var s in starting) running.Add(new Running { Steps = s, ResumeAt = double.NegativeInfinity });
        starting.Clear();
    }

    internal void Run(double now)
    {
        int gen = generation;
        for (int i = 0; i < running.Count; i++)
        {
            var r = running[i];
            if (r.ResumeAt > now) continue;
            bool more = r.Steps.MoveNext();
            if (gen != generation) return;
            if (more)
            {
                r.ResumeAt = now + Math.Max(0f, r.Steps.Current);
                running[i] = r;
            }
            else
            {
                running.RemoveAt(i);
                i--;
            }
        }
    }
}
