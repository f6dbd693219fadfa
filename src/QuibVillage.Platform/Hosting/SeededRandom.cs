/*
 * Draws whole and fractional numbers from one generator, so a seed repeats its results only when
 * the same calls come in the same order.
 */
namespace QuibVillage.Platform.Hosting;

public sealed class SeededRandom : IRandomSource
{
    /// <summary>
    /// A float holds each whole number up to 2^24 exactly.
    /// </summary>
    private const int Steps = 1 << 24;
    private readonly Random random;

    public SeededRandom(int? seed = null) => random = seed is { } s ? new Random(s) : new Random();

    /// <summary>
    /// An empty or reversed range gives min and draws nothing, leaving the sequence where it was.
    /// </summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);

    // Steps + 1 outcomes, so both ends can come up.
    public float Range(float minInclusive, float maxInclusive) =>
        minInclusive + (maxInclusive - minInclusive) * (random.Next(Steps + 1) / (float)Steps);
}
