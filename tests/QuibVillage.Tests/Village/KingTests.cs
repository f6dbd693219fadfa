/*
 * Checks the king's visit from the rise of the town level to his last quib walking home, and the
 * small moving figures around it: the herald and the clicker's hearts. The visit tests call
 * `UpgradeCityButton`, let game time pass and read the quib totals from the store, while `King`
 * looks the figure up in the scene. A new game owns five quibs and one visit adds five, so a total
 * of ten means exactly one visit.
 */
using System.Numerics;
using QuibVillage.Game.Content.MainScene;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Scene;
using QuibVillage.Tests.Game;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Village;

public class KingTests
{
    /// <summary>
    /// The king may hang directly under the scene's root or under the spawner, so both are
    /// searched. Null means that he is in neither place.
    /// </summary>
    private static SceneObject? King(VillageHost v) =>
        v.Host.Scene.Root.Find("QuibKing") ?? v.Spawner.Children.FirstOrDefault(o => o.Name == "QuibKing");

    [Fact]
    public void No_king_comes_at_start_up_or_without_a_rise_of_the_town_level()
    {
        var v = VillageHost.Playing((TownLvl, 3));
        v.RunFor(30f);
        Assert.Null(King(v));
        Assert.Equal(5, v.Store.GetInt(QuibfullAmmount));
    }

    [Fact]
    public void A_town_level_rise_brings_the_king_who_hands_out_a_quib_every_two_seconds_for_twelve()
    {
        var v = VillageHost.Playing((TownLvl, 1));
        v.Controller.UpgradeCityButton();
        v.Step();
        Assert.NotNull(King(v));

        var handedOut = new List<float>();
        int total = v.Store.GetInt(QuibfullAmmount);
        for (float t = 0; t < 13f; t += 1f / 60)
        {
            // Steps frame by frame and notes the time whenever the total changes, which gives the
            // moments of the handouts and not just their sum.
            v.Step();
            int now = v.Store.GetInt(QuibfullAmmount);
            if (now != total) handedOut.Add(t);
            total = now;
        }
        // Must be checked separately, because `Zip` stops at the shorter list and would hide a
        // missing or an extra handout.
        Assert.Equal(5, handedOut.Count);
        Assert.All(handedOut.Zip([2f, 4f, 6f, 8f, 10f]), p => Assert.InRange(p.First, p.Second - 0.1f, p.Second + 0.1f));
        Assert.Equal(10, total);
        Assert.Null(King(v));
    }

    [Fact]
    public void The_kings_quibs_stand_on_the_road_walk_home_and_then_fill_the_pool()
    {
        var v = VillageHost.Playing((TownLvl, 1));
        v.Controller.UpgradeCityButton();
        // Just past the first handout at two seconds, so exactly one newcomer is on the road.
        v.RunFor(2.05f);
        var newcomer = v.Spawner.Children.Single(o => o.GetComponent<NewQuibWalk>() != null);
        Assert.Equal(Road.RoadY, newcomer.WorldPosition.Y, 0.01f);
        Assert.Equal("QuibSpawner", King(v)!.Parent!.Name);
        // The gatherers' size (give or take the walk's squash), not shrunk or grown by the move.
        Assert.InRange(MathF.Abs(newcomer.WorldMatrix.M11), Road.RoadScale * 0.94f, Road.RoadScale * 1.06f);
        // Absolute values are used because a figure mirrored to face the other way has a negative
        // scale.
        Assert.Equal(Road.RoadScale, MathF.Abs(King(v)!.WorldMatrix.M22), 3);

        v.RunFor(25f);
        Assert.Empty(v.Spawner.Children);
        Assert.Equal(10, v.Store.GetInt(QuibfullAmmount));
        Assert.Equal(10, v.Store.GetInt(QuibAmmount));
        Assert.Equal(10, v.Controller.sending.quibAmmount);
    }

    [Fact]
    public void A_second_rise_while_the_king_walks_brings_no_second_king()
    {
        var v = VillageHost.Playing((TownLvl, 1));
        v.Controller.UpgradeCityButton();
        v.Step();
        v.Controller.UpgradeCityButton();
        v.RunFor(14f);
        // Ten is the five at the start plus one visit; a second king would have brought more.
        Assert.Equal(10, v.Store.GetInt(QuibfullAmmount));
    }

    [Fact]
    public void The_herald_stands_still_for_three_tenths_then_slides_down_right_and_is_gone_at_seven_tenths()
    {
        var v = VillageHost.Playing((TownLvl, 1));
        v.Controller.UpgradeCityButton();
        v.Step();
        var herald = King(v)!.Children.Single(o => o.GetComponent<QuibHandler>() != null);
        var start = herald.LocalPosition;
        // The waits add up to 0.28, 0.48 and 0.78 seconds: before the slide, during it and after
        // the end at 0.7.
        v.RunFor(0.28f);
        Assert.Equal(start, herald.LocalPosition);
        v.RunFor(0.2f);
        Assert.True(herald.LocalPosition.X > start.X && herald.LocalPosition.Y > start.Y);
        v.RunFor(0.3f);
        Assert.True(herald.IsDestroyed);
    }

    [Fact]
    public void A_heart_steps_at_most_seven_up_or_right_and_eight_down_or_left()
    {
        // Sixty taps send sixty quibs, so the pool must be large enough not to run dry.
        var v = VillageHost.Playing((QuibfullAmmount, 99));
        var steps = new List<Vector3>();
        for (int i = 0; i < 60; i++)
        {
            v.TapClicker();
            var heart = v.Controller.sending.clicker.Owner.Children.Last(o => o.GetComponent<QuibHearter>() != null);
            var before = heart.LocalPosition;
            v.Step(2);
            var after = heart.LocalPosition;
            v.Step();
            steps.Add(heart.LocalPosition - after);
            // The first move covers two frames and the second one, so doubling the second must
            // give the first if the heart keeps its step.
            Assert.Equal(after - before, (heart.LocalPosition - after) * 2); // two frames, the same step each
        }
        Assert.All(steps, s => Assert.InRange(s.X, -8f, 7f));
        Assert.All(steps, s => Assert.InRange(s.Y, -7f, 8f)); // canvas y grows downwards: up is negative
        // The ranges alone would also accept hearts that hardly move, so the furthest steps down
        // and left must really occur.
        Assert.Contains(steps, s => s.Y == 8f);
        Assert.Contains(steps, s => s.X == -8f);
    }
}
