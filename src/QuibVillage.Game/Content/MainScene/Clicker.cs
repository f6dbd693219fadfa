using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Content.Motion;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Animation;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>The big Quib that sends gatherers, its outfit, the sleeper shown when nobody is home, and the heart.</summary>
internal static class Clicker
{
    public const float X = 540f, Y = 1490f;

    /// <summary>Builds the clicker and returns its figure.</summary>
    public static SceneObject Build(MainSceneContext c)
    {
        var q = c.Controller;
        c.Root.Box("ClickerShadow", X, Y + 105, 380, 90).Decoration(Pictures.ClickerPad);

        var figure = c.Root.Box("ClickerFigure", X, Y, 330, 300);
        var breathe = figure.AddComponent<Animator>();
        breathe.Clip = new Breathe(0.02f, 0.5f);
        var clickerObject = figure.Box("Clicker", 0, 0, 330, 300);
        clickerObject.Picture(Pictures.Quib);
        var clicker = clickerObject.AddComponent<Platform.Widgets.Button>();
        clicker.Bind(q.sending.OnClickCounter);
        clicker.Bind(q.sending.OnClick);
        q.sending.clicker = clicker;
        // Clear until the wardrobe dresses it: a layer without a picture would draw as a plain box over the Quib.
        q.wardrobe.mainquibClothes = clickerObject.Box("Outfit", 0, 0, 330, 300).Decoration(null, Platform.Widgets.Rgba.Clear);
        q.sending.sleepy = figure.Box("Sleepy", 0, 0, 330, 300).Inactive();
        q.sending.sleepy.Decoration(Pictures.QuibSleeping);

        var heart = c.Scene.CreateTemplate("Heart");
        heart.Size = new(64, 57);
        heart.Decoration(Pictures.Heart);
        heart.AddComponent<QuibHearter>().lowestY = UpgradeRow.BandTop - heart.Size.Y / 2f;
        q.sending.quibHeart = heart;
        return figure;
    }
}
