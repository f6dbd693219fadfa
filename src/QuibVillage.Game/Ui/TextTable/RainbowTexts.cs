namespace QuibVillage.Game.Ui;

/// <summary>The rainbow, the videos that start it, and the sponsor break.</summary>
public sealed class RainbowTexts : TextSection<RainbowTexts>
{
    public string krellHookTextEN = "";
    public string[] rainbowWatchEN = [];
    /// <summary>The gym's countdown of a run, around what is left of it: "Rainbow: {0} left".</summary>
    public string rainbowLeftEN = "";
    public string notLoadedADEN = "";
    /// <summary>The sponsor break's words, in the order of <c>BreakTexts</c>.</summary>
    public string[] sponsorBreakEN = [];

    private static readonly Entry[] All =
    [
        Text(nameof(krellHookTextEN), static t => ref t.krellHookTextEN),
        List(nameof(rainbowWatchEN), static t => ref t.rainbowWatchEN, 2),
        Text(nameof(rainbowLeftEN), static t => ref t.rainbowLeftEN),
        Text(nameof(notLoadedADEN), static t => ref t.notLoadedADEN),
        List(nameof(sponsorBreakEN), static t => ref t.sponsorBreakEN, 6),
    ];

    protected override IReadOnlyList<Entry> Entries => All;
}
