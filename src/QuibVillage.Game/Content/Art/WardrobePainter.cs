using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>
/// The wardrobe by rarity. Common items are one plain colour, rare ones add a second colour or a pattern,
/// epic ones are gold and sparkle. Item 0 of each list is owned from the start; common item 0 is no outfit at all.
/// The names the player reads are in the text tables, in the same order.
/// </summary>
internal static class WardrobePainter
{
    private static readonly SKColor Red = Palette.Cherry, Blue = Palette.Cornflower,
        Pink = Palette.Pink, Teal = Palette.Teal, Orange = Palette.Orange,
        Violet = Palette.Violet, Plum = Palette.Plum, Pine = Palette.DeepPine;

    /// <summary>A warm marigold for the sunny cap: sunny, yet far enough from the epic gold not to pass for it.</summary>
    private static readonly SKColor Sunny = Palette.Sunny;

    public static readonly WardrobeItem[] Common =
    [
        new("no-outfit", _ => { }),
        new("red-beanie", c => HatPainter.Beanie(c, Red)),
        new("blue-scarf", c => FacewearPainter.Scarf(c, Blue)),
        new("pink-earmuffs", c => FacewearPainter.Earmuffs(c, Pink)),
        new("pink-bow", c => HatPainter.Bow(c, Pink)),
        new("mitten-hat", c => HatPainter.MittenHat(c, Teal)),
        new("round-glasses", c => FacewearPainter.RoundGlasses(c, Palette.SecondaryText)),
        new("green-headband", c => FacewearPainter.Headband(c, Palette.Success)),
        new("sunny-cap", c => HeadgearPainter.Cap(c, Sunny)),
        new("reindeer-antlers", c => HeadgearPainter.Antlers(c, Palette.Wood)),
        new("daisy-clip", c => HeadgearPainter.FlowerClip(c, Palette.White, Palette.MidGrey)),
        new("blue-headphones", c => HeadgearPainter.Headphones(c, Blue)),
    ];

    public static readonly WardrobeItem[] Rare =
    [
        new("tartan-scarf", c => FacewearPainter.TartanScarf(c, Red, Pine, Palette.White)),
        new("striped-scarf", c => FacewearPainter.Scarf(c, Red, Palette.White)),
        new("pompom-hat", c => HatPainter.Beanie(c, Blue, HatPattern.Stripes, Palette.White, pompom: true)),
        new("aviator-goggles", FacewearPainter.Goggles),
        new("polka-dot-bow", c => HatPainter.Bow(c, Red, Palette.White)),
        new("zigzag-beanie", c => HatPainter.Beanie(c, Palette.Success, HatPattern.Zigzag, Palette.White)),
        new("two-tone-cap", c => HeadgearPainter.Cap(c, Violet, Palette.White)),
        new("striped-earmuffs", c => FacewearPainter.Earmuffs(c, Teal, Palette.White)),
        new("flower-crown", c => HeadgearPainter.FlowerCrown(c, Pink, Palette.White, Orange)),
    ];

    public static readonly WardrobeItem[] Epic =
    [
        new("top-hat", c => HatPainter.TopHat(c, Plum, Palette.Gold)),
        new("golden-crown", HatPainter.Crown),
        new("golden-laurel", HatPainter.Laurel),
        new("wizard-hat", c => HatPainter.WizardHat(c, Violet)),
        new("golden-halo", HeadgearPainter.Halo),
        new("golden-antlers", GoldenAntlers),
    ];

    private static void GoldenAntlers(SKCanvas canvas)
    {
        HeadgearPainter.Antlers(canvas, Palette.Gold);
        Ink.Sparkle(canvas, 190, 44, 11);
    }
}
