using QuibVillage.Platform.Scene;

namespace QuibVillage.Tests.Platform;

/// <summary>
/// A behaviour that writes down every step the runtime gives it, as "frame:step" or "frame:tag.step" with the first frame as 1,
/// and lets a test hook its own code into those steps.
/// </summary>
internal sealed class Probe : Behaviour
{
    public List<string> Log = new();
    public string Tag = "";
    public Action<Probe>? OnStart;
    public Action<Probe>? OnUpdate;
    public Action<Probe>? OnPing;
    /// <summary>Whether enable and disable notices go into the log too (they always reach the hooks).</summary>
    public bool LogsNotices;
    public Action<Probe>? OnEnabled;
    public Action<Probe>? OnDisabled;

    public long Frame => Runtime.FrameCount + 1;
    public double Now => Time.Now;
    public float DeltaTime => Time.DeltaTime;
    public List<float> FixedDeltas { get; } = new();

    public override void OnEnable()
    {
        if (LogsNotices) Record("enable");
        OnEnabled?.Invoke(this);
    }

    public override void OnDisable()
    {
        if (LogsNotices) Record("disable");
        OnDisabled?.Invoke(this);
    }

    public override void Start()
    {
        Record("start");
        OnStart?.Invoke(this);
    }

    public override void FixedUpdate()
    {
        FixedDeltas.Add(Time.DeltaTime);
        Record("fixed");
    }

    public override void Update()
    {
        Record("update");
        OnUpdate?.Invoke(this);
    }

    // Operations the tests schedule, and the delegates that name them.
    public static readonly Action<Probe> Pinging = static p => p.Ping();
    public static readonly Action<Probe> Ponging = static p => p.Pong();
    public static readonly Action<Probe> Canceling = static p => p.Cancel();

    public void Ping()
    {
        Record("ping");
        OnPing?.Invoke(this);
    }

    public void Pong() => Record("pong");
    public void Cancel() { Record("cancel"); CancelSchedules(); }

    /// <summary>A sequence that writes its name at each step, waiting the given seconds between steps.</summary>
    public IEnumerator<float> Steps(string name, params float[] waits)
    {
        Record(name);
        foreach (var wait in waits)
        {
            yield return wait;
            Record(name);
        }
    }

    public void Record(string what) => Log.Add(Tag.Length == 0 ? $"{Frame}:{what}" : $"{Frame}:{Tag}.{what}");
}
