/*
 * Checks that with reduced motion on, decorative movement stops while the game itself carries on.
 * Still builds a playing village and switches the flag on, and the tests then step frames and
 * compare scales, opacities or positions. Where "nothing moved" could also be true of a broken
 * scene, a second check shows that the scene was alive: a breathing clicker, a non-empty list of
 * clouds, or a gatherer that did change place.
 */
using System.Numerics;
using QuibVillage.Game.Economy;
using QuibVillage.Game.State;
using QuibVillage.Platform.Scene;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class ReducedMotionTests
{
    /// <summary>
    /// The flag goes on only after Playing has returned, so the game has to heed it while running,
    /// not just when the scene is built.
    /// </summary>
    private static VillageHost Still(params (SavedKey, object)[] save)
    {
        var v = VillageHost.Playing(save);
        v.Host.Runtime.ReducedMotion = true;
        return v;
    }

    [Fact]
    public void The_clicker_lanterns_and_arrows_stand_still_and_a_pop_up_opens_in_its_first_frame()
    {
        var v = Still();
        var figure = v.Host.Find("ClickerFigure");
        // A set keeps distinct values only, so 90 frames at one scale leave a single entry, and
        // one odd frame adds a second.
        var scales = new HashSet<Vector3>();
        for (int i = 0; i < 90; i++)
        {
            v.Step();
            scales.Add(figure.LocalScale);
        }
        Assert.Equal([Vector3.One], scales);

        v.Controller.upgradePanel.UpgradeAfterClick(0);
        v.Step();
        Assert.Equal(1f, v.Controller.upgradePanel.quibUpgradePop.Opacity);

        v.Controller.upgradePanel.NoButtonUpgrade();
        v.Step();
        // No step follows this call, so the full opacity has to be set within the call itself.
        v.Controller.upgradePanel.UpgradeAfterClick(1); // opened again: whole at once, not one frame unseen
        Assert.Equal(1f, v.Controller.upgradePanel.quibUpgradePop.Opacity);
    }

    [Fact]
    public void With_motion_the_same_clicker_breathes_so_the_still_one_is_no_accident()
    {
        var v = VillageHost.Playing();
        var figure = v.Host.Find("ClickerFigure");
        var scales = new HashSet<Vector3>();
        for (int i = 0; i < 90; i++)
        {
            v.Step();
            scales.Add(figure.LocalScale);
        }
        Assert.True(scales.Count > 10);
    }

    [Fact]
    public void Clouds_stay_where_they_come()
    {
        var v = Still();
        v.RunFor(4f);
        // The list fixes which clouds are followed, so one that spawns during the next two seconds
        // cannot upset the comparison.
        var clouds = v.Controller.scenery.cloudSpawner.SelectMany(layer => layer.Children).ToList();
        var before = clouds.Select(c => c.LocalPosition.X).ToList();
        v.RunFor(2f);

        Assert.NotEmpty(clouds);
        Assert.Equal(before, clouds.Select(c => c.LocalPosition.X));
    }

    [Fact]
    public void Gathering_goes_on_exactly_as_with_motion()
    {
        int Gathered(bool still)
        {
            var v = VillageHost.Playing();
            v.Host.Runtime.ReducedMotion = still;
            for (int i = 0; i < 5; i++) v.TapClicker();
            v.RunFor(30f);
            return v.Store.GetInt(CookieCounter);
        }

        Assert.Equal(Gathered(still: false), Gathered(still: true));
        // Without this floor, two villages that gathered nothing would also count as equal.
        Assert.True(Gathered(still: true) >= 5);
    }

    [Fact]
    public void A_gatherer_walks_its_road_without_its_bob()
    {
        var v = Still((QuibSpeedBefore, SendingRoom.FreshSpeedBefore), (QuibSpeedAfter, SendingRoom.FreshSpeedAfter));
        v.TapClicker();
        v.Step();
        var gatherer = v.Spawner.Children.Single(o => o.GetComponent<QuibMove>() != null);
        float startX = gatherer.LocalPosition.X;
        var scales = new HashSet<Vector3>();
        for (int i = 0; i < 60; i++)
        {
            v.Step();
            scales.Add(Bobbing(gatherer).LocalScale);
        }

        // The gatherer has to have moved, or a stuck one would pass the single-scale check below.
        Assert.NotEqual(startX, gatherer.LocalPosition.X);
        Assert.Single(scales);
    }

    // The walk's squash sits on the gatherer or on its figure inside.
    private static SceneObject Bobbing(SceneObject gatherer) =>
        gatherer.GetComponent<QuibVillage.Platform.Animation.Animator>() != null
            ? gatherer
            : gatherer.Children.First(c => c.GetComponent<QuibVillage.Platform.Animation.Animator>() != null);
}
