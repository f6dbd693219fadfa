using QuibVillage.Game.State;
using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>
/// What a tier adds to a building's silhouette, each step seen from the village at a glance: 0 a small wooden hut
/// under a plank roof; 1 bigger, a chimney and lit windows; 2 the roof tiled in the building's own colour, smoke,
/// shutters and the shop's sign; 3 a stone base; 4 walls of stone all the way up, with steps; 5-6 towers and
/// banners; 7-8 gold trims, flags and a glow; 8 alone a gold roof (or dome) crowned with a star, in a stronger glow.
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
    /// <summary>A shop's sign board over its front.</summary>
    public bool Signboard => Tier >= 2;
    /// <summary>How much of the wall, from the ground up, is stone.</summary>
    public float StoneBase => Tier switch { < 3 => 0f, 3 => 0.45f, _ => 1f };
    public bool Steps => Tier >= 4;
    public int Towers => Tier switch { < 5 => 0, 5 => 1, _ => 2 };
    public bool Gold => Tier >= 7;
    public bool Grand => Tier >= 8;
    /// <summary>Planks on the roof of the hut and the first wooden house; tiles in the building's colour from tier 2.</summary>
    public bool PlankRoof => Tier <= 1;
    public SKColor Roof => Grand ? Palette.Gold : PlankRoof ? Palette.WoodShade : OwnRoof;
    public SKColor RoofShade => Grand ? Palette.GoldShade : Roof.Mix(Palette.Outline, 0.3f);
    /// <summary>The lines of the roof's material: plank seams, or the rows of tiles; a gold roof is smooth.</summary>
    public SKColor? RoofLines => Grand ? null : PlankRoof ? Palette.Wood : OwnRoof.Mix(Palette.Outline, 0.35f);
    public SKColor Trim => Gold ? Palette.Gold : Palette.WoodShade;

    public static BuildingStyle For(int building, int tier) => building switch
    {
        BuildingIndex.House => new(tier, Palette.Coral, Palette.Cornflower),
        BuildingIndex.Gym => new(tier, Palette.Cornflower, Palette.Accent),
        BuildingIndex.Military => new(tier, Palette.Olive, Palette.Cherry),
        BuildingIndex.Library => new(tier, Palette.Lavender, Palette.Gold),
        BuildingIndex.Store => new(tier, Palette.Accent, Palette.Teal),
        _ => new(tier, Palette.StoneShade, Palette.Accent),
    };
}
