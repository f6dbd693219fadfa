/*
 * Drives the gift store popup end to end: opening it, watching scripted videos for gifts, the
 * reveal, the three-gift cycle and what the village shows about it elsewhere. Most tests begin
 * with Opened, which returns the village and its videos together, then fix the rarity with
 * NextDrawIs before WatchForGift, because the chances are read when the draw is made. Results are
 * read from both sides, the saved strings and counters and the widgets on the controller, so that
 * the two cannot drift apart unnoticed.
 */
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Content.MainScene;
using QuibVillage.Game.State;
using QuibVillage.Game.Store;
using QuibVillage.Platform.Ads;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class GiftStoreTests
{
    /// <summary>
    /// Taken from the popup so that the checks follow its length; the absence test still needs a
    /// cycle longer than 2 h and shorter than 3.1 h.
    /// </summary>
    private const float Cycle = GiftStorePopup.CycleSeconds;

    /// <summary>
    /// Puts '1' at each listed index and '0' elsewhere: Owned(12, 0, 5) gives 100001000000. An
    /// index at or past the length is silently ignored.
    /// </summary>
    private static string Owned(int length, params int[] items) =>
        new(Enumerable.Range(0, length).Select(i => items.Contains(i) ? '1' : '0').ToArray());

    private static string AllOwned(int length) => new('1', length);

    /// <summary>
    /// Keeps the village together with the very videos it was built with, since a win needs both:
    /// the press asks for a video, and Finish has to end it on the same object.
    /// </summary>
    private sealed record Store(VillageHost V, ScriptedRewardedVideos Videos)
    {
        public QuibClick Q => V.Controller;

        /// <summary>Presses the store's button and watches the video to the end, as a player does.</summary>
        public void WatchForGift()
        {
            V.Host.Press(Q.adStoreButton.Owner);
            Videos.Finish();
        }

        /// <summary>Makes the next draw give this rarity, whatever the random number, by the chances it is drawn with.</summary>
        public void NextDrawIs(int rarity)
        {
            (Q.commonChance, Q.epicChance) = rarity switch { GiftDraw.Common => (100f, 0f), GiftDraw.Rare => (0f, 0f), _ => (0f, 100f) };
        }
    }

    /// <summary>
    /// Starts a village whose fifth building, the gift store, stands at 10, and leaves the popup
    /// open. The caller's entries are added after the fixed ones.
    /// </summary>
    private static Store Opened(params (string, object)[] save)
    {
        var videos = new ScriptedRewardedVideos { LoadsAtOnce = true };
        // A village that has been started before, so that time away counts.
        var v = new VillageHost(VillageHost.With(VillageHost.UnderWay([(BuildingSeed, "000000001000"), (PatchProtector, 1), .. save])),
            ads: videos).Started();
        v.RunFor(2.5f); // past the start-up's own end of the reveal
        v.Controller.GiftStoreButton();
        return new Store(v, videos);
    }

    /// <summary>
    /// The upper border of common belongs to common. Epic needs a number strictly above 100 − its
    /// chance, which is why 100 with an epic chance of 0 cannot be epic: 100 is not above 100.
    /// </summary>
    [Theory]
    [InlineData(85f, 85f, 0f, GiftDraw.Common)]   // on the common border
    [InlineData(85.01f, 85f, 0f, GiftDraw.Rare)]
    [InlineData(99.99f, 85f, 0f, GiftDraw.Rare)]
    [InlineData(100f, 85f, 0f, GiftDraw.Common)]  // 100 − epic chance with no epic chance: common, never epic
    [InlineData(0f, 85f, 0f, GiftDraw.Common)]
    [InlineData(67f, 67f, 9f, GiftDraw.Common)]
    [InlineData(67.5f, 67f, 9f, GiftDraw.Rare)]
    [InlineData(91f, 67f, 9f, GiftDraw.Common)]   // exactly 100 − epic chance falls between the bands
    [InlineData(91.01f, 67f, 9f, GiftDraw.Epic)]
    [InlineData(100f, 67f, 9f, GiftDraw.Epic)]
    public void The_draw_s_bands_are_half_open(float r, float common, float epic, int rarity)
    {
        Assert.Equal(rarity, GiftDraw.Rarity(r, common, epic));
    }

    [Fact]
    public void A_watched_video_opens_the_first_gift_starts_the_cycle_and_reveals_a_new_common_item()
    {
        var s = Opened();
        var q = s.Q;
        s.NextDrawIs(GiftDraw.Common);
        s.WatchForGift();

        Assert.False(q.giftImage[0].ActiveSelf);
        Assert.True(q.giftImage[1].ActiveSelf && q.giftImage[2].ActiveSelf);
        Assert.Equal(Cycle, s.V.Store.GetFloat(ShopTime));
        Assert.Equal(1, s.V.Store.GetInt(Stamples));
        Assert.Equal([130, 0, 0], q.adsRemainingImage.Select(i => (int)i.Color.A));
        string seed = s.V.Store.GetString(ClothesSeed);
        Assert.Equal(2, seed.Count(ch => ch == '1'));
        Assert.Equal('1', seed[0]);
        // Skips item 0, which was owned before the draw; the index found next stands for the won
        // item in the seed, the pictures and the names alike.
        int won = seed.IndexOf('1', 1);
        Assert.Same(Pictures.CommonClothes[won], q.tensionSkinImage.Sprite);
        Assert.Equal(s.V.Text.commonClothesNameEN[won], q.skinName.Text);
        Assert.Contains(q.adButtonText.Text, s.V.Text.shopperOpenedScrolledEN);
        Assert.True(q.tensionObject.ActiveSelf);
        Assert.True(q.storeLightInsideTense.ActiveSelf);
        Assert.False(q.storeLightInside.ActiveSelf);

        s.V.RunFor(6.1f);
        Assert.False(q.tensionObject.ActiveSelf);
        Assert.True(q.storeLightInside.ActiveSelf);
    }

    [Fact]
    public void Three_gifts_stamp_the_counter_keep_the_first_timer_and_leave_a_countdown()
    {
        var s = Opened();
        var q = s.Q;
        s.NextDrawIs(GiftDraw.Common);
        s.WatchForGift();
        // Ten seconds between the first and second gift tell two cases apart: a timer started anew
        // would read nearly the full cycle, not 10 s less.
        s.V.RunFor(10f);
        s.NextDrawIs(GiftDraw.Rare);
        s.WatchForGift();
        s.NextDrawIs(GiftDraw.Common);
        s.WatchForGift();

        Assert.InRange(q.shopTimeSaved, Cycle - 11f, Cycle - 9f); // the second and third draws leave the timer alone
        Assert.All(q.adsRemainingImage, stamp => Assert.Equal(130, stamp.Color.A));
        Assert.Equal(3, s.V.Store.GetInt(Stamples));
        Assert.False(q.adStoreButton.Interactable);
        Assert.Equal(3, s.V.Store.GetString(ClothesSeed).Count(ch => ch == '1'));
        Assert.Equal(2, s.V.Store.GetString(ClothesSeed2).Count(ch => ch == '1'));

        // Right after a draw the button shows the draw's line, so a frame has to pass before the
        // countdown can be read.
        s.V.Step();
        Assert.Equal(s.V.Text.storeOpenInEN + "3 " + s.V.Text.hoursMoreEN, q.adButtonText.Text);
    }

    [Fact]
    public void With_every_common_item_won_a_common_draw_reveals_a_rare_one_under_the_rare_line()
    {
        // With no common item left the draw moves on to rare, and both the picture and the line
        // must follow the item given, not the rarity drawn.
        var s = Opened((ClothesSeed, AllOwned(12)));
        s.NextDrawIs(GiftDraw.Common);
        s.WatchForGift();
        Assert.Equal(2, s.V.Store.GetString(ClothesSeed2).Count(ch => ch == '1'));
        Assert.Contains(s.Q.tensionSkinImage.Sprite, Pictures.RareClothes);
        Assert.Contains(s.Q.adButtonText.Text, s.V.Text.shopperOpenedScrolled2EN);
    }

    /// <summary>
    /// Rare is tried before common: a single rare item left, number 8, keeps the second row at
    /// rare, while the third row owns all nine and falls through to common.
    /// </summary>
    public static TheoryData<string, string, string, int> EpicFallbacks => new()
    {
        // common, rare and epic ownership before an epic draw; the rarity the gift then holds
        { Owned(12, 0), Owned(9, 0), AllOwned(6), GiftDraw.Rare },
        { Owned(12, 0, 1, 2), Owned(9, 0, 1, 2, 3, 4, 5, 6, 7), AllOwned(6), GiftDraw.Rare },
        { Owned(12, 0, 5), AllOwned(9), AllOwned(6), GiftDraw.Common },
    };

    [Theory]
    [MemberData(nameof(EpicFallbacks))]
    public void An_epic_draw_with_every_epic_item_won_gives_a_rare_or_else_a_common_item_left(
        string common, string rare, string epic, int rarity)
    {
        var s = Opened((ClothesSeed, common), (ClothesSeed2, rare), (ClothesSeed3, epic));
        s.NextDrawIs(GiftDraw.Epic);
        s.WatchForGift();

        var seeds = new[] { ClothesSeed, ClothesSeed2, ClothesSeed3 }.Select(k => s.V.Store.GetString(k)).ToArray();
        // These strings stand in the order of the rarity numbers, so k == rarity marks the one
        // list that must gain an item while the other two keep their count.
        string[] before = [common, rare, epic];
        for (int k = 0; k < 3; k++)
            Assert.Equal(before[k].Count(ch => ch == '1') + (k == rarity ? 1 : 0), seeds[k].Count(ch => ch == '1'));
        var list = rarity == GiftDraw.Rare ? Pictures.RareClothes : Pictures.CommonClothes;
        Assert.Contains(s.Q.tensionSkinImage.Sprite, list);
        Assert.True(s.Q.tensionObject.ActiveSelf);
    }

    [Fact]
    public void With_nothing_left_to_win_the_store_says_so_instead_of_offering_a_video()
    {
        // Leaves item 11 of the common list as the last one, so the forced epic draw finds nothing
        // in epic or rare and ends on it.
        var s = Opened((ClothesSeed, Owned(12, 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10)), (ClothesSeed2, AllOwned(9)), (ClothesSeed3, AllOwned(6)));
        s.NextDrawIs(GiftDraw.Epic);
        s.WatchForGift(); // the last common item
        Assert.Equal(AllOwned(12), s.V.Store.GetString(ClothesSeed));
        s.V.RunFor(6.1f);

        int shows = s.Videos.ShowsPlayed;
        s.V.Host.Press(s.Q.adStoreButton.Owner);
        Assert.Equal(shows, s.Videos.ShowsPlayed);
        Assert.Equal(s.V.Text.allGiftsWonEN, s.Q.adButtonText.Text);
        Assert.True(s.Q.giftImage[1].ActiveSelf); // no gift was used

        s.Q.NoGiftStore();
        s.Q.GiftStoreButton();
        Assert.Equal(s.V.Text.allGiftsWonEN, s.Q.adButtonText.Text);
    }

    [Fact]
    public void Without_a_video_ready_the_store_says_so_and_keeps_its_gift()
    {
        var videos = new ScriptedRewardedVideos(); // loads never complete
        // Opened would not do here, as its videos load at once.
        var v = new VillageHost(VillageHost.With(VillageHost.UnderWay()), ads: videos).Started();
        var q = v.Controller;
        q.GiftStoreButton();
        v.Host.Press(q.adStoreButton.Owner);
        Assert.Equal(v.Text.notLoadedADEN, q.adButtonText.Text);
        Assert.True(q.giftImage[0].ActiveSelf);
        Assert.Equal(0, videos.ShowsPlayed);
    }

    [Fact]
    public void Skipping_hides_the_reveal_two_seconds_later_and_the_first_end_changes_nothing_more()
    {
        var s = Opened();
        var q = s.Q;
        s.WatchForGift();
        // Skipping at 1 s moves the end of the reveal to 3 s, so it still shows at 2.9 s and is
        // gone at 3.1 s. The animators go back to speed 1 with it.
        s.V.RunFor(1f);
        q.SkipTension();
        Assert.All(q.tensionAnimators, a => Assert.Equal(200f, a.Speed));
        s.V.RunFor(1.9f);
        Assert.True(q.tensionObject.ActiveSelf);
        s.V.RunFor(0.2f);
        Assert.False(q.tensionObject.ActiveSelf);
        Assert.All(q.tensionAnimators, a => Assert.Equal(1f, a.Speed));

        q.GiftStoreButton(); // a new reveal would show again; the draw's own end, at 6 s, must not hide anything new
        s.V.RunFor(3.5f);
        Assert.False(q.tensionObject.ActiveSelf);
        Assert.True(q.storeLightInside.ActiveSelf);
    }

    [Fact]
    public void The_cycle_runs_on_while_away_and_a_due_cycle_resets_when_the_store_is_entered()
    {
        var s = Opened();
        var q = s.Q;
        for (int i = 0; i < 3; i++) s.WatchForGift();
        s.V.SettleReturn();
        q.NoGiftStore();

        s.V.Host.LoseFocus();
        // The clock jumps while focus is lost, so the return has an absence to take off the timer.
        // The range below allows up to 5 s more for frames that ran in the test.
        s.V.Host.Clock.LocalNow += TimeSpan.FromHours(2);
        s.V.Host.GainFocus();
        s.V.SettleReturn();
        Assert.InRange(q.shopTimeSaved, Cycle - 7200f - 5f, Cycle - 7200f);
        q.GiftStoreButton();
        Assert.False(q.giftImage[0].ActiveSelf); // still waiting

        q.NoGiftStore();
        s.V.Host.LoseFocus();
        s.V.Host.Clock.LocalNow += TimeSpan.FromHours(1.1);
        s.V.Host.GainFocus();
        s.V.SettleReturn();
        // After 3.1 h in total the cycle is due; this call resets it and shuts the popup, so a
        // second call is needed to see the store open.
        q.GiftStoreButton();
        Assert.False(q.giftStorePop.ActiveSelf); // the reset closed the store at once
        Assert.All(q.giftImage, g => Assert.True(g.ActiveSelf));
        Assert.Equal(0f, s.V.Store.GetFloat(ShopTime));
        q.GiftStoreButton();
        Assert.True(q.giftStorePop.ActiveSelf);
        Assert.True(q.adStoreButton.Interactable);
    }

    [Fact]
    public void Three_gifts_that_take_longer_than_a_cycle_reset_the_store_at_the_end_of_the_third_draw()
    {
        var s = Opened();
        var q = s.Q;
        s.WatchForGift();
        s.WatchForGift();
        // The third gift does not restart the timer, so this −1 is still there when its draw ends
        // and triggers the reset.
        q.shopTimeSaved = -1f; // the cycle ran out before the third gift
        s.WatchForGift();
        Assert.All(q.giftImage, g => Assert.True(g.ActiveSelf));
        Assert.False(q.giftStorePop.ActiveSelf);
        Assert.True(q.adStoreButton.Interactable);
    }

    [Fact]
    public void Buying_a_store_level_resets_a_cycle_that_is_due()
    {
        var s = Opened((CookieCounter, 1_000_000));
        for (int i = 0; i < 3; i++) s.WatchForGift();
        s.V.SettleReturn();
        s.Q.NoGiftStore();
        // A due timer alone brings nothing back, as the next check shows; the purchase does.
        s.Q.shopTimeSaved = -1f;
        Assert.False(s.Q.giftImage[0].ActiveSelf);

        s.V.Buy(BuildingIndex.Store);
        Assert.All(s.Q.giftImage, g => Assert.True(g.ActiveSelf));
        Assert.True(s.Q.adStoreButton.Interactable);
    }

    [Fact]
    public void After_a_restart_with_two_gifts_opened_only_the_third_waits()
    {
        // The saved count decides which gifts and stamps show. The 5000 s left on the timer do not
        // lock the button while a gift remains.
        var v = VillageHost.Playing((Stamples, 2), (ShopTime, 5000f));
        var q = v.Controller;
        Assert.Equal([false, false, true], q.giftImage.Select(g => g.ActiveSelf));
        Assert.Equal([130, 130, 0], q.adsRemainingImage.Select(i => (int)i.Color.A));
        Assert.True(q.adStoreButton.Interactable);
    }

    [Theory]
    [InlineData("000000000000", 3, 10800f, "")]                               // no store, no line
    [InlineData("000000001000", 3, 10800f, "New gifts at the gift store in 2 h")]
    [InlineData("000000001000", 3, 3000f, "Gifts are waiting at the gift store!")] // the cycle ran out while away
    [InlineData("000000001000", 1, 10800f, "Gifts are waiting at the gift store!")]
    [InlineData("000000001000", 0, 0f, "Gifts are waiting at the gift store!")]
    public void The_away_card_tells_what_the_gift_store_has_after_an_hour_away(string buildings, int opened, float cycleLeft, string said)
    {
        // The saved stamp lies 3600 s before this moment, which has to match the host's starting
        // clock for the absence to be an hour. Then 10800 − 3600 leaves 7200 s, hence 2 h, and
        // 3000 s are used up.
        var start = new DateTime(2026, 3, 14, 12, 0, 0);
        var v = VillageHost.Playing((PatchProtector, 1), (LastTimeSeen, TimeStamp.Of(start) - 3600), (BuildingSeed, buildings),
            (Stamples, opened), (ShopTime, cycleLeft));
        Assert.True(v.Controller.awayCard.Owner.ActiveSelf);
        Assert.Equal(said, v.Controller.awayCard.storeText.Text);
    }

    [Fact]
    public void The_drop_rate_line_follows_the_store_building()
    {
        // Store level 16 gives 16% rare and 2% epic, which leaves 100 − 16 − 2 = 82% for common.
        var q = VillageHost.Playing((BuildingSeed, "000000001600")).Controller;
        Assert.Equal(q.languageScript.championsEN + " - 82% \n " + q.languageScript.skinsEN + " - 16% \n "
            + q.languageScript.specialEN + " - 2%", q.dropInfoText.Text);
    }
}
