/*
 * Checks the card that greets a player after an absence: when it appears, what it says and what
 * its button does. Returning starts a village last seen a given number of seconds ago, and Card
 * fetches its card. Tests of a later return lose focus, move the clock and gain focus again, in
 * that order, since the absence is measured between the two. One test hands the card a report
 * directly instead of going through an absence.
 */
using QuibVillage.Game.State;
using QuibVillage.Game.Ui;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class AwayCardTests
{
    /// <summary>
    /// The last two digits of the seed give the factory tier 3 and level 1, and nothing else is
    /// built. The entries in more come last, so a test's own BuildingSeed takes the place of this
    /// one.
    /// </summary>
    private static VillageHost Returning(int secondsAway, params (SavedKey, object)[] more) =>
        VillageHost.Playing(VillageHost.LeftAgo(secondsAway, [(BuildingSeed, "000000000031"), .. more]));

    private static AwayCard Card(VillageHost v) => v.Controller.away.awayCard;

    [Theory]
    [InlineData(59, false)]
    [InlineData(60, true)]
    [InlineData(-5, true)]   // a clock set back counts as half a day away
    public void The_card_comes_after_an_absence_of_a_minute_or_more_at_start_up(int secondsAway, bool shown)
    {
        var v = Returning(secondsAway);
        Assert.Equal(shown, Card(v).Owner.ActiveSelf);
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(600, true)]
    public void The_card_comes_on_a_return_too_but_never_for_time_spent_playing(int secondsAway, bool shown)
    {
        // Starting with no absence keeps the card away at first. The two minutes played next are
        // longer than the one-minute limit, so the 30-second row would fail if playing time were
        // counted.
        var v = Returning(0);
        v.RunFor(120f);
        v.Host.LoseFocus();
        v.Host.Clock.LocalNow = v.Host.Clock.LocalNow.AddSeconds(secondsAway);
        v.Host.GainFocus();
        Assert.Equal(shown, Card(v).Owner.ActiveSelf);
    }

    /// <summary>
    /// Parts that are zero are left out, so 7200 seconds read "2 h", while 3900 split into 3600 and
    /// 300 and read "1 h 5 min". A negative absence reads as the half day it counts for.
    /// </summary>
    [Theory]
    [InlineData(3900, "1 h 5 min")]
    [InlineData(7200, "2 h")]
    [InlineData(125, "2 min 5 sec")]
    [InlineData(-1, "12 h")]
    public void The_card_says_how_long_the_player_was_away(int secondsAway, string said)
    {
        var v = Returning(secondsAway);
        Assert.Equal(v.Text.away.awayCardEN[1], Card(v).awayForText.Text);
        Assert.Equal(said, Card(v).durationText.Text);
    }

    [Fact]
    public void Collecting_on_the_card_adds_exactly_what_the_factory_has_waiting_and_closes_it()
    {
        var v = Returning(3600, (CookieCounter, 40));
        var card = Card(v);
        // The amount is read before the press, because collecting sets it to zero.
        int waiting = v.Controller.income.currentOfflineIncome;
        // With nothing waiting the sums below would hold even if the button did nothing.
        Assert.True(waiting > 0);
        Assert.Equal(waiting.ToString(), card.incomeText.Text);

        Assert.True(v.Host.Press(card.collectButton));

        Assert.Equal(40 + waiting, v.Store.GetInt(CookieCounter));
        Assert.Equal(0, v.Controller.income.currentOfflineIncome);
        Assert.False(card.Owner.ActiveSelf);
    }

    [Fact]
    public void Closing_the_card_by_a_click_or_esc_keeps_the_income_waiting()
    {
        var v = Returning(3600, (CookieCounter, 40));
        int waiting = v.Controller.income.currentOfflineIncome;

        v.Host.Tap(540, 900);                       // on the card, away from its button
        Assert.False(Card(v).Owner.ActiveSelf);

        v.Host.LoseFocus();
        // Two minutes are over the one-minute limit, so the card comes back and Esc can be tried
        // on it too.
        v.Host.Clock.LocalNow = v.Host.Clock.LocalNow.AddSeconds(120);
        v.Host.GainFocus();
        Assert.True(Card(v).Owner.ActiveSelf);
        Assert.True(v.Host.Runtime.Back());
        Assert.False(Card(v).Owner.ActiveSelf);

        Assert.Equal(40, v.Store.GetInt(CookieCounter));
        // The second absence may add to the income, so it is only required not to shrink, while
        // the counter has to stay at exactly 40.
        Assert.True(v.Controller.income.currentOfflineIncome >= waiting);
    }

    [Fact]
    public void Without_a_factory_the_card_tells_how_to_earn_while_away_and_offers_nothing_to_collect()
    {
        var v = Returning(3600, (BuildingSeed, ""));
        var card = Card(v);
        Assert.Equal(v.Text.away.awayCardEN[3], card.factoryText.Text);
        Assert.False(card.incomeRow.ActiveSelf);
        Assert.False(card.collectButton.ActiveSelf);
    }

    [Theory]
    [InlineData(true, 120, true)]
    [InlineData(true, 0, false)]  // built, but nothing waits: no "waiting: 0" without a button
    [InlineData(false, 0, true)]  // the hint to build one
    public void The_factory_band_shows_only_with_something_to_say(bool built, int waiting, bool shown)
    {
        var v = Returning(3600);
        var card = Card(v);
        // Handing over a report sets waiting and built freely, including a factory with nothing
        // waiting, which would be awkward to arrange through an absence of an hour.
        card.Show(new AwayReport(3600, waiting, built, 0f, false, false, false, 0f, 0));
        Assert.Equal(shown, card.factoryBox.ActiveSelf);
        // The button depends on waiting income alone, whereas the band also shows without a
        // factory, to carry the hint.
        Assert.Equal(waiting > 0, card.collectButton.ActiveSelf);
    }

    /// <summary>
    /// 1000 owed less 600 away leaves 400 seconds, which is 6 min 40 sec; 1200 away use up all
    /// 1000.
    /// </summary>
    [Theory]
    [InlineData(1000, 600, "Rainbow time goes on: 6 min 40 sec")]
    [InlineData(1000, 1200, "Your rainbow time ran out while you were away.")]
    [InlineData(0, 1200, "")]
    public void The_card_says_whether_owed_rainbow_time_went_on_or_ran_out(int owed, int secondsAway, string said)
    {
        var v = new VillageHost(VillageHost.With(VillageHost.UnderWay(VillageHost.LeftAgo(secondsAway, (RainbowLeft, owed)))));
        // The full run length is set before the first Step, and above the 1000 seconds owed in the
        // rows.
        v.Controller.rainbow.rainbowTimeOG = 1500f;
        v.Step();
        Assert.Equal(said, Card(v).rainbowText.Text);
    }

    [Fact]
    public void The_card_speaks_polish_when_the_game_does()
    {
        // The same 3900 seconds read "1 h 5 min" in English, so only the words differ here.
        var v = Returning(3900, (Language, 1));
        var card = Card(v);
        Assert.Equal("Kiedy cię nie było", card.titleText.Text);
        Assert.Equal("1 godz. 5 min", card.durationText.Text);
        Assert.Equal("Odbierz", card.collectText.Text);
    }
}
