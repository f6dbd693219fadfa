using System.Collections.Concurrent;
using System.Reflection;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Platform.Timing;

/// <summary>
/// A behaviour's operations scheduled by name. A repeating operation fires at most once per frame:
/// after a long frame its next due time moves on by whole intervals, so a hitch never replays a burst.
/// Cancelling inside a scheduled operation stops the rest of that frame's pass; operations added
/// during the pass, to this list or any other, are first considered on the next frame.
/// </summary>
public sealed class ScheduleList
{
    private struct Entry
    {
        public string Name;
        public Action<Behaviour> Operation;
        public double Due;
        public float Interval; // 0 for a one-shot
        public bool Done;
        public long AddedInPass; // the schedule pass it was added during, 0 when added outside one
    }

    private static readonly ConcurrentDictionary<(Type, string), Action<Behaviour>> Operations = new();
    private readonly List<Entry> entries = new();
    private int generation;

    public int Count => entries.Count;

    public bool Contains(string name)
    {
        foreach (var e in entries)
            if (!e.Done && e.Name == name) return true;
        return false;
    }

    public void Add(Behaviour owner, string name, double due, float interval, long addedInPass) =>
        entries.Add(new Entry
        {
            Name = name, Operation = Resolve(owner.GetType(), name), Due = due, Interval = interval, AddedInPass = addedInPass,
        });

    public void Clear()
    {
        entries.Clear();
        generation++;
    }

    internal void Run(Behaviour owner, double now, long pass)
    {
        int gen = generation;
        bool anyDone = false;
        for (int i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            if (e.Done || e.Due > now || e.AddedInPass == pass) continue;
            if (e.Interval > 0f)
                e.Due += e.Interval * (Math.Floor((now - e.Due) / e.Interval) + 1);
            else
            {
                e.Done = true;
                anyDone = true;
            }
            entries[i] = e;
            e.Operation(owner);
            if (gen != generation) return;
        }
        if (anyDone) entries.RemoveAll(static e => e.Done);
    }

    // Each operation is looked up once per type and turned into a typed delegate: calling it later
    // neither allocates nor wraps the operation's exceptions, as a reflective call would.
    private static Action<Behaviour> Resolve(Type type, string name) => Operations.GetOrAdd((type, name), static key =>
    {
        var method = key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw new ArgumentException($"{key.Item1.Name} has no operation '{key.Item2}' without parameters.");
        var open = typeof(ScheduleList).GetMethod(nameof(Open), BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(method.DeclaringType!);
        return (Action<Behaviour>)open.Invoke(null, [method])!;
    });

    private static Action<Behaviour> Open<T>(MethodInfo method) where T : Behaviour
    {
        var typed = method.CreateDelegate<Action<T>>();
        return owner => typed((T)owner);
    }
}
