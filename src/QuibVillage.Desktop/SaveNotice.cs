using System.Numerics;
using QuibVillage.Desktop.Rendering;
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.SavedState;
using QuibVillage.Platform.Widgets;
using Raylib_cs;

namespace QuibVillage.Desktop;

/// <summary>
/// The host's own message card near the top of the canvas, over the game, just below the village's top bar so
/// that it never hides the snack counter. It tells the player what the save found at start (a file kept aside)
/// for a few seconds, and stays for as long as saving fails, gone with the next good write. A click hides it;
/// a different problem shows it again. It speaks the game's language, in the words of its text table, and is
/// recorded with the frame's quads, so its corners are as smooth as the game's own cards.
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
    private readonly IReadOnlyList<SaveMessage> startMessages;
    private SaveMessage? problem;
    private SaveMessage? dismissedProblem;
    private object? laidOutFor;
    private SaveTexts? laidOutIn;
    private float remaining;

    public SaveNotice(IReadOnlyList<SaveMessage> startMessages)
    {
        this.startMessages = startMessages;
        remaining = startMessages.Count == 0 ? 0f : ShowSeconds;
    }

    public bool Visible => ShowsProblem || remaining > 0f;

    private bool ShowsProblem => problem != null && problem != dismissedProblem;

    /// <summary>What the card says now in these words, or null when it is hidden.</summary>
    public string? Text(SaveTexts words) =>
        ShowsProblem ? words.Say(problem!) : remaining > 0f ? string.Join(" ", startMessages.Select(words.Say)) : null;

    /// <summary>Call once a frame with the save's current problem (null while saving works).</summary>
    public void Update(float deltaTime, SaveMessage? saveProblem)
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

    /// <summary>Records the card, in the words of the player's language, over what the list holds.</summary>
    public void Record(DrawList list, Matrix3x2 canvasToWindow, ShapeQuads shapes, FontFace face, SaveTexts words)
    {
        if (!Visible) return;
        object shown = ShowsProblem ? problem! : startMessages;
        float opacity = ShowsProblem ? 1f : Math.Min(1f, remaining / FadeSeconds);
        var textBox = new Vector2(Card.Width - 2 * Padding - 12f, Card.Height - 2 * Padding);
        if (!ReferenceEquals(shown, laidOutFor) || words != laidOutIn)
        {
            layout.Build(Text(words)!, face, 34f, TextAlign.Left, false, textBox.X, textBox.Y);
            laidOutFor = shown;
            laidOutIn = words;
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
