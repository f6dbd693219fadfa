/*
 * Checks the moving scenery: clouds that come, drift and vanish in three layers, and the row of
 * balls that mirrors the quib pool. The tests let frames or seconds pass and count children under
 * the spawners, since both are built up over time. The first two cloud layers belong to the
 * village and the third to the king's window, which takes over new clouds while it is open.
 */
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.State;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Widgets;
using QuibVillage.Tests.Game;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Village;

public class SceneryTests
{
    private static int Clouds(VillageHost v) => v.Controller.scenery.cloudSpawner.Sum(layer => layer.ChildCount);

    [Fact]
    public void A_cloud_comes_every_three_seconds_into_one_of_two_layers_and_lives_twenty()
    {
        var v = VillageHost.Playing();
        Assert.Equal(1, Clouds(v)); // the first at once
        v.RunFor(2.9f);
        Assert.Equal(1, Clouds(v));
        v.RunFor(0.2f);
        Assert.Equal(2, Clouds(v));
        v.RunFor(60f);
        // A life of 20 seconds at one cloud every 3 seconds leaves 20 / 3, so six or seven at
        // once.
        Assert.InRange(Clouds(v), 6, 7);
        Assert.All(v.Controller.scenery.cloudSpawner[..2], layer => Assert.NotEqual(0, layer.ChildCount));
        Assert.Equal(0, v.Controller.scenery.cloudSpawner[2].ChildCount); // the king's window was never open
        foreach (var cloud in v.Controller.scenery.cloudSpawner.SelectMany(layer => layer.Children))
        {
            Assert.InRange(cloud.LocalScale.X, 0.5f, 1.5f);
            Assert.InRange(cloud.LocalPosition.Y, -50f, 49f);
            var drift = cloud.Get<CloudDrift>();
            Assert.InRange(cloud.LocalPosition.X, drift.wrapFrom, drift.wrapTo);
        }
    }

    [Fact]
    public void A_cloud_drifts_at_its_speed_a_whole_unit_at_a_time()
    {
        var v = VillageHost.Playing();
        var cloud = v.Controller.scenery.cloudSpawner.SelectMany(layer => layer.Children).Single();
        var drift = cloud.Get<CloudDrift>();
        drift.wrapTo = float.MaxValue; // it does not come back in on the left meanwhile
        float start = cloud.LocalPosition.X, last = start;
        for (int frame = 0; frame < 120; frame++)
        {
            v.Step();
            float step = cloud.LocalPosition.X - last;
            // The position moves by whole units, so a frame shows a step of either 0 or 1, with a
            // small margin for float rounding.
            Assert.True(MathF.Abs(step) < 1e-3f || MathF.Abs(step - 1f) < 1e-3f, $"a step of {step}");
            last = cloud.LocalPosition.X;
        }
        // 120 frames are two seconds. The distance may be off by one unit because part of a step
        // can still be waiting.
        Assert.InRange(last - start, drift.speed * cloud.LocalScale.X * 2f - 1f, drift.speed * cloud.LocalScale.X * 2f + 1f);
    }

    [Theory]
    [InlineData(5, 3)]
    [InlineData(5, 5)]
    [InlineData(5, 0)]
    [InlineData(12, 7)]
    public void The_ball_row_shows_the_quibs_at_home_first_and_those_away_last(int full, int home)
    {
        var v = VillageHost.Playing((QuibfullAmmount, full));
        // The row grows by one ball a frame, so it needs `full` frames and one to spare.
        v.Step(full + 1);
        // A tap sends one quib away; for 5 owned and 3 at home that makes two taps.
        for (int i = home; i < full; i++) v.TapClicker();
        v.Step();

        var balls = v.Controller.scenery.quibBallsSpawner.Children.Select(b => b.Get<Image>().Sprite).ToArray();
        Assert.Equal(full, balls.Length);
        Assert.All(balls.Take(home), s => Assert.Same(Pictures.BallHome, s));
        Assert.All(balls.Skip(home), s => Assert.Same(Pictures.BallAway, s));
    }

    [Fact]
    public void More_quibs_add_one_ball_a_frame_and_fewer_remove_one_a_frame()
    {
        var v = VillageHost.Playing((QuibfullAmmount, 5));
        v.Step(10);
        var row = v.Controller.scenery.quibBallsSpawner;
        Assert.Equal(5, row.ChildCount);
        v.Controller.sending.pool.Own(7);
        v.Step();
        Assert.Equal(5, row.ChildCount); // the frame step takes the new total over after the row's turn
        v.Step();
        Assert.Equal(6, row.ChildCount);
        v.Step();
        Assert.Equal(7, row.ChildCount);

        v.Controller.sending.pool.Own(4);
        // The first frame only takes over the new total and the second removes a ball, so 7
        // becomes 6. Three more frames would allow three removals, but the row stops at 4.
        v.Step(2);
        Assert.Equal(6, row.ChildCount);
        v.Step(3);
        Assert.Equal(4, row.ChildCount);
    }

    [Fact]
    public void While_the_interior_with_its_own_sky_is_open_new_clouds_go_to_its_sky_and_the_old_ones_stay()
    {
        var v = VillageHost.Playing();
        var q = v.Controller;
        var interiorSky = q.scenery.cloudSpawner[2];
        v.RunFor(3.1f);
        int inVillage = q.scenery.cloudSpawner[0].ChildCount + q.scenery.cloudSpawner[1].ChildCount;

        v.Host.Press(v.Host.Find("KingCastle"));
        Assert.True(q.interiors.buildingPop[InteriorsRoom.InteriorSky].ActiveSelf);
        v.RunFor(6f);
        Assert.Equal(2, interiorSky.ChildCount);
        // Only 9.1 seconds have passed, less than a cloud's life, so an unchanged count means that
        // none came and none went.
        Assert.Equal(inVillage, q.scenery.cloudSpawner[0].ChildCount + q.scenery.cloudSpawner[1].ChildCount);
        q.NoButton();
        v.RunFor(3f);
        // The next cloud is due within these three seconds, and the count of 2 shows that it went
        // back to the village.
        Assert.Equal(2, interiorSky.ChildCount);
    }
}
