using QuibVillage.Game.Achievements;

namespace QuibVillage.Game.Ui;

/// <summary>The achievements, and the library's statistics and town level.</summary>
public sealed class AchievementTexts : TextSection<AchievementTexts>
{
    public string leaderBoard1EN = "";
    public string leaderBoard2EN = "";
    public string leaderBoard3EN = "";
    public string leaderBoard4EN = "";
    public string leaderBoard5EN = "";
    public string achievmentsNameEN = "";
    public string townLvlAchievLeftEN = "";
    public string townLvlMaxLvlEN = "";
    public string[] achievmentsTitleEN = [];
    public string[] achievmentsDescriptionEN = [];
    public string newAchievmentEN = "";
    /// <summary>After the number of achievements earned at once, in the forms of <see cref="CountForm"/>.</summary>
    public string[] newAchievmentsEN = [];
    /// <summary>The library's town-level line, before the level.</summary>
    public string currentVillageLevelEN = "";
    /// <summary>After the achievement points still missing for the next town level.</summary>
    public string villagePointsLeftEN = "";
    /// <summary>Before the points a town level costs, once they are there.</summary>
    public string villageCostEN = "";
    /// <summary>After the points a town level costs.</summary>
    public string villageCostPointsEN = "";
    /// <summary>On the library's town-level button once the points are there.</summary>
    public string getNextLevelEN = "";

    private static readonly Entry[] All =
    [
        Text(nameof(leaderBoard1EN), static t => ref t.leaderBoard1EN),
        Text(nameof(leaderBoard2EN), static t => ref t.leaderBoard2EN),
        Text(nameof(leaderBoard3EN), static t => ref t.leaderBoard3EN),
        Text(nameof(leaderBoard4EN), static t => ref t.leaderBoard4EN),
        Text(nameof(leaderBoard5EN), static t => ref t.leaderBoard5EN),
        Text(nameof(achievmentsNameEN), static t => ref t.achievmentsNameEN),
        Text(nameof(townLvlAchievLeftEN), static t => ref t.townLvlAchievLeftEN),
        Text(nameof(townLvlMaxLvlEN), static t => ref t.townLvlMaxLvlEN),
        List(nameof(achievmentsTitleEN), static t => ref t.achievmentsTitleEN, AchievementRules.Count),
        List(nameof(achievmentsDescriptionEN), static t => ref t.achievmentsDescriptionEN, AchievementRules.Count),
        Text(nameof(newAchievmentEN), static t => ref t.newAchievmentEN),
        List(nameof(newAchievmentsEN), static t => ref t.newAchievmentsEN, 3),
        Text(nameof(currentVillageLevelEN), static t => ref t.currentVillageLevelEN),
        Text(nameof(villagePointsLeftEN), static t => ref t.villagePointsLeftEN),
        Text(nameof(villageCostEN), static t => ref t.villageCostEN),
        Text(nameof(villageCostPointsEN), static t => ref t.villageCostPointsEN),
        Text(nameof(getNextLevelEN), static t => ref t.getNextLevelEN),
    ];

    protected override IReadOnlyList<Entry> Entries => All;
}
