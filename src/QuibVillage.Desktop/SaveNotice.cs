using System.Numerics;
using QuibVillage.Game.Content.Art;
using QuibVillage.Platform.Widgets;
using Raylib_cs;

namespace QuibVillage.Desktop;

/// <summary>
/// The host's own message card at the top of the canvas, over the game: tells the player that a
/// damaged save was kept aside. It stays for a few seconds or until clicked.
/// </summary>
public sealed class SaveNotice
{
    public const float ShowSeconds = 8f;
    private const float FadeSeconds = 0.4f;
    private const float Padding = 40f;
    private static readonly Rectangle Card = new(60f, 48f, 960f, 230f);
    private static readonly Rgba CardColor = Palette.Card;
    private static readonly Rgba TextColor = Palette.Text;
    private static readonly Rgba AccentColor = Palette.Accent;

    private readonly TextLayout layout = new();
    private readonly string message;
    private bool laidOut;
    private float remaining;

    public SaveNotice(string message)
    {
        this.message = message;
        remaining = ShowSeconds;
    }

    public static string MessageFor(string movedAsidePath) =>
        $"Your saved village could not be read. It was kept as {Path.GetFileName(movedAsidePath)} and a new village was started.";

    public bool Visible => remaining > 0f;

    public void Update(float deltaTime) => remaining = Math.Max(0f, remaining - deltaTime);

    /// <summary>Whether a press at this canvas point lands on the card (and so is the card's, not the game's).</summary>
    public bool Contains(Vector2 canvasPoint) => Visible && Raylib.CheckCollisionPointRec(canvasPoint, Card);

    public void Dismiss() => remaining = 0f;

    public void Draw(FontFace face)
    {
        if (!Visible) return;
        float opacity = Math.Min(1f, remaining / FadeSeconds);
        var textBox = new Vector2(Card.Width - 2 * Padding - 12f, Card.Height - 2 * Padding);
        if (!laidOut)
        {
            layout.Build(message, face, 34f, TextAlign.Left, false, textBox.X, textBox.Y);
            laidOut = true;
        }
        var shadow = Card with { Y = Card.Y + 8f };
        Raylib.DrawRectangleRounded(shadow, Roundness, 0, PremultipliedColor.From(Rgba.Black, 0.18f * opacity));
        Raylib.DrawRectangleRounded(Card, Roundness, 0, PremultipliedColor.From(CardColor, opacity));
        Raylib.DrawRectangleRoundedLinesEx(Card, Roundness, 0, 6f, PremultipliedColor.From(TextColor, opacity));
        var stripe = new Rectangle(Card.X + 22f, Card.Y + 34f, 12f, Card.Height - 68f);
        Raylib.DrawRectangleRounded(stripe, 1f, 0, PremultipliedColor.From(AccentColor, opacity));
        var origin = new Vector2(Card.X + Padding + 12f, Card.Y + Padding);
        LabelPainter.DrawText(face, layout, origin, PremultipliedColor.From(TextColor, opacity));
    }

    private static float Roundness => 36f / (Card.Height / 2f);
}
