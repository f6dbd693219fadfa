using QuibVillage.Platform.Ads;
using QuibVillage.Platform.Audio;
using QuibVillage.Platform.SavedState;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Timing;

namespace QuibVillage.Platform.Hosting;

/// <summary>
/// Runs the active scene one frame at a time. A frame, in this order:
/// 1. start-up of behaviours that are active and have not started yet;
/// 2. fixed-rate steps (50 per second) for the time accumulated, at most a quarter second's worth;
/// 3. frame steps of active behaviours (animators among them), in tree order;
/// 4. scheduled operations that are due;
/// 5. timed sequences that are due;
/// 6. delayed destroys that are due;
/// 7. a scene load asked for during the frame.
/// Behaviours created during a frame take part from the next frame on; a timed sequence takes its first
/// step in the first frame that begins after it was started.
/// </summary>
public sealed class Runtime
{
    public const float FixedStep = 0.02f;
    private const float MaxCatchUp = 0.25f;

    private readonly IReadOnlyDictionary<string, Action<GameScene>> sceneBuilders;
    private readonly List<Behaviour> behaviours = new();
    private readonly List<(SceneObject Target, double Due)> delayedDestroys = new();
    private float fixedAccumulator;
    private string? pendingScene;

    public Runtime(RuntimeServices services, IReadOnlyDictionary<string, Action<GameScene>> sceneBuilders)
    {
        Store = services.Store;
        Random = services.Random;
        Audio = services.Audio;
        Links = services.Links;
        Ads = services.Ads;
        Clock = new GameClock(services.Clock);
        this.sceneBuilders = sceneBuilders;
    }

    public ISavedState Store { get; }
    public IRandomSource Random { get; }
    public IAudioDevice Audio { get; }
    public ILinkOpener Links { get; }
    public IRewardedVideoService Ads { get; }
    public GameClock Clock { get; }

    public GameScene? Scene { get; private set; }
    public SceneObject? SelectedControl { get; set; }
    public long FrameCount { get; private set; }

    /// <summary>
    /// While due operations run, the number of this schedule pass (the frame's, from 1), else 0.
    /// An operation added during a pass waits for the next one, whichever behaviour it belongs to.
    /// </summary>
    internal long SchedulePass { get; private set; }

    /// <summary>When set, an exception thrown by game code is reported here and the frame goes on.</summary>
    public Action<Exception>? ErrorHandler { get; set; }

    /// <summary>Loads a scene by name at the end of the current frame.</summary>
    public void LoadScene(string name)
    {
        if (!sceneBuilders.ContainsKey(name)) throw new ArgumentException($"No scene named '{name}'.");
        pendingScene = name;
    }

    /// <summary>Replaces the active scene at once; hosts use it for the first scene.</summary>
    public void LoadSceneNow(string name)
    {
        if (!sceneBuilders.TryGetValue(name, out var build)) throw new ArgumentException($"No scene named '{name}'.");
        Scene?.Root.Destroy();
        delayedDestroys.Clear();
        SelectedControl = null;
        var scene = new GameScene(name, this);
        Scene = scene;
        build(scene);
    }

    public void Frame(float deltaTime)
    {
        if (Scene == null) throw new InvalidOperationException("No scene is loaded.");
        deltaTime = float.IsFinite(deltaTime) ? Math.Max(0f, deltaTime) : 0f;
        Clock.DeltaTime = deltaTime;
        Clock.Now += deltaTime;
        Gather();
        foreach (var b in behaviours) b.BeginStartedSequences();

        foreach (var b in behaviours)
            if (!b.Started && IsActive(b))
            {
                b.Started = true;
                Run(b, static x => x.Start());
            }

        fixedAccumulator = Math.Min(fixedAccumulator + deltaTime, MaxCatchUp);
        while (fixedAccumulator >= FixedStep)
        {
            fixedAccumulator -= FixedStep;
            Clock.DeltaTime = FixedStep;
            foreach (var b in behaviours)
                if (b.Started && IsActive(b)) Run(b, static x => x.FixedUpdate());
        }
        Clock.DeltaTime = deltaTime;

        foreach (var b in behaviours)
            if (b.Started && IsActive(b)) Run(b, static x => x.Update());

        double now = Clock.Now;
        SchedulePass = FrameCount + 1;
        foreach (var b in behaviours)
            if (!b.Owner.IsDestroyed) Run(b, (now, SchedulePass), static (x, t) => x.RunSchedules(t.now, t.SchedulePass));
        SchedulePass = 0;
        foreach (var b in behaviours)
            if (!b.Owner.IsDestroyed) Run(b, now, static (x, t) => x.RunSequences(t));

        RunDelayedDestroys(now);
        FrameCount++;

        if (pendingScene is { } next)
        {
            pendingScene = null;
            LoadSceneNow(next);
        }
    }

    /// <summary>The application went to the background (false) or came back (true).</summary>
    public void SetFocus(bool hasFocus)
    {
        Gather();
        foreach (var b in behaviours)
            if (IsActive(b)) Run(b, hasFocus, static (x, focus) => x.OnApplicationFocus(focus));
    }

    /// <summary>The application is quitting: every active behaviour hears it once.</summary>
    public void Quit()
    {
        Gather();
        foreach (var b in behaviours)
            if (IsActive(b)) Run(b, static x => x.OnApplicationQuit());
    }

    /// <summary>Offers the player's "back" to active behaviours, the last in tree order first; true when one took it.</summary>
    public bool Back()
    {
        Gather();
        for (int i = behaviours.Count - 1; i >= 0; i--)
            if (IsActive(behaviours[i]) && behaviours[i].OnBack()) return true;
        return false;
    }

    internal void DestroyLater(SceneObject target, float delay) =>
        delayedDestroys.Add((target, Clock.Now + Math.Max(0f, delay)));

    private static bool IsActive(Behaviour b) => !b.Owner.IsDestroyed && b.Owner.ActiveInHierarchy;

    private void Gather()
    {
        behaviours.Clear();
        if (Scene != null) Collect(Scene.Root);
    }

    // Indexed loops: enumerating the read-only views through their interface would allocate every frame.
    private void Collect(SceneObject o)
    {
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Behaviour b) behaviours.Add(b);
        var children = o.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i]);
    }

    private void Run(Behaviour b, Action<Behaviour> step) => Run(b, step, static (x, s) => s(x));

    /// <summary>Runs one step of game code; with an error handler set, a fault is reported and the frame goes on.</summary>
    private void Run<T>(Behaviour b, T argument, Action<Behaviour, T> step)
    {
        if (ErrorHandler == null) { step(b, argument); return; }
        try { step(b, argument); }
        catch (Exception e) { ErrorHandler(e); }
    }

    private void RunDelayedDestroys(double now)
    {
        if (delayedDestroys.Count == 0) return;
        for (int i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, due) = delayedDestroys[i];
            if (due > now && !target.IsDestroyed) continue;
            delayedDestroys.RemoveAt(i);
            target.Destroy();
        }
    }
}
