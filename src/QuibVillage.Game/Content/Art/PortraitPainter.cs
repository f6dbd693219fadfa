using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>The dialogue speakers: a Quib bust in its own colours and gear, on a soft round backdrop, 220 x 220.</summary>
internal static class PortraitPainter
{
    private sealed record Speaker(QuibLook Look, SKColor Backdrop, Action<SKCanvas>? Behind, Action<SKCanvas> Gear, float Size = 1f);

    private static readonly Speaker[] Speakers =
    [
        new(Tinted(0xF2D3A6, 0xD9AE78), Palette.Hex(0xFFE3D6), PortraitPieces.Staff, c =>
        {
            FacewearPainter.Scarf(c, Palette.Cherry);
            PortraitPieces.WiseBrows(c);
        }),
        new(QuibLook.Ordinary, Palette.Hex(0xFFF1C2), PortraitPieces.Cape, c =>
        {
            PortraitPieces.ErmineCollar(c);
            PortraitPieces.Small(c, 0.62f, 120, 60, HatPainter.Crown);
        }),
        new(Tinted(0xFFAE7A, 0xE8864F), Palette.Hex(0xDDF0FF), null, PortraitPieces.HardHat),
        new(Tinted(0xA9CF8F, 0x7FAE67) with { Eyes = QuibEyes.Sleepy }, Palette.Hex(0xE6E1F5), null, PortraitPieces.Helmet),
        new(Tinted(0xCDB0F5, 0xA585DE), Palette.Hex(0xFFF6DA), PortraitPieces.Bun,
            c => FacewearPainter.RoundGlasses(c, Palette.Outline)),
        new(Tinted(0x82D9CB, 0x55B5A6), Palette.Hex(0xFFE6EE), null, c =>
        {
            PortraitPieces.BowTie(c);
            PortraitPieces.Small(c, 0.6f, 150, 60, h => HatPainter.TopHat(h, Palette.Plum, Palette.Accent));
        }),
        new(Tinted(0xFFE6B8, 0xEDC286), Palette.Hex(0xFFE0D0), null, PortraitPieces.ChefHat),
        new(Tinted(0xFF8F8F, 0xE2686B), Palette.Hex(0xDFF7E6), null, c =>
        {
            PortraitPieces.Whistle(c);
            FacewearPainter.Headband(c, Palette.White, Palette.Accent);
        }),
        new(Tinted(0xF5B8CB, 0xDC92AA), Palette.Hex(0xEDE4FF), null, c =>
        {
            PortraitPieces.Shawl(c);
            PortraitPieces.GreyTuft(c);
        }),
        new(Tinted(0x9FD2FF, 0x73AEE8) with { Eyes = QuibEyes.Big }, Palette.Hex(0xE4FAD9), null, PortraitPieces.Sprout, 0.84f),
    ];

    /// <summary>Speaker 5 keeps the gift store; speaker 7 coaches in the gym.</summary>
    public const int Shopkeeper = 5, Coach = 7;

    /// <summary>The whole speaker in the Quib's own frame, as it stands in its room.</summary>
    public static void Figure(SKCanvas canvas, int speaker)
    {
        var who = Speakers[speaker];
        who.Behind?.Invoke(canvas);
        QuibPainter.Draw(canvas, who.Look);
        who.Gear(canvas);
    }

    public static void Draw(SKCanvas canvas, int speaker)
    {
        var who = Speakers[speaker];
        using var backdrop = Shapes.Circle(110, 112, 100);
        Ink.Figure(canvas, backdrop, who.Backdrop, who.Backdrop.Mix(Palette.SnowDeep, 0.35f), 5, 0.6f);

        // The bust is cut off by the backdrop's rim below its middle; hats may rise out over the top.
        canvas.Save();
        using var windowPen = new SKPathBuilder();
        windowPen.AddCircle(110, 112, 97.5f);
        windowPen.AddRect(new SKRect(0, 0, 220, 112));
        windowPen.FillType = SKPathFillType.Winding;
        using var window = windowPen.Detach();
        canvas.ClipPath(window, antialias: true);
        canvas.Translate(110, 140 + (1 - who.Size) * 70);
        canvas.Scale(who.Size);
        canvas.Translate(-QuibPainter.CenterX, -QuibPainter.CenterY);
        Figure(canvas, speaker);
        canvas.Restore();

        using var rimPen = new SKPathBuilder();
        rimPen.AddArc(new SKRect(10, 12, 210, 212), 0, 180);
        using var rim = rimPen.Detach();
        Ink.Outline(canvas, rim, 5);
    }

    private static QuibLook Tinted(uint body, uint shade) => new(Palette.Hex(body), Palette.Hex(shade), Palette.Cheek);
}
