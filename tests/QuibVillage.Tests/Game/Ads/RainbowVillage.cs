using System.Globalization;
using QuibVillage.Game.State;
using QuibVillage.Platform.Ads;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game.Ads;

/// <summary>A village under way with a gym and its rainbow machine, on a chosen date.</summary>
internal static class RainbowVillage
{
    // Library tier 0 level 4 makes 5 snacks a trip.
    public const string GymAndLibrary = "000100040000";

    public static VillageHost Start(DateTime now, IRewardedVideoService? ads = null, params (SavedKey, object)[] save)
    {
        return new VillageHost(VillageHost.With(VillageHost.UnderWay([(BuildingSeed, GymAndLibrary), .. save])), now: now, ads: ads)
            .Started();
    }

    /// <summary>Presses the rainbow button in the gym as a player would, entering it first; false when it could not be pressed.</summary>
    public static bool PressRainbow(this VillageHost v)
    {
        if (!v.Controller.interiors.buildingPop[BuildingIndex.Gym].ActiveSelf) v.Controller.InsideButton(BuildingIndex.Gym);
        return v.Host.Press(v.Controller.rainbow.rainbowButt.Owner);
    }

    public static DateTime At(string text) => DateTime.ParseExact(text, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}
