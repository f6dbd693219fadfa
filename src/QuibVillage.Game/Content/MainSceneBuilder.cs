using QuibVillage.Platform.Scene;

namespace QuibVillage.Game.Content;

public static class MainSceneBuilder
{
    public static void Build(GameScene scene)
    {
    }
}
