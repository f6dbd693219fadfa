using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Tests.Platform;

/// <summary>A headless host over one tiny scene built by the test itself.</summary>
internal static class TestHost
{
    public const string SceneName = "test";

    public static HeadlessHost Start(Action<GameScene> build) =>
        new(new Dictionary<string, Action<GameScene>> { [SceneName] = build }, SceneName);

    /// <summary>A host with an empty scene; the test adds objects before the first frame.</summary>
    public static HeadlessHost Empty() => Start(static _ => { });
}
