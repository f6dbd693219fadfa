/*
 * Tests the sending of quibs for snacks, from the tap on the clicker to the credit on arrival,
 * together with the pool of quibs at home, rainbow mode, automatic sending and the clothes worn.
 * VillageHost.Playing starts a village from the saved values given; TapClicker or OnClick takes a
 * quib from the pool and puts a walking one under Spawner, and running frames brings it home.
 * Results are read from the store, which holds the saved counters, and from the controller, which
 * holds the live ones. With the fresh speeds a trip is over within 15.1 seconds, the wait used by
 * several tests.
 */
using QuibVillage.Game.Economy;
using QuibVillage.Game.State;
using QuibVillage.Game.Village;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class GatheringTests
{
    /// <summary>
    /// Five quibs are at home at the start, so one tap leaves four. The two runs end 0.1 s before
    /// and 0.1 s after the trip time, which pins the credit and the return to the pool to the
    /// arrival itself.
    /// </summary>
    [Fact]
    public void A_tap_sends_a_quib_with_a_heart_and_it_brings_its_snacks_home_after_its_trip()
    {
        var v = VillageHost.Playing((QuibSpeedBefore, 220), (QuibSpeedAfter, 135), (CookieCounter, 100), (QuibMouthAmmount, 5));
        v.TapClicker();

        Assert.Equal(1, v.Store.GetInt(CookieClicks));
        Assert.Equal(4, v.Store.GetInt(QuibAmmount));
        Assert.Equal(1, v.Gatherers);
        Assert.Single(v.Controller.sending.clicker.Owner.Children, o => o.GetComponent<QuibHearter>() != null);

        v.RunFor(QuibMove.TripTime(220) - 0.1f);
        Assert.Equal(100, v.Store.GetInt(CookieCounter));
        v.RunFor(0.2f);
        Assert.Equal(0, v.Gatherers);
        Assert.Equal(101, v.Store.GetInt(CookieCounter)); // the library holds snacks per trip at 1
        Assert.Equal(101, v.Controller.counter.clicks);
        Assert.Equal(5, v.Controller.sending.quibAmmount);
        Assert.Equal("101", v.Controller.counter.scoreText.Text);
    }

    [Fact]
    public void The_counter_on_show_changes_in_the_very_frame_the_snacks_come_home()
    {
        var v = VillageHost.Playing((QuibSpeedBefore, 220), (QuibSpeedAfter, 135), (CookieCounter, 100));
        v.TapClicker();

        // The run stops in the frame that changes the stored counter. No further frame may be run
        // before the label is read, or a label that lags by one frame would pass too.
        v.RunUntil(() => v.Store.GetInt(CookieCounter) != 100, 1200);

        Assert.Equal("101", v.Controller.counter.scoreText.Text);
    }

    [Fact]
    public void The_arrival_shows_the_flash_once_with_the_snacks_per_trip()
    {
        // This building save gives 15 snacks per trip once a frame has run, so the flash must read
        // 15 and the counter go from 100 to 115.
        var v = VillageHost.Playing((BuildingSeed, "000000140000"), (CookieCounter, 100));
        v.Step();
        Assert.Equal(15, v.Controller.sending.quibMouthAmmount);
        v.TapClicker();
        v.RunFor(15.05f);

        var flash = Assert.Single(v.Controller.sending.cookieArriverSpawner.Children);
        Assert.Equal("+ 15 Quib snacks", flash.GetChild(0).GetChild(0).Get<QuibVillage.Platform.Widgets.Label>().Text);
        Assert.Equal(115, v.Controller.counter.clicks);
        // The flash removes itself about a second after the arrival, so the spawner does not fill
        // up with old ones.
        v.RunFor(1.05f);
        Assert.Empty(v.Controller.sending.cookieArriverSpawner.Children);
    }

    [Fact]
    public void The_gatherer_walks_out_turns_at_900_with_its_snack_and_stops_its_trail()
    {
        // Speeds are units per second. Three seconds at 400 cover up to 1200, enough to pass the
        // turn at 900 and be on the way back at 135.
        var v = VillageHost.Playing((QuibSpeedBefore, 400), (QuibSpeedAfter, 135));
        v.TapClicker();
        v.Step(2);
        // Spawner also holds the trail puffs, so the quib is picked out by its QuibMove component.
        var quib = v.Spawner.Children.Single(o => o.GetComponent<QuibMove>() != null);
        var move = quib.Get<QuibMove>();
        Assert.True(move.trail);
        Assert.False(move.yummyCookie.ActiveSelf);

        v.RunFor(3f);
        Assert.True(move.back);
        Assert.True(move.yummyCookie.ActiveSelf);
        Assert.False(move.trail);
        Assert.Equal(180f, quib.LocalEulerAngles.Y);
        float x = quib.AnchoredPosition.X;
        v.Step();
        Assert.True(quib.AnchoredPosition.X < x);
        v.RunFor(0.3f);
        Assert.DoesNotContain(v.Spawner.Children, o => o.GetComponent<QuibMove>() == null); // old trail puffs are gone
    }

    [Fact]
    public void A_save_without_the_walking_speeds_sends_gatherers_at_the_fresh_speeds_not_standing_still()
    {
        var v = VillageHost.Playing();
        v.TapClicker();
        var quib = v.Spawner.Children.Single(o => o.GetComponent<QuibMove>() != null);
        float start = quib.AnchoredPosition.X;
        v.RunFor(1f);
        // One second of walking makes the distance equal to the speed. The 5 per cent either way
        // allows for whole frames.
        Assert.InRange(quib.AnchoredPosition.X - start, SendingRoom.FreshSpeedBefore * 0.95f, SendingRoom.FreshSpeedBefore * 1.05f);
        Assert.Equal(SendingRoom.FreshSpeedAfter, quib.Get<QuibMove>().quibSpeedAfter);
    }

    [Fact]
    public void A_gatherer_credits_the_snacks_per_trip_in_force_when_it_arrives()
    {
        var v = VillageHost.Playing((QuibMouthAmmount, 3));
        v.TapClicker();
        v.Step();
        // The mode is switched on after the quib has left, with a time far above the 15.1 s of the
        // trip. The credit is therefore 2, not the 1 in force at departure; the saved 3 has no
        // effect.
        v.Controller.rainbow.rainbowMode = true;
        v.Controller.rainbow.rainbowTime = 100f;
        v.RunFor(15.1f);

        Assert.Equal(2, v.Store.GetInt(CookieCounter));
        Assert.Equal(2, v.Store.GetInt(WorldCookies));
    }

    /// <summary>
    /// Two arrivals bring one snack each. The first lifts the counters that start one below the
    /// limit onto it, and the second would wrap them to a negative number without the clamp.
    /// AllTimeCookies starts at the limit, so its first arrival tests the same.
    /// </summary>
    [Fact]
    public void Arrivals_saturate_the_counters_at_the_largest_32_bit_value()
    {
        var v = VillageHost.Playing((CookieCounter, int.MaxValue - 1), (AllTimeCookies, int.MaxValue), (WorldCookies, int.MaxValue - 1));
        v.TapClicker();
        v.TapClicker();
        v.RunFor(15.1f);

        Assert.Equal(int.MaxValue, v.Store.GetInt(CookieCounter));
        Assert.Equal(int.MaxValue, v.Store.GetInt(AllTimeCookies));
        Assert.Equal(int.MaxValue, v.Store.GetInt(WorldCookies));
        Assert.Equal(int.MaxValue, v.Controller.counter.clicks);
    }

    [Fact]
    public void With_nobody_home_the_clicker_sleeps_and_a_send_only_stores_the_worn_list()
    {
        // One quib in all, so a single tap empties the house.
        var v = VillageHost.Playing((QuibfullAmmount, 1), (ClothesRarity, 2));
        v.TapClicker();
        v.Step();
        Assert.False(v.Controller.sending.clicker.Interactable);
        Assert.True(v.Controller.sending.sleepy.ActiveSelf);
        Assert.False(v.Host.Press(v.Controller.sending.clicker.Owner));

        // The stored rarity is overwritten so that the write can be seen: OnClick puts back the 2
        // that the village still holds, and the number of gatherers stays 1.
        v.Store.SetInt(ClothesRarity, 0);
        v.Controller.sending.OnClick();
        Assert.Equal(2, v.Store.GetInt(ClothesRarity));
        Assert.Equal(1, v.Gatherers);

        v.RunFor(15.1f);
        Assert.True(v.Controller.sending.clicker.Interactable);
        Assert.False(v.Controller.sending.sleepy.ActiveSelf);
    }

    [Fact]
    public void In_rainbow_mode_every_send_takes_one_of_the_six_rainbow_quibs_about_equally()
    {
        // A pool of 600 lets all 600 sends succeed without any quib coming home in between.
        var v = VillageHost.Playing((QuibfullAmmount, 600), (QuibAmmount, 600));
        v.Step();
        v.Controller.rainbow.rainbowMode = true;
        for (int i = 0; i < 600; i++) v.Controller.sending.OnClick();

        var looks = v.Spawner.Children.Where(o => o.GetComponent<QuibMove>() != null).GroupBy(o => o.Name).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(Enumerable.Range(1, 6).Select(i => $"RainbowQuib{i}").Order(), looks.Keys.Order());
        // The mean is 600 / 6 = 100 and the standard deviation about 9, so 60 to 140 leaves over
        // four deviations on each side and chance alone will hardly break the test.
        Assert.All(looks.Values, n => Assert.InRange(n, 60, 140));
    }

    /// <summary>
    /// The refill counts those who are out: with 7 in full and 3 walking, the pool stops at 4. Set
    /// to 2, it reads 3 after one frame, 4 after the next, and stays there.
    /// </summary>
    [Fact]
    public void The_pool_refills_one_quib_per_frame_up_to_the_full_number()
    {
        var v = VillageHost.Playing((QuibfullAmmount, 7));
        for (int i = 0; i < 3; i++) v.TapClicker();
        v.Step();
        v.Store.SetInt(QuibAmmount, 2);
        v.Step();
        Assert.Equal(3, v.Store.GetInt(QuibAmmount));
        v.Step();
        Assert.Equal(4, v.Store.GetInt(QuibAmmount));
        v.Step(3);
        Assert.Equal(4, v.Store.GetInt(QuibAmmount));
    }

    [Fact]
    public void A_save_with_automatic_sending_on_but_no_interval_sends_at_the_fresh_interval_as_its_estimate_assumes()
    {
        var v = VillageHost.Playing((QuibfullAmmount, 20), (Automatic, 1));

        Assert.Equal(SendingRoom.FreshAutomaticTime, v.Controller.sending.automaticTime);
        // The two runs end at 2.9 s and 3.1 s, either side of a fresh interval of three seconds.
        v.RunFor(2.9f);
        Assert.Equal(0, v.Gatherers);
        v.RunFor(0.2f);
        Assert.Equal(1, v.Gatherers);
    }

    [Fact]
    public void Automatic_sending_sends_every_interval_and_switching_it_off_cancels_every_schedule()
    {
        var v = VillageHost.Playing((QuibfullAmmount, 20));
        v.Controller.sending.automaticTime = 3f;
        v.Controller.sending.AutomatButton();
        Assert.Equal(1, v.Store.GetInt(Automatic));
        Assert.Same(v.Controller.sending.automatButtonSprites[0], v.Controller.sending.automatButtonImage.Sprite);
        v.RunFor(2.95f);
        Assert.Equal(0, v.Gatherers);
        // The total is now 9.05 s, which takes in the sends at 3, 6 and 9 s. The first send comes
        // one full interval after switching on, not at once.
        v.RunFor(6.1f);
        Assert.Equal(3, v.Gatherers);

        v.Controller.sending.AutomatButton();
        // Switching off clears the whole schedule, clouds included, so the clouds must be started
        // again or they would stop with the sending.
        Assert.Equal(1, v.Controller.scenery.ScheduledCount); // only the clouds, started again at once
        Assert.True(v.Controller.scenery.IsScheduled(AmbientScenery.Clouds));
        Assert.Equal(0, v.Store.GetInt(Automatic));
        v.RunFor(6f);
        // The count is still 3 because nobody new was sent and the first gatherer, out since 3 s,
        // has not yet come home.
        Assert.Equal(3, v.Gatherers);
    }

    /// <summary>
    /// The rarity names the list, and each list has its own saved choice: 0 reads ClothesChoice and
    /// gives common item 4, 1 reads ClothesChoice2 and gives rare item 3, 2 reads ClothesChoice3
    /// and gives epic item 2.
    /// </summary>
    [Theory]
    [InlineData(1, "rare", 3)]
    [InlineData(2, "epic", 2)]
    [InlineData(0, "common", 4)]
    [InlineData(5, "template", 0)] // an unknown list keeps the template's empty outfit
    public void A_gatherer_wears_the_item_chosen_in_the_wardrobe(int rarity, string? list, int index)
    {
        var v = VillageHost.Playing((ClothesRarity, rarity), (ClothesChoice, 4), (ClothesChoice2, 3), (ClothesChoice3, 2));
        v.TapClicker();
        v.Step();
        var move = v.Spawner.Children.Single(o => o.GetComponent<QuibMove>() != null).Get<QuibMove>();

        var clothes = v.Controller.wardrobe.clotheScript;
        var expected = list switch
        {
            "rare" => clothes.rareQuibSprites[index],
            "epic" => clothes.epicQuibSprites[index],
            _ => clothes.commonSprites[index],
        };
        Assert.Same(expected, move.clotheImage.Sprite);
        Assert.NotEqual(0, move.clotheImage.Color.A); // drawn, not a hidden layer
    }

    /// <summary>
    /// Unlike the refill while quibs are out, this one is not gradual: no tap was made, so all 8
    /// belong at home and the stored 4 is corrected in one go.
    /// </summary>
    [Fact]
    public void With_nobody_out_the_pool_is_filled_to_the_full_number_at_once()
    {
        var v = VillageHost.Playing((QuibfullAmmount, 8));
        v.Store.SetInt(QuibAmmount, 4);
        v.Step(2); // the one-a-frame refill alone would have reached 6 by now

        Assert.Equal(8, v.Store.GetInt(QuibAmmount));
    }
}
