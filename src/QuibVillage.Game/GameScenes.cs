using QuibVillage.Game.Content;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Game;

/// <summary>The game's scenes by name, as the runtime loads them.</summary>
public static class GameScenes
{
    public const string Menu = "MenuScene";
    public const string Main = "MainScene";

    public static readonly IReadOnlyDictionary<string, Action<GameScene>> All = new Dictionary<string, Action<GameScene>>
    {
        [Menu] = MenuSceneBuilder.Build,
        [Main] = MainSceneBuilder.Build,
    };
}
