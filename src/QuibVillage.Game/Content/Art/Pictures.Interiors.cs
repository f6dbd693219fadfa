/*
 * Fills the room half of the picture catalogue: static initialisers build the sprites for back
 * walls, furniture, room figures and wanted posters through the class's shared Make and Range
 * helpers. Each sprite ties a name and a canvas size to a painter delegate. Room picks between the
 * day and night arrays, which share one building index, while the wanted lists expose their arrays
 * read-only in type. The enumeration in All lists these sprites by hand, so a picture added here
 * must be added there too.
 */
using QuibVillage.Game.State;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Content.Art;

/// <summary>The rooms' pictures: each building's back wall by day and by night and what stands in the rooms.</summary>
public static partial class Pictures
{
    /// <summary>
    /// The name and size are fixed during type initialisation, but the painter call waits inside
    /// the lambda, which keeps its own b for later.
    /// </summary>
    private static readonly Sprite[] Rooms = Range(BuildingIndex.Count, b =>
        Make($"room-{BuildingName(b)}", RoomPainter.Width, RoomPainter.Height, c => RoomPainter.Draw(c, b, night: false)));
    /// <summary>
    /// Built with the same count and order as the day rooms, because Room uses one index for both;
    /// only the name suffix and the night flag differ.
    /// </summary>
    private static readonly Sprite[] NightRooms = Range(BuildingIndex.Count, b =>
        Make($"room-{BuildingName(b)}-night", RoomPainter.Width, RoomPainter.Height, c => RoomPainter.Draw(c, b, night: true)));
    public static readonly Sprite Bed = Make("bed", RoomPiecesPainter.BedWidth, RoomPiecesPainter.BedHeight, RoomPiecesPainter.Bed);
    public static readonly Sprite ClockIcon = Make("clock-icon", 120, 120, RoomPiecesPainter.Clock);
    public static readonly Sprite DayIcon = Make("day-icon", 120, 120, RoomPiecesPainter.TimeDay);
    public static readonly Sprite NightIcon = Make("night-icon", 120, 120, RoomPiecesPainter.TimeNight);
    public static readonly Sprite RainbowMachine = Make("rainbow-machine", RoomPiecesPainter.MachineSide, RoomPiecesPainter.MachineSide, RoomPiecesPainter.RainbowMachine);
    public static readonly Sprite GuardDesk = Make("guard-desk", RoomPiecesPainter.DeskWidth, RoomPiecesPainter.DeskHeight, RoomPiecesPainter.GuardDesk);
    public static readonly Sprite GuardAsleep = Make("guard-asleep", QuibPainter.Width, QuibPainter.Height, c => RoomPiecesPainter.Guard(c, awake: false));
    public static readonly Sprite GuardAwake = Make("guard-awake", QuibPainter.Width, QuibPainter.Height, c => RoomPiecesPainter.Guard(c, awake: true));
    /// <summary>
    /// Figure draws the whole speaker in the Quib's frame, without the round backdrop and clipping
    /// of a dialogue portrait, hence the QuibPainter size.
    /// </summary>
    public static readonly Sprite Shopkeeper = Make("shopkeeper-pip", QuibPainter.Width, QuibPainter.Height, c => PortraitPainter.Figure(c, PortraitPainter.Shopkeeper));
    public static readonly Sprite Coach = Make("coach-krellhook", QuibPainter.Width, QuibPainter.Height, c => PortraitPainter.Figure(c, PortraitPainter.Coach));
    public static readonly Sprite StoreCounter = Make("store-counter", GiftStorePainter.CounterWidth, GiftStorePainter.CounterHeight, GiftStorePainter.Counter);
    /// <summary>
    /// The painter takes the zero-based tier while the name counts from one: index 0 gives
    /// "wanted-poster-1" and still calls Poster(c, 0).
    /// </summary>
    private static readonly Sprite[] WantedPosters = Range(WantedPainter.Tiers, t =>
        Make($"wanted-poster-{t + 1}", WantedPainter.PosterWidth, WantedPainter.PosterHeight, c => WantedPainter.Poster(c, t)));
    private static readonly Sprite[] WantedItems = Range(WantedPainter.Tiers, t =>
        Make($"wanted-item-{t + 1}", WantedPainter.ItemSide, WantedPainter.ItemSide, c => WantedPainter.Item(c, t)));

    /// <summary>The back of building 0 to 5's room, filling its interior's card, by day or with the night in its windows.</summary>
    public static Sprite Room(int building, bool night = false) => (night ? NightRooms : Rooms)[building];

    /// <summary>The wanted poster and the wanted thing of guardhouse tier 1 to 8, at index tier - 1.</summary>
    public static IReadOnlyList<Sprite> WantedPosterList => WantedPosters;
    public static IReadOnlyList<Sprite> WantedItemList => WantedItems;
}
