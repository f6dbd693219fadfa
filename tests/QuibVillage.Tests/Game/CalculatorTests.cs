using QuibVillage.Game.Economy;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class CalculatorTests
{
    private static Calculator WithInputs(int fulltime, int quibs, float trip, float interval, int perTrip = 1)
    {
        var calculator = VillageHost.Playing().Controller.income.calcScript;
        calculator.currentStats = false;
        (calculator.fulltime, calculator.ammount, calculator.speed, calculator.automatic, calculator.value) =
            (fulltime, quibs, trip, interval, perTrip);
        return calculator;
    }

    [Theory]
    // Enough Quibs to keep sending: trips that could start after the first came home.
    [InlineData(600, 5, 15f, 3f, 1, false, 195)]
    [InlineData(600, 50, 15f, 3f, 7, false, 195 * 7)]
    [InlineData(0, 5, 15f, 3f, 1, false, -5)]          // shorter than one trip: negative, the caller makes it 0
    // Too few Quibs: one term per Quib plus the one for i = -1, each floored on its own.
    [InlineData(600, 4, 15f, 3f, 1, true, 50 + 40 + 33 + 28 + 25)]
    [InlineData(600, 1, 15f, 3f, 2, true, 2 * (50 + 40))]
    [InlineData(600, -3, 15f, 3f, 1, true, 0)]          // a negative pool sums nothing
    public void Chooses_the_formula_by_sends_per_trip_and_floors_in_single_precision(
        int away, int quibs, float trip, float interval, int perTrip, bool perQuib, int expected)
    {
        var calculator = WithInputs(away, quibs, trip, interval, perTrip);
        calculator.Calculate();

        Assert.Equal(perQuib, calculator.hardWay);
        Assert.Equal(expected, calculator.final);
    }

    [Theory]
    [InlineData(int.MaxValue, 100, 15f, 3f, 90)]     // simple formula: about 716 million trips of 90 snacks
    [InlineData(int.MaxValue, 2, 15f, 0.5f, 90)]     // per-Quib sum: each term alone is near the top of the range
    public void A_very_long_absence_at_the_highest_levels_stays_at_the_largest_count(
        int away, int quibs, float trip, float interval, int perTrip)
    {
        var calculator = WithInputs(away, quibs, trip, interval, perTrip);
        calculator.Calculate();
        Assert.Equal(int.MaxValue, calculator.final);
    }

    [Theory]
    [InlineData(0, 1, 0, 15f)]
    [InlineData(214, 1, 0, 15f)]
    [InlineData(215, 1, 0, 14.91f)]
    [InlineData(219, 1, 0, 14.91f)]
    [InlineData(224, 0, 3, 14.91f + 14.91f * -0.006f)]
    [InlineData(500, 0, 0, 14.82f)]       // an unbuilt gym: the same short trip whatever the speed
    public void The_trip_follows_the_saved_walking_speed_unless_the_gym_is_unbuilt(int walkingSpeed, int gymTier, int gymLevel, float expected)
    {
        var v = VillageHost.Playing((QuibSpeedBefore, walkingSpeed), (BuildingSeed, $"00{gymTier}{gymLevel}00000000"));
        var calculator = v.Controller.income.calcScript;
        calculator.Calculate();
        Assert.Equal(expected, calculator.speed);
    }

    [Fact]
    public void Current_stats_come_from_the_save_and_the_library()
    {
        var v = VillageHost.Playing((QuibfullAmmount, 12), (BuildingSeed, "000000130000"));
        var calculator = v.Controller.income.calcScript;
        calculator.Calculate();

        Assert.Equal(12, calculator.ammount);
        Assert.Equal(14, calculator.value);
        Assert.Equal(3f, calculator.automatic); // the key is absent from this save

        v.Store.SetFloat(AutomaticTime, 1.5f);
        calculator.Calculate();
        Assert.Equal(1.5f, calculator.automatic);
    }
}
