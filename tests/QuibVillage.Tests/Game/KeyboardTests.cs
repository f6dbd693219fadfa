/*
 * Checks the village's keyboard shortcuts against the saved counters, the upgrade panel and the
 * quit card. Most tests start a village from chosen save values, press keys through the host, and
 * compare the store before and after. A key acts at once on the store, while the counter on show
 * and whether a button can be pressed are brought up to date by the frame step, so where Step
 * stands, or is left out, decides what a test proves. Prices follow from a first house at 15
 * snacks and HouseSecondPrice for the next.
 */
using QuibVillage.Game.Economy;
using QuibVillage.Game.State;
using QuibVillage.Platform.Input;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class KeyboardTests
{
    /// <summary>
    /// What the house costs after one purchase, asked of the game's own price rule, so the tests
    /// that buy twice stay right if that rule changes.
    /// </summary>
    private static readonly int HouseSecondPrice = Prices.Next(BuildingIndex.House, new Upgrades(0, 1, 0));

    [Theory]
    [InlineData(GameKey.Space)]
    [InlineData(GameKey.Enter)]
    public void Space_and_enter_tap_the_clicker_only_while_someone_is_home(GameKey key)
    {
        // With one quib at home, the first press uses up the pool: one click, one gatherer.
        var v = VillageHost.Playing((QuibfullAmmount, 1));
        int before = v.Store.GetInt(CookieClicks);

        Assert.True(v.Host.Key(key));
        Assert.Equal(before + 1, v.Store.GetInt(CookieClicks));
        Assert.Equal(1, v.Gatherers);

        v.Step(); // the frame step sees the pool empty and makes the clicker unpressable
        v.Host.Key(key);
        Assert.Equal(before + 1, v.Store.GetInt(CookieClicks));
        Assert.Equal(1, v.Gatherers);
    }

    [Fact]
    public void A_veiled_pop_up_keeps_space_from_the_clicker_beneath_it()
    {
        var v = VillageHost.Playing();
        int before = v.Store.GetInt(CookieClicks);
        // Digit3 opens a building's panel over the clicker. Neither the click count nor the number
        // of gatherers may move afterwards.
        v.Host.Key(GameKey.Digit3);
        v.Step();

        v.Host.Key(GameKey.Space);
        Assert.Equal(before, v.Store.GetInt(CookieClicks));
        Assert.Equal(0, v.Gatherers);
    }

    [Theory]
    [InlineData(GameKey.Digit1, BuildingIndex.House)]
    [InlineData(GameKey.Digit2, BuildingIndex.Gym)]
    [InlineData(GameKey.Digit3, BuildingIndex.Military)]
    [InlineData(GameKey.Digit4, BuildingIndex.Library)]
    [InlineData(GameKey.Digit5, BuildingIndex.Store)]
    [InlineData(GameKey.Digit6, BuildingIndex.Factory)]
    public void A_digit_opens_the_panel_of_its_building_and_in_the_open_panel_shows_another(GameKey key, int building)
    {
        var v = VillageHost.Playing();
        var q = v.Controller;
        v.Host.Key(key);
        Assert.True(q.upgradePanel.quibUpgradePop.ActiveSelf);
        Assert.Equal(building, q.upgradePanel.mainUpgradeNumber);
        Assert.Equal(v.Text.upgrades.upgradeNameEN[building], q.upgradePanel.descriptionText[0].Text);

        // The other digit is the next one, with Digit6 going round to Digit1. It is pressed while
        // the panel is open, which must switch it and not close it.
        var other = key == GameKey.Digit6 ? GameKey.Digit1 : key + 1;
        v.Host.Key(other);
        // The digit keys have consecutive values, so subtracting Digit1 gives the building's
        // index: Digit3 gives 2.
        Assert.Equal(other - GameKey.Digit1, q.upgradePanel.mainUpgradeNumber);
    }

    [Theory]
    [InlineData(14, "000000000000", false)] // one snack short of the first house
    [InlineData(15, "000000000000", true)] // exactly the price
    [InlineData(1_000_000, "890000000000", false)] // the house is fully built
    public void The_buy_key_buys_only_what_is_affordable_and_left_to_build(int counter, string buildings, bool buys)
    {
        var v = VillageHost.Playing((CookieCounter, counter), (BuildingSeed, buildings));
        v.Host.Key(GameKey.Digit1);
        v.Step();

        // The key counts as handled even when nothing is bought, so the refusal has to be read
        // from the store and the panel.
        Assert.True(v.Host.Key(GameKey.B));
        v.Step();

        // At 14 the counter stays 14, and at 15 it drops to 0. The purchase turns the second digit
        // of the building string from 0 to 1, while a refused one leaves the string as it was.
        Assert.Equal(buys ? counter - 15 : counter, v.Store.GetInt(CookieCounter));
        Assert.Equal(buys ? "010000000000" : buildings, v.Store.GetString(BuildingSeed));
        // A purchase closes the panel; a refusal leaves it open.
        Assert.Equal(!buys, v.Controller.upgradePanel.quibUpgradePop.ActiveSelf);
    }

    [Fact]
    public void Two_purchases_by_key_before_the_next_frame_never_spend_snacks_that_were_already_spent()
    {
        // After the first house the counter on show still says HouseSecondPrice until the next frame, while the
        // stored counter already holds only what is left.
        var v = VillageHost.Playing((CookieCounter, HouseSecondPrice));
        v.Host.Key(GameKey.Digit1);
        v.Step();

        // No Step may come between these keys. The first B spends 15 and closes the panel, Digit1
        // opens it again, and the second B meets a stored counter of HouseSecondPrice - 15, too
        // little for the second house. A Step in between would refresh the counter on show and
        // hide the case.
        foreach (var key in new[] { GameKey.B, GameKey.Digit1, GameKey.B }) v.Host.Key(key);
        v.Step();

        Assert.Equal(HouseSecondPrice - 15, v.Store.GetInt(CookieCounter));
        Assert.Equal(1, v.Controller.upgradeStats[BuildingIndex.House].level);
    }

    [Fact]
    public void The_buy_key_does_nothing_with_the_panel_closed()
    {
        var v = VillageHost.Playing((CookieCounter, 1000));
        v.Host.Key(GameKey.Digit1);
        v.Step();
        v.Host.Runtime.Back();
        v.Step();

        // The panel was opened on a house that 1000 snacks can pay for and then closed, so the
        // closed panel is what makes the call return false.
        Assert.False(v.Controller.upgradePanel.BuyWithKey());
        Assert.Equal(1000, v.Store.GetInt(CookieCounter));
    }

    [Fact]
    public void Enter_in_the_panel_presses_the_control_in_the_focus_ring_and_buys_when_there_is_none_and_space_buys_on_the_buy_button()
    {
        var v = VillageHost.Playing((CookieCounter, 1000));
        var q = v.Controller;
        v.Host.Key(GameKey.Digit1);
        v.Step();
        v.Host.Key(GameKey.Next); // the close button comes first on the card
        Assert.Equal("Close", v.Host.Runtime.SelectedControl!.Name);
        v.Host.Key(GameKey.Enter);
        // Enter went to Close, so the panel is gone and the 1000 snacks are untouched.
        Assert.False(q.upgradePanel.quibUpgradePop.ActiveSelf);
        Assert.Equal(1000, v.Store.GetInt(CookieCounter));

        v.Host.Key(GameKey.Digit1);
        v.Step();
        // The reopened panel has nothing in its ring, so Enter buys: 1000 - 15 = 985.
        v.Host.Key(GameKey.Enter);
        Assert.Equal(985, v.Store.GetInt(CookieCounter));
        v.Step();
        v.Host.Runtime.Back(); // the house's story, which the first purchase began, would take Tab as the topmost pop-up

        v.Host.Key(GameKey.Digit1);
        v.Step();
        v.Host.Key(GameKey.Next);
        v.Host.Key(GameKey.Next);
        // The second Next passes from Close to the buy button, which takes part because the second
        // house can be paid for.
        Assert.Same(q.upgradePanel.buyButton, v.Host.Runtime.SelectedControl);
        // Space presses the control in the ring, here the buy button, so the second price goes off
        // the 985.
        v.Host.Key(GameKey.Space);
        Assert.Equal(985 - HouseSecondPrice, v.Store.GetInt(CookieCounter));
    }

    [Fact]
    public void Esc_in_the_village_asks_before_quitting_and_the_card_closes_or_quits()
    {
        var v = VillageHost.Playing();
        var q = v.Controller;

        Assert.True(v.Host.Runtime.Back());
        Assert.True(q.keys.quitCard.ActiveSelf);
        Assert.False(v.Host.Runtime.QuitRequested);
        v.Host.Runtime.Back(); // Esc again closes the card, as on every pop-up
        Assert.False(q.keys.quitCard.ActiveSelf);

        v.Host.Key(GameKey.Digit2);
        v.Host.Runtime.Back(); // the panel closes first; the card waits for the next Esc
        Assert.False(q.upgradePanel.quibUpgradePop.ActiveSelf);
        Assert.False(q.keys.quitCard.ActiveSelf);

        // With the panel closed, nothing is left above the village and Back brings the quit card,
        // whose Quit button is then pressed directly.
        v.Host.Runtime.Back();
        v.Step();
        Assert.True(v.Host.Press(q.keys.quitCard.Find("Quit")!));
        Assert.True(v.Host.Runtime.QuitRequested);
    }

    [Fact]
    public void Tab_and_the_arrows_go_round_the_cards_controls_and_never_stop_on_the_veil()
    {
        var v = VillageHost.Playing();
        var runtime = v.Host.Runtime;
        runtime.Back();
        v.Step();

        var seen = new List<string>();
        for (int i = 0; i < 4; i++)
        {
            v.Host.Key(GameKey.Next);
            seen.Add(runtime.SelectedControl!.Name);
        }
        // The card has three controls, so the fourth press is back on Close. The veil would show
        // up here as an extra name.
        Assert.Equal(["Close", "Quit", "Stay", "Close"], seen);

        // Left goes back from Close over the wrap to Stay, and Space there closes the card without
        // asking to quit.
        v.Host.Key(GameKey.Left);
        Assert.Equal("Stay", runtime.SelectedControl!.Name);
        v.Host.Key(GameKey.Space);
        Assert.False(v.Controller.keys.quitCard.ActiveSelf);
        Assert.False(runtime.QuitRequested);
    }

    [Fact]
    public void A_dimmed_control_is_passed_by_the_focus_ring()
    {
        var v = VillageHost.Playing((CookieCounter, 0));
        v.Host.Key(GameKey.Digit1);
        v.Step();
        Assert.False(v.Controller.upgradePanel.buyButton.Get<Button>().Interactable);

        // Both presses end on Close: the first lands there, and the second passes the dimmed buy
        // button and comes round. With enough snacks the second would stop on the buy button.
        v.Host.Key(GameKey.Next);
        v.Host.Key(GameKey.Next);
        Assert.Equal("Close", v.Host.Runtime.SelectedControl!.Name);
    }
}
