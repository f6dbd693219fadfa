namespace QuibVillage.Desktop.SponsorBreak;

/// <summary>
/// How the sponsor break behaves, chosen with --videos: as a player meets it, at once and short (for checks),
/// or never ready (to see the "no video" paths).
/// </summary>
public enum VideoSupply { Normal, Instant, Never }

public static class VideoSupplies
{
    public const string Names = "normal|instant|never";

    public static bool TryParse(string text, out VideoSupply supply)
    {
        switch (text)
        {
            case "normal": supply = VideoSupply.Normal; return true;
            case "instant": supply = VideoSupply.Instant; return true;
            case "never": supply = VideoSupply.Never; return true;
            default: supply = VideoSupply.Normal; return false;
        }
    }

    /// <summary>Real seconds from a load request until the break can be shown; never ready when null.</summary>
    public static double? LoadSeconds(this VideoSupply supply) => supply switch
    {
        VideoSupply.Normal => 2.0,
        VideoSupply.Instant => 0.0,
        _ => null,
    };

    /// <summary>Real seconds the break must play before it has been watched to the end.</summary>
    public static double PlaySeconds(this VideoSupply supply) => supply == VideoSupply.Instant ? 1.0 : 5.0;
}
