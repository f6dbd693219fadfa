using QuibVillage.Game.Economy;
using QuibVillage.Game.State;
using QuibVillage.Game.Ui;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class RecentPaceTests
{
    /// <summary>10 snacks every second from the start for <paramref name="played"/> seconds.</summary>
    private static RecentPace Steady(int played)
    {
        var pace = new RecentPace(0);
        for (int s = 1; s <= played; s++) pace.Add(s, 10);
        return pace;
    }

    [Theory]
    [InlineData(29, 100, null)] // under half a minute of play: no pace yet
    [InlineData(60, 1800, 180.0)]
    [InlineData(600, 6000, 600.0)]
    [InlineData(900, 6000, 600.0)] // only the last ten minutes count
    public void The_wait_is_what_is_missing_at_the_last_ten_minutes_pace(int played, long missing, double? seconds)
    {
        var result = Steady(played).SecondsFor(missing, played);
        if (seconds == null) Assert.Null(result);
        else Assert.Equal(seconds.Value, result!.Value, 6);
    }

    [Fact]
    public void A_pace_that_stopped_ten_minutes_ago_is_no_pace()
    {
        var pace = Steady(60);
        Assert.NotNull(pace.SecondsFor(100, 600));
        Assert.Null(pace.SecondsFor(100, 661));
    }

    [Theory]
    [InlineData(20.0, "1 min")]
    [InlineData(150.0, "3 min")]
    [InlineData(3599.0, "1 h")]
    [InlineData(3601.0, "1 h 1 min")]
    [InlineData(1e12, "8784 h")]
    public void An_estimate_reads_in_whole_minutes_rounded_up(double seconds, string said)
    {
        Assert.Equal(said, AboutText.Of(seconds, Words.English));
    }

    [Theory]
    [InlineData(Languages.English, "Still missing: 1,000 (about\u00a02\u00a0min)")]
    [InlineData(Languages.Polish, "Brakuje jeszcze: 1\u00a0000 (około\u00a02\u00a0min)")]
    public void The_upgrade_panel_says_how_long_the_snacks_still_missing_take(int language, string said)
    {
        // A gym of tier 4, whose next level costs well over a thousand.
        var v = VillageHost.Playing((Language, language), (CookieCounter, 0), (BuildingSeed, "004000000000"));
        v.Controller.upgradePanel.UpgradeAfterClick(BuildingIndex.Gym);
        v.Step();
        Assert.DoesNotContain("(", v.Controller.upgradePanel.snacksMissingText.Text); // no pace yet

        // Ten snacks a second for a minute, from the factory's collect as from trips.
        for (int s = 0; s < 60; s++)
        {
            v.Controller.snacks.CreditIncome(10);
            v.RunFor(1f);
        }
        Assert.True(v.Controller.upgradePanel.price > 1000);
        v.Controller.snacks.Spend(v.Controller.snacks.InHand - (v.Controller.upgradePanel.price - 1000));
        v.Step(2); // the counter on show follows in one frame, the panel in the next
        Assert.Equal(said, v.Controller.upgradePanel.snacksMissingText.Text);
    }
}
