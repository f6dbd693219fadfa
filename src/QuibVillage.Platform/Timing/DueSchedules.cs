using QuibVillage.Platform.Scene;

namespace QuibVillage.Platform.Timing;

/// <summary>
/// The behaviours whose schedules may fall due, by their earliest due time, so a frame's pass looks only at
/// those due rather than at every behaviour of the scene. An entry stands for the time it was made with: once
/// the behaviour's earliest time has moved (a run, a cancel, an earlier operation added) it is passed over.
/// </summary>
internal sealed class DueSchedules
{
    private readonly PriorityQueue<Behaviour, double> byTime = new();
    // Fell due while outside the gathered tree: they wait for the next gathering, as their schedules do.
    private readonly List<Behaviour> awaitingGathering = new();
    private readonly List<Behaviour> due = new();

    /// <summary>The behaviour's earliest due time fell to <paramref name="time"/>.</summary>
    public void Add(Behaviour b, double time) => byTime.Enqueue(b, time);

    /// <summary>After the behaviour's turn in a pass (or a gathering), its earliest time from then on.</summary>
    public void Requeue(Behaviour b)
    {
        double time = b.NextScheduleDue;
        if (!double.IsPositiveInfinity(time)) byTime.Enqueue(b, time);
    }

    /// <summary>The behaviours of the gathering with an operation due by <paramref name="now"/>, in tree order, each once.</summary>
    public List<Behaviour> TakeDue(double now, List<Behaviour> gathered)
    {
        due.Clear();
        while (byTime.TryPeek(out var b, out double time) && !(time > now))
        {
            byTime.Dequeue();
            if (!time.Equals(b.NextScheduleDue)) continue;
            if (b.TreeIndex < gathered.Count && ReferenceEquals(gathered[b.TreeIndex], b)) due.Add(b);
            else awaitingGathering.Add(b);
        }
        if (due.Count > 1) InTreeOrderOnce();
        return due;
    }

    /// <summary>The tree was gathered again: those that fell due outside it take their place in the queue again.</summary>
    public void Regathered()
    {
        foreach (var b in awaitingGathering) Requeue(b);
        awaitingGathering.Clear();
    }

    private void InTreeOrderOnce()
    {
        due.Sort(static (x, y) => x.TreeIndex.CompareTo(y.TreeIndex));
        int kept = 1;
        for (int i = 1; i < due.Count; i++)
            if (!ReferenceEquals(due[i], due[kept - 1])) due[kept++] = due[i];
        due.RemoveRange(kept, due.Count - kept);
    }
}
