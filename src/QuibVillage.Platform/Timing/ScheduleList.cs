using QuibVillage.Platform.Scene;

namespace QuibVillage.Platform.Timing;

/// <summary>
/// A behaviour's scheduled operations. A repeating operation fires at most once per frame:
/// after a long frame its next due time moves on by whole intervals, so a hitch never replays a burst.
/// Cancelling inside a scheduled operation stops the rest of that frame's pass; operations added
/// during the pass, to this list or any other, are first considered on the next frame.
/// </summary>
public sealed class ScheduleList
{
    private struct Entry
    {
        public Delegate Operation;
        public Action<Delegate, Behaviour> Call;
        public double Due;
        public float Interval; // 0 for a one-shot
        public bool Done;
        public long AddedInPass; // the schedule pass it was added during, 0 when added outside one
    }

    private readonly List<Entry> entries = new();
    private int generation;
    // The earliest due time of an operation still to run, so a pass with nothing due ends at once; a villager
    // holds a schedule for each frame since its last step, and most frames none of them is due.
    private double firstDue = double.PositiveInfinity;

    public int Count => entries.Count;

    public bool Contains(Delegate operation)
    {
        foreach (var e in entries)
            if (!e.Done && e.Operation.Equals(operation)) return true;
        return false;
    }

    /// <summary>
    /// Adds an operation of the owner's type (the owner checks that). It takes the owner as its argument rather
    /// than capturing it, so a static lambda schedules without allocating.
    /// </summary>
    public void Add<T>(Action<T> operation, double due, float interval, long addedInPass) where T : Behaviour
    {
        entries.Add(new Entry
        {
            Operation = operation,
            Call = Caller<T>.Call,
            Due = due,
            Interval = interval,
            AddedInPass = addedInPass,
        });
        firstDue = Math.Min(firstDue, due);
    }

    public void Clear()
    {
        entries.Clear();
        generation++;
        firstDue = double.PositiveInfinity;
    }

    /// <summary>Whether an operation may be due by then (a pass before it would run nothing).</summary>
    internal bool AnyDue(double now) => !(firstDue > now);

    /// <summary>The earliest due time of an operation still to run; infinity when none is.</summary>
    internal double FirstDue => firstDue;

    internal void Run(Behaviour owner, double now, long pass)
    {
        if (!AnyDue(now)) return;
        int gen = generation;
        bool anyDone = false;
        double nextDue = double.PositiveInfinity;
        for (int i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            if (e.Done) continue;
            if (e.Due > now || e.AddedInPass == pass)
            {
                nextDue = Math.Min(nextDue, e.Due);
                continue;
            }
            if (e.Interval > 0f)
                e.Due += e.Interval * (Math.Floor((now - e.Due) / e.Interval) + 1);
            else
            {
                e.Done = true;
                anyDone = true;
            }
            entries[i] = e;
            if (!e.Done) nextDue = Math.Min(nextDue, e.Due);
            e.Call(e.Operation, owner);
            if (gen != generation) return;
        }
        firstDue = nextDue;
        if (anyDone) entries.RemoveAll(static e => e.Done);
    }

    private static class Caller<T> where T : Behaviour
    {
        public static readonly Action<Delegate, Behaviour> Call = static (operation, owner) => ((Action<T>)operation)((T)owner);
    }
}
