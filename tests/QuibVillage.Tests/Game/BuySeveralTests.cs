/*
 * Checks buying several levels of a building at once, by Shift+B or by a long press on the buy
 * button, against buying them one by one. Progress is counted as ten levels to a tier, so tier 2
 * level 7 is 27 levels bought. Cost adds up real prices over such a range to give a village
 * exactly the snacks a case needs, and Seed writes the matching building code. The upgrade panel
 * of a building has to be open, by its digit key or UpgradeAfterClick, before anything can be
 * bought in it.
 */
using System.Numerics;
using QuibVillage.Game.Economy;
using QuibVillage.Game.State;
using QuibVillage.Platform.Input;
using QuibVillage.Platform.Scene;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class BuySeveralTests
{
    private const int Plenty = 100_000_000;

    /// <summary>
    /// A bulk buy ends at the first of several limits. Gym 2/7 starts at 27 and stops at 30, which
    /// is tier 3 level 0, although snacks remain; Factory 8/7 stops at 89 because no level follows.
    /// </summary>
    [Theory]
    [InlineData(BuildingIndex.House, 1, 2, 3, 0, 3)] // exactly three levels
    [InlineData(BuildingIndex.House, 1, 2, 3, -1, 2)] // one snack short of the third
    [InlineData(BuildingIndex.Store, 0, 1, 1, -1, 0)] // one short of the very next level: nothing
    [InlineData(BuildingIndex.Gym, 2, 7, 3, Plenty, 3)] // through level 9, whose purchase raises the tier, and no further
    [InlineData(BuildingIndex.Factory, 8, 7, 2, Plenty, 2)] // up to the last level
    [InlineData(BuildingIndex.Library, 0, 0, 1, Plenty, 1)] // the first purchase builds it and stops
    public void Shift_B_buys_the_levels_the_snacks_cover_up_to_a_story(
        int building, int tier, int level, int levelsPaidFor, int extra, int bought)
    {
        int start = level + 10 * tier;
        // An extra of -1 leaves the village one snack short of the last level paid for, and Plenty
        // takes the snacks out of the question.
        int counter = Cost(building, start, levelsPaidFor) + extra;
        var v = VillageHost.Playing((CookieCounter, counter), (BuildingSeed, Seed(building, tier, level)));
        // The digit keys follow the building index, so index 0 is key 1. The Step after it lets
        // the panel open before Shift+B arrives.
        v.Host.Key(GameKey.Digit1 + building);
        v.Step();

        v.Host.Key(GameKey.ShiftB);
        v.Step();

        var record = v.Controller.upgradeStats[building];
        Assert.Equal(start + bought, record.LevelsBought);
        // Each level is charged at its own price, so the total has to match the sum of the single
        // prices and not a multiple of the first.
        Assert.Equal(counter - Cost(building, start, bought), v.Store.GetInt(CookieCounter));
        Assert.Equal(BuildingCode.Write(v.Controller.upgradeStats), v.Store.GetString(BuildingSeed));
        // A purchase closes the panel, and a press that buys nothing leaves it open.
        Assert.Equal(bought == 0, v.Controller.upgradePanel.quibUpgradePop.ActiveSelf);
    }

    [Theory]
    [InlineData(BuildingIndex.House)]
    [InlineData(BuildingIndex.Gym)]
    [InlineData(BuildingIndex.Military)]
    [InlineData(BuildingIndex.Library)]
    [InlineData(BuildingIndex.Store)]
    [InlineData(BuildingIndex.Factory)]
    public void A_bulk_buy_leaves_the_village_as_the_same_single_purchases_do(int building)
    {
        // Tier 1 level 1 to tier 2 level 0: nine purchases, the last raising the tier with its story.
        const int purchases = 9;
        (SavedKey, object)[] save = [(CookieCounter, Plenty), (BuildingSeed, Seed(building, 1, 1)), (AutomaticTime, 3f)];
        var singly = VillageHost.Playing(save);
        var together = VillageHost.Playing(save);

        for (int i = 0; i < purchases; i++)
        {
            // The panel closes after each purchase, so it has to be opened again for the next.
            singly.Host.Key(GameKey.Digit1 + building);
            singly.Step();
            singly.Host.Key(GameKey.B);
            singly.Step();
        }
        together.Host.Key(GameKey.Digit1 + building);
        together.Step();
        together.Host.Key(GameKey.ShiftB);
        // Both villages must live through the same number of frames to be comparable: 2 x 9 = 18
        // for the single purchases, and 1 + 17 = 18 here.
        together.Step(2 * purchases - 1);
        // The pool catches up with a new Quib over a few frames; both have it home before they are compared.
        singly.Step(5);
        together.Step(5);

        Assert.Equal(Seed(building, 2, 0), together.Store.GetString(BuildingSeed));
        // Every saved value is compared, sorted by key because the two villages may have written
        // them in a different order.
        Assert.Equal(singly.Store.Values.OrderBy(p => p.Key), together.Store.Values.OrderBy(p => p.Key));
        Assert.Equal(singly.Dialogue.dialogID, together.Dialogue.dialogID);
        Assert.True(together.Dialogue.dialogWindow.ActiveSelf);
    }

    [Theory]
    [InlineData(0.2f, 1)] // a click buys one level, as ever
    [InlineData(0.6f, 3)] // a long press buys all three
    public void A_long_press_on_the_buy_button_buys_several_and_a_click_one(float held, int bought)
    {
        // The snacks cover exactly the three levels after level 1, so a long press cannot buy a
        // fourth.
        var v = VillageHost.Playing((CookieCounter, Cost(BuildingIndex.House, 1, 3)), (BuildingSeed, Seed(BuildingIndex.House, 0, 1)));
        v.Controller.upgradePanel.UpgradeAfterClick(BuildingIndex.House);
        v.Step();
        // The position is taken after a frame with the panel open, from where the button then
        // stands.
        var at = Centre(v.Controller.upgradePanel.buyButton);

        v.Host.Pointer.Down(at);
        v.Host.RunFor(held);
        v.Host.Pointer.Up(at);
        v.Step();

        Assert.Equal(1 + bought, v.Controller.upgradeStats[BuildingIndex.House].level);
    }

    /// <summary>
    /// Polish needs one form of the word for 3 levels and another for 5, hence the two rows. With
    /// one level or none the line stays empty.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "Hold the button or Shift+B to buy 3 levels")]
    [InlineData(1, 3, "Przytrzymaj przycisk lub Shift+B, by kupić 3 poziomy")]
    [InlineData(1, 5, "Przytrzymaj przycisk lub Shift+B, by kupić 5 poziomów")]
    [InlineData(0, 1, "")] // no more than a click buys
    [InlineData(0, 0, "")]
    public void Under_the_buy_button_the_panel_says_how_many_levels_a_long_press_buys(int language, int levels, string line)
    {
        var v = VillageHost.Playing((CookieCounter, Cost(BuildingIndex.House, 1, levels)),
            (BuildingSeed, Seed(BuildingIndex.House, 0, 1)), (Language, language));
        v.Controller.upgradePanel.UpgradeAfterClick(BuildingIndex.House);
        v.Step();

        Assert.Equal(line, v.Controller.upgradePanel.buySeveralText.Text);
    }

    [Fact]
    public void The_line_follows_the_counter_while_the_panel_is_open()
    {
        var v = VillageHost.Playing((CookieCounter, Cost(BuildingIndex.House, 1, 2)), (BuildingSeed, Seed(BuildingIndex.House, 0, 1)));
        v.Controller.upgradePanel.UpgradeAfterClick(BuildingIndex.House);
        v.Step();
        Assert.EndsWith(" 2 levels", v.Controller.upgradePanel.buySeveralText.Text);

        // The credit is the difference between the two sums, so the counter then holds exactly the
        // cost of four levels.
        v.Controller.snacks.CreditIncome(Cost(BuildingIndex.House, 1, 4) - Cost(BuildingIndex.House, 1, 2));
        v.Step();

        Assert.EndsWith(" 4 levels", v.Controller.upgradePanel.buySeveralText.Text);
    }

    /// <summary>
    /// Adds the prices of the next levels, splitting each count into tier and level: Cost(building,
    /// 19, 2) takes tier 1 level 9 and then tier 2 level 0. For zero levels the range is empty and
    /// the cost 0.
    /// </summary>
    private static int Cost(int building, int levelsBought, int levels) =>
        Enumerable.Range(levelsBought, levels).Sum(e => Prices.Next(building, new Upgrades(e / 10, e % 10, 0)));

    /// <summary>
    /// Each building has two digits, tier then level, so both must lie between 0 and 9. Building 1
    /// at tier 2 level 7 gives "002700000000"; the other buildings stay at zero.
    /// </summary>
    private static string Seed(int building, int tier, int level)
    {
        var digits = "000000000000".ToCharArray();
        digits[2 * building] = (char)('0' + tier);
        digits[2 * building + 1] = (char)('0' + level);
        return new string(digits);
    }

    /// <summary>
    /// The offset runs from the pivot to the middle in the object's own units, and the world matrix
    /// carries it to where the pointer aims. A pivot of (0, 0) and a size of 200 by 100 give (100,
    /// 50), and a centred pivot gives zero.
    /// </summary>
    private static Vector2 Centre(SceneObject o) => Vector2.Transform((new Vector2(0.5f) - o.Pivot) * o.Size, o.WorldMatrix);
}
