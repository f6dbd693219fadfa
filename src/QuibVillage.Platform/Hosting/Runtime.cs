using QuibVillage.Platform.Ads;
using QuibVillage.Platform.Audio;
using QuibVillage.Platform.Input;
using QuibVillage.Platform.SavedState;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Timing;

namespace QuibVillage.Platform.Hosting;

/// <summary>
/// Runs the active scene one frame at a time. A frame, in this order:
/// 1. behaviours that joined since the last frame and are active hear that they are enabled, all of them,
///    then start-up of behaviours that are active and have not started yet;
/// 2. fixed-rate steps (50 per second) for the time accumulated, at most a quarter second's worth;
/// 3. frame steps of active behaviours (animators among them), in tree order;
/// 4. scheduled operations that are due;
/// 5. timed sequences that are due;
/// 6. delayed destroys that are due;
/// 7. a scene load asked for during the frame.
/// Each step goes through the behaviours in tree order, as the tree stood when the frame began.
/// Behaviours created during a frame take part from the next frame on; a timed sequence takes its first
/// step in the first frame that begins after it was started.
/// Enable and disable notices: once a behaviour has joined, it hears each change of its object's state in
/// the hierarchy at the moment it happens, inside whatever step caused it (switching it or an ancestor on
/// or off, moving it into or out of the tree, destroying it), parents before children and components in
/// order. It never hears the same notice twice in a row, hears that it is disabled when destroyed while
/// active, and hears nothing after its destruction. Switching an object off and on within one step gives
/// both notices.
/// </summary>
public sealed class Runtime
{
    public const float FixedStep = 0.02f;
    private const float MaxCatchUp = 0.25f;

    private readonly IReadOnlyDictionary<string, Action<GameScene>> sceneBuilders;
    // The behaviours of the scene in tree order, gathered again only when the tree has changed.
    private List<Behaviour> behaviours = new();
    // Those of them whose kind has a frame step or a fixed step of its own, in the same order.
    private readonly List<Behaviour> frameSteppers = new(), fixedSteppers = new();
    // Those not started yet (most of them inactive), in the same order: the start-up step looks at these alone.
    private readonly List<Behaviour> unstarted = new();
    // Those with timed sequences running, in the same order, found again when sequences begin or the tree changes.
    private readonly List<Behaviour> sequencers = new();
    private GameScene? gatheredScene;
    private bool joinPending;
    private bool inFrame;
    private readonly List<(SceneObject Target, double Due)> delayedDestroys = new();
    private float fixedAccumulator;
    private string? pendingScene;
    private Action? beforePendingBuild;

    public Runtime(RuntimeServices services, IReadOnlyDictionary<string, Action<GameScene>> sceneBuilders)
    {
        Store = services.Store;
        Random = services.Random;
        Audio = services.Audio;
        Links = services.Links;
        Ads = services.Ads;
        Copies = services.Copies;
        Clock = new GameClock(services.Clock);
        this.sceneBuilders = sceneBuilders;
    }

    public ISavedState Store { get; }
    public IRandomSource Random { get; }
    public IAudioDevice Audio { get; }
    public ILinkOpener Links { get; }
    public IRewardedVideoService Ads { get; }
    public ISaveCopies Copies { get; }
    public GameClock Clock { get; }

    public GameScene? Scene { get; private set; }
    public SceneObject? SelectedControl { get; set; }
    public long FrameCount { get; private set; }

    /// <summary>
    /// While due operations run, the number of this schedule pass (the frame's, from 1), else 0.
    /// An operation added during a pass waits for the next one, whichever behaviour it belongs to.
    /// </summary>
    internal long SchedulePass { get; private set; }

    internal SpareScheduleLists SpareSchedules { get; } = new();
    internal DueTimes DueTimes { get; } = new();

    /// <summary>A sequence was started since the last frame began, so the next one looks for sequences to begin.</summary>
    internal bool SequencesStarted { get; set; }

    /// <summary>When set, an exception thrown by game code is reported here and the frame goes on.</summary>
    public Action<Exception>? ErrorHandler { get; set; }

    /// <summary>
    /// Loads a scene by name at the end of the current frame; <paramref name="beforeBuild"/>, when given, runs once the
    /// old scene is gone and before the new one is built, when no behaviour of either can touch the saved state.
    /// </summary>
    public void LoadScene(string name, Action? beforeBuild = null)
    {
        if (!sceneBuilders.ContainsKey(name)) throw new ArgumentException($"No scene named '{name}'.");
        pendingScene = name;
        beforePendingBuild = beforeBuild;
    }

    /// <summary>Replaces the active scene at once; hosts use it for the first scene.</summary>
    public void LoadSceneNow(string name) => LoadSceneNow(name, null);

    private void LoadSceneNow(string name, Action? beforeBuild)
    {
        if (!sceneBuilders.TryGetValue(name, out var build)) throw new ArgumentException($"No scene named '{name}'.");
        Scene?.Root.Destroy();
        beforeBuild?.Invoke();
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
        inFrame = true;
        try { RunSteps(deltaTime); }
        finally { inFrame = false; }
        FrameCount++;

        if (pendingScene is { } next)
        {
            var beforeBuild = beforePendingBuild;
            pendingScene = null;
            beforePendingBuild = null;
            LoadSceneNow(next, beforeBuild);
        }
    }

    // The list stands still for the whole frame: behaviours added meanwhile wait for the next gathering.
    private void RunSteps(float deltaTime)
    {
        if (SequencesStarted)
        {
            SequencesStarted = false;
            sequencers.Clear();
            for (int i = 0; i < behaviours.Count; i++)
            {
                behaviours[i].BeginStartedSequences();
                if (behaviours[i].SequencesRunning) sequencers.Add(behaviours[i]);
            }
        }

        if (joinPending) Join();
        bool anyStarted = false;
        for (int i = 0; i < unstarted.Count; i++)
        {
            var b = unstarted[i];
            if (!b.Started && IsActive(b))
            {
                b.Started = true;
                anyStarted = true;
                Run(b, static x => x.Start());
            }
        }
        if (anyStarted) unstarted.RemoveAll(static b => b.Started);

        fixedAccumulator = Math.Min(fixedAccumulator + deltaTime, MaxCatchUp);
        while (fixedAccumulator >= FixedStep)
        {
            fixedAccumulator -= FixedStep;
            Clock.DeltaTime = FixedStep;
            for (int i = 0; i < fixedSteppers.Count; i++)
                if (fixedSteppers[i].Started && IsActive(fixedSteppers[i])) Run(fixedSteppers[i], static x => x.FixedUpdate());
        }
        Clock.DeltaTime = deltaTime;

        for (int i = 0; i < frameSteppers.Count; i++)
            if (frameSteppers[i].Started && IsActive(frameSteppers[i])) Run(frameSteppers[i], static x => x.Update());

        double now = Clock.Now;
        SchedulePass = FrameCount + 1;
        for (int i = DueTimes.NextDue(0, now); i >= 0; i = DueTimes.NextDue(i + 1, now))
        {
            var b = behaviours[i];
            if (b.SchedulesDue(now) && !b.Owner.IsDestroyed)
                Run(b, (now, SchedulePass), static (x, t) => x.RunSchedules(t.now, t.SchedulePass));
            DueTimes.Ran(i);
        }
        SchedulePass = 0;
        bool anyEnded = false;
        for (int i = 0; i < sequencers.Count; i++)
        {
            var b = sequencers[i];
            if (b.SequencesRunning && !b.Owner.IsDestroyed) Run(b, now, static (x, t) => x.RunSequences(t));
            anyEnded |= !b.SequencesRunning;
        }
        if (anyEnded) sequencers.RemoveAll(static b => !b.SequencesRunning);

        RunDelayedDestroys(now);
    }

    private void Join()
    {
        joinPending = false;
        for (int i = 0; i < behaviours.Count; i++)
        {
            var b = behaviours[i];
            if (b.Joined) continue;
            b.Joined = true;
            HearActivity(b);
        }
    }

    /// <summary>Tells a behaviour that has joined whether its object is now active in the hierarchy, if that changed.</summary>
    internal void HearActivity(Behaviour b)
    {
        if (!b.Joined) return;
        bool enabled = b.Owner.ActiveInHierarchy;
        if (b.HeardEnabled == enabled) return;
        b.HeardEnabled = enabled;
        if (enabled) Run(b, static x => x.OnEnable());
        else Run(b, static x => x.OnDisable());
    }

    /// <summary>The application went to the background (false) or came back (true).</summary>
    public void SetFocus(bool hasFocus)
    {
        Gather();
        for (int i = 0; i < behaviours.Count; i++)
            if (IsActive(behaviours[i])) Run(behaviours[i], hasFocus, static (x, focus) => x.OnApplicationFocus(focus));
    }

    /// <summary>The application is quitting: every active behaviour hears it once.</summary>
    public void Quit()
    {
        Gather();
        for (int i = 0; i < behaviours.Count; i++)
            if (IsActive(behaviours[i])) Run(behaviours[i], static x => x.OnApplicationQuit());
    }

    /// <summary>Offers the player's "back" to active behaviours, the last in tree order first; true when one took it.</summary>
    public bool Back() => OfferTopFirst(static b => b.OnBack());

    /// <summary>Offers a key to active behaviours, the last in tree order (the topmost pop-up) first; true when one took it.</summary>
    public bool Key(GameKey key) => OfferTopFirst(b => b.OnKey(key));

    /// <summary>Offers a press on no control to active behaviours, the topmost first; true when one took it.</summary>
    public bool PressBeside() => OfferTopFirst(static b => b.OnPressBeside());

    /// <summary>
    /// The player asked for less motion: decorative animations rest in a still pose (see
    /// <see cref="Animation.AnimationClip.RestingTime"/>) and drifting scenery stands; nothing of the game's rules changes.
    /// </summary>
    public bool ReducedMotion { get; set; }

    /// <summary>The game asked to end (its own quit control); the host quits as if the window were closed.</summary>
    public bool QuitRequested { get; private set; }

    public void RequestQuit() => QuitRequested = true;

    private bool OfferTopFirst(Func<Behaviour, bool> offer)
    {
        Gather();
        for (int i = behaviours.Count - 1; i >= 0; i--)
            if (IsActive(behaviours[i]) && offer(behaviours[i])) return true;
        return false;
    }

    internal void DestroyLater(SceneObject target, float delay) =>
        delayedDestroys.Add((target, Clock.Now + Math.Max(0f, delay)));

    private static bool IsActive(Behaviour b) => b.Owner.ActiveInHierarchy;

    /// <summary>
    /// Gathers the scene's behaviours again when its tree changed since the last time. Never inside a frame:
    /// the frame's steps keep the tree as it stood when the frame began.
    /// </summary>
    private void Gather()
    {
        var scene = Scene;
        if (inFrame || scene == null) return;
        if (ReferenceEquals(scene, gatheredScene) && !scene.Root.BehavioursStale) return;
        behaviours = scene.Root.GatherBehaviours();
        frameSteppers.Clear();
        fixedSteppers.Clear();
        unstarted.Clear();
        sequencers.Clear();
        for (int i = 0; i < behaviours.Count; i++)
        {
            var b = behaviours[i];
            b.TreeIndex = i;
            if (!b.Started) unstarted.Add(b);
            if (b.HasFrameStep) frameSteppers.Add(b);
            if (b.HasFixedStep) fixedSteppers.Add(b);
            if (b.SequencesRunning) sequencers.Add(b);
        }
        DueTimes.Gathered(behaviours);
        gatheredScene = scene;
        joinPending = true;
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
