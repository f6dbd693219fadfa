namespace QuibVillage.Game.Ui;

/// <summary>
/// The text table: every display text in English (fields ending in EN) and Polish (ending in PL).
/// Every reader reads the EN fields; <see cref="Polish"/> overwrites them with the Polish set.
/// The texts themselves are content, loaded from the game's text resources by <see cref="TextTableLoader"/>.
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
    /// <summary>The game's about page: its language code, title, introduction, version label, save label, save note.</summary>
    public string[] aboutPageEN = [];
    /// <summary>After the number of achievements earned at once, in the forms of <see cref="CountForm"/>.</summary>
    public string[] newAchievmentsEN = [];

    public string settingOption1PL = "";
    public string settingOption2PL = "";
    public string settingOption3PL = "";
    public string tierPL = "";
    public string[] upgradeNamePL = [];
    public string[] houseDescriptionPL = [];
    public string[] gymDescriptionPL = [];
    public string[] militaryDescriptionPL = [];
    public string[] libraryDescriptionPL = [];
    public string[] storeDescriptionPL = [];
    public string[] factoryDescriptionPL = [];
    public string[] upgradeDescriptionShortPL = [];
    public string pricePL = "";
    public string noMoreUpgradesPL = "";
    public string snacksMissingPL = "";
    public string upgradesIndicatorPL = "";
    public string quibSnaxPL = "";
    public string[] quibSnaxCountedPL = [];
    public string snaxArrivalPL = "";
    public string perQuibPL = "";
    public string dayPL = "";
    public string outOfPL = "";
    public string[] commonClothesNamePL = [];
    public string[] rareClothesNamePL = [];
    public string[] epicClothesNamePL = [];
    public string championsPL = "";
    public string skinsPL = "";
    public string specialPL = "";
    public string secondsMorePL = "";
    public string decimalPointPL = "";
    public string minutesMorePL = "";
    public string hoursMorePL = "";
    public string quibSpeedNamePL = "";
    public string krellHookTextPL = "";
    public string sendQuibOncePL = "";
    public string leaderBoard1PL = "";
    public string leaderBoard2PL = "";
    public string leaderBoard3PL = "";
    public string leaderBoard4PL = "";
    public string leaderBoard5PL = "";
    public string achievmentsNamePL = "";
    public string townLvlAchievLeftPL = "";
    public string townLvlMaxLvlPL = "";
    public string[] achievmentsTitlePL = [];
    public string[] achievmentsDescriptionPL = [];
    public string watchPerDayPL = "";
    public string dropRatesPL = "";
    public string[] shopperWelcomePL = [];
    public string[] shopperOpenedScrolledPL = [];
    public string[] shopperOpenedScrolled2PL = [];
    public string storeOpenInPL = "";
    public string collectPL = "";
    public string[] dialoguesPL = [];
    public string newAchievmentPL = "";
    public string[] rainbowWatchPL = [];
    public string[] resetDescriptionPL = [];
    public string notLoadedADPL = "";
    public string allGiftsWonPL = "";
    public string[] awayCardPL = [];
    public string levelPL = "";
    public string currentVillageLevelPL = "";
    public string villagePointsLeftPL = "";
    public string villageCostPL = "";
    public string villageCostPointsPL = "";
    public string getNextLevelPL = "";
    public string giftWelcomePL = "";
    public string giftWowPL = "";
    public string[] helpSwitchPL = [];
    public string[] quitCardPL = [];
    public string[] settingsPanelPL = [];
    public string[] desktopHabitsPL = [];
    public string[] placesCardPL = [];
    public string[] keyCardPL = [];
    public string soundMutedPL = "";
    public string[] resetConfirmPL = [];
    public string resetStaysPL = "";
    public string[] resetKeptPL = [];
    public string[] listJoinPL = [];
    public string[] aboutPagePL = [];
    public string[] newAchievmentsPL = [];
}
