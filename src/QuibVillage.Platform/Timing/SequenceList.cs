namespace QuibVillage.Platform.Timing;

/// <summary>
/// A behaviour's timed sequences: iterators that yield the seconds to wait before they go on.
/// A sequence started during a frame takes its first step on the next frame. Stopping all of them
/// from inside one is safe: the current pass ends there.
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

    public void Start(IEnumerator<float> steps) => starting.Add(steps);

    public void StopAll()
    {
        running.Clear();
        starting.Clear();
        generation++;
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
        foreach (var s in starting) running.Add(new Running { Steps = s, ResumeAt = double.NegativeInfinity });
        starting.Clear();
    }
}
