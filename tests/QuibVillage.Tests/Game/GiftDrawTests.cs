/*
 * Tests which prize a gift gives. GiftDraw.Rarity turns a number from 0 to 100 into a rarity; a
 * watched video then opens a gift, marks an item the player lacks as owned and shows it in the
 * reveal. Ownership is a string per rarity with '1' for each item owned, kept under ClothesSeed,
 * ClothesSeed2 and ClothesSeed3, and the tests compare the number of ones before and after. The
 * later tests start with lists that are full or nearly so, to follow a draw to another rarity or
 * to the point where no video is offered.
 */
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Content.MainScene.Interiors;
using QuibVillage.Game.State;
using QuibVillage.Game.Store;
using QuibVillage.Platform.Ads;
using static QuibVillage.Game.State.SaveKeys;
using static QuibVillage.Tests.Game.GiftStoreVisit;

namespace QuibVillage.Tests.Game;

/// <summary>The prize draw: its bands, the items it may give, and what it does when a rarity has nothing left.</summary>
public class GiftDrawTests
{
    /// <summary>
    /// A number up to and including the common chance is common, one above 100 minus the epic
    /// chance is epic, and those strictly between are rare. With 67 and 9 the epic border is 91: 90
    /// would be rare, 91.01 is epic, and 91 itself belongs to neither band and falls back to
    /// common.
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
        // The player owns the first common item from the start, so a single win gives two ones.
        var s = Opened();
        var q = s.Q;
        s.NextDrawIs(GiftDraw.Common);
        s.WatchForGift();

        Assert.False(q.gifts.giftImage[0].ActiveSelf);
        Assert.True(q.gifts.giftImage[1].ActiveSelf && q.gifts.giftImage[2].ActiveSelf);
        Assert.Equal(StoreRoom.CycleSeconds, s.V.Store.GetFloat(ShopTime));
        Assert.Equal(1, s.V.Store.GetInt(Stamples));
        Assert.Equal([130, 0, 0], q.gifts.adsRemainingImage.Select(i => (int)i.Color.A));
        string seed = s.V.Store.GetString(ClothesSeed);
        Assert.Equal(2, seed.Count(ch => ch == '1'));
        Assert.Equal('1', seed[0]);
        // The search starts at 1 to pass over that first item, and so finds the new one. Its index
        // also leads to the picture and the name that the reveal must show.
        int won = seed.IndexOf('1', 1);
        Assert.Same(Pictures.CommonClothes[won], q.gifts.tensionSkinImage.Sprite);
        Assert.Equal(s.V.Text.store.commonClothesNameEN[won], q.gifts.skinName.Text);
        Assert.Contains(q.gifts.adButtonText.Text, s.V.Text.store.shopperOpenedScrolledEN);
        Assert.True(q.gifts.tensionObject.ActiveSelf);
        Assert.True(q.gifts.storeLightInsideTense.ActiveSelf);
        Assert.False(q.gifts.storeLightInside.ActiveSelf);

        // Opened in the village's first moments, the reveal still runs its whole length.
        s.V.RunFor(5.8f);
        // The reveal lasts about 6 s: still up after 5.8 s, gone after 6.1 s, when the normal
        // light takes over from the tense one.
        Assert.True(q.gifts.tensionObject.ActiveSelf);
        s.V.RunFor(0.3f);
        Assert.False(q.gifts.tensionObject.ActiveSelf);
        Assert.True(q.gifts.storeLightInside.ActiveSelf);
    }

    /// <summary>
    /// A full list passes the draw on, here from common to rare. The shopkeeper's words must follow
    /// the rarity given, not the one drawn.
    /// </summary>
    [Fact]
    public void With_every_common_item_won_a_common_draw_reveals_a_rare_one_under_the_rare_line()
    {
        var s = Opened((ClothesSeed, AllOwned(12)));
        s.NextDrawIs(GiftDraw.Common);
        s.WatchForGift();
        Assert.Equal(2, s.V.Store.GetString(ClothesSeed2).Count(ch => ch == '1'));
        Assert.Contains(s.Q.gifts.tensionSkinImage.Sprite, Pictures.RareClothes);
        Assert.Contains(s.Q.gifts.adButtonText.Text, s.V.Text.store.shopperOpenedScrolled2EN);
    }

    /// <summary>
    /// The fallback from epic tries rare before common. In the second row one rare item of nine is
    /// left, and it must still be found; in the third the rare list is full as well, so the gift
    /// comes from the common one.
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
        string[] before = [common, rare, epic];
        // The rarity doubles as the index of its list: exactly that list must gain one item and
        // the other two stay as they were.
        for (int k = 0; k < 3; k++)
            Assert.Equal(before[k].Count(ch => ch == '1') + (k == rarity ? 1 : 0), seeds[k].Count(ch => ch == '1'));
        var list = rarity == GiftDraw.Rare ? Pictures.RareClothes : Pictures.CommonClothes;
        Assert.Contains(s.Q.gifts.tensionSkinImage.Sprite, list);
        Assert.True(s.Q.gifts.tensionObject.ActiveSelf);
    }

    [Fact]
    public void With_nothing_left_to_win_the_store_says_so_instead_of_offering_a_video()
    {
        // Eleven of the twelve common items and all others are owned, so whatever rarity is drawn,
        // one item is left to give.
        var s = Opened((ClothesSeed, Owned(12, 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10)), (ClothesSeed2, AllOwned(9)), (ClothesSeed3, AllOwned(6)));
        s.NextDrawIs(GiftDraw.Epic);
        s.WatchForGift(); // the last common item
        Assert.Equal(AllOwned(12), s.V.Store.GetString(ClothesSeed));
        s.V.RunFor(6.1f);

        // The number of shows is taken before the press, since the visit above has already played
        // one. An unchanged number proves that no video was started for nothing.
        int shows = s.Videos.ShowsPlayed;
        s.V.Host.Press(s.Q.gifts.adStoreButton.Owner);
        Assert.Equal(shows, s.Videos.ShowsPlayed);
        Assert.Equal(s.V.Text.store.allGiftsWonEN, s.Q.gifts.adButtonText.Text);
        Assert.True(s.Q.gifts.giftImage[1].ActiveSelf); // no gift was used

        // Leaving and entering again must not bring back the offer, so the message depends on what
        // is owned and not on the last press.
        s.Q.NoButton();
        s.Q.InsideButton(BuildingIndex.Store);
        Assert.Equal(s.V.Text.store.allGiftsWonEN, s.Q.gifts.adButtonText.Text);
    }

    /// <summary>
    /// The host gets a video source of the test's own, whose loads stay pending. The press must
    /// then change the shopkeeper's words and nothing else: no show is played and the first gift
    /// stays closed.
    /// </summary>
    [Fact]
    public void Without_a_video_ready_the_store_says_so_and_keeps_its_gift()
    {
        var videos = new ScriptedRewardedVideos(); // loads never complete
        var v = new VillageHost(VillageHost.With(VillageHost.UnderWay()), ads: videos).Started();
        var q = v.Controller;
        q.InsideButton(BuildingIndex.Store);
        v.Host.Press(q.gifts.adStoreButton.Owner);
        Assert.Equal(v.Text.rainbow.notLoadedADEN, q.gifts.adButtonText.Text);
        Assert.True(q.gifts.giftImage[0].ActiveSelf);
        Assert.Equal(0, videos.ShowsPlayed);
    }
}
