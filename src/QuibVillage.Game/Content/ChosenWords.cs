using QuibVillage.Game.Ui;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Content;

/// <summary>The words of a card shown on the menu and in the village alike: one text list, read in the language chosen now.</summary>
internal sealed record ChosenWords(Func<LanguageScript, string[]> List)
{
    /// <summary>Makes <paramref name="o"/> a label showing entry <paramref name="index"/> of the list.</summary>
    public Label Put(SceneObject o, int index, float size, bool bold = false, Rgba? color = null, TextAlign align = TextAlign.Center)
    {
        var label = o.Text("", size, bold, color, align);
        o.AddComponent<ChosenLanguageLabel>().words = t => List(t)[index];
        return label;
    }
}
