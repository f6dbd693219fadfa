using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>The dialogue speakers: a Quib bust in its own colours and gear, on a soft round backdrop, 220 x 220.</summary>
internal static class PortraitPainter
{
    // Each speaker's gear; its colours stand in the palette's speakers, in the same order.
    private sealed record Speaker(Action<SKCanvas>? Behind, Action<SKCanvas> Gear, QuibEyes Eyes = QuibEyes.Open, float Size = 1f);

    private static readonly Speaker[] Speakers =
    [
        new(PortraitPieces.Staff, c =>
        {
            FacewearPainter.Scarf(c, Palette.Cherry);
            PortraitPieces.WiseBrows(c);
        }),
        new(PortraitPieces.Cape, c =>
        {
            PortraitPieces.ErmineCollar(c);
            PortraitPieces.Small(c, 0.62f, 120, 60, HatPainter.Crown);
        }),
        new(null, PortraitPieces.HardHat),
        new(null, PortraitPieces.Helmet, QuibEyes.Sleepy),
        new(PortraitPieces.Bun,
            c => FacewearPainter.RoundGlasses(c, Palette.Outline)),
        new(null, c =>
        {
            PortraitPieces.BowTie(c);
            PortraitPieces.Small(c, 0.6f, 150, 60, h => HatPainter.TopHat(h, Palette.Plum, Palette.Accent));
        }),
        new(null, PortraitPieces.ChefHat),
        new(null, c =>
        {
            PortraitPieces.Whistle(c);
            FacewearPainter.Headband(c, Palette.White, Palette.Accent);
        }),
        new(null, c =>
        {
            PortraitPieces.Shawl(c);
            PortraitPieces.GreyTuft(c);
        }),
        new(null, PortraitPieces.Sprout, QuibEyes.Big, 0.84f),
    ];

    /// <summary>Speaker 5 keeps the gift store; speaker 7 coaches in the gym.</summary>
    public const int Shopkeeper = 5, Coach = 7;

    /// <summary>The whole speaker in the Quib's own frame, as it stands in its room.</summary>
    public static void Figure(SKCanvas canvas, int speaker)
    {
        var who = Speakers[speaker];
        who.Behind?.Invoke(canvas);
        var coat = Palette.Speakers[speaker];
        QuibPainter.Draw(canvas, new QuibLook(coat.Body, coat.Shade, Palette.Cheek, who.Eyes));
        who.Gear(canvas);
    }

    public static void Draw(SKCanvas canvas, int speaker)
    {
        var who = Speakers[speaker];
        var round = Palette.Speakers[speaker].Backdrop;
        using var backdrop = Shapes.Circle(110, 112, 100);
        Ink.Figure(canvas, backdrop, round, round.Mix(Palette.SnowDeep, 0.35f), 5, 0.6f);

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
}
