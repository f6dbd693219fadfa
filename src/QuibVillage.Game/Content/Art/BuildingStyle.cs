using QuibVillage.Game.State;
using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>
/// What a tier adds to a building's silhouette: 0 a small wooden hut; 1-2 bigger, a chimney and lit windows;
/// 3-4 a stone base; 5-6 towers and banners; 7-8 gold trims, flags and a glow; 8 alone a gold roof (or dome)
/// crowned with a star, in a stronger glow.
/// </summary>
internal sealed record BuildingStyle(int Tier, SKColor OwnRoof, SKColor Accent)
{
    private static readonly float[] ScaleByTier = [0.72f, 0.84f, 0.9f, 0.95f, 1f, 1f, 1f, 1f, 1f];

    public float Scale => ScaleByTier[Tier];
    /// <summary>The outline width in the building's own (scaled) units, so every tier has the same line.</summary>
    public float Stroke => Palette.Stroke / Scale;
    public bool Lit => Tier >= 1;
    public bool Chimney => Tier >= 1;
    public bool Smoke => Tier >= 2;
    public bool Shutters => Tier == 2;
    /// <summary>How much of the wall, from the ground up, is stone.</summary>
    public float StoneBase => Tier switch { < 3 => 0f, 3 => 0.4f, 4 => 0.55f, _ => 1f };
    public bool Steps => Tier >= 4;
    public int Towers => Tier switch { < 5 => 0, 5 => 1, _ => 2 };
    public bool Gold => Tier >= 7;
    public bool Grand => Tier >= 8;
    public SKColor Roof => Grand ? Palette.Gold : OwnRoof;
    public SKColor RoofShade => Grand ? Palette.GoldShade : Roof.Mix(Palette.Outline, 0.3f);
    public SKColor Trim => Gold ? Palette.Gold : Palette.WoodShade;

    public static BuildingStyle For(int building, int tier) => building switch
    {
        BuildingIndex.House => new(tier, Palette.Hex(0xE8675A), Palette.Hex(0x5B8DEF)),
        BuildingIndex.Gym => new(tier, Palette.Hex(0x5B8DEF), Palette.Accent),
        BuildingIndex.Military => new(tier, Palette.Hex(0x6E8B5B), Palette.Hex(0xE8575A)),
        BuildingIndex.Library => new(tier, Palette.Hex(0x8E6BC9), Palette.Gold),
        BuildingIndex.Store => new(tier, Palette.Accent, Palette.Hex(0x4FC1B5)),
        _ => new(tier, Palette.Hex(0x7F8AA0), Palette.Accent),
    };
}
