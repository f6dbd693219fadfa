/*
 * Ties the dialogue list to the key "dialogues" in the language files, where Read requires exactly
 * DialogueScript.ScriptCount entries.
 */
namespace QuibVillage.Game.Ui;

/// <summary>The villagers' dialogues.</summary>
public sealed class DialogueTexts : TextSection<DialogueTexts>
{
    public string[] dialoguesEN = [];

    private static readonly Entry[] All =
    [
        List(nameof(dialoguesEN), static t => ref t.dialoguesEN, DialogueScript.ScriptCount),
    ];

    protected override IReadOnlyList<Entry> Entries => All;
}
