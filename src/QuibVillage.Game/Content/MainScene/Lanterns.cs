using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Content.Motion;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Animation;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>
/// The 32 lanterns of the town levels and their lights: 0-7 wooden, 8-15 iron, 24-31 gold, each set on the
/// same eight places along the roads; lights 16-23 are strings of little lights on the pines. The posts
/// stand in the village; the lights are night lights, built with the other lights of the night.
/// </summary>
internal static class Lanterns
{
    public const int Count = 32, PerSet = 8;
    private const float PostWidth = 54, PostHeight = 117;
    private const float GroundTop = 590;

    /// <summary>Feet of the eight lantern places: four on the back road, four along the front road.</summary>
    private static readonly (float X, float Y)[] Places =
        [(40, 866), (360, 866), (720, 866), (1040, 866), (60, 1060), (360, 1172), (720, 1172), (1040, 1172)];

    private const int BackRowPlaces = 4, BackRowBuildings = 3;
    /// <summary>The sets of eight in lantern order: the third is the pines' lights, the fourth the gold lanterns.</summary>
    private const int TreeLightSet = 2, GoldSet = 3;
    private static readonly Breathe Flicker = new(0.04f, 3f);

    /// <summary>The posts, back-road ones behind the front row of buildings.</summary>
    public static void BuildPosts(MainSceneContext c, SceneObject village)
    {
        var posts = new SceneObject[Count];
        for (int j = 0; j < Count; j++)
        {
            int set = j / PerSet, place = j % PerSet;
            var (x, y) = Places[place];
            var post = village.Box($"Lantern{j}", x, y - PostHeight / 2, PostWidth, PostHeight).Inactive();
            if (set != TreeLightSet) post.Decoration(Pictures.LanternPost(set == GoldSet ? (int)LanternKind.Gold : set));
            if (place < BackRowPlaces) post.SiblingIndex = BackRowBuildings;
            posts[j] = post;
        }
        c.Controller.townLooks.lanternsObjects = posts;
    }

    /// <summary>The lights, under the given night-lights parent.</summary>
    public static SceneObject[] BuildLights(SceneObject parent)
    {
        var lights = new SceneObject[Count];
        for (int j = 0; j < Count; j++)
        {
            int place = j % PerSet;
            SceneObject light;
            if (j / PerSet == TreeLightSet)
            {
                var (x, foot, height) = GroundPainter.Pines[place];
                light = parent.Box($"TreeLights{place}", x, GroundTop + foot - height * 0.5f, height * 0.66f, height * 0.88f);
                light.Decoration(Pictures.TreeLights);
            }
            else
            {
                var (x, y) = Places[place];
                float lampY = y - PostHeight + LanternPainter.LampY * PostHeight / LanternPainter.Height;
                light = parent.Box($"LanternLight{j}", x, lampY, 110, 110);
                light.Decoration(Pictures.LanternGlow);
                var flame = light.AddComponent<Animator>();
                flame.Clip = Flicker;
                light.AddComponent<RandAnimator>().anim = flame; // each flame at its own slow pace
            }
            lights[j] = light.Inactive();
        }
        return lights;
    }
}
