using QuibVillage.Game.Content.MainScene;
using QuibVillage.Game.Economy;
using QuibVillage.Platform.Scene;
using QuibVillage.Tests.Game;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Village;

public class GatherersInSightTests
{
    private const float ClickerX = 540f;

    [Theory]
    [InlineData(220, 135, 1.6f)] // a fresh village
    [InlineData(260, 160, 3f)]   // faster walkers reach home earlier in their trip
    public void A_gatherer_leaves_at_the_big_quib_stays_in_sight_and_goes_home_shortly_before_its_snacks_arrive_where_it_stops_being_drawn(int before, int after, float slack)
    {
        var v = VillageHost.Playing((QuibSpeedBefore, before), (QuibSpeedAfter, after));
        v.TapClicker();
        var quib = v.Spawner.Children.Single(o => o.GetComponent<QuibMove>() != null);
        Assert.Equal(ClickerX, quib.WorldPosition.X, 1f);

        float trip = QuibMove.TripTime(before), t = 0f, hidden = float.NaN, furthest = 0f;
        bool drawnBehindHome = false;
        for (int frame = 0; frame < 30 * 60 && !quib.IsDestroyed; frame++) // a trip lasts at most 15 s
        {
            v.Step();
            t += 1f / 60;
            if (quib.IsDestroyed) break;
            float x = quib.WorldPosition.X;
            furthest = MathF.Max(furthest, x);
            if (float.IsNaN(hidden) && x < Road.HomeDoorX) hidden = t;
            if (float.IsNaN(hidden)) Assert.Equal(1f, quib.Opacity);
            else drawnBehindHome |= quib.Opacity > 0f;
        }
        Assert.False(drawnBehindHome); // behind the home's front it is no longer drawn
        Assert.InRange(furthest, 700f, 1020f); // the turn is on screen
        Assert.InRange(t, trip - 0.05f, trip + 0.05f);
        Assert.InRange(hidden, trip - slack, trip); // home, and out of sight, shortly before the snacks are credited
    }

    [Fact]
    public void A_walking_gatherer_leaves_puffs_behind_it_that_each_last_a_fifth_of_a_second_and_are_copied_only_for_the_first_two()
    {
        var v = VillageHost.Playing();
        v.TapClicker();
        var quib = v.Spawner.Children.Single(o => o.GetComponent<QuibMove>() != null);
        var puffs = new HashSet<SceneObject>();
        var shownFor = new Dictionary<SceneObject, int>();
        var stints = new List<int>();
        int walkOut = 0;
        for (int frame = 0; frame < 20 * 60 && !quib.IsDestroyed; frame++)
        {
            v.Step();
            if (quib.LocalEulerAngles.Y != 180f) walkOut++;
            var shown = v.Spawner.Children.Where(o => o.Name == "Trail").ToList();
            Assert.All(shown, puff => Assert.True(puff.SiblingIndex < shown.Count)); // under the gatherers
            Assert.All(shown, puff => Assert.True(puff.WorldPosition.X < quib.WorldPosition.X || quib.LocalEulerAngles.Y == 180f));
            foreach (var gone in shownFor.Keys.Except(shown).ToList())
            {
                stints.Add(shownFor[gone]);
                shownFor.Remove(gone);
            }
            foreach (var puff in shown)
            {
                puffs.Add(puff);
                shownFor[puff] = shownFor.GetValueOrDefault(puff) + 1;
            }
        }

        Assert.Empty(shownFor); // none left on the road after the walk
        Assert.InRange(stints.Count, walkOut / 60f / 0.12f - 1, walkOut / 60f / 0.12f + 1); // one every 0.12 s of the walk out
        Assert.All(stints, frames => Assert.InRange(frames, 12, 13)); // 0.2 s at 60 frames a second
        Assert.Equal(2, puffs.Count);
    }
}
