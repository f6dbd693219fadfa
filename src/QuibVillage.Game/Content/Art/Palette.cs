using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>
/// The art direction's colours and every hue the painters and scene builders add. The colours the game's rules fix
/// (tiers, rarities) stay beside those rules.
/// </summary>
public static class Palette
{
    /// <summary>Outline width in canvas units (1080-wide scale).</summary>
    public const float Stroke = 6f;

    public static readonly Hue Outline = Hue.FromRgb(0x3A2B4D);
    public static readonly Hue Snow = Hue.FromRgb(0xF4F8FF);
    public static readonly Hue SnowShade = Hue.FromRgb(0xD6E4F5);
    public static readonly Hue SnowDeep = Hue.FromRgb(0xB9CBE6);
    public static readonly Hue SkyTop = Hue.FromRgb(0x6EC6FF);
    public static readonly Hue SkyBottom = Hue.FromRgb(0xD9F2FF);
    public static readonly Hue SunGlow = Hue.FromRgb(0xFFF3B0);
    public static readonly Hue NightTop = Hue.FromRgb(0x141B3D);
    public static readonly Hue NightBottom = Hue.FromRgb(0x34427A);
    public static readonly Hue Star = Hue.FromRgb(0xFFF6D5);
    /// <summary>Snow as it looks under the night sky.</summary>
    public static readonly Hue NightSnow = Hue.FromRgb(0x8FA3D1);
    public static readonly Hue Light = Hue.FromRgb(0xFFD36B);
    public static readonly Hue Halo = Hue.FromRgb(0xFFB74D).WithAlpha(89);
    public static readonly Hue QuibBody = Hue.FromRgb(0xFFC35C);
    public static readonly Hue QuibShade = Hue.FromRgb(0xF29E3D);
    public static readonly Hue Cheek = Hue.FromRgb(0xFF8A80);
    public static readonly Hue Eye = Hue.FromRgb(0x2B2140);
    public static readonly Hue Wood = Hue.FromRgb(0xB8744A);
    public static readonly Hue WoodShade = Hue.FromRgb(0x8C5233);
    public static readonly Hue Stone = Hue.FromRgb(0xA9B2C3);
    public static readonly Hue StoneShade = Hue.FromRgb(0x7F8AA0);
    /// <summary>Text on cards is written in the outline colour.</summary>
    public static readonly Hue Text = Outline;
    /// <summary>The dark veil behind every pop-up: black at 45 %.</summary>
    public static readonly Hue Veil = new(0, 0, 0, 115);
    public static readonly Hue Card = Hue.FromRgb(0xFFFDF7);
    public static readonly Hue SecondaryText = Hue.FromRgb(0x7B6A93);
    public static readonly Hue Accent = Hue.FromRgb(0xFF7A59);
    public static readonly Hue Success = Hue.FromRgb(0x4CC27A);
    public static readonly Hue Gold = Hue.FromRgb(0xFFD84D);
    public static readonly Hue GoldShade = Hue.FromRgb(0xE0A82E);
    public static readonly Hue White = new(255, 255, 255);
    public static readonly Hue LightGrey = Hue.FromRgb(0xE3E6EE);
    public static readonly Hue MidGrey = Hue.FromRgb(0xC4C9D6);
    public static readonly Hue Pine = Hue.FromRgb(0x3F8F75);
    public static readonly Hue PineShade = Hue.FromRgb(0x2E6B5A);
    public static readonly Hue Dough = Hue.FromRgb(0xEDB06A);
    public static readonly Hue DoughShade = Hue.FromRgb(0xC98546);
    public static readonly Hue Chip = Hue.FromRgb(0x5E3A2E);
    public static readonly Hue Heart = Hue.FromRgb(0xFF6F7D);
    public static readonly Hue HeartShade = Hue.FromRgb(0xE04B63);
    public static readonly Hue Glass = Hue.FromRgb(0x8FD3F5);
    public static readonly Hue DarkWindow = Hue.FromRgb(0x5A4A72);
    /// <summary>The red, blue and violet of painted things: covers, bows, rugs, scarves, the gift store's boxes.</summary>
    public static readonly Hue Cherry = Hue.FromRgb(0xE8575A);
    public static readonly Hue Cornflower = Hue.FromRgb(0x5B8DEF);
    public static readonly Hue Violet = Hue.FromRgb(0x7E5BD6);
    public static readonly Hue CherryShade = Hue.FromRgb(0xC0434A);
    public static readonly Hue CornflowerShade = Hue.FromRgb(0x3F6FCB);
    public static readonly Hue VioletShade = Hue.FromRgb(0x5B3FB0);

    // Walls, roofs and cloth: the buildings' own colours, the wardrobe's and the portraits'.
    public static readonly Hue Coral = Hue.FromRgb(0xE8675A);
    public static readonly Hue Olive = Hue.FromRgb(0x6E8B5B);
    public static readonly Hue Lavender = Hue.FromRgb(0x8E6BC9);
    public static readonly Hue Teal = Hue.FromRgb(0x4FC1B5);
    public static readonly Hue Orange = Hue.FromRgb(0xFF9F43);
    public static readonly Hue Sunny = Hue.FromRgb(0xFFA53A);
    public static readonly Hue Pink = Hue.FromRgb(0xFF8FB1);
    public static readonly Hue Plum = Hue.FromRgb(0x4A3A66);
    public static readonly Hue DeepPine = Hue.FromRgb(0x2F7D5B);
    public static readonly Hue Crimson = Hue.FromRgb(0xC8344B);
    public static readonly Hue RoyalRed = Hue.FromRgb(0xD9464F);
    public static readonly Hue GuardBlueShade = Hue.FromRgb(0x3F6CC8);
    public static readonly Hue Brick = Hue.FromRgb(0xC06A4A);
    public static readonly Hue Hair = Hue.FromRgb(0x7A4A3A);
    public static readonly Hue Pewter = Hue.FromRgb(0xD5D8E0);
    public static readonly Hue Yolk = Hue.FromRgb(0xFFCF33);
    public static readonly Hue Wool = Hue.FromRgb(0x9B7FD0);
    public static readonly Hue Tan = Hue.FromRgb(0xE9DCC8);
    public static readonly Hue SkyBlue = Hue.FromRgb(0x5BB4F0);
    public static readonly Hue Cream = Hue.FromRgb(0xFFF1C2);
    public static readonly Hue CreamShade = Hue.FromRgb(0xFFE0A8);
    public static readonly Hue Parchment = Hue.FromRgb(0xF3E2B8);
    public static readonly Hue ParchmentShade = Hue.FromRgb(0xDCC38E);

    // Inside the buildings: walls, floors, planks and the guardhouse's banner.
    public static readonly Hue RoomWall = Hue.FromRgb(0xFFF1E6);
    public static readonly Hue RoomWallShade = Hue.FromRgb(0xFFE0CC);
    public static readonly Hue Floorboard = Hue.FromRgb(0xD9A066);
    public static readonly Hue FloorboardShade = Hue.FromRgb(0xB98048);
    public static readonly Hue Plank = Hue.FromRgb(0xF6D7B0);
    public static readonly Hue PlankShade = Hue.FromRgb(0xE3B98A);
    public static readonly Hue Banner = Hue.FromRgb(0x4F74D9);
    public static readonly Hue BannerShade = Hue.FromRgb(0x3A58AD);

    // The land: far hills by day and by night, the castle by night, roads and the packed snow beside them.
    public static readonly Hue FarHill = Hue.FromRgb(0xE8F2FC);
    public static readonly Hue FarHillShade = Hue.FromRgb(0xCFDFF2);
    public static readonly Hue NightHill = Hue.FromRgb(0x46558F);
    public static readonly Hue NightHillShade = Hue.FromRgb(0x3A4880);
    public static readonly Hue NightHillNear = Hue.FromRgb(0x6272AE);
    public static readonly Hue NightHillNearShade = Hue.FromRgb(0x4E5E9A);
    public static readonly Hue NightStone = Hue.FromRgb(0x7C88B8);
    public static readonly Hue NightStoneShade = Hue.FromRgb(0x5E6A9C);
    public static readonly Hue NightRoof = Hue.FromRgb(0x8E4F86);
    public static readonly Hue DuskGround = Hue.FromRgb(0x8E9CCB);
    public static readonly Hue DuskGroundShade = Hue.FromRgb(0x6C7AB0);
    public static readonly Hue Road = Hue.FromRgb(0xD9A07A);
    public static readonly Hue RoadShade = Hue.FromRgb(0xB97E5C);
    public static readonly Hue PackedSnow = Hue.FromRgb(0xE6ECF6);

    // The rainbow gatherers, red to violet: body, shade, cheeks, and the pale tint they and their trail carry.
    public static readonly IReadOnlyList<(Hue Body, Hue Shade, Hue Cheek, Hue Trail)> Walkers =
    [
        (Hue.FromRgb(0xFF6B6B), Hue.FromRgb(0xD9474F), Hue.FromRgb(0xFFC2B8), Hue.FromRgb(0xFFD0D0)),
        (Hue.FromRgb(0xFFA04A), Hue.FromRgb(0xE0772A), Hue.FromRgb(0xFF7F6E), Hue.FromRgb(0xFFE2C4)),
        (Hue.FromRgb(0xFFE45E), Hue.FromRgb(0xEBBE2C), Cheek, Hue.FromRgb(0xFFF6C4)),
        (Hue.FromRgb(0x6FD98E), Hue.FromRgb(0x3DB068), Cheek, Hue.FromRgb(0xD4F7D4)),
        (Hue.FromRgb(0x6DB4FF), Hue.FromRgb(0x4689E0), Hue.FromRgb(0xFF9FB0), Hue.FromRgb(0xD0E4FF)),
        (Hue.FromRgb(0xB48CFF), Hue.FromRgb(0x8A60E0), Hue.FromRgb(0xFFA3C4), Hue.FromRgb(0xE8D4FF)),
    ];

    // The dialogue speakers in their order: each bust's body and shade, and the soft round behind it.
    public static readonly IReadOnlyList<(Hue Body, Hue Shade, Hue Backdrop)> Speakers =
    [
        (Hue.FromRgb(0xF2D3A6), Hue.FromRgb(0xD9AE78), Hue.FromRgb(0xFFE3D6)),
        (QuibBody, QuibShade, Cream),
        (Hue.FromRgb(0xFFAE7A), Hue.FromRgb(0xE8864F), Hue.FromRgb(0xDDF0FF)),
        (Hue.FromRgb(0xA9CF8F), Hue.FromRgb(0x7FAE67), Hue.FromRgb(0xE6E1F5)),
        (Hue.FromRgb(0xCDB0F5), Hue.FromRgb(0xA585DE), Hue.FromRgb(0xFFF6DA)),
        (Hue.FromRgb(0x82D9CB), Hue.FromRgb(0x55B5A6), Hue.FromRgb(0xFFE6EE)),
        (Hue.FromRgb(0xFFE6B8), Hue.FromRgb(0xEDC286), Hue.FromRgb(0xFFE0D0)),
        (Hue.FromRgb(0xFF8F8F), Hue.FromRgb(0xE2686B), Hue.FromRgb(0xDFF7E6)),
        (Hue.FromRgb(0xF5B8CB), Hue.FromRgb(0xDC92AA), Hue.FromRgb(0xEDE4FF)),
        (Hue.FromRgb(0x9FD2FF), Hue.FromRgb(0x73AEE8), Hue.FromRgb(0xE4FAD9)),
    ];

    // The guardhouse's wanted rascals, one face per guardhouse tier, and the dark leather of a stolen boot.
    public static readonly IReadOnlyList<Hue> Rascals =
    [
        Hue.FromRgb(0x9BCB6B), Hue.FromRgb(0x6FB7E8), Hue.FromRgb(0xC58BE0), Hue.FromRgb(0xF08A6B),
        Hue.FromRgb(0x6CCFB6), Hue.FromRgb(0xE86F9A), Hue.FromRgb(0x8A8FE0), Hue.FromRgb(0xE2B84A),
    ];
    public static readonly Hue Leather = Hue.FromRgb(0x6A3C24);

    // The night over the village: the blue shade laid over the day ground and the moonlight on the snow.
    public static readonly Hue NightShade = Hue.FromRgb(0x1F3C99).WithAlpha(115);
    public static readonly Hue Moonlight = Hue.FromRgb(0xC4CEEB);

    // One colour per achievement badge family, dark enough to read as text on a card.
    public static readonly IReadOnlyList<Hue> BadgeFamilies =
    [
        Hue.FromRgb(0xE58A2E), Hue.FromRgb(0x2FA7B8), Banner, Hue.FromRgb(0x3FA362), Hue.FromRgb(0xE0609E),
        Hue.FromRgb(0xD0603F), Hue.FromRgb(0xF0506E), Hue.FromRgb(0xB9773C), Hue.FromRgb(0x5C6BC0), Hue.FromRgb(0x2E8FD6),
        Hue.FromRgb(0xC99A14), Hue.FromRgb(0x9B59B6), NightBottom,
    ];

    // The language flags on the start menu.
    public static readonly Hue FlagBlue = Hue.FromRgb(0x012169);
    public static readonly Hue FlagRed = Hue.FromRgb(0xC8102E);
    public static readonly Hue FlagCrimson = Hue.FromRgb(0xDC143C);

    /// <summary>A colour blended towards another, t from 0 (this colour) to 1 (the other).</summary>
    public static SKColor Mix(this SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
}
