namespace QuibVillage.Game.Ui;

/// <summary>The chronicle's pop-up.</summary>
public sealed class ChronicleTexts : TextSection<ChronicleTexts>
{
    /// <summary>The chronicle's pop-up, in the order of <see cref="ChronicleCard"/>'s indices.</summary>
    public string[] chronicleEN = [];
    /// <summary>The months' short names, January first, for the chronicle's dates.</summary>
    public string[] monthsShortEN = [];

    private static readonly Entry[] All =
    [
        List(nameof(chronicleEN), static t => ref t.chronicleEN, ChronicleCard.WordCount),
        List(nameof(monthsShortEN), static t => ref t.monthsShortEN, 12),
    ];

    protected override IReadOnlyList<Entry> Entries => All;
}
