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
        .. Palette.Walkers.Select(coat => new QuibLook(coat.Body, coat.Shade, coat.Cheek, Walking: true)),
    ];
}
