using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using QuibVillage.Platform.Audio;
using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.Input;
using QuibVillage.Platform.SavedState;
using QuibVillage.Platform.Timing;

namespace QuibVillage.Platform.Scene;

/// <summary>
/// A component with steps the runtime calls: start-up once before its first frame, a frame step,
/// a fixed-rate step, notices when its object becomes active or inactive in the hierarchy, and the
/// application's focus and quit notices. Frame and fixed steps run only while the object is active in the
/// hierarchy; scheduled operations and timed sequences run regardless, and end when the object is destroyed.
/// </summary>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods)]
public abstract class Behaviour : Component
{
    private static readonly ConcurrentDictionary<Type, (bool Frame, bool Fixed)> StepsByType = new();

    // Taken from the runtime's spares at the first schedule and given back at destruction.
    private ScheduleList? schedules;
    private SequenceList sequences = new();

    protected Behaviour()
    {
        var steps = StepsByType.GetOrAdd(GetType(), static t => (Overrides(t, nameof(Update)), Overrides(t, nameof(FixedUpdate))));
        HasFrameStep = steps.Frame;
        HasFixedStep = steps.Fixed;
    }

    /// <summary>Whether this kind of behaviour has a frame step of its own; the runtime calls only those.</summary>
    internal bool HasFrameStep { get; }
    internal bool HasFixedStep { get; }

    internal bool Started { get; set; }
    /// <summary>Where the behaviour stood in the runtime's last gathering of the tree.</summary>
    internal int TreeIndex { get; set; }
    /// <summary>The runtime has taken the behaviour in (at the start of a frame); only then does it hear notices.</summary>
    internal bool Joined { get; set; }
    /// <summary>What the behaviour was last told: enabled (true) or disabled.</summary>
    internal bool HeardEnabled { get; set; }

    // An object never leaves its scene: taken once, not through the object and its scene at every look.
    private Runtime? runtime;
    protected Runtime Runtime => runtime ??= Owner.Scene.Runtime;
    protected ISavedState Store => Runtime.Store;
    protected GameClock Time => Runtime.Clock;
    protected IRandomSource Random => Runtime.Random;

    /// <summary>
    /// The object became active in the hierarchy: first in the frame the behaviour joins, just before its
    /// start-up; later each time it or an ancestor is switched on again.
    /// </summary>
    public virtual void OnEnable() { }

    /// <summary>The object became inactive in the hierarchy: switched off, moved out of the tree, or destroyed.</summary>
    public virtual void OnDisable() { }

    public virtual void Start() { }
    public virtual void Update() { }
    public virtual void FixedUpdate() { }
    public virtual void OnApplicationFocus(bool hasFocus) { }
    public virtual void OnApplicationQuit() { }

    /// <summary>The player asked to go back (Esc): close the top pop-up and return true, or false if none is open.</summary>
    public virtual bool OnBack() => false;

    /// <summary>A key was pressed: act on it and return true, or false to offer it to the behaviours below.</summary>
    public virtual bool OnKey(GameKey key) => false;

    /// <summary>A press landed on no control (the bare village): act on it and return true, or false to offer it below.</summary>
    public virtual bool OnPressBeside() => false;

    /// <summary>
    /// Runs an operation of this component once, after a delay in seconds. The operation is written as a
    /// static lambda over the component, <c>static (Lamp l) => l.Blink()</c>: the compiler checks it, and
    /// scheduling it allocates nothing.
    /// </summary>
    public void Schedule<T>(Action<T> operation, float delay) where T : Behaviour =>
        Add(operation, Time.Now + delay, 0f);

    /// <summary>Runs an operation of this component after a first delay, then every interval seconds.</summary>
    public void ScheduleRepeating<T>(Action<T> operation, float firstDelay, float interval) where T : Behaviour =>
        Add(operation, Time.Now + firstDelay, interval > 0f ? interval : float.Epsilon);

    public void CancelSchedules() => schedules?.Clear();
    /// <summary>Whether this very operation (the same delegate that was scheduled) is still to run.</summary>
    public bool IsScheduled(Delegate operation) => schedules?.Contains(operation) ?? false;
    public int ScheduledCount => schedules?.Count ?? 0;

    private void Add<T>(Action<T> operation, double due, float interval) where T : Behaviour
    {
        if (this is not T)
            throw new ArgumentException($"{GetType().Name} cannot run an operation of {typeof(T).Name}.");
        var list = Schedules();
        double before = list.FirstDue;
        list.Add(operation, due, interval, Runtime.SchedulePass);
        if (!(list.FirstDue >= before)) Runtime.DueTimes.Fell(this, list.FirstDue);
    }

    private ScheduleList Schedules() => schedules ??= Runtime.SpareSchedules.Take();

    public void StartSequence(IEnumerator<float> steps)
    {
        sequences.Start(steps);
        Runtime.SequencesStarted = true;
    }
    public void StopSequences() => sequences.StopAll();
    public int SequenceCount => sequences.Count;

    internal bool SchedulesDue(double now) => schedules != null && schedules.AnyDue(now);
    internal double NextScheduleDue => schedules?.FirstDue ?? double.PositiveInfinity;
    internal bool SequencesRunning => sequences.AnyRunning;
    internal void RunSchedules(double now, long pass) => schedules?.Run(this, now, pass);
    internal void BeginStartedSequences() => sequences.BeginStarted();
    internal void RunSequences(double now) => sequences.Run(now);

    internal virtual void OnDestroyed()
    {
        if (schedules != null)
        {
            // Cleared first: a pass running this list stops at the change, before the next owner adds to it.
            schedules.Clear();
            Runtime.SpareSchedules.Give(schedules);
            schedules = null;
        }
        sequences.StopAll();
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Behaviour keeps the public methods of every class derived from it.")]
    private static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)!.DeclaringType != typeof(Behaviour);

    internal override void OnCopied()
    {
        schedules = null;
        sequences = new SequenceList();
        Started = false;
        Joined = false;
        HeardEnabled = false;
    }
}
