using QuibVillage.Game.Content.Motion;

namespace QuibVillage.Tests.Game;

public sealed class WaveTests
{
    // Whole and half turns, the folds at the quarters and either side of them, negatives, and a figure that has
    // breathed for an hour of play.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    [InlineData(0.2499f)]
    [InlineData(0.2501f)]
    [InlineData(-0.25f)]
    [InlineData(-0.7501f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    [InlineData(-3.1f)]
    [InlineData(8640.37f)]
    public void The_sine_of_turns_is_the_sine_of_their_angle(float turns) =>
        Assert.Equal(Math.Sin(Math.Tau * turns), Wave.Sine(turns), 3e-7);

    [Fact]
    public void Over_two_whole_turns_it_never_strays_from_the_sine()
    {
        double worst = 0;
        for (float t = -1f; t <= 1f; t += 1f / 4099)
            worst = Math.Max(worst, Math.Abs(Wave.Sine(t) - Math.Sin(Math.Tau * t)));
        Assert.InRange(worst, 0, 3e-7);
    }
}
