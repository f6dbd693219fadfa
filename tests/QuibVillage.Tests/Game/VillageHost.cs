using QuibVillage.Game;
using QuibVillage.Game.Economy;
using QuibVillage.Game.State;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Ads;
using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.SavedState;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Tests.Game;

/// <summary>The real main scene without a window, with helpers to play it as a player would.</summary>
internal sealed class VillageHost
{
    public VillageHost(Action<SavedStateCache>? save = null, string scene = GameScenes.Main, int seed = 1, DateTime? now = null,
        IRewardedVideoService? ads = null)
    {
        var store = new SavedStateCache(persist: batch => persisted.AddRange(batch.Select(pair => pair.Key)));
        save?.Invoke(store);
        store.Save(); // the save as the game finds it on the disk
        persisted.Clear();
        Host = new HeadlessHost(GameScenes.All, scene, now, store, seed, ads);
    }

    private readonly List<string> persisted = [];

    /// <summary>Keys the game has asked the store to persist, in order, each time it asked.</summary>
    public IReadOnlyList<string> Persisted => persisted;

    public HeadlessHost Host { get; }
    public SavedStateCache Store => Host.Store;
    public QuibClick Controller => Host.Scene.Find("QuibClick")!.Get<QuibClick>();
    public DialogueScript Dialogue => Host.Scene.Find("DialogueScript")!.Get<DialogueScript>();
    public LanguageScript Text => Host.Scene.Find("QuibClick")!.Get<LanguageScript>();
    public SceneObject Spawner => Controller.sending.quibSpawner;

    /// <summary>Runs the first frames and closes the introduction, as a player who declines the tutorial does.</summary>
    public VillageHost Started()
    {
        Host.Step();
        SettleReturn();
        Dialogue.TutorialDenied();
        return this;
    }

    /// <summary>
    /// Frames until no rainbow run is on, and one more, in which the frame step gives the snacks per trip back to
    /// the library's count. For a save that owes no rainbow time.
    /// </summary>
    public void SettleReturn()
    {
        RunUntil(() => !Controller.rainbow.rainbowMode, 10);
        Host.Step();
    }

    /// <summary>Frames until the condition holds, failing the test when it still does not after the bound.</summary>
    public void RunUntil(Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames && !condition(); i++) Host.Step();
        Assert.True(condition(), $"still not so after {maxFrames} frames");
    }

    public void Step(int frames = 1) => Host.Step(frames);
    public void RunFor(float seconds) => Host.RunFor(seconds);

    public void TapClicker() => Host.Press(Controller.sending.clicker.Owner);

    /// <summary>Opens the panel for a building and buys one level, then lets a frame pass.</summary>
    public void Buy(int building)
    {
        Controller.upgradePanel.UpgradeAfterClick(building);
        Step();
        Host.Press(Controller.upgradePanel.buyButton);
        Step();
    }

    public int Gatherers => Spawner.Children.Count(o => o.GetComponent<QuibMove>() != null);

    public static Action<SavedStateCache> With(params (SavedKey Key, object Value)[] values) => store =>
    {
        foreach (var (key, value) in values)
        {
            switch (value)
            {
                // By the value's kind, not the key's: a test may give a key a value of another kind, as a damaged save holds.
                case int i: store.SetInt(key.Name, i); break;
                case float f: store.SetFloat(key.Name, f); break;
                case string s: store.SetString(key.Name, s); break;
            }
        }
    };

    /// <summary>Every value of another store, as a game started again from it finds them.</summary>
    public static Action<SavedStateCache> Copy(SavedStateCache from) => store =>
    {
        foreach (var (key, value) in from.Values)
        {
            switch (value.Kind)
            {
                case SavedKind.Int: store.SetInt(key, value.Int); break;
                case SavedKind.Float: store.SetFloat(key, value.Float); break;
                default: store.SetString(key, value.Text ?? ""); break;
            }
        }
    };

    /// <summary>A save of a game already under way, so no first-run block or introduction interferes.</summary>
    public static (SavedKey, object)[] UnderWay(params (SavedKey, object)[] more) =>
        new (SavedKey, object)[] { (SaveKeys.FirstTime, 1), (SaveKeys.AllTimeCookies, 10), (SaveKeys.QuibfullAmmount, 5) }
            .Concat(more).ToArray();

    /// <summary>Saved values of a game last left the given seconds before the host's start, past its first measurement.</summary>
    public static (SavedKey, object)[] LeftAgo(int seconds, params (SavedKey, object)[] more) =>
        [(SaveKeys.PatchProtector, 1), (SaveKeys.LastTimeSeen, TimeStamp.Of(HeadlessHost.StartsAt) - seconds), .. more];

    /// <summary>A game under way with these saved values, started and past any dialogue.</summary>
    public static VillageHost Playing(params (SavedKey, object)[] save) => new VillageHost(With(UnderWay(save))).Started();
}
