using QuibVillage.Game.Economy;
using QuibVillage.Game.State;
using SkiaSharp;

namespace QuibVillage.Game.Content.Art;

/// <summary>
/// The intro and tutorial pictures, 520 x 360 rounded cards. Tutorial entries 1, 3, 5, 7 and 9 are never shown;
/// they hold a single figure so every index is a valid picture, and their names say so.
/// </summary>
internal static class CardPainter
{
    public const float W = 520, H = 360;

    public static readonly string[] IntroNames = ["big-snack", "upgrade-buttons", "snowy-road", "village-at-night"];
    public static readonly string[] TutorialNames =
    [
        "tap-the-quib", "1-spare-sleeping-quib", "gatherer-on-the-road", "3-spare-snack", "affordable-upgrade",
        "5-spare-heart", "upgrade-panel", "7-spare-lantern", "building-info", "9-spare-snowflake",
    ];

    private static readonly Action<SKCanvas>[] Intros = [CardScenes.BigSnack, UpgradeButtons, CardScenes.SnowyRoad, CardScenes.VillageAtNight];
    private static readonly Action<SKCanvas>[] Tutorials =
    [
        CardScenes.TapTheQuib, Spare(QuibPainter.DrawSleeping, QuibPainter.Width, QuibPainter.Height),
        CardScenes.GathererOnTheRoad, Spare(c => GoodiesPainter.Snack(c, 160), 160, 160),
        CardScenes.AffordableUpgrade, Spare(GoodiesPainter.Heart, 72, 64),
        CardScenes.UpgradePanel, Spare(GroundPainter.Lantern, 40, 90),
        CardScenes.BuildingInfo, Spare(MenuPainter.Snowflake, 40, 40),
    ];

    public static void Intro(SKCanvas canvas, int i) => Card(canvas, Palette.Card, Intros[i]);

    public static void Tutorial(SKCanvas canvas, int i) => Card(canvas, Palette.Card, Tutorials[i]);

    /// <summary>The rounded card: a background colour, the scene clipped to the card, the outline on top.</summary>
    private static void Card(SKCanvas canvas, SKColor background, Action<SKCanvas> scene)
    {
        using var card = Shapes.RoundRect(4, 4, W - 4, H - 4, 30);
        canvas.Save();
        canvas.ClipPath(card, antialias: true);
        using var fill = Ink.Fill(background);
        canvas.DrawRect(0, 0, W, H, fill);
        scene(canvas);
        canvas.Restore();
        Ink.Outline(canvas, card);
    }

    /// <summary>A spare card: one figure of the given natural size, centred and scaled up to a comfortable size.</summary>
    private static Action<SKCanvas> Spare(Action<SKCanvas> figure, float width, float height) => canvas =>
    {
        Ink.Gradient(canvas, new SKRect(0, 0, W, H), Palette.SkyBottom, Palette.Snow);
        float scale = Math.Min(200 / width, 200 / height);
        Ink.At(canvas, (W - width * scale) / 2, (H - height * scale) / 2, scale, figure);
    };

    /// <summary>The six upgrade buttons of the bottom bar, tinted in rising tier colours.</summary>
    public static void UpgradeButtons(SKCanvas canvas) => BadgeRow(canvas, 180, markAffordable: -1);

    /// <summary>The six badges in a row centred on a height; one of them may carry the affordable mark.</summary>
    public static void BadgeRow(SKCanvas canvas, float y, int markAffordable)
    {
        Ink.Gradient(canvas, new SKRect(0, 0, W, H), Palette.SkyBottom, Palette.Snow);
        using var shelf = Shapes.RoundRect(14, y - 52, W - 14, y + 52, 28);
        Ink.Figure(canvas, shelf, Palette.Card, Palette.SnowShade, 5, 0.3f);
        for (int b = 0; b < BuildingIndex.Count; b++)
        {
            var tier = TierColors.ByTier[b + 2];
            float x = 60 + b * 80;
            Ink.Tinted(canvas, new SKColor(tier.R, tier.G, tier.B), new SKRect(x - 36, y - 36, x + 36, y + 36), c =>
                Ink.At(c, x - 34.5f, y - 34.5f, 0.46f, badge => BadgePainter.UpgradeIcon(badge, b)));
            if (b == markAffordable) Ink.At(canvas, x + 8, y - 50, 0.65f, BadgePainter.AffordableMark);
        }
    }
}
