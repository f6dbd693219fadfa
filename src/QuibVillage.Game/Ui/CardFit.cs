using System.Numerics;
using QuibVillage.Game.Content;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Ui;

/// <summary>
/// Sizes a pop-up's card to what it says: its rows stand one under another from the top, a row that is switched
/// off or whose text is empty takes no room, and the card ends below the last row, so no card shows a blank band.
/// The card keeps its centre; its close button follows the top corner.
/// </summary>
public static class CardFit
{
    public static void Stack(SceneObject card, SceneObject? close, float padding, float gap, params SceneObject[] rows)
    {
        var shown = rows.Where(Says).ToArray();
        float height = 2 * padding + shown.Sum(r => r.Size.Y) + gap * Math.Max(0, shown.Length - 1);
        float y = -height / 2 + padding;
        foreach (var row in shown)
        {
            row.LocalPosition = row.LocalPosition with { Y = y + row.Size.Y / 2 };
            y += row.Size.Y + gap;
        }
        card.Size = card.Size with { Y = height };
        if (close != null) close.LocalPosition = close.LocalPosition with { Y = Popup.CloseY(card.Size) };
    }

    private static bool Says(SceneObject row) =>
        row.ActiveSelf && (row.GetComponent<Label>() is not { } label || label.Text.Length > 0);
}
