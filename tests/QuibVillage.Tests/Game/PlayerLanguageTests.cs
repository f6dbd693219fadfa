/*
 * Checks the wording that depends on the player's language, from the bare count rule up to labels
 * in a running village. The first test calls CountForm.Of directly; the village tests seed a save
 * with a building code and a language, start a village from it, and read the text off the label
 * the player would see. Language 0 gives English and 1 gives Polish. The building code holds two
 * digits for a building, tier then level, and the tests use it to reach a wanted count or level
 * without buying anything.
 */
using QuibVillage.Game.Store;
using QuibVillage.Game.Ui;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

/// <summary>Every word the village shows in the player's language, and a count before the snack word in its right form.</summary>
public class PlayerLanguageTests
{
    /// <summary>
    /// One is for exactly 1 or -1, so 21 and 101 take Many. Few needs a last digit of 2 to 4 and
    /// last two digits outside 12 to 14: 22 and 1022 are Few, 112 and 1012 are Many. The sign plays
    /// no part, and int.MinValue is here because it has no positive counterpart in an int.
    /// </summary>
    [Theory]
    [InlineData(1, CountForm.One)]
    [InlineData(-1, CountForm.One)]
    [InlineData(0, CountForm.Many)]
    [InlineData(2, CountForm.Few)]
    [InlineData(3, CountForm.Few)]
    [InlineData(4, CountForm.Few)]
    [InlineData(5, CountForm.Many)]
    [InlineData(11, CountForm.Many)]
    [InlineData(12, CountForm.Many)]
    [InlineData(13, CountForm.Many)]
    [InlineData(14, CountForm.Many)]
    [InlineData(21, CountForm.Many)]
    [InlineData(22, CountForm.Few)]
    [InlineData(23, CountForm.Few)]
    [InlineData(24, CountForm.Few)]
    [InlineData(25, CountForm.Many)]
    [InlineData(101, CountForm.Many)]
    [InlineData(102, CountForm.Few)]
    [InlineData(112, CountForm.Many)]
    [InlineData(1012, CountForm.Many)]
    [InlineData(1022, CountForm.Few)]
    [InlineData(-23, CountForm.Few)]
    [InlineData(int.MinValue, CountForm.Many)] // ...648
    [InlineData(int.MaxValue, CountForm.Many)] // ...647
    public void A_count_takes_the_one_few_or_many_form_by_its_last_two_digits(int count, int form)
    {
        Assert.Equal(form, CountForm.Of(count));
    }

    /// <summary>
    /// The fourth pair of digits sets the snacks per trip: tier times ten plus level, plus one.
    /// "000000130000" has tier 1 and level 3 there, so 13 + 1 = 14, while an unbuilt pair 00 still
    /// gives 1.
    /// </summary>
    [Theory]
    [InlineData("000000000000", 0, "1 snack/quib")]
    [InlineData("000000010000", 0, "2 snacks/quib")]
    [InlineData("000000130000", 0, "14 snacks/quib")]
    [InlineData("000000000000", 1, "1 chrupka na Quiba")]
    [InlineData("000000010000", 1, "2 chrupki na Quiba")]
    [InlineData("000000040000", 1, "5 chrupek na Quiba")]
    [InlineData("000000110000", 1, "12 chrupek na Quiba")]
    [InlineData("000000130000", 1, "14 chrupek na Quiba")]
    [InlineData("000000210000", 1, "22 chrupki na Quiba")]
    [InlineData("000000240000", 1, "25 chrupek na Quiba")]
    public void The_snacks_per_trip_line_counts_in_the_player_s_language(string code, int language, string line)
    {
        var v = VillageHost.Playing((BuildingSeed, code), (Language, language));

        Assert.Equal(line, v.Controller.sending.speedText.Text);
    }

    /// <summary>
    /// Uses the same fourth pair as the speed line, so 22 in the code flashes 23. Calling
    /// CookieArriverAnim directly makes one flash without waiting for a trip, which is why exactly
    /// one child is expected under the spawner.
    /// </summary>
    [Theory]
    [InlineData("000000000000", 0, "+ 1 Quib snack")]
    [InlineData("000000040000", 0, "+ 5 Quib snacks")]
    [InlineData("000000000000", 1, "+ 1 chrupka")]
    [InlineData("000000020000", 1, "+ 3 chrupki")]
    [InlineData("000000120000", 1, "+ 13 chrupek")]
    [InlineData("000000220000", 1, "+ 23 chrupki")]
    public void The_snack_arrival_flash_counts_in_the_player_s_language(string code, int language, string flash)
    {
        var v = VillageHost.Playing((BuildingSeed, code), (Language, language));

        v.Controller.sending.CookieArriverAnim();

        var copy = Assert.Single(v.Controller.sending.cookieArriverSpawner.Children);
        Assert.Equal(flash, copy.GetChild(0).GetChild(0).Get<QuibVillage.Platform.Widgets.Label>().Text);
    }

    [Theory]
    [InlineData(0, "Level: 3")]
    [InlineData(1, "Poziom: 3")]
    public void The_upgrade_panel_s_level_line_is_in_the_player_s_language(int language, string line)
    {
        var v = VillageHost.Playing((BuildingSeed, "000300000000"), (Language, language));

        v.Controller.upgradePanel.UpgradeAfterClick(1);

        Assert.Equal(line, v.Controller.upgradePanel.levelText.Text);
    }

    [Theory]
    [InlineData(0, "Wow!")]
    [InlineData(1, "Łał!")]
    public void The_shopkeeper_greets_an_epic_gift_in_the_player_s_language(int language, string words)
    {
        // The draw has to be fixed before WatchForGift, which uses it to pick the gift the
        // shopkeeper comments on.
        var s = GiftStoreVisit.Opened((Language, language));
        s.NextDrawIs(GiftDraw.Epic);

        s.WatchForGift();

        Assert.Equal(words, s.Q.gifts.adButtonText.Text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_fully_built_building_is_known_by_its_record_whatever_language_its_panel_speaks(int language)
    {
        // The pair 89 is tier 8, level 9, the last step of the first building. The counter is at
        // int.MaxValue so that a missing buy button can't be put down to a lack of snacks.
        var v = VillageHost.Playing((CookieCounter, int.MaxValue), (BuildingSeed, "890000000000"), (Language, language));
        var q = v.Controller;

        q.upgradePanel.UpgradeAfterClick(0);
        v.Step();

        Assert.False(q.upgradePanel.buyButton.ActiveSelf);
        Assert.Equal(language == 1 ? Words.Polish.upgrades.noMoreUpgradesEN : v.Text.upgrades.noMoreUpgradesEN, q.upgradePanel.descriptionText[1].Text);
    }
}
