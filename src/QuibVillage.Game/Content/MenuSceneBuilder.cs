using System.Numerics;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Content;

public static class MenuSceneBuilder
{
    public static void Build(GameScene scene)
    {
        var sky = scene.Create("Sky");
        sky.Size = new Vector2(1080, 1920);
        sky.LocalPosition = new Vector3(540, 960, 0);
        sky.AddComponent<Image>().Color = Rgba.Hex("#6EC6FF");
        var title = scene.Create("Title");
        title.Size = new Vector2(900, 200);
        title.LocalPosition = new Vector3(540, 400, 0);
        var label = title.AddComponent<Label>();
        label.Text = "Quib Village zażółć";
        label.FontSize = 96;
        label.Bold = true;
        var button = scene.Create("StartButton");
        button.Size = new Vector2(500, 140);
        button.LocalPosition = new Vector3(540, 1500, 0);
        button.AddComponent<Image>().Color = Rgba.Hex("#FF7A59");
        button.AddComponent<Button>();
    }
}
