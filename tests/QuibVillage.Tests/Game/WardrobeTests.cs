/*
 * Plays the wardrobe on the real scene: which rarity is worn, which item of it, and how the big
 * Quib, the profile picture, the name text and the villagers follow. ClothesRarity picks common,
 * rare or epic (0, 1, 2), and each rarity has its own owned list and its own choice. A rarity
 * button changes the outfit at once, but an arrow changes only the choice and the picture follows
 * on the next fixed step, which is why FixedStep comes after an arrow. Owned builds a saved list
 * from its length and the numbers of the owned items.
 */
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.State;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;
using static QuibVillage.Tests.Game.GiftStoreVisit;

namespace QuibVillage.Tests.Game;

public class WardrobeTests
{
    /// <summary>
    /// Name colours by rarity, compared with skinTextHouse to tell which rarity the wardrobe takes
    /// as worn.
    /// </summary>
    private static readonly Rgba CommonGreen = new(37, 255, 0), RarePurple = new(225, 66, 255), EpicGold = new(255, 232, 35);

    /// <summary>Lets the fixed-rate step run, which wears a choice the arrows changed.</summary>
    private static void FixedStep(VillageHost v) => v.Step(3);

    [Fact]
    public void A_fresh_game_wears_no_outfit_and_the_wardrobe_offers_no_rarity_yet()
    {
        // Nothing about clothes is saved, so rarity 0 and item 0 apply, the entry that means no
        // outfit. Item 0 is left out of the counts, which is why common shows "0 of 11" although
        // its saved lists have twelve places.
        var v = VillageHost.Playing();
        var q = v.Controller;
        Assert.Same(Pictures.CommonClothes[0], q.wardrobe.mainquibClothes.Sprite);
        Assert.Same(q.wardrobe.mainquibClothes.Sprite, q.wardrobe.profileSkin.Sprite);
        Assert.Equal(v.Text.store.commonClothesNameEN[0], q.wardrobe.skinTextHouse.Text);
        Assert.Equal(CommonGreen, q.wardrobe.skinTextHouse.Color);

        q.InsideButton(BuildingIndex.House);
        Assert.True(q.interiors.buildingPop[BuildingIndex.House].ActiveSelf);
        Assert.All(q.wardrobe.skinsrarityButtons, b => Assert.False(b.Interactable));
        Assert.Equal(["0 of 11", "0 of 8", "0 of 5"], q.wardrobe.skinsOwnAmmountText.Select(l => l.Text));
        Assert.Equal((0, 0, 0), (v.Store.GetInt(CommonSkins), v.Store.GetInt(RareSkins), v.Store.GetInt(EpicSkins)));
    }

    [Fact]
    public void A_won_rare_item_enables_rare_which_starts_at_item_0_and_the_arrow_reaches_the_prize()
    {
        // Rare items 0 and 2 are owned in a list of nine. Item 0 is not counted, which gives "1 of
        // 8", and one counted item is enough to enable the rare button.
        var v = VillageHost.Playing((ClothesSeed2, Owned(9, 0, 2)));
        var q = v.Controller;
        q.InsideButton(BuildingIndex.House);
        Assert.Equal([false, true, false], q.wardrobe.skinsrarityButtons.Select(b => b.Interactable));
        Assert.Equal("1 of 8", q.wardrobe.skinsOwnAmmountText[1].Text);
        Assert.Equal(1, v.Store.GetInt(RareSkins));

        v.Host.Press(q.wardrobe.skinsrarityButtons[1].Owner);
        Assert.Equal(1, v.Store.GetInt(ClothesRarity));
        Assert.Same(Pictures.RareClothes[0], q.wardrobe.mainquibClothes.Sprite);
        Assert.Equal(RarePurple, q.wardrobe.skinTextHouse.Color);

        // Item 1 is not owned, so one press goes from 0 straight to 2.
        v.Host.Press(v.Host.Find("RightArrow"));
        Assert.Same(Pictures.RareClothes[0], q.wardrobe.mainquibClothes.Sprite); // shown by the next fixed step, not at once
        FixedStep(v);
        Assert.Same(Pictures.RareClothes[2], q.wardrobe.mainquibClothes.Sprite);
        Assert.Same(Pictures.RareClothes[2], q.wardrobe.profileSkin.Sprite);
        Assert.Equal(v.Text.store.rareClothesNameEN[2], q.wardrobe.skinTextHouse.Text);
        Assert.Equal(2, v.Store.GetInt(ClothesChoice2));
    }

    [Fact]
    public void The_big_Quib_shows_the_worn_item_over_itself_and_changes_as_soon_as_the_choice_does()
    {
        var v = VillageHost.Playing((ClothesSeed2, Owned(9, 0, 3)));
        var q = v.Controller;
        var outfit = q.wardrobe.mainquibClothes;
        var quib = q.sending.clicker.Owner;
        // Worn on the Quib's own frame, so it squashes, bobs and is pressed with it.
        Assert.True(outfit.Owner.IsInSubtreeOf(quib));
        Assert.Equal((quib.Size, System.Numerics.Vector3.Zero), (outfit.Owner.Size, outfit.Owner.LocalPosition));

        // No frame passes between this call and the checks, so the rarity change itself must dress
        // the Quib.
        q.wardrobe.ClothesRarityButtons(1);
        Assert.Same(Pictures.RareClothes[0], outfit.Sprite);
        Assert.True(outfit.Owner.ActiveInHierarchy);
        Assert.Equal(Rgba.White, outfit.Color);

        q.wardrobe.RightArrowClothes();
        FixedStep(v);
        Assert.Same(Pictures.RareClothes[3], outfit.Sprite);
        Assert.Equal(Rgba.White, outfit.Color);
    }

    [Theory]
    [InlineData(3, true, 0)]   // the last owned wraps round to item 0
    [InlineData(0, false, 3)]  // and item 0 back to the last owned
    [InlineData(0, true, 1)]
    [InlineData(3, false, 1)]
    [InlineData(40, true, 0)]  // a damaged save's choice past the list starts over
    [InlineData(40, false, 3)]
    public void The_arrows_step_over_items_not_owned_and_wrap(int choice, bool right, int expected)
    {
        // Items 0, 1 and 3 are owned, so 2 is skipped: left from 3 lands on 1, and right from 3
        // wraps to 0. From 40, right gives 0 and left gives 3, the two ends of the owned items.
        var v = VillageHost.Playing((ClothesSeed, Owned(12, 0, 1, 3)), (ClothesChoice, choice));
        if (right) v.Controller.wardrobe.RightArrowClothes(); else v.Controller.wardrobe.LeftArrowClothes();
        FixedStep(v);
        Assert.Equal(expected, v.Store.GetInt(ClothesChoice));
        Assert.Same(Pictures.CommonClothes[expected], v.Controller.wardrobe.mainquibClothes.Sprite);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_only_the_worn_item_owned_or_a_damaged_list_the_arrow_stays_put(bool nothingOwned)
    {
        // Owned(6) marks nothing, not even item 0, and Owned(6, 0) marks just the worn one.
        // Neither has another item to move to, so the search must still end and leave the choice
        // at 0. ClothesRarity 2 makes this the epic list.
        var v = VillageHost.Playing((ClothesSeed3, nothingOwned ? Owned(6) : Owned(6, 0)), (ClothesRarity, 2));
        v.Controller.wardrobe.RightArrowClothes();
        v.Controller.wardrobe.LeftArrowClothes();
        FixedStep(v);
        Assert.Equal(0, v.Controller.wardrobe.clothesChoice3);
        Assert.Same(Pictures.EpicClothes[0], v.Controller.wardrobe.mainquibClothes.Sprite);
        Assert.Equal(EpicGold, v.Controller.wardrobe.skinTextHouse.Color);
    }

    [Fact]
    public void Switching_back_to_common_shows_the_common_choice_made_before()
    {
        // No ClothesRarity is saved, so the game opens in common at item 5. The detour through
        // rare, whose own choice is 0, must not overwrite it.
        var v = VillageHost.Playing((ClothesSeed, Owned(12, 0, 5)), (ClothesSeed2, Owned(9, 0, 1)), (ClothesChoice, 5));
        var q = v.Controller;
        Assert.Same(Pictures.CommonClothes[5], q.wardrobe.mainquibClothes.Sprite);
        q.wardrobe.ClothesRarityButtons(1);
        Assert.Same(Pictures.RareClothes[0], q.wardrobe.mainquibClothes.Sprite);
        q.wardrobe.ClothesRarityButtons(0);
        Assert.Same(Pictures.CommonClothes[5], q.wardrobe.mainquibClothes.Sprite);
        Assert.Equal(v.Text.store.commonClothesNameEN[5], q.wardrobe.skinTextHouse.Text);
    }

    [Fact]
    public void A_new_outfit_sends_the_villagers_home_and_those_who_come_out_wear_it()
    {
        // Rare item 4 is already chosen while the game starts in common, so pressing the rarity
        // button is enough to change the outfit.
        var v = VillageHost.Playing((ClothesSeed2, Owned(9, 0, 4)), (ClothesChoice2, 4));
        var q = v.Controller;
        var crowd = q.villagers.villagerSpawner!;
        // The check for more than zero matters: an empty crowd equals an amount of zero, and the
        // wait could end with nobody to send home.
        v.RunUntil(() => crowd.ChildCount == q.sending.quibAmmount && q.sending.quibAmmount > 0, 30);
        // ToList keeps hold of the old villagers after the spawner's own list has changed.
        var before = crowd.Children.ToList();

        q.wardrobe.ClothesRarityButtons(1);
        // Checked before any frame passes, so the old crowd must go at once; the wait below then
        // refills it to the same number.
        Assert.All(before, villager => Assert.True(villager.IsDestroyed));
        v.RunUntil(() => crowd.ChildCount == q.sending.quibAmmount, 30);
        v.Step(); // a villager dresses at its own start-up, on its first frame
        Assert.All(crowd.Children, villager =>
            Assert.Same(Pictures.RareVillagers[4], villager.Find("Body")!.Get<Image>().Sprite));
    }

    [Fact]
    public void An_unknown_rarity_keeps_the_outfit_and_the_arrows_only_sound()
    {
        // Rarity 7 matches none of the three lists, so there is no picture to wear and no choice
        // for the arrows to move. The common choice of 2 must survive both in the wardrobe and in
        // the store.
        var v = VillageHost.Playing((ClothesRarity, 7), (ClothesChoice, 2));
        var q = v.Controller;
        Assert.Null(q.wardrobe.mainquibClothes.Sprite);
        // A layer with no picture would draw as a plain box over the Quib and in the mirror.
        Assert.Equal((0, 0), (q.wardrobe.mainquibClothes.Color.A, q.wardrobe.profileSkin.Color.A));
        q.wardrobe.RightArrowClothes();
        FixedStep(v);
        Assert.Equal(2, q.wardrobe.clothesChoice);
        Assert.Equal(2, v.Store.GetInt(ClothesChoice));
    }

    [Fact]
    public void A_polish_wardrobe_names_the_item_and_counts_in_polish()
    {
        // Four items are owned, but item 0 is left out, hence 3. Item 11 is the last place in the
        // list of twelve, so the count must reach the very end.
        var v = VillageHost.Playing((Language, 1), (ClothesSeed, Owned(12, 0, 4, 9, 11)), (ClothesChoice, 9));
        var q = v.Controller;
        Assert.Equal(Words.Polish.store.commonClothesNameEN[9], q.wardrobe.skinTextHouse.Text);
        q.InsideButton(BuildingIndex.House);
        Assert.Equal("3 z 11", q.wardrobe.skinsOwnAmmountText[0].Text);
    }
}
