using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

internal enum QuibEyes { Open, Closed, Sleepy, Big }

/// <summary>What tells one Quib from another: body colours, eyes, and whether it walks to the right.</summary>
internal sealed record QuibLook(SKColor Body, SKColor Shade, SKColor Cheek, QuibEyes Eyes = QuibEyes.Open, bool Walking = false)
{
    public static readonly QuibLook Ordinary = new(Palette.QuibBody, Palette.QuibShade, Palette.Cheek);

    /// <summary>The ordinary walker, then the rainbow ones: red, orange, yellow, green, blue, violet.</summary>
    public static readonly QuibLook[] Gatherers =
    [
        Ordinary with { Walking = true },
        Walker(0xFF6B6B, 0xD9474F, 0xFFC2B8),
        Walker(0xFFA04A, 0xE0772A, 0xFF7F6E),
        Walker(0xFFE45E, 0xEBBE2C, 0xFF8A80),
        Walker(0x6FD98E, 0x3DB068, 0xFF8A80),
        Walker(0x6DB4FF, 0x4689E0, 0xFF9FB0),
        Walker(0xB48CFF, 0x8A60E0, 0xFFA3C4),
    ];

    private static QuibLook Walker(uint body, uint shade, uint cheek) =>
        new(Palette.Hex(body), Palette.Hex(shade), Palette.Hex(cheek), Walking: true);
}
