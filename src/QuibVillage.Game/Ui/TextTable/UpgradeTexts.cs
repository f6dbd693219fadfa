using QuibVillage.Game.State;

namespace QuibVillage.Game.Ui;

/// <summary>The upgrade panel and the buildings' buttons.</summary>
public sealed class UpgradeTexts : TextSection<UpgradeTexts>
{
    public string tierEN = "";
    public string[] upgradeNameEN = [];
    public string[] houseDescriptionEN = [];
    public string[] gymDescriptionEN = [];
    public string[] militaryDescriptionEN = [];
    public string[] libraryDescriptionEN = [];
    public string[] storeDescriptionEN = [];
    public string[] factoryDescriptionEN = [];
    public string[] upgradeDescriptionShortEN = [];
    public string priceEN = "";
    public string noMoreUpgradesEN = "";
    /// <summary>On the dimmed buy button, before the number of snacks the next level still needs.</summary>
    public string snacksMissingEN = "";
    /// <summary>Under the buy button, before the number of levels a long press or Shift+B buys.</summary>
    public string buySeveralEN = "";
    /// <summary>The level word after a count, in the forms of <see cref="CountForm"/>: one, few, many.</summary>
    public string[] levelsCountedEN = [];
    public string upgradesIndicatorEN = "";
    /// <summary>Before the building's level in the upgrade panel.</summary>
    public string levelEN = "";
    /// <summary>How long the snacks still missing take at the recent pace, around a wait: " (about {0})".</summary>
    public string aboutTimeEN = "";

    private static readonly Entry[] All =
    [
        Text(nameof(tierEN), static t => ref t.tierEN),
        List(nameof(upgradeNameEN), static t => ref t.upgradeNameEN, BuildingIndex.Count),
        List(nameof(houseDescriptionEN), static t => ref t.houseDescriptionEN, BuildingCode.TierCount),
        List(nameof(gymDescriptionEN), static t => ref t.gymDescriptionEN, BuildingCode.TierCount),
        List(nameof(militaryDescriptionEN), static t => ref t.militaryDescriptionEN, BuildingCode.TierCount),
        List(nameof(libraryDescriptionEN), static t => ref t.libraryDescriptionEN, BuildingCode.TierCount),
        List(nameof(storeDescriptionEN), static t => ref t.storeDescriptionEN, BuildingCode.TierCount),
        List(nameof(factoryDescriptionEN), static t => ref t.factoryDescriptionEN, BuildingCode.TierCount),
        List(nameof(upgradeDescriptionShortEN), static t => ref t.upgradeDescriptionShortEN, BuildingIndex.Count),
        Text(nameof(priceEN), static t => ref t.priceEN),
        Text(nameof(noMoreUpgradesEN), static t => ref t.noMoreUpgradesEN),
        Text(nameof(snacksMissingEN), static t => ref t.snacksMissingEN),
        Text(nameof(buySeveralEN), static t => ref t.buySeveralEN),
        List(nameof(levelsCountedEN), static t => ref t.levelsCountedEN, 3),
        Text(nameof(upgradesIndicatorEN), static t => ref t.upgradesIndicatorEN),
        Text(nameof(levelEN), static t => ref t.levelEN),
        Text(nameof(aboutTimeEN), static t => ref t.aboutTimeEN),
    ];

    protected override IReadOnlyList<Entry> Entries => All;
}
