using QuibVillage.Game.Content;
using QuibVillage.Game.State;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Game;

/// <summary>The game's scenes by name, as the runtime loads them; each starts from saved values brought into range.</summary>
public static class GameScenes
{
    public const string Menu = "MenuScene";
    public const string Main = "MainScene";

    public static readonly IReadOnlyDictionary<string, Action<GameScene>> All = new Dictionary<string, Action<GameScene>>
    {
        [Menu] = FromSaveInRange(MenuSceneBuilder.Build),
        [Main] = FromSaveInRange(MainSceneBuilder.Build),
    };

    private static Action<GameScene> FromSaveInRange(Action<GameScene> build) => scene =>
    {
        SavedRanges.Apply(scene.Runtime.Store);
        build(scene);
    };
}
