/*
 * Holds the catalogue's main sprites and the factory helpers that build them. Static initialisers
 * run Make, directly or through Range and Wardrobe, to pair each name and canvas size with a
 * painter delegate that is called only when pixels are requested. Sprites that come in series sit
 * in private arrays behind index accessors, which do no range check of their own, so a bad index
 * throws. All gathers single sprites and arrays in a hand-written order, so a new sprite stays out
 * of that enumeration until it is listed there.
 */
using QuibVillage.Game.State;
using QuibVillage.Platform.Widgets;
using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>
/// Every picture of the game, each made once. Making a sprite only wraps its painter; SkiaSharp runs when the
/// renderer first asks for the pixels, so headless scenes never load native code.
/// </summary>
public static partial class Pictures
{
    /// <summary>
    /// GathererLooks and SpeakerCount are plain numbers that must agree with tables elsewhere. Ten
    /// speakers need ten entries in SpeakerNames, in PortraitPainter's gear list and in
    /// Palette.Speakers, all in the same order, because one speaker index reads all three.
    /// </summary>
    public const int TierCount = BuildingCode.TierCount, GathererLooks = 7, SpeakerCount = 10;
    /// <summary>
    /// Must stay above Portraits: static fields initialise in textual order within a file, and
    /// building the portrait names reads this array at once. If it came later it would still be
    /// null and the type's initialiser would fail.
    /// </summary>
    private static readonly string[] SpeakerNames =
        ["torvo", "king-quib", "bricky", "sergeant-snooze", "madame-pages", "pip", "chef-crumble", "krellhook", "granny-nook", "little-bo"];

    /// <summary>
    /// Ordinary, sleeping and gatherer Quibs share QuibPainter's width and height, so one can
    /// replace another in the same rectangle without shifting or stretching.
    /// </summary>
    public static readonly Sprite Quib = Make("quib", QuibPainter.Width, QuibPainter.Height, c => QuibPainter.Draw(c, QuibLook.Ordinary));
    public static readonly Sprite QuibSleeping = Make("quib-sleeping", QuibPainter.Width, QuibPainter.Height, QuibPainter.DrawSleeping);
    /// <summary>
    /// Only the name is built now; QuibLook.Gatherers[i] is read when the sprite is painted. A look
    /// table shorter than GathererLooks would therefore fail at that first paint, not at start-up.
    /// </summary>
    private static readonly Sprite[] Gatherers = Range(GathererLooks, i =>
        Make($"gatherer-{i}", QuibPainter.Width, QuibPainter.Height, c => QuibPainter.Draw(c, QuibLook.Gatherers[i])));

    /// <summary>
    /// The painter arrays are read during initialisation, and the sprites keep their order, so an
    /// index into WardrobePainter.Common also finds its picture here.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> CommonClothes = Wardrobe("common", WardrobePainter.Common);
    public static readonly IReadOnlyList<Sprite> RareClothes = Wardrobe("rare", WardrobePainter.Rare);
    public static readonly IReadOnlyList<Sprite> EpicClothes = Wardrobe("epic", WardrobePainter.Epic);

    public static readonly Sprite Mirror = Make("mirror", WardrobeIconPainter.MirrorWidth, WardrobeIconPainter.MirrorHeight, WardrobeIconPainter.Mirror);
    /// <summary>
    /// Both arrows come from one painter and differ only in the left flag, so a change to the
    /// arrow's shape reaches both directions.
    /// </summary>
    public static readonly Sprite ArrowLeft = Make("arrow-left", WardrobeIconPainter.ArrowSide, WardrobeIconPainter.ArrowSide, c => WardrobeIconPainter.Arrow(c, left: true));
    public static readonly Sprite ArrowRight = Make("arrow-right", WardrobeIconPainter.ArrowSide, WardrobeIconPainter.ArrowSide, c => WardrobeIconPainter.Arrow(c, left: false));
    /// <summary>
    /// The 3 sets the valid range of Gift: indexes 0 to 2. A further gift needs this count raised
    /// and a drawing for the new index in GiftStorePainter.Gift.
    /// </summary>
    private static readonly Sprite[] Gifts = Range(3, k => Make($"gift-{k}", GiftStorePainter.GiftSide, GiftStorePainter.GiftSide, c => GiftStorePainter.Gift(c, k)));
    public static readonly Sprite GiftStamp = Make("gift-stamp", GiftStorePainter.StampSide, GiftStorePainter.StampSide, GiftStorePainter.Stamp);
    public static readonly Sprite RevealBurst = Make("reveal-burst", GiftStorePainter.BurstSide, GiftStorePainter.BurstSide, GiftStorePainter.Burst);


    /// <summary>
    /// The side is given twice, once as the sprite's canvas and once to the painter. Keep the two
    /// equal, or the snack will be drawn for a different size than the canvas it lands on.
    /// </summary>
    public static readonly Sprite Snack = Make("snack", 64, 64, c => GoodiesPainter.Snack(c, 64));
    public static readonly Sprite SnackBig = Make("snack-big", 160, 160, c => GoodiesPainter.Snack(c, 160));
    public static readonly Sprite Heart = Make("heart", 72, 64, GoodiesPainter.Heart);
    public static readonly Sprite TrailPuff = Make("trail-puff", 24, 24, GoodiesPainter.TrailPuff);
    public static readonly Sprite BucketEmpty = Make("bucket-empty", FactoryPainter.BucketSide, FactoryPainter.BucketSide, c => FactoryPainter.Bucket(c, full: false));
    public static readonly Sprite BucketFull = Make("bucket-full", FactoryPainter.BucketSide, FactoryPainter.BucketSide, c => FactoryPainter.Bucket(c, full: true));
    /// <summary>
    /// The stage count belongs to FactoryPainter, so the array grows with it; k goes unchanged into
    /// both the name and the painter.
    /// </summary>
    private static readonly Sprite[] SnackWalls = Range(FactoryPainter.WallStages, k =>
        Make($"snack-wall-{k}", FactoryPainter.WallWidth, FactoryPainter.WallHeight, c => FactoryPainter.SnackWall(c, k)));

    /// <summary>
    /// The outer index is the building and the inner one the tier, so the gym's tier 3 is
    /// Buildings[BuildingIndex.Gym][3], named "gym-tier-3". BuildingName's default arm answers
    /// "factory" for an index it doesn't list, so a building added to BuildingIndex needs its own
    /// arm or its sprites will repeat the factory's names.
    /// </summary>
    private static readonly Sprite[][] Buildings = Range(BuildingIndex.Count, b => Range(TierCount, t =>
        Make($"{BuildingName(b)}-tier-{t}", 320, 300, c => BuildingPainter.Draw(c, b, t))));
    private static readonly Sprite[] UpgradeIcons = Range(BuildingIndex.Count, b =>
        Make($"upgrade-icon-{BuildingName(b)}", 150, 150, c => BadgePainter.UpgradeIcon(c, b)));
    public static readonly Sprite AffordableMark = Make("affordable-mark", 56, 56, BadgePainter.AffordableMark);
    /// <summary>
    /// The lit and empty marks have the same 64 by 64 canvas, so a row of levels keeps its layout
    /// when one lights up.
    /// </summary>
    public static readonly Sprite LevelMark = Make("level-mark", 64, 64, c => BadgePainter.LevelMark(c, lit: true));
    public static readonly Sprite LevelMarkEmpty = Make("level-mark-empty", 64, 64, c => BadgePainter.LevelMark(c, lit: false));

    /// <summary>
    /// One speaker index selects the name here and, at paint time, the gear and colours. Reordering
    /// SpeakerNames alone would put the wrong name on a picture without any error.
    /// </summary>
    private static readonly Sprite[] Portraits = Range(SpeakerCount, s =>
        Make($"portrait-{SpeakerNames[s]}", 220, 220, c => PortraitPainter.Draw(c, s)));

    /// <summary>
    /// Sprite sizes are whole numbers, so the casts drop any fraction of the painter's size.
    /// </summary>
    public static readonly Sprite SkyDay = Make("sky-day", (int)SkyPainter.Width, (int)SkyPainter.Height, SkyPainter.Day);
    public static readonly Sprite SkyNight = Make("sky-night", (int)SkyPainter.Width, (int)SkyPainter.Height, SkyPainter.Night);
    private static readonly Sprite[] Clouds = Range(2, k => Make($"cloud-{k}", 260, 120, c => SkyPainter.Cloud(c, k)));
    public static readonly Sprite VillageGround = Make("village-ground", 1080, 640, GroundPainter.VillageGround);
    public static readonly Sprite Road = Make("road", 1080, 160, GroundPainter.Road);
    public static readonly Sprite Lantern = Make("lantern", 40, 90, GroundPainter.Lantern);
    public static readonly Sprite WarmHalo = Make("warm-halo", 200, 200, GroundPainter.WarmHalo);
    public static readonly Sprite ClickerPad = Make("clicker-pad", 520, 160, GroundPainter.ClickerPad);

    /// <summary>
    /// The length of IntroNames decides how many sprites exist. Adding a name creates a sprite at
    /// once, and CardPainter.Intro must then be able to draw that index; the tutorial pictures
    /// follow the same rule.
    /// </summary>
    private static readonly Sprite[] IntroPictures = Range(CardPainter.IntroNames.Length, i =>
        Make($"intro-{CardPainter.IntroNames[i]}", 520, 360, c => CardPainter.Intro(c, i)));
    private static readonly Sprite[] TutorialPictures = Range(CardPainter.TutorialNames.Length, i =>
        Make($"tutorial-{CardPainter.TutorialNames[i]}", 520, 360, c => CardPainter.Tutorial(c, i)));
    public static readonly Sprite PointerArrow = Make("pointer-arrow", 140, 140, BadgePainter.PointerArrow);
    /// <summary>
    /// One badge is made per achievement rule, and the achievement's index serves as array
    /// position, name suffix and painter argument. Reordering the rules therefore moves which badge
    /// each achievement shows.
    /// </summary>
    private static readonly Sprite[] Badges = Range(Achievements.AchievementRules.Count, i =>
        Make($"badge-{i}", AchievementBadgePainter.Side, AchievementBadgePainter.Side, c => AchievementBadgePainter.Draw(c, i)));

    public static readonly Sprite TrophyIcon = Make("trophy-icon", 120, 120, IconPainter.Trophy);
    public static readonly Sprite GearIcon = Make("gear-icon", 120, 120, IconPainter.Gear);
    public static readonly Sprite InfoIcon = Make("info-icon", 120, 120, IconPainter.Info);
    public static readonly Sprite CloseIcon = Make("close-icon", 120, 120, IconPainter.Close);
    /// <summary>
    /// The on and off icons share a painter and a canvas size, so swapping them on a button changes
    /// only the drawing.
    /// </summary>
    public static readonly Sprite AutoOnIcon = Make("auto-on-icon", 120, 120, c => IconPainter.Auto(c, on: true));
    public static readonly Sprite AutoOffIcon = Make("auto-off-icon", 120, 120, c => IconPainter.Auto(c, on: false));
    public static readonly Sprite RainbowIcon = Make("rainbow-icon", 120, 120, RainbowPainter.Icon);
    public static readonly Sprite RainbowSky = Make("rainbow-sky", RainbowPainter.SkyWidth, RainbowPainter.SkyHeight, RainbowPainter.Sky);

    public static readonly Sprite MenuBackdrop = Make("menu-backdrop", 1080, 1920, MenuPainter.Backdrop);
    public static readonly Sprite FlagEnglish = Make("flag-english", 160, 110, MenuPainter.FlagEnglish);
    public static readonly Sprite FlagPolish = Make("flag-polish", 160, 110, MenuPainter.FlagPolish);
    public static readonly Sprite Snowflake = Make("snowflake", 40, 40, MenuPainter.Snowflake);

    /// <summary>Gatherer look 0 is the ordinary Quib, 1 to 6 the rainbow bodies red, orange, yellow, green, blue, violet.</summary>
    public static Sprite Gatherer(int look) => Gatherers[look];

    /// <summary>Building 0 house, 1 gym, 2 military, 3 library, 4 store, 5 factory; tier 0 to 8.</summary>
    internal static string BuildingName(int building) => building switch
    {
        BuildingIndex.House => "house",
        BuildingIndex.Gym => "gym",
        BuildingIndex.Military => "military",
        BuildingIndex.Library => "library",
        BuildingIndex.Store => "store",
        _ => "factory",
    };

    /// <summary>
    /// Building comes first, then tier, both zero-based; swapping them can go unnoticed when both
    /// numbers are small enough to be valid either way.
    /// </summary>
    public static Sprite Building(int building, int tier) => Buildings[building][tier];

    /// <summary>The building's emblem in white and greys, for the game to tint with the tier colour.</summary>
    public static Sprite UpgradeIcon(int building) => UpgradeIcons[building];

    /// <summary>Speaker 0 to 9 of the dialogues, as the digit after '$' selects them.</summary>
    public static Sprite Portrait(int speaker) => Portraits[speaker];

    public static Sprite Cloud(int kind) => Clouds[kind];

    /// <summary>Gift 0, 1 or 2 of the store's counter.</summary>
    public static Sprite Gift(int which) => Gifts[which];

    /// <summary>The factory's snack wall, stage 0 (a few snacks) to 4 (a mountain).</summary>
    public static Sprite SnackWall(int stage) => SnackWalls[stage];
    public static Sprite IntroPicture(int i) => IntroPictures[i];

    /// <summary>The badge of achievement 0 to 99, in white and greys for the game to tint with its family's colour.</summary>
    public static Sprite Badge(int achievement) => Badges[achievement];
    public static Sprite TutorialPicture(int i) => TutorialPictures[i];

    /// <summary>Every sprite of the catalogue, in a stable order.</summary>
    public static IEnumerable<Sprite> All() =>
    [
        Quib, QuibSleeping, .. Gatherers, .. CommonClothes, .. RareClothes, .. EpicClothes,
        .. CommonVillagers, .. RareVillagers, .. EpicVillagers,
        Mirror, ArrowLeft, ArrowRight, .. Gifts, GiftStamp, RevealBurst,
        Snack, SnackBig, Heart, TrailPuff, BucketEmpty, BucketFull, .. SnackWalls, .. Buildings.SelectMany(tiers => tiers),
        .. BuildingLightPictures.SelectMany(tiers => tiers), BuildingDust, Builder, Hammer, .. UpgradeIcons,
        AffordableMark, LevelMark, LevelMarkEmpty, .. Portraits,
        SkyDay, SkyNight, Sun, Moon, CastleDay, CastleNight, .. Clouds,
        VillageGround, VillageGroundFestive, RoadTrodden, RoadCobbled, RoadPaved, Road, GatherersHome, Lantern, WarmHalo,
        .. LanternPosts, LanternGlow, TreeLights, King, Herald, BallHome, BallAway, ClickerPad,
        .. IntroPictures, .. TutorialPictures, PointerArrow, .. Badges,
        TrophyIcon, GearIcon, InfoIcon, CloseIcon, AutoOnIcon, AutoOffIcon, RainbowIcon, RainbowSky,
        .. Rooms, .. NightRooms, Bed, ClockIcon, DayIcon, NightIcon, RainbowMachine, Coach, Shopkeeper, StoreCounter, GuardDesk, GuardAsleep, GuardAwake, .. WantedPosters, .. WantedItems,
        MenuBackdrop, FlagEnglish, FlagPolish, Snowflake,
    ];

    /// <summary>
    /// Two sizes meet here. Width and height are the canvas units the painter draws in, while
    /// pixelW and pixelH come from whoever requests the pixels. Render receives both, so painters
    /// can keep to fixed coordinates whatever resolution is asked for.
    /// </summary>
    private static Sprite Make(string name, int width, int height, Action<SKCanvas> draw) =>
        new(name, width, height, (pixelW, pixelH, pixels) => SkiaPainter.Render(pixelW, pixelH, width, height, pixels, draw));

    /// <summary>
    /// Clothes use the Quib's own canvas size, so a garment laid over a Quib in the same rectangle
    /// needs no offset. The name joins rarity and key, so a key must be unique within its rarity.
    /// The read-only wrapper keeps callers from replacing entries.
    /// </summary>
    private static IReadOnlyList<Sprite> Wardrobe(string rarity, WardrobeItem[] items) =>
        Array.AsReadOnly(Array.ConvertAll(items, item =>
            Make($"{rarity}-{item.Key}", QuibPainter.Width, QuibPainter.Height, item.Draw)));

    /// <summary>
    /// Runs make for 0 to count - 1 and stores the results at once, so each sprite object is
    /// created a single time and later lookups return the same one. A count of zero gives an empty
    /// array and a negative one throws.
    /// </summary>
    private static T[] Range<T>(int count, Func<int, T> make) => Enumerable.Range(0, count).Select(make).ToArray();
}
