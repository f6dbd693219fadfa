/*
 * Checks what the village writes to its store when the player leaves, by losing focus or quitting,
 * and how the time away is measured on return. The tests set live values on the controller or move
 * the host's clock by hand, call LoseFocus, Quit or GainFocus, and read the store or the
 * controller. What was only in memory has to be stored at that moment, or the next start would not
 * find it.
 */
using QuibVillage.Game.State;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class LeavingTests
{
    [Fact]
    public void Leaving_stores_the_moment_and_what_only_memory_holds_then_persists()
    {
        var v = VillageHost.Playing((PatchProtector, 1));
        v.Host.Clock.LocalNow = new DateTime(2026, 4, 10, 10, 15, 30); // day 100
        v.Controller.income.currentOfflineIncome = 321;
        v.Controller.gifts.shopTimeSaved = 0f;
        v.Controller.totals.LongestSession = 77.5f;

        v.Host.LoseFocus();

        // The stamp is seconds within the year, counting the day by its number: 30 + 900 + 36000 +
        // 8640000 = 8676930. April 10 is day 31 + 28 + 31 + 10 = 100.
        Assert.Equal(30 + 60 * 15 + 3600 * 10 + 86400 * 100, v.Store.GetInt(LastTimeSeen));
        Assert.Equal(321, v.Store.GetInt(LastOfflineIncome));
        Assert.Equal(0f, v.Store.GetFloat(ShopTime));
        Assert.Equal(77.5f, v.Store.GetFloat(LongestSession));
        // No key is left waiting to be written, so leaving has persisted the store as well as set
        // it.
        Assert.Equal(0, v.Store.DirtyCount);
    }

    /// <summary>
    /// Both numbers are cut, not rounded: 299.99 seconds become 299, and 15 snacks a trip become 7.
    /// </summary>
    [Theory]
    [InlineData(12.7f, 14, 12, 7)]
    [InlineData(12.7f, 15, 12, 7)]
    [InlineData(299.99f, 2, 299, 1)]
    public void Leaving_in_rainbow_mode_stores_the_whole_seconds_left_and_half_the_snacks(float left, int perTrip, int storedLeft, int storedPerTrip)
    {
        var v = VillageHost.Playing((PatchProtector, 1));
        var q = v.Controller;
        (q.rainbow.rainbowMode, q.rainbow.rainbowTime, q.sending.quibMouthAmmount) = (true, left, perTrip);

        v.Host.Quit();

        Assert.Equal(storedLeft, v.Store.GetInt(RainbowLeft));
        Assert.Equal(storedPerTrip, v.Store.GetInt(QuibMouthAmmount));
        // The halving is for the store alone. The running game keeps its full values, so a player
        // who comes back goes on with the rainbow as it was.
        Assert.Equal((true, left, perTrip), (q.rainbow.rainbowMode, q.rainbow.rainbowTime, q.sending.quibMouthAmmount));
    }

    [Fact]
    public void Leaving_outside_rainbow_mode_leaves_the_rainbow_keys_alone()
    {
        var v = VillageHost.Playing((PatchProtector, 1));
        // The two values are marks that leaving could not produce by itself; finding them again
        // shows that neither key was written.
        v.Store.SetInt(RainbowLeft, 42);
        v.Store.SetInt(QuibMouthAmmount, 9);

        v.Host.LoseFocus();

        Assert.Equal((42, 9), (v.Store.GetInt(RainbowLeft), v.Store.GetInt(QuibMouthAmmount)));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(125.5f, 125.5f)]
    [InlineData(-0.01f, 900f)]   // a timer that ran out and was not reset yet keeps the last stored time
    public void The_gift_store_timer_is_stored_unless_it_went_below_zero(float remaining, float stored)
    {
        // The stored 900 differs from the other times in the table, so it shows whether the key
        // was written. Exactly 0 is still stored; below 0 is not.
        var v = VillageHost.Playing((PatchProtector, 1), (ShopTime, 900f));
        v.Controller.gifts.shopTimeSaved = remaining;
        v.Host.LoseFocus();
        Assert.Equal(stored, v.Store.GetFloat(ShopTime));
    }

    [Fact]
    public void Losing_focus_then_quitting_stores_the_later_moment()
    {
        var v = VillageHost.Playing((PatchProtector, 1));
        v.Host.LoseFocus();
        int first = v.Store.GetInt(LastTimeSeen);
        // The second leaving has to overwrite the first stamp, or these five seconds would be
        // missing from it.
        v.Host.Clock.LocalNow = v.Host.Clock.LocalNow.AddSeconds(5);
        v.Host.Quit();
        Assert.Equal(first + 5, v.Store.GetInt(LastTimeSeen));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3600, 3600)]
    public void Coming_back_measures_only_the_time_since_leaving(int secondsAway, int measured)
    {
        var v = VillageHost.Playing((PatchProtector, 1));
        v.RunFor(30f); // played time is never time away
        v.Host.LoseFocus();
        v.Host.Clock.LocalNow = v.Host.Clock.LocalNow.AddSeconds(secondsAway);
        v.Host.GainFocus();

        // The 30 seconds played above must not show up here: coming back after 0 seconds measures
        // 0.
        Assert.Equal(measured, v.Controller.away.offlineTime);
        Assert.Equal(TimeStamp.Of(v.Host.Clock.LocalNow), v.Controller.away.currentTime);
    }
}
