using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>The art direction's colours, plus the few extra hues the painters need (roofs, pines, snack dough).</summary>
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

    public static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>A colour blended towards another, t from 0 (this colour) to 1 (the other).</summary>
    public static SKColor Mix(this SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
}
