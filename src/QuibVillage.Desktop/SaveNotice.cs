using System.Numerics;
using QuibVillage.Desktop.Rendering;
using QuibVillage.Game.Content.Art;
using QuibVillage.Platform.Widgets;
using QuibVillage.Storage;
using Raylib_cs;

namespace QuibVillage.Desktop;

/// <summary>
/// The host's own message card near the top of the canvas, over the game, just below the village's top bar so
/// that it never hides the snack counter. It tells the player what the save found at start (a file kept aside)
/// for a few seconds, and stays for as long as saving fails, gone with the next good write. A click hides it;
/// a different problem shows it again. It speaks the game's language, and is recorded with the frame's quads,
/// so its corners are as smooth as the game's own cards.
/// </summary>
public sealed class SaveNotice
{
    public const float ShowSeconds = 8f;
    private const float FadeSeconds = 0.4f;
    private const float Padding = 40f;
    private const float Radius = 36f;
    private static readonly Rectangle Card = new(60f, 196f, 960f, 230f);
    private static readonly Rgba CardColor = Palette.Card;
    private static readonly Rgba TextColor = Palette.Text;
    private static readonly Rgba AccentColor = Palette.Accent;

    private readonly TextLayout layout = new();
    private readonly SaveText? startText;
    private SaveText? problem;
    private SaveText? dismissedProblem;
    private string? laidOutText;
    private float remaining;

    public SaveNotice(IReadOnlyList<SaveText> startMessages)
    {
        startText = startMessages.Count == 0 ? null
            : new SaveText(string.Join(" ", startMessages.Select(m => m.English)), string.Join(" ", startMessages.Select(m => m.Polish)));
        remaining = startText == null ? 0f : ShowSeconds;
    }

    /// <summary>What the card says now, or null when it is hidden.</summary>
    public SaveText? Text => problem != null && problem != dismissedProblem ? problem : remaining > 0f ? startText : null;

    public bool Visible => Text != null;

    /// <summary>Call once a frame with the save's current problem (null while saving works).</summary>
    public void Update(float deltaTime, SaveText? saveProblem)
    {
        remaining = Math.Max(0f, remaining - deltaTime);
        problem = saveProblem;
        if (saveProblem == null) dismissedProblem = null;
    }

    /// <summary>Whether a press at this canvas point lands on the card (and so is the card's, not the game's).</summary>
    public bool Contains(Vector2 canvasPoint) =>
        Visible && canvasPoint.X >= Card.X && canvasPoint.X <= Card.X + Card.Width && canvasPoint.Y >= Card.Y && canvasPoint.Y <= Card.Y + Card.Height;

    public void Dismiss()
    {
        if (problem != null && problem != dismissedProblem) dismissedProblem = problem;
        else remaining = 0f;
    }

    /// <summary>Records the card, in <paramref name="polish"/> or English, over what the list holds.</summary>
    public void Record(DrawList list, Matrix3x2 canvasToWindow, ShapeQuads shapes, FontFace face, bool polish)
    {
        if (Text is not { } message) return;
        string text = message.In(polish);
        float opacity = message == problem ? 1f : Math.Min(1f, remaining / FadeSeconds);
        var textBox = new Vector2(Card.Width - 2 * Padding - 12f, Card.Height - 2 * Padding);
        if (!ReferenceEquals(text, laidOutText))
        {
            layout.Build(text, face, 34f, TextAlign.Left, false, textBox.X, textBox.Y);
            laidOutText = text;
        }
        shapes.Rounded(list, Card with { Y = Card.Y + 8f }, Radius, canvasToWindow, PremultipliedColor.From(Rgba.Black, 0.18f * opacity));
        shapes.Rounded(list, Card, Radius, canvasToWindow, PremultipliedColor.From(CardColor, opacity));
        shapes.Outline(list, Card, Radius, 6f, canvasToWindow, PremultipliedColor.From(TextColor, opacity));
        var stripe = new Rectangle(Card.X + 22f, Card.Y + 34f, 12f, Card.Height - 68f);
        shapes.Rounded(list, stripe, stripe.Width / 2f, canvasToWindow, PremultipliedColor.From(AccentColor, opacity));
        var origin = new Vector2(Card.X + Padding + 12f, Card.Y + Padding);
        LabelPainter.Record(list, face, layout, origin, canvasToWindow, PremultipliedColor.From(TextColor, opacity));
    }
}
