using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>
/// The wardrobe by rarity. Common items are one plain colour, rare ones add a second colour and a pattern,
/// epic ones are gold with a sparkle. Item 0 of each list is a simple one, owned from the start.
/// </summary>
internal static class WardrobePainter
{
    private static readonly SKColor Red = Palette.Hex(0xE8575A), Blue = Palette.Hex(0x5B8DEF),
        Pink = Palette.Hex(0xFF8FB1), Teal = Palette.Hex(0x4FC1B5), Orange = Palette.Hex(0xFF9F43),
        Violet = Palette.Hex(0x7E5BD6), Plum = Palette.Hex(0x4A3A66);

    public static readonly WardrobeItem[] Common =
    [
        new("No outfit", _ => { }),
        new("Red beanie", c => HatPainter.Beanie(c, Red)),
        new("Blue scarf", c => FacewearPainter.Scarf(c, Blue)),
        new("Pink earmuffs", c => FacewearPainter.Earmuffs(c, Pink)),
        new("Pink bow", c => HatPainter.Bow(c, Pink)),
        new("Mitten hat", c => HatPainter.MittenHat(c, Teal)),
        new("Round glasses", c => FacewearPainter.RoundGlasses(c, Palette.SecondaryText)),
        new("Green headband", c => FacewearPainter.Headband(c, Palette.Success)),
    ];

    public static readonly WardrobeItem[] Rare =
    [
        new("Orange scarf", c => FacewearPainter.Scarf(c, Orange)),
        new("Striped scarf", c => FacewearPainter.Scarf(c, Red, Palette.White)),
        new("Pompom hat", c => HatPainter.Beanie(c, Blue, HatPattern.Stripes, Palette.White, pompom: true)),
        new("Aviator goggles", c => FacewearPainter.Goggles(c)),
        new("Polka-dot bow", c => HatPainter.Bow(c, Red, Palette.White)),
        new("Zigzag beanie", c => HatPainter.Beanie(c, Palette.Success, HatPattern.Zigzag, Palette.Gold)),
    ];

    public static readonly WardrobeItem[] Epic =
    [
        new("Top hat", c => HatPainter.TopHat(c, Plum, Red)),
        new("Golden crown", HatPainter.Crown),
        new("Golden laurel", HatPainter.Laurel),
        new("Wizard hat", c => HatPainter.WizardHat(c, Violet)),
    ];
}
