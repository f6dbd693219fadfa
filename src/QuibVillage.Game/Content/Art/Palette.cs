using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>The art direction's colours, plus the few extra hues the painters need (roofs, pines, snack dough).</summary>
internal static class Palette
{
    /// <summary>Outline width in canvas units (1080-wide scale).</summary>
    public const float Stroke = 6f;

    public static readonly SKColor Outline = Hex(0x3A2B4D);
    public static readonly SKColor Snow = Hex(0xF4F8FF);
    public static readonly SKColor SnowShade = Hex(0xD6E4F5);
    public static readonly SKColor SnowDeep = Hex(0xB9CBE6);
    public static readonly SKColor SkyTop = Hex(0x6EC6FF);
    public static readonly SKColor SkyBottom = Hex(0xD9F2FF);
    public static readonly SKColor SunGlow = Hex(0xFFF3B0);
    public static readonly SKColor NightTop = Hex(0x141B3D);
    public static readonly SKColor NightBottom = Hex(0x34427A);
    public static readonly SKColor Star = Hex(0xFFF6D5);
    public static readonly SKColor Light = Hex(0xFFD36B);
    public static readonly SKColor Halo = Hex(0xFFB74D).WithAlpha(89);
    public static readonly SKColor QuibBody = Hex(0xFFC35C);
    public static readonly SKColor QuibShade = Hex(0xF29E3D);
    public static readonly SKColor Cheek = Hex(0xFF8A80);
    public static readonly SKColor Eye = Hex(0x2B2140);
    public static readonly SKColor Wood = Hex(0xB8744A);
    public static readonly SKColor WoodShade = Hex(0x8C5233);
    public static readonly SKColor Stone = Hex(0xA9B2C3);
    public static readonly SKColor StoneShade = Hex(0x7F8AA0);
    public static readonly SKColor Card = Hex(0xFFFDF7);
    public static readonly SKColor SecondaryText = Hex(0x7B6A93);
    public static readonly SKColor Accent = Hex(0xFF7A59);
    public static readonly SKColor Success = Hex(0x4CC27A);
    public static readonly SKColor Gold = Hex(0xFFD84D);
    public static readonly SKColor GoldShade = Hex(0xE0A82E);
    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor LightGrey = Hex(0xE3E6EE);
    public static readonly SKColor MidGrey = Hex(0xC4C9D6);
    public static readonly SKColor Pine = Hex(0x3F8F75);
    public static readonly SKColor PineShade = Hex(0x2E6B5A);
    public static readonly SKColor Dough = Hex(0xEDB06A);
    public static readonly SKColor DoughShade = Hex(0xC98546);
    public static readonly SKColor Chip = Hex(0x5E3A2E);
    public static readonly SKColor Heart = Hex(0xFF6F7D);
    public static readonly SKColor HeartShade = Hex(0xE04B63);
    public static readonly SKColor Glass = Hex(0x8FD3F5);
    public static readonly SKColor DarkWindow = Hex(0x5A4A72);

    public static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>A colour blended towards another, t from 0 (this colour) to 1 (the other).</summary>
    public static SKColor Mix(this SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
}
