namespace QuibVillage.Game.Ui;

/// <summary>
/// The text table: every display text of one language, in the fields ending in EN, the fields every reader reads
/// (the ending names the field, not the language). The scene's table takes its words from the table of the saved
/// language with <see cref="Use"/>; each language's table is read from its text file by <see cref="TextTableLoader"/>.
/// A new text is a field here, a line in the list of entries, and the text in every language's file.
/// </summary>
public sealed partial class LanguageScript : QuibVillage.Platform.Scene.Component
{
    public string settingOption1EN = "";
    public string settingOption2EN = "";
    public string settingOption3EN = "";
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
    public string quibSnaxEN = "";
    /// <summary>The snack word after a count, in the forms of <see cref="CountForm"/>: one, few, many.</summary>
    public string[] quibSnaxCountedEN = [];
    /// <summary>Between the number and the counted snack word in the snack-arrival flash.</summary>
    public string snaxArrivalEN = "";
    /// <summary>After the snack word in the snacks-per-trip line.</summary>
    public string perQuibEN = "";
    public string dayEN = "";
    public string outOfEN = "";
    public string[] commonClothesNameEN = [];
    public string[] rareClothesNameEN = [];
    public string[] epicClothesNameEN = [];
    public string championsEN = "";
    public string skinsEN = "";
    public string specialEN = "";
    public string secondsMoreEN = "";
    /// <summary>Between the whole part of a number and its decimals.</summary>
    public string decimalPointEN = "";
    public string minutesMoreEN = "";
    public string hoursMoreEN = "";
    public string quibSpeedNameEN = "";
    public string krellHookTextEN = "";
    public string sendQuibOnceEN = "";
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
    public string watchPerDayEN = "";
    public string dropRatesEN = "";
    public string[] shopperWelcomeEN = [];
    public string[] shopperOpenedScrolledEN = [];
    public string[] shopperOpenedScrolled2EN = [];
    public string storeOpenInEN = "";
    public string collectEN = "";
    public string[] dialoguesEN = [];
    public string newAchievmentEN = "";
    public string[] rainbowWatchEN = [];
    public string[] resetDescriptionEN = [];
    public string notLoadedADEN = "";
    public string allGiftsWonEN = "";
    public string[] awayCardEN = [];
    /// <summary>Before the building's level in the upgrade panel.</summary>
    public string levelEN = "";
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
    /// <summary>The shopkeeper as a gift opens.</summary>
    public string giftWelcomeEN = "";
    /// <summary>The shopkeeper as an epic gift opens.</summary>
    public string giftWowEN = "";
    /// <summary>The start menu's help switch: tips shown, tips hidden.</summary>
    public string[] helpSwitchEN = [];
    /// <summary>The card Esc brings up in the village: the question, what leaving keeps, quit, stay.</summary>
    public string[] quitCardEN = [];
    public string[] settingsPanelEN = [];
    /// <summary>The settings entries of the desktop: the save folder, and reduced motion off and on.</summary>
    public string[] desktopHabitsEN = [];
    /// <summary>The card of where the save and the logs are: its title, the two places and their buttons, and the line shown when nothing can open one.</summary>
    public string[] placesCardEN = [];
    /// <summary>The saves card (daily copies and the export) and the card that asks before a file becomes the save; see <see cref="SavesCard"/>.</summary>
    public string[] playerSavesEN = [];
    /// <summary>The number style's settings entry, its separators and its units; see <see cref="NumberText"/>.</summary>
    public string[] numberStyleEN = [];
    /// <summary>How long the snacks still missing take at the recent pace, around a wait: " (about {0})".</summary>
    public string aboutTimeEN = "";
    /// <summary>The gym's countdown of a run, around what is left of it: "Rainbow: {0} left".</summary>
    public string rainbowLeftEN = "";
    /// <summary>The card F1 shows: its title, then each key and what it does.</summary>
    public string[] keyCardEN = [];
    /// <summary>On the top bar while the sound is off.</summary>
    public string soundMutedEN = "";
    public string[] resetConfirmEN = [];
    /// <summary>Before the list of what a reset leaves as it was.</summary>
    public string resetStaysEN = "";
    /// <summary>The names of what a reset keeps, indexed as in <see cref="State.ResetKeeps"/>.</summary>
    public string[] resetKeptEN = [];
    /// <summary>How a list is joined: between two items, before the last, after the last.</summary>
    public string[] listJoinEN = [];
    /// <summary>The sponsor break's words, in the order of <c>BreakTexts</c>.</summary>
    public string[] sponsorBreakEN = [];
    /// <summary>The game's about page: its language code, title, introduction, version label, save label, save note.</summary>
    public string[] aboutPageEN = [];
    /// <summary>After the number of achievements earned at once, in the forms of <see cref="CountForm"/>.</summary>
    public string[] newAchievmentsEN = [];
    /// <summary>The chronicle's pop-up, in the order of <see cref="ChronicleCard"/>'s indices.</summary>
    public string[] chronicleEN = [];
    /// <summary>The months' short names, January first, for the chronicle's dates.</summary>
    public string[] monthsShortEN = [];
}
