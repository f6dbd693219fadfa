/*
 * Tests the gift store over time: three gifts per cycle, the timer that starts with the first, and
 * the reset that brings the gifts back once the cycle is over. Opened, from GiftStoreVisit, gives
 * a visit to the store; NextDrawIs sets the coming rarity and WatchForGift takes one gift. The
 * live timer is gifts.shopTimeSaved and its saved form is ShopTime; Stamples holds the number of
 * gifts opened. Tests either run frames, move the host's clock during a lost focus, or set the
 * timer directly, and then look at the gifts, the store button and the away card.
 */
using QuibVillage.Game.Content.MainScene.Interiors;
using QuibVillage.Game.State;
using QuibVillage.Game.Store;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;
using static QuibVillage.Tests.Game.GiftStoreVisit;

namespace QuibVillage.Tests.Game;

/// <summary>The store cycle: gifts, stamps, the timer across absences, the reveal and its skip, the lines it shows.</summary>
public class GiftCycleTests
{
    /// <summary>
    /// Length of a cycle in seconds, taken from the game so that the ranges below follow a change
    /// of it.
    /// </summary>
    private const float Cycle = StoreRoom.CycleSeconds;

    [Fact]
    public void Three_gifts_stamp_the_counter_keep_the_first_timer_and_leave_a_countdown()
    {
        var s = Opened();
        var q = s.Q;
        s.NextDrawIs(GiftDraw.Common);
        s.WatchForGift();
        // Ten seconds between the first and second gift make a restarted timer visible: it would
        // read close to the full cycle instead of ten seconds less.
        s.V.RunFor(10f);
        s.NextDrawIs(GiftDraw.Rare);
        s.WatchForGift();
        s.NextDrawIs(GiftDraw.Common);
        s.WatchForGift();

        Assert.InRange(q.gifts.shopTimeSaved, Cycle - 11f, Cycle - 9f); // the second and third draws leave the timer alone
        Assert.All(q.gifts.adsRemainingImage, stamp => Assert.Equal(130, stamp.Color.A));
        Assert.Equal(3, s.V.Store.GetInt(Stamples));
        Assert.False(q.gifts.adStoreButton.Interactable);
        // One item of each list is owned from the start, so two common wins make three ones and
        // the single rare win makes two.
        Assert.Equal(3, s.V.Store.GetString(ClothesSeed).Count(ch => ch == '1'));
        Assert.Equal(2, s.V.Store.GetString(ClothesSeed2).Count(ch => ch == '1'));

        s.V.Step();
        // Some ten seconds are already gone, yet the line reads a full 3 hours, because the
        // minutes left are rounded up.
        Assert.Equal(s.V.Text.store.storeOpenInEN + "3 " + s.V.Text.village.hoursMoreEN, q.gifts.adButtonText.Text);
    }

    [Theory]
    [InlineData(0, "Click anywhere to continue")]
    [InlineData(1, "Kliknij gdziekolwiek, aby grać dalej")]
    public void The_reveal_says_that_a_click_goes_on(int language, string said)
    {
        var v = VillageHost.Playing((Language, language));
        var reveal = v.Controller.gifts.tensionObject;
        // The reveal is switched on by hand, without a draw, and needs a frame before its hint is
        // read.
        reveal.SetActive(true);
        v.Step();
        Assert.Equal(said, reveal.Find("Hint")!.Get<Label>().Text);
    }

    [Fact]
    public void The_reveal_stands_above_the_shopkeepers_line_so_what_is_said_of_the_prize_shows()
    {
        var s = Opened();
        s.WatchForGift();
        s.V.RunFor(0.5f); // past the opening
        var card = s.Q.gifts.tensionObject.Find("Card")!;
        var line = s.Q.gifts.adStoreButton.Owner;
        Assert.True(s.Q.gifts.tensionObject.ActiveSelf);
        // Centre plus or minus half the height gives the edges. The card's edge may touch the
        // line's but not pass it, so neither covers the other.
        Assert.True(card.WorldPosition.Y + card.Size.Y / 2 <= line.WorldPosition.Y - line.Size.Y / 2);
    }

    /// <summary>
    /// The skip comes 1 s into the reveal. The card is still up after a further 1.9 s and gone
    /// after 2.1 s, and the animators, sped up to 200 for the skip, must be back at 1 for the next
    /// reveal.
    /// </summary>
    [Fact]
    public void Skipping_hides_the_reveal_two_seconds_later_and_the_first_end_changes_nothing_more()
    {
        var s = Opened();
        var q = s.Q;
        s.WatchForGift();
        s.V.RunFor(1f);
        q.gifts.SkipTension();
        Assert.All(q.gifts.tensionAnimators, a => Assert.Equal(200f, a.Speed));
        s.V.RunFor(1.9f);
        Assert.True(q.gifts.tensionObject.ActiveSelf);
        s.V.RunFor(0.2f);
        Assert.False(q.gifts.tensionObject.ActiveSelf);
        Assert.All(q.gifts.tensionAnimators, a => Assert.Equal(1f, a.Speed));

        q.InsideButton(BuildingIndex.Store); // a new reveal would show again; the draw's own end, at 6 s, must not hide anything new
        // This brings the time since the draw to about 6.6 s, past the end that was scheduled for
        // it at 6 s. That late end must leave the inside light on.
        s.V.RunFor(3.5f);
        Assert.False(q.gifts.tensionObject.ActiveSelf);
        Assert.True(q.gifts.storeLightInside.ActiveSelf);
    }

    /// <summary>
    /// The host's clock is moved while the focus is lost, so the game has to work out the absence
    /// itself. Two hours leave the cycle unfinished; with 1.1 hours more the absence adds up to
    /// 11160 s, which is past its end.
    /// </summary>
    [Fact]
    public void The_cycle_runs_on_while_away_and_a_due_cycle_resets_when_the_store_is_entered()
    {
        var s = Opened();
        var q = s.Q;
        for (int i = 0; i < 3; i++) s.WatchForGift();
        // The reveals must be over before the store is left, so that only the timer is still at
        // work.
        s.V.SettleReturn();
        q.NoButton();

        s.V.Host.LoseFocus();
        s.V.Host.Clock.LocalNow += TimeSpan.FromHours(2);
        s.V.Host.GainFocus();
        s.V.SettleReturn();
        // The timer may be up to 5 s lower than the absence alone explains, for the time played in
        // between.
        Assert.InRange(q.gifts.shopTimeSaved, Cycle - 7200f - 5f, Cycle - 7200f);
        q.InsideButton(BuildingIndex.Store);
        Assert.False(q.gifts.giftImage[0].ActiveSelf); // still waiting

        q.NoButton();
        s.V.Host.LoseFocus();
        s.V.Host.Clock.LocalNow += TimeSpan.FromHours(1.1);
        s.V.Host.GainFocus();
        s.V.SettleReturn();
        q.InsideButton(BuildingIndex.Store);
        Assert.False(q.interiors.buildingPop[BuildingIndex.Store].ActiveSelf); // the reset closed the store at once
        Assert.All(q.gifts.giftImage, g => Assert.True(g.ActiveSelf));
        Assert.Equal(0f, s.V.Store.GetFloat(ShopTime));
        // A second entry is needed, because the first was used up by the reset, which closes the
        // store as part of its work.
        q.InsideButton(BuildingIndex.Store);
        Assert.True(q.interiors.buildingPop[BuildingIndex.Store].ActiveSelf);
        Assert.True(q.gifts.adStoreButton.Interactable);
    }

    [Fact]
    public void Three_gifts_that_take_longer_than_a_cycle_reset_the_store_at_the_end_of_the_third_draw()
    {
        var s = Opened();
        var q = s.Q;
        s.WatchForGift();
        s.WatchForGift();
        // The timer is set below zero while one gift is still unopened. The store stays open until
        // the third draw, and the reset then follows at once.
        q.gifts.shopTimeSaved = -1f; // the cycle ran out before the third gift
        s.WatchForGift();
        Assert.All(q.gifts.giftImage, g => Assert.True(g.ActiveSelf));
        Assert.False(q.interiors.buildingPop[BuildingIndex.Store].ActiveSelf);
        Assert.True(q.gifts.adStoreButton.Interactable);
    }

    /// <summary>
    /// The purchase is a second way to a reset, next to entering the store. The gifts are still
    /// gone just before it, although the cycle is due, which shows that the reset comes from the
    /// purchase.
    /// </summary>
    [Fact]
    public void Buying_a_store_level_resets_a_cycle_that_is_due()
    {
        var s = Opened((CookieCounter, 1_000_000));
        for (int i = 0; i < 3; i++) s.WatchForGift();
        s.V.SettleReturn();
        s.Q.NoButton();
        s.Q.gifts.shopTimeSaved = -1f;
        Assert.False(s.Q.gifts.giftImage[0].ActiveSelf);

        s.V.Buy(BuildingIndex.Store);
        Assert.All(s.Q.gifts.giftImage, g => Assert.True(g.ActiveSelf));
        Assert.True(s.Q.gifts.adStoreButton.Interactable);
    }

    /// <summary>
    /// From an hour up the wait is shown in hours and minutes, below that in minutes and seconds,
    /// with the smaller unit rounded up and a zero part left out. 8070 s are 134.5 min, so 135 min
    /// or 2 h 15 min; 59.2 s become 60 s and read 1 min.
    /// </summary>
    [Theory]
    [InlineData(7200f, "2 h")]
    [InlineData(3600.5f, "1 h 1 min")] // the minutes are rounded up: a wait never reads shorter than it is
    [InlineData(8070f, "2 h 15 min")]
    [InlineData(3599f, "59 min 59 sec")]
    [InlineData(60.5f, "1 min 1 sec")]
    [InlineData(59.2f, "1 min")]
    [InlineData(0.5f, "1 sec")]
    public void With_every_gift_open_the_store_button_counts_down_the_wait(float left, string said)
    {
        var v = VillageHost.Playing((Stamples, 3), (ShopTime, left + 1f / 60f));
        v.Controller.gifts.shopTimeSaved = left;
        v.Step();
        Assert.Equal(v.Text.store.storeOpenInEN + said, v.Controller.gifts.adButtonText.Text);
    }

    /// <summary>
    /// 8670 s were left and 600 s have passed, so both places must tell of the same 8070 s. The
    /// same text fields are read for both languages.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_store_button_and_the_away_card_give_the_same_wait_alike(int language)
    {
        var v = VillageHost.Playing(VillageHost.LeftAgo(600, (BuildingSeed, "000000003100"), (Stamples, 3), (ShopTime, 8670f),
            (Language, language)));
        var q = v.Controller;
        q.InsideButton(BuildingIndex.Store);
        v.Step();

        // Cuts off the button's opening words and keeps the bare wait, which the away card puts
        // after its own words.
        string wait = q.gifts.adButtonText.Text[v.Text.store.storeOpenInEN.Length..];
        Assert.Equal(v.Text.away.awayCardEN[8] + " " + wait, q.away.awayCard.storeText.Text);
    }

    [Fact]
    public void A_cycle_that_runs_out_while_the_store_is_open_resets_it_instead_of_counting_below_zero()
    {
        var s = Opened();
        var q = s.Q;
        for (int i = 0; i < 3; i++) s.WatchForGift();
        s.V.SettleReturn();
        // Half a second runs out after about 30 frames, so the loop's 60 frames are enough. Each
        // frame's text is kept because a zero shown for a single frame would otherwise go
        // unnoticed.
        q.gifts.shopTimeSaved = 0.5f;
        var shown = new List<string>();
        for (int frame = 0; frame < 60 && q.interiors.buildingPop[BuildingIndex.Store].ActiveSelf; frame++)
        {
            s.V.Step();
            shown.Add(q.gifts.adButtonText.Text);
        }
        Assert.False(q.interiors.buildingPop[BuildingIndex.Store].ActiveSelf);
        Assert.All(q.gifts.giftImage, g => Assert.True(g.ActiveSelf));
        Assert.DoesNotContain(s.V.Text.store.storeOpenInEN + "0 " + s.V.Text.village.secondsMoreEN, shown);
    }

    /// <summary>
    /// The state is rebuilt from the number of opened gifts alone: gifts disappear from the left,
    /// and each one leaves a stamp with an alpha of 130.
    /// </summary>
    [Fact]
    public void After_a_restart_with_two_gifts_opened_only_the_third_waits()
    {
        var v = VillageHost.Playing((Stamples, 2), (ShopTime, 5000f));
        var q = v.Controller;
        Assert.Equal([false, false, true], q.gifts.giftImage.Select(g => g.ActiveSelf));
        Assert.Equal([130, 130, 0], q.gifts.adsRemainingImage.Select(i => (int)i.Color.A));
        Assert.True(q.gifts.adStoreButton.Interactable);
    }

    /// <summary>
    /// The hour away is taken from the cycle before the line is chosen: 10800 s become 7200 s and
    /// read 2 h, while 3000 s are used up. With an unopened gift the timer does not matter, as the
    /// case with one opened and 10800 s left shows.
    /// </summary>
    [Theory]
    [InlineData("000000000000", 3, 10800f, "")]                               // no store, no line
    [InlineData("000000001000", 3, 10800f, "New gifts at the gift store in 2 h")]
    [InlineData("000000001000", 3, 3000f, "Gifts are waiting at the gift store!")] // the cycle ran out while away
    [InlineData("000000001000", 1, 10800f, "Gifts are waiting at the gift store!")]
    [InlineData("000000001000", 0, 0f, "Gifts are waiting at the gift store!")]
    public void The_away_card_tells_what_the_gift_store_has_after_an_hour_away(string buildings, int opened, float cycleLeft, string said)
    {
        var v = VillageHost.Playing(VillageHost.LeftAgo(3600, (BuildingSeed, buildings), (Stamples, opened), (ShopTime, cycleLeft)));
        Assert.True(v.Controller.away.awayCard.Owner.ActiveSelf);
        Assert.Equal(said, v.Controller.away.awayCard.storeText.Text);
    }

    /// <summary>
    /// The three shares add up to 100. The break comes straight after the per cent sign, and the
    /// last line has none.
    /// </summary>
    [Fact]
    public void The_drop_rate_line_follows_the_store_building_one_rarity_a_line_with_no_spaces_at_the_ends()
    {
        // A space after a line break would push "Rare" and "Epic" off the middle of a centred sign.
        var q = VillageHost.Playing((BuildingSeed, "000000001600")).Controller;
        Assert.Equal(q.languageScript.store.championsEN + " - 82%\n" + q.languageScript.store.skinsEN + " - 16%\n"
            + q.languageScript.store.specialEN + " - 2%", q.gifts.dropInfoText.Text);
    }
}
