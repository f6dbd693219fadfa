namespace QuibVillage.Game.Ui;

/// <summary>The saves card and the import card.</summary>
public sealed class SaveTexts : TextSection<SaveTexts>
{
    /// <summary>The saves card (daily copies and the export) and the card that asks before a file becomes the save; see <see cref="SavesCard"/>.</summary>
    public string[] playerSavesEN = [];

    private static readonly Entry[] All =
    [
        List(nameof(playerSavesEN), static t => ref t.playerSavesEN, SavesCard.Words),
    ];

    protected override IReadOnlyList<Entry> Entries => All;
}
