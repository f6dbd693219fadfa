using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Content.Motion;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Animation;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>
/// The villagers' strip in front of the front row, and the villager template: a small Quib whose one picture
/// already wears the item, taken from the wardrobe's pictures of dressed villagers.
/// </summary>
internal static class Villagers
{
    private const float SpawnerX = 230f, SpawnerY = 1204f;
    private static readonly Breathe Idle = new(0.05f, 2.4f);

    public static void Build(MainSceneContext c)
    {
        var crowd = c.Root.Box("Villagers", SpawnerX, SpawnerY, 0, 0);
        c.Controller.villagers.villagerSpawner = crowd;

        var villager = c.Scene.CreateTemplate("Villager");
        var body = villager.Box("Body", 0, -42, 92, 84);
        var skin = body.Decoration(Pictures.Quib);
        var idle = body.AddComponent<Animator>();
        idle.Clip = Idle;
        body.AddComponent<RandAnimator>().anim = idle;
        var move = villager.AddComponent<VillagerMove>();
        move.clotheScript = c.Clothes;
        move.skin = skin;
        move.stripLeft = VillagerCrowd.VillagerLeft;
        move.stripRight = VillagerCrowd.VillagerRight;
        c.Controller.villagers.freeQuibPrefab = villager;
    }
}
