using System.Numerics;
using QuibVillage.Game.Content.Art;
using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.SavedState;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using Raylib_cs;
using Image = QuibVillage.Platform.Widgets.Image;

namespace QuibVillage.Desktop.Rendering;

/// <summary>
/// Which pictures a scene shows and at what density, found by building the scene headless and walking what is
/// on show (pop-ups and other hidden objects are left to be painted when they open). Lets the host paint a
/// screen before it is drawn. The
/// scene is a throwaway one: build it on one thread while no other scene is being built or run.
/// </summary>
public static class PictureSurvey
{
    /// <summary>
    /// Frames run before the walk, so that what the scene sets up as it starts is seen: its start-up, and the
    /// timed sequences started there, which begin a frame later (a new player's introduction, for one).
    /// </summary>
    public const int StartingFrames = 2;

    /// <param name="state">A copy of the player's saved state, which the scene may change as it starts.</param>
    public static List<(Sprite Sprite, float Detail)> Of(IReadOnlyDictionary<string, Action<GameScene>> scenes, string scene,
        Matrix3x2 canvasToWindow, SavedStateCache state)
    {
        var host = new HeadlessHost(scenes, scene, DateTime.Now, state);
        host.Step(StartingFrames);
        var root = host.Scene.Root;
        var shown = new Dictionary<Sprite, float>(ReferenceEqualityComparer.Instance);
        Walk(root, canvasToWindow, shown);
        return [.. shown.Select(p => (p.Key, p.Value))];
    }

    private static void Note(Dictionary<Sprite, float> into, Sprite sprite, float detail)
    {
        if (detail > 0f && float.IsFinite(detail)) into[sprite] = Math.Max(detail, into.GetValueOrDefault(sprite));
    }

    private static void Walk(SceneObject o, Matrix3x2 parent, Dictionary<Sprite, float> into)
    {
        if (!o.ActiveSelf || o.Opacity <= 0f) return;
        var world = o.LocalMatrix * parent;
        foreach (var component in o.Components)
        {
            if (component is not Image image) continue;
            if (image.Sprite is { Width: > 0, Height: > 0 } sprite)
            {
                var min = -o.Pivot * o.Size;
                var target = SceneRenderer.PictureTarget(image, sprite, new Rectangle(min.X, min.Y, o.Size.X, o.Size.Y));
                Note(into, sprite, SceneRenderer.PictureDetail(sprite, target, world));
            }
            else if (image.Sprite == null && image.CornerRadius > 0f)
            {
                // Rounded corners are quarters of the disc, painted for the largest corner shown.
                float radius = Math.Min(image.CornerRadius, Math.Min(o.Size.X, o.Size.Y) / 2f);
                Note(into, ShapePictures.Disc, 2f * radius * ShapeQuads.PixelsPerUnit(world) / ShapePictures.Disc.Width);
            }
        }
        for (int i = 0; i < o.ChildCount; i++) Walk(o.GetChild(i), world, into);
    }
}
