namespace QuibVillage.Game.Ui;

/// <summary>Away and back: the card of the time away and the factory's collect button.</summary>
public sealed class AwayTexts : TextSection<AwayTexts>
{
    public string[] awayCardEN = [];
    public string collectEN = "";
    public string dayEN = "";

    private static readonly Entry[] All =
    [
        List(nameof(awayCardEN), static t => ref t.awayCardEN, 11),
        Text(nameof(collectEN), static t => ref t.collectEN),
        Text(nameof(dayEN), static t => ref t.dayEN),
    ];

    protected override IReadOnlyList<Entry> Entries => All;
}
