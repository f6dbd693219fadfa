namespace QuibVillage.Game.Ads;

/// <summary>
/// Who the game is to the rewarded-video service. These name our own sponsor break on the desktop; they are
/// identifiers, not secrets, and this is the one place they are written.
/// </summary>
public static class AdSettings
{
    public const string ApplicationId = "quib-village-desktop";
    public const string RewardedUnitId = "quib-village-rewarded-break";
}
