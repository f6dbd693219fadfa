namespace QuibVillage.Game.Ui;

/// <summary>The top bar, the sending of Quibs, and the words of numbers and waits.</summary>
public sealed class VillageTexts : TextSection<VillageTexts>
{
    public string quibSnaxEN = "";
    /// <summary>The snack word after a count, in the forms of <see cref="CountForm"/>: one, few, many.</summary>
    public string[] quibSnaxCountedEN = [];
    /// <summary>Between the number and the counted snack word in the snack-arrival flash.</summary>
    public string snaxArrivalEN = "";
    /// <summary>After the snack word in the snacks-per-trip line.</summary>
    public string perQuibEN = "";
    public string quibSpeedNameEN = "";
    public string sendQuibOnceEN = "";
    /// <summary>On the top bar while the sound is off.</summary>
    public string soundMutedEN = "";
    public string secondsMoreEN = "";
    public string minutesMoreEN = "";
    public string hoursMoreEN = "";
    /// <summary>Between the whole part of a number and its decimals.</summary>
    public string decimalPointEN = "";
    /// <summary>The number style's settings entry, its separators and its units; see <see cref="NumberText"/>.</summary>
    public string[] numberStyleEN = [];
    /// <summary>How a list is joined: between two items, before the last, after the last.</summary>
    public string[] listJoinEN = [];

    private static readonly Entry[] All =
    [
        Text(nameof(quibSnaxEN), static t => ref t.quibSnaxEN),
        List(nameof(quibSnaxCountedEN), static t => ref t.quibSnaxCountedEN, 3),
        Text(nameof(snaxArrivalEN), static t => ref t.snaxArrivalEN),
        Text(nameof(perQuibEN), static t => ref t.perQuibEN),
        Text(nameof(quibSpeedNameEN), static t => ref t.quibSpeedNameEN),
        Text(nameof(sendQuibOnceEN), static t => ref t.sendQuibOnceEN),
        Text(nameof(soundMutedEN), static t => ref t.soundMutedEN),
        Text(nameof(secondsMoreEN), static t => ref t.secondsMoreEN),
        Text(nameof(minutesMoreEN), static t => ref t.minutesMoreEN),
        Text(nameof(hoursMoreEN), static t => ref t.hoursMoreEN),
        Text(nameof(decimalPointEN), static t => ref t.decimalPointEN),
        List(nameof(numberStyleEN), static t => ref t.numberStyleEN, NumberText.Words),
        List(nameof(listJoinEN), static t => ref t.listJoinEN, 3),
    ];

    protected override IReadOnlyList<Entry> Entries => All;
}
