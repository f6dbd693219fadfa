/*
 * Checks the arithmetic of prices, trip time, gift chances and capped counters by calling the
 * rules directly, with no village running. Building levels go in as a tens digit and a units
 * digit. Trip times are compared for exact float equality, so the order of the multiplications
 * matters as well as the formula.
 */
using QuibVillage.Game.Economy;
using QuibVillage.Game.State;

namespace QuibVillage.Tests.Game;

public class EconomyRulesTests
{
    [Theory]
    [InlineData(0, 15, 17)]
    [InlineData(1, 60, 64)]
    [InlineData(2, 200, 215)]
    [InlineData(3, 400, 512)]
    [InlineData(4, 500, 506)]
    [InlineData(5, 600, 639)]
    public void First_two_prices_of_each_building(int building, int first, int second)
    {
        Assert.Equal(first, Prices.Next(building, new Upgrades(0, 0, 0)));
        Assert.Equal(second, Prices.Next(building, new Upgrades(0, 1, 0)));
    }

    [Fact]
    public void Prices_rise_with_every_level_and_the_largest_stays_far_inside_32_bits()
    {
        // Splitting e into tens and units crosses each carry: at e = 10 the price of (1, 0) must
        // beat that of (0, 9).
        for (int b = 0; b < 6; b++)
            for (int e = 1; e <= 89; e++)
                Assert.True(Prices.Next(b, new Upgrades(e / 10, e % 10, 0)) > Prices.Next(b, new Upgrades((e - 1) / 10, (e - 1) % 10, 0)));
        int largest = Prices.Next(3, new Upgrades(8, 9, 0));
        Assert.InRange(largest, 10_000_000, 100_000_000);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(215, 0)]
    [InlineData(216, 1)]
    [InlineData(220, 1)]
    [InlineData(223, 2)]
    [InlineData(300, 17)]
    [InlineData(500, 57)]
    public void Trip_time_is_15_seconds_cut_by_0_6_percent_per_step(int speed, int steps)
    {
        // The rows fit one step for each 5 of speed above 215, rounded up: 223 is 8 over, so 2
        // steps. The loop compounds as floats because a power of 0.994 could round differently.
        float expected = 15f;
        for (int i = 0; i < steps; i++) expected += expected * -0.006f;

        Assert.Equal(expected, QuibMove.TripTime(speed));
    }

    [Fact]
    public void One_step_of_the_trip_time_is_exactly_15_less_15_times_0_006() =>
        Assert.Equal(15f + 15f * -0.006f, QuibMove.TripTime(220));

    /// <summary>
    /// The rows fit a tenth per level after the first: level 16 gives 1.5 and level 26 gives 2.5,
    /// and both round to an epic chance of 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 15)]
    [InlineData(0, 6, 0, 16)]
    [InlineData(0, 7, 1, 16)]
    [InlineData(1, 6, 2, 16)]
    [InlineData(2, 6, 2, 18)]
    [InlineData(8, 9, 9, 24)]
    public void Gift_chances_follow_the_store_with_halves_to_even(int tier, int level, int epic, int rare)
    {
        var store = new Upgrades(tier, level, 0);

        Assert.Equal(epic, GiftChances.Epic(store));
        Assert.Equal(rare, GiftChances.Rare(store));
    }

    [Theory]
    [InlineData(int.MaxValue - 3, 5, int.MaxValue)]
    [InlineData(100, 5, 105)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    public void Counters_saturate_instead_of_wrapping(int a, int b, int sum) => Assert.Equal(sum, Saturating.Add(a, b));
}
