using System.Numerics;
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.Content.SceneKit;

namespace QuibVillage.Game.Content;

/// <summary>The card of every key, on the menu and in the village: its title, then each key beside what it does.</summary>
internal static class KeyCardPanel
{
    private const float RowTop = -450, RowStep = 128;

    /// <summary>Built last, above every other pop-up of the scene.</summary>
    public static void Build(SceneObject root)
    {
        KeyCard keys = null!;
        var (window, card) = Popup.Build(root, "KeyCard", new Vector2(980, 1340), 960, () => keys.Close());
        keys = root.Box("Keys", 0, 0, 0, 0).AddComponent<KeyCard>();
        keys.window = window;

        var words = new ChosenWords(t => t.settings.keyCardEN);
        words.Put(card.Box("Title", 0, -570, 700, 80), 0, 56, bold: true);
        int rows = (TextTableLoader.For(Languages.English).settings.keyCardEN.Length - 1) / 2; // every language has as many
        for (int row = 0; row < rows; row++)
        {
            float y = RowTop + row * RowStep;
            var line = card.Box($"Row{row}", 0, y, 900, RowStep - 16);
            line.Panel(row % 2 == 0 ? Palette.SnowShade.WithAlpha(140) : Palette.Card, 28).BlocksPointer = false;
            words.Put(line.Box("Key", -280, 0, 300, 100), 1 + 2 * row, 36, bold: true, Palette.Accent);
            words.Put(line.Box("Does", 160, 0, 540, 100), 2 + 2 * row, 32, align: TextAlign.Left);
        }
    }
}
