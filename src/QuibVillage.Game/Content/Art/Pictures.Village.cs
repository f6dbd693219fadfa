/*
 * Declares the sprites of the living village through the Make and Range helpers that the whole
 * class shares. Names and sizes are settled when the class is initialised, while the painter calls
 * wait inside lambdas until pixels are wanted. No initialiser here reads a static field from
 * another part of the class, only constants and methods, which matters because C# fixes no order
 * between the fields of separate parts. Sprites that come in kinds or tiers sit in private arrays
 * behind index methods, and All lists them with the rest of the catalogue.
 */
using QuibVillage.Game.State;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Content.Art;

/// <summary>The village's own pictures: its night lights, builders, ground and roads by town level, sky, lanterns and figures.</summary>
public static partial class Pictures
{
    /// <summary>A villager in each wardrobe item: the Quib and its item in one picture, so a villager is one quad.</summary>
    public static readonly IReadOnlyList<Sprite> CommonVillagers = DressedVillagers("common", WardrobePainter.Common);
    public static readonly IReadOnlyList<Sprite> RareVillagers = DressedVillagers("rare", WardrobePainter.Rare);
    public static readonly IReadOnlyList<Sprite> EpicVillagers = DressedVillagers("epic", WardrobePainter.Epic);

    /// <summary>
    /// Indexed building first and tier second, exactly as Buildings is, so the same two numbers
    /// find a building and its lights.
    /// </summary>
    private static readonly Sprite[][] BuildingLightPictures = Range(BuildingIndex.Count, b => Range(TierCount, t =>
        Make($"{BuildingName(b)}-tier-{t}-lights", BuildingKit.Width, BuildingKit.Height, c => BuildingPainter.DrawLights(c, b, t))));
    public static readonly Sprite BuildingDust = Make("building-dust", 320, 220, FigurePainter.Dust);
    public static readonly Sprite Builder = Make("builder-quib", QuibPainter.Width, QuibPainter.Height, FigurePainter.Builder);
    public static readonly Sprite Hammer = Make("builder-hammer", 90, 90, FigurePainter.Hammer);
    public static readonly Sprite Sun = Make("sky-sun", 360, 360, SkyPainter.Sun);
    public static readonly Sprite Moon = Make("sky-moon", 360, 360, SkyPainter.Moon);
    public static readonly Sprite CastleDay = Make("king-castle-day", 300, 220, c => SkyPainter.Castle(c, night: false));
    public static readonly Sprite CastleNight = Make("king-castle-night", 300, 220, c => SkyPainter.Castle(c, night: true));
    public static readonly Sprite VillageGroundFestive = Make("village-ground-festive", 1080, 640, GroundPainter.VillageGroundFestive);
    /// <summary>
    /// The three road sprites share the ground's 1080 x 640 canvas and differ only in the style
    /// passed to the one painter.
    /// </summary>
    public static readonly Sprite RoadTrodden = Make("village-road-trodden", 1080, 640, c => VillageRoads.Draw(c, RoadStyle.Trodden));
    public static readonly Sprite RoadCobbled = Make("village-road-cobbled", 1080, 640, c => VillageRoads.Draw(c, RoadStyle.Cobbled));
    public static readonly Sprite RoadPaved = Make("village-road-paved", 1080, 640, c => VillageRoads.Draw(c, RoadStyle.Paved));
    public static readonly Sprite GatherersHome = Make("gatherers-home", 300, 260, BurrowPainter.Draw);
    /// <summary>
    /// The index is cast to LanternKind, so the enum's order decides what LanternPost(0) to
    /// LanternPost(2) return, with the names lantern-wood, lantern-iron and lantern-gold. A new
    /// kind also needs the count of 3 raised.
    /// </summary>
    private static readonly Sprite[] LanternPosts = Range(3, k =>
        Make($"lantern-{((LanternKind)k).ToString().ToLowerInvariant()}", (int)LanternPainter.Width, (int)LanternPainter.Height,
            c => LanternPainter.Post(c, (LanternKind)k)));
    /// <summary>
    /// One glow serves the three posts, because LanternPainter.Post draws the lamp in the same
    /// rectangle whatever the kind.
    /// </summary>
    public static readonly Sprite LanternGlow = Make("lantern-glow", 120, 120, LanternPainter.Glow);
    public static readonly Sprite TreeLights = Make("tree-lights", 120, 160, LanternPainter.TreeLights);
    public static readonly Sprite King = Make("king-walking", QuibPainter.Width, QuibPainter.Height, FigurePainter.King);
    public static readonly Sprite Herald = Make("king-herald", QuibPainter.Width, QuibPainter.Height, FigurePainter.Herald);
    public static readonly Sprite BallHome = Make("ball-home", 40, 40, c => FigurePainter.Ball(c, home: true));
    public static readonly Sprite BallAway = Make("ball-away", 40, 40, c => FigurePainter.Ball(c, home: false));

    /// <summary>The lit windows alone of a building at a tier, laid over it at night.</summary>
    public static Sprite BuildingLights(int building, int tier) => BuildingLightPictures[building][tier];

    /// <summary>The lantern posts of the town levels: 0 wood, 1 iron, 2 gold.</summary>
    public static Sprite LanternPost(int kind) => LanternPosts[kind];

    /// <summary>
    /// ConvertAll keeps the order of the items, so an index into CommonClothes finds the villager
    /// wearing that item in CommonVillagers, and likewise for rare and epic. The "villager-" prefix
    /// keeps these names apart from those of the clothes alone.
    /// </summary>
    private static IReadOnlyList<Sprite> DressedVillagers(string rarity, WardrobeItem[] items) =>
        Array.AsReadOnly(Array.ConvertAll(items, item => Make($"villager-{rarity}-{item.Key}",
            QuibPainter.Width, QuibPainter.Height, c =>
            {
                // The Quib goes first, since the item is painted over it on the same canvas.
                QuibPainter.Draw(c, QuibLook.Ordinary);
                item.Draw(c);
            })));
}
