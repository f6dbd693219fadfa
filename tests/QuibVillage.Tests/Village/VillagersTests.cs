/*
 * Checks the crowd of villagers that stands for the player's quibs: its size, clothes, walking,
 * animation speed and drawing cost. Tests seed the save, step some frames so the crowd is there,
 * then inspect the children of villagerSpawner. The walking test samples positions frame by frame,
 * because a step shows only as a difference between two frames.
 */
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.State;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Animation;
using QuibVillage.Tests.Game;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Village;

public class VillagersTests
{
    [Theory]
    [InlineData(5, 5)]
    [InlineData(140, 99)]
    public void One_villager_stands_for_each_quib_at_home_up_to_ninety_nine(int quibs, int villagers)
    {
        var v = VillageHost.Playing((QuibfullAmmount, quibs));
        v.Step(3);
        var crowd = v.Controller.villagers.villagerSpawner!.Children;
        Assert.Equal(villagers, crowd.Count);
        Assert.All(crowd, o => Assert.Contains(o.LocalPosition.Y, new[] { VillagerCrowd.BackRow, 0f }));
        // Villagers start at least one unit short of the right edge, though walking may later take
        // them onto the edge itself.
        Assert.All(crowd, o => Assert.InRange(o.LocalPosition.X, VillagerCrowd.VillagerLeft, VillagerCrowd.VillagerRight - 1));

        v.TapClicker();
        v.TapClicker();
        v.Step(3);
        // Two taps take two quibs away: 5 leaves 3 villagers, while 140 leaves 138 quibs and the
        // crowd stays at 99.
        Assert.Equal(Math.Min(quibs - 2, 99), v.Controller.villagers.villagerSpawner!.ChildCount);
    }

    /// <summary>
    /// Rarity picks both the list and the save key that holds the index: 0 reads ClothesChoice, 1
    /// ClothesChoice2 and 2 ClothesChoice3. Rarity 6 must not fall back to the common item 4.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3, 0, "rare", 3)]
    [InlineData(2, 0, 0, 1, "epic", 1)]
    [InlineData(0, 4, 0, 0, "common", 4)]
    [InlineData(6, 4, 0, 0, null, 0)] // an unknown list: the plain Quib of the template
    public void A_villager_wears_the_item_the_main_quib_wears(int rarity, int common, int rare, int epic, string? list, int index)
    {
        var v = VillageHost.Playing((ClothesRarity, rarity), (ClothesChoice, common), (ClothesChoice2, rare), (ClothesChoice3, epic));
        v.Step(2);
        var expected = list switch
        {
            "rare" => Pictures.RareVillagers[index],
            "epic" => Pictures.EpicVillagers[index],
            "common" => Pictures.CommonVillagers[index],
            _ => Pictures.Quib,
        };
        Assert.All(v.Controller.villagers.villagerSpawner!.Children, o => Assert.Same(expected, o.Get<VillagerMove>().skin.Sprite));
    }

    [Fact]
    public void Villagers_step_every_eight_tenths_turning_on_steps_of_zero_or_more_and_stay_in_their_strip()
    {
        var v = VillageHost.Playing((QuibfullAmmount, 60));
        v.Step(2);
        var crowd = v.Controller.villagers.villagerSpawner!.Children.ToArray();
        var walker = crowd[0].Get<VillagerMove>();
        var stepTimes = new List<double>();
        var seen = crowd.Select(o => (o.LocalPosition.X, o.LocalEulerAngles.Y)).ToArray();
        int pending = walker.ScheduledCount;
        for (int frame = 0; frame < 600; frame++)
        {
            v.Step();
            // A drop in the walker's scheduled calls marks the frame in which its step fired; the
            // count is sampled again each frame so the next drop is noticed.
            if (walker.ScheduledCount < pending) stepTimes.Add(v.Host.Runtime.Clock.Now);
            pending = walker.ScheduledCount;
            for (int i = 0; i < crowd.Length; i++)
            {
                var now = (crowd[i].LocalPosition.X, crowd[i].LocalEulerAngles.Y);
                float step = now.X - seen[i].X;
                Assert.InRange(step, -10f, 10f);
                // A rightward move without a turn passes only if the same distance leftward would
                // leave the strip. From 3 units inside the left edge a move of 7 passes, since 3 -
                // 7 is below it; from 20 units inside it fails.
                bool turned = now.Y != seen[i].Y;
                // A step without a turn went left, or was a right step turned back at the strip's edge.
                if (!turned && step > 0f) Assert.True(seen[i].X - step < VillagerCrowd.VillagerLeft, $"a step of {step} without a turn");
                seen[i] = now;
            }
        }
        var gaps = stepTimes.Zip(stepTimes.Skip(1), (a, b) => b - a).ToArray();
        // 600 frames of 1/60 s last 10 s, room for about 12 steps of 0.8 s and so about 11 gaps.
        Assert.InRange(gaps.Length, 10, 12);
        // A step may come up to two frames late, because it can fire only on a frame, but not
        // early.
        Assert.All(gaps, g => Assert.InRange(g, 0.8, 0.8 + 2.0 / 60));

        v.Host.RunFor(30 * 60f, 0.1f); // half an hour: unbounded, the crowd would drift some 1,100 units left
        Assert.All(crowd, o => Assert.InRange(o.LocalPosition.X, VillagerCrowd.VillagerLeft, VillagerCrowd.VillagerRight));
        // The range check alone would pass with everyone stuck at one edge, so the 60 villagers
        // must also hold more than 20 different positions.
        Assert.True(crowd.Select(o => o.LocalPosition.X).Distinct().Count() > 20, "the crowd still shuffles");
    }

    [Fact]
    public void Idle_villagers_play_their_animation_at_a_random_slow_speed()
    {
        var v = VillageHost.Playing((QuibfullAmmount, 40));
        v.Step(3);
        var speeds = v.Controller.villagers.villagerSpawner!.Children.Select(o => o.GetChild(0).Get<Animator>().Speed).ToArray();
        Assert.All(speeds, s => Assert.InRange(s, 0f, RandAnimator.FastestSpeed));
        // Forty separate draws may repeat now and then, hence 30 and not 40; one speed shared by
        // the crowd would fail.
        Assert.True(speeds.Distinct().Count() > 30);
    }

    [Fact]
    public void A_villager_is_one_picture_so_the_crowd_costs_one_quad_a_villager()
    {
        var v = VillageHost.Playing((QuibfullAmmount, 30), (ClothesRarity, 1), (ClothesChoice2, 2));
        v.Step(3);
        // Counts images on the object and, by recursion, on its descendants, so clothes drawn as a
        // second picture would raise the total to 2. Inside this test the name hides the Pictures
        // art class.
        static int Pictures(QuibVillage.Platform.Scene.SceneObject o) =>
            o.Components.Count(c => c is QuibVillage.Platform.Widgets.Image) + o.Children.Sum(Pictures);
        Assert.All(v.Controller.villagers.villagerSpawner!.Children, villager => Assert.Equal(1, Pictures(villager)));
    }
}
