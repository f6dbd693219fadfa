using System.Numerics;
using QuibVillage.Platform.Ads;
using QuibVillage.Platform.Audio;
using QuibVillage.Platform.Input;
using QuibVillage.Platform.SavedState;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Timing;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Platform.Hosting;

/// <summary>
/// The runtime without a window: a manual clock, an in-memory store, silence, and rewarded videos that never
/// load unless a test brings its own. Tests, benchmarks and tools step frames of a given length and press
/// buttons as a player would. A <see cref="ScriptedRewardedVideos"/> takes the focus away while its video
/// plays, as a real break does.
/// </summary>
public sealed class HeadlessHost
{
    public const float Frame60 = 1f / 60f;
    /// <summary>The local time the clock starts at unless told otherwise: noon on 14 March 2026, day 73.</summary>
    public static readonly DateTime StartsAt = new(2026, 3, 14, 12, 0, 0);

    public HeadlessHost(IReadOnlyDictionary<string, Action<GameScene>> scenes, string firstScene,
        DateTime? localNow = null, SavedStateCache? store = null, int seed = 1, IRewardedVideoService? ads = null)
    {
        Clock = new ManualClock(localNow ?? StartsAt);
        Store = store ?? new SavedStateCache();
        Ads = ads ?? new UnavailableRewardedVideos();
        Copies = new MemoryCopies(Store, Clock);
        Runtime = new Runtime(new RuntimeServices(Store, Clock, new SeededRandom(seed), new SilentAudio(), Links, Ads, Copies), scenes);
        if (Ads is ScriptedRewardedVideos scripted) scripted.FocusChanged += Runtime.SetFocus;
        Pointer = new Pointer(Runtime);
        Runtime.LoadSceneNow(firstScene);
    }

    public Runtime Runtime { get; }
    public ManualClock Clock { get; }
    public SavedStateCache Store { get; }
    public RecordingLinks Links { get; } = new();
    public IRewardedVideoService Ads { get; }
    /// <summary>The copies of the save the game kept, in memory.</summary>
    public MemoryCopies Copies { get; }
    public Pointer Pointer { get; }
    public GameScene Scene => Runtime.Scene!;

    /// <summary>Runs frames of the given length, moving the clock with them.</summary>
    public void Step(int frames = 1, float deltaTime = Frame60)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(deltaTime);
            Runtime.Frame(deltaTime);
        }
    }

    /// <summary>Runs frames until the given seconds have passed.</summary>
    public void RunFor(float seconds, float deltaTime = Frame60) =>
        Step((int)MathF.Ceiling(seconds / deltaTime - 1e-4f), deltaTime);

    /// <summary>Presses the button on this object; false when it could not be pressed.</summary>
    public bool Press(SceneObject target) => target.Get<Button>().Click();

    /// <summary>Taps the canvas at a point, as the mouse would.</summary>
    public void Tap(float x, float y) => Pointer.Tap(new Vector2(x, y));

    public void Slide(SceneObject target, float value) => target.Get<Slider>().Value = value;

    public SceneObject Find(string name) =>
        Scene.Find(name) ?? throw new InvalidOperationException($"No active object named '{name}'.");

    /// <summary>Presses a key, as the keyboard would; true when the game took it.</summary>
    public bool Key(GameKey key) => Runtime.Key(key);

    public void LoseFocus() => Runtime.SetFocus(false);
    public void GainFocus() => Runtime.SetFocus(true);
    public void Quit() => Runtime.Quit();
}
