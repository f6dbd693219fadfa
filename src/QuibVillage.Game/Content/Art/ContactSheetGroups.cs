using QuibVillage.Game.State;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Content.Art;

/// <summary>The rows of the close-up sheets: the wardrobe by rarity, the buildings by tier, the village by day and by night.</summary>
internal static class ContactSheetGroups
{
    /// <summary>A 540-wide window paints the 1080-wide canvas at half density: what a player sees in the default window.</summary>
    private const float WindowSize = 0.5f;

    public static IReadOnlyList<SheetRow> Wardrobe() =>
    [
        new("common: one colour", Pictures.CommonVillagers),
        new("rare: a second colour or a pattern", Pictures.RareVillagers),
        new("epic: gold and a sparkle", Pictures.EpicVillagers),
        new("as villagers in the window", [.. Pictures.CommonVillagers, .. Pictures.RareVillagers, .. Pictures.EpicVillagers], 92f / QuibPainter.Width * WindowSize),
    ];

    public static IReadOnlyList<SheetRow> Buildings() =>
    [
        .. Enumerable.Range(0, BuildingIndex.Count).Select(b => new SheetRow($"{Pictures.BuildingName(b)}, tiers 0 to 8, in the window", Tiers(b), WindowSize)),
        .. Enumerable.Range(0, BuildingIndex.Count).Select(b => new SheetRow($"{Pictures.BuildingName(b)} by night, its lights laid over it", LitTiers(b), WindowSize, Palette.NightBottom)),
        .. Enumerable.Range(0, BuildingIndex.Count).Select(b => new SheetRow($"{Pictures.BuildingName(b)} close up", Tiers(b))),
    ];

    public static IReadOnlyList<SheetRow> Village() =>
    [
        new("day", [Pictures.SkyDay, Pictures.Sun, Pictures.CastleDay, Pictures.VillageGround, Pictures.VillageGroundFestive,
            Pictures.RoadTrodden, Pictures.RoadCobbled, Pictures.RoadPaved, .. Enumerable.Range(0, 3).Select(Pictures.LanternPost)], WindowSize),
        new("night", [Pictures.SkyNight, Pictures.Moon, Pictures.CastleNight, Pictures.LanternGlow, Pictures.TreeLights, Pictures.WarmHalo,
            .. Enumerable.Range(0, BuildingIndex.Count).Select(b => Pictures.BuildingLights(b, 4))], WindowSize),
        new("rooms by day", Enumerable.Range(0, BuildingIndex.Count).Select(b => Pictures.Room(b)).ToList(), WindowSize),
        new("rooms by night", Enumerable.Range(0, BuildingIndex.Count).Select(b => Pictures.Room(b, night: true)).ToList(), WindowSize),
    ];

    private static Sprite[] Tiers(int building) =>
        Enumerable.Range(0, Pictures.TierCount).Select(t => Pictures.Building(building, t)).ToArray();

    /// <summary>Each tier with its night windows painted over it, as the village lays them by night.</summary>
    private static Sprite[] LitTiers(int building) => Enumerable.Range(0, Pictures.TierCount).Select(t =>
    {
        Sprite look = Pictures.Building(building, t), lights = Pictures.BuildingLights(building, t);
        return new Sprite($"{look.Name}-lit", look.Width, look.Height, (w, h, pixels) =>
        {
            look.PaintInto(w, h, pixels);
            lights.PaintInto(w, h, pixels);
        });
    }).ToArray();
}
