using System.Numerics;
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Content.Motion;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Animation;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Game.Content;

/// <summary>
/// A pop-up as built: <see cref="Window"/> is switched on and off, <see cref="Card"/> is filled; <see cref="Close"/>
/// is its close button, if it has one.
/// </summary>
internal sealed record Popup(SceneObject Window, SceneObject Card)
{
    public SceneObject? Close { get; init; }

    public const float CloseSize = 96f;
    private const float CloseInset = 80f;

    /// <summary>
    /// Builds a pop-up on the whole canvas, closed until <c>Window.SetActive(true)</c>, which plays its
    /// fade-and-rise. It holds a dark veil, a rounded card of <paramref name="size"/> centred at
    /// <paramref name="centreY"/> on the canvas, and a close button in the card's top right corner; the veil,
    /// the close button and Esc (for the topmost pop-up) all call <paramref name="close"/>; Tab and the arrows
    /// move a focus ring between its controls. Without a veil the village stays in reach around the card; later
    /// children of the card lie above the close button.
    /// </summary>
    public static Popup Build(SceneObject parent, string name, Vector2 size, float centreY, Action close,
        bool veil = true, bool closeButton = true)
    {
        var window = parent.Box(name, GameScene.CanvasWidth / 2f, GameScene.CanvasHeight / 2f,
            GameScene.CanvasWidth, GameScene.CanvasHeight).Inactive();
        if (veil)
        {
            var shade = window.Box("Veil", 0, 0, GameScene.CanvasWidth, GameScene.CanvasHeight);
            shade.Panel(Palette.Veil, 0);
            shade.Clickable(close).Focusable = false; // a press beside the card closes, one on the card does not
        }
        var card = window.Box("Card", 0, centreY - GameScene.CanvasHeight / 2f, size.X, size.Y);
        card.Panel(Palette.Card);
        SceneObject? button = null;
        if (closeButton)
        {
            button = card.Box("Close", size.X / 2f - CloseInset, CloseY(size), CloseSize, CloseSize);
            button.Picture(Pictures.CloseIcon);
            button.Clickable(close);
        }

        RiseOnOpen(window, card);
        var popup = window.AddComponent<PopupWindow>();
        popup.close = close;
        popup.holdsKeys = veil;
        return new Popup(window, card) { Close = button };
    }

    /// <summary>Where the close button sits on a card of this size: inset from its top.</summary>
    public static float CloseY(Vector2 cardSize) => -cardSize.Y / 2f + CloseInset;

    /// <summary>
    /// The opening: the animator replays it whenever the window is switched on again; until its first frame
    /// the window stays unseen, so an opening never flashes in its final pose.
    /// </summary>
    public static void RiseOnOpen(SceneObject window, SceneObject card)
    {
        window.AddComponent<Animator>().Clip = new FadeAndRise(card.SiblingIndex, card.LocalPosition);
        window.Opacity = 0f;
    }
}
