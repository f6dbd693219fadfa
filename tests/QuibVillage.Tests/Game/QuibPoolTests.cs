/*
 * Checks the two counts of the quib pool, how many are owned and how many are at home, and who
 * hears of a change. The first test drives a QuibPool alone on an in-memory store; the second
 * follows one trip through a village to the balls and villagers drawn from the counts. The last
 * test covers the snacks per trip, which are held both in the save and by the sending side and
 * must come together again after focus is lost during a rainbow run.
 */
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Economy;
using QuibVillage.Platform.SavedState;
using QuibVillage.Platform.Widgets;
using QuibVillage.Tests.Game.Ads;
using static QuibVillage.Game.State.SaveKeys;
using static QuibVillage.Tests.Game.Ads.RainbowVillage;

namespace QuibVillage.Tests.Game;

public class QuibPoolTests
{
    /// <summary>
    /// Left takes the number at home before the departure, not the number leaving: Left(4) saves 3.
    /// Joined and Own change only the owned count, while JoinedAtHome raises both.
    /// </summary>
    public static TheoryData<string, Action<QuibPool>, int, int> Operations => new()
    {
        // from 7 owned and 4 at home: the counts saved after the operation
        { "a Quib left", p => p.Left(4), 7, 3 },
        { "a Quib came home", p => p.CameHome(), 7, 5 },
        { "the king's gift", p => p.Joined(), 8, 4 },
        { "the house's gift", p => p.JoinedAtHome(), 8, 5 },
        { "all home", p => p.AllHome(7), 7, 7 },
        { "the reset bonus", p => p.Own(9), 9, 4 },
        { "a fresh pool", p => p.Fresh(5), 5, 5 },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_operation_saves_its_counts_and_tells_of_them_once_when_both_are_saved(string _, Action<QuibPool> operation, int owned, int home)
    {
        var store = new SavedStateCache();
        store.SetInt(QuibfullAmmount, 7);
        store.SetInt(QuibAmmount, 4);
        var pool = new QuibPool(store);
        var heard = new List<(int, int)>();
        // The counts are read inside the handler, so an event raised between the two saves would
        // record a half-changed pair.
        pool.Changed += () => heard.Add((pool.Owned, pool.AtHome));
        // A pair no operation can produce: if the per-trip event fires by mistake, the list no
        // longer matches its single expected entry.
        pool.PerTripChanged += () => heard.Add((-1, -1));

        operation(pool);

        Assert.Equal([(owned, home)], heard);
        Assert.Equal((owned, home), (store.GetInt(QuibfullAmmount), store.GetInt(QuibAmmount)));
    }

    [Fact]
    public void A_quib_leaving_and_coming_home_is_counted_once_each_and_the_balls_and_villagers_follow()
    {
        var v = VillageHost.Playing((QuibfullAmmount, 5));
        // Lets the start settle before listening, so that counts told while the village is set up
        // don't enter the list.
        v.Step(10);
        var sending = v.Controller.sending;
        var heard = new List<int>();
        sending.PoolCounted += () => heard.Add(sending.quibAmmount);

        v.TapClicker();
        v.Step(3);
        Assert.Equal([4], heard);
        Assert.Equal([.. Enumerable.Repeat(Pictures.BallHome, 4), Pictures.BallAway], Balls(v));
        Assert.Equal(4, v.Controller.villagers.villagerSpawner!.ChildCount);

        v.RunUntil(() => v.Gatherers == 0, 1200);
        v.Step(3);
        Assert.Equal([4, 5], heard);
        Assert.Equal(Enumerable.Repeat(Pictures.BallHome, 5), Balls(v));
        Assert.Equal(5, v.Controller.villagers.villagerSpawner.ChildCount);

        v.Step(30); // quiet frames tell of nothing
        Assert.Equal([4, 5], heard);
    }

    /// <summary>
    /// Keeps the order of the row, which matters to the callers: with 4 of 5 at home it is the last
    /// ball that shows as away.
    /// </summary>
    private static Sprite[] Balls(VillageHost v) =>
        [.. v.Controller.scenery.quibBallsSpawner.Children.Select(b => b.Get<Image>().Sprite!)];

    /// <summary>
    /// The run doubles 5 snacks per trip to 10. Losing focus halves only the saved value, so for a
    /// moment the save says 5 and the sending side 10, and the next frame must bring them together
    /// from the save. With 100 seconds left that frame doubles 5 to 10 again; with 0.9 left it
    /// stays 5.
    /// </summary>
    [Theory]
    [InlineData(100f, 10, true, 10)] // the countdown doubles the halved value again, and the run goes on after the return
    [InlineData(0.9f, 5, false, 5)]  // the countdown has stopped, so the frame keeps the halved value until the run ends
    public void After_leaving_during_a_run_the_frame_step_takes_the_halved_snacks_per_trip_from_the_save(
        float left, int perTripBehind, bool runGoesOn, int perTripBack)
    {
        var v = RainbowVillage.Start(At("2026-03-14 12:00:00"), null, (PatchProtector, 1));
        var q = v.Controller;
        q.rainbow.rainbowTime = 600f;
        v.PressRainbow();
        v.Step();
        // Set only after the run has begun and doubled the snacks, so both cases start from the
        // same 10.
        q.rainbow.rainbowTime = left;

        v.Host.LoseFocus();
        Assert.Equal((5, 10), (v.Store.GetInt(QuibMouthAmmount), q.sending.quibMouthAmmount));
        v.Step(); // a frame while away, as when the village keeps running behind other windows
        Assert.Equal((perTripBehind, perTripBehind), (v.Store.GetInt(QuibMouthAmmount), q.sending.quibMouthAmmount));

        v.Host.GainFocus();
        v.Step();
        Assert.Equal(runGoesOn, q.rainbow.rainbowMode);
        Assert.Equal((perTripBack, perTripBack), (v.Store.GetInt(QuibMouthAmmount), q.sending.quibMouthAmmount));
    }
}
