namespace QuibVillage.Platform.Hosting;

public interface IRandomSource
{
    /// <summary>A whole number from min up to but not including max.</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>A number from min to max, both ends possible.</summary>
    float Range(float minInclusive, float maxInclusive);
}
