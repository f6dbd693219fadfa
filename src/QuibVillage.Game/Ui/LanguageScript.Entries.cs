/*
 * Maps each display text to a name in the language files and to the field that holds it, so
 * loading, listing and switching a language all run over one table instead of naming fields one by
 * one. Read fills a new table from parsed JSON, finding the entry for each property through ByName
 * and passing list values through Strings for checking. Use then carries the texts of such a table
 * into the one it is called on, which keeps its own list arrays where the lengths agree. Both
 * write through delegates that return a reference to the field. A text field without an entry is
 * neither read, listed nor switched.
 */
using System.Text.Json;
using QuibVillage.Game.Achievements;
using QuibVillage.Game.State;

namespace QuibVillage.Game.Ui;

public sealed partial class LanguageScript
{
    /// <summary>
    /// Returns the field by reference, so one delegate serves both ways: Texts reads through it,
    /// while Read and Use assign to it. An ordinary Func could only hand back the value.
    /// </summary>
    private delegate ref string TextField(LanguageScript table);
    private delegate ref string[] ListField(LanguageScript table);

    /// <summary>
    /// One text of the table: its name in the language files (the field's name without "EN"), its field, and for a
    /// list the number of entries every language must give, or 0 where the count is the language's own.
    /// </summary>
    private sealed record Entry(string Name, TextField? Text, ListField? List, int Length)
    {
        /// <summary>
        /// The factories Text and List each set one of the two delegates and leave the other null.
        /// The null-forgiving calls elsewhere rely on that, so test this before calling either.
        /// </summary>
        public bool IsList => List != null;
    }

    /// <summary>
    /// Cuts the last two characters, so "tierEN" is looked up as "tier". Because callers pass
    /// nameof, renaming a field also renames the key expected in the language files, and they must
    /// change together.
    /// </summary>
    private static Entry Text(string field, TextField text) => new(field[..^2], text, null, 0);
    /// <summary>
    /// A length left at 0 turns the count check in Strings off, so use it only for lists whose
    /// readers cope with any number of entries.
    /// </summary>
    private static Entry List(string field, ListField list, int length = 0) => new(field[..^2], null, list, length);

    /// <summary>
    /// A new text needs its field, an entry here and a value in every language file. Counts taken
    /// from constants such as BuildingIndex.Count move with the game's rules: raise one and files
    /// with the old number of entries are refused.
    /// </summary>
    private static readonly Entry[] Entries =
    [
        Text(nameof(settingOption1EN), static t => ref t.settingOption1EN),
        Text(nameof(settingOption2EN), static t => ref t.settingOption2EN),
        Text(nameof(settingOption3EN), static t => ref t.settingOption3EN),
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
        Text(nameof(quibSnaxEN), static t => ref t.quibSnaxEN),
        List(nameof(quibSnaxCountedEN), static t => ref t.quibSnaxCountedEN, 3),
        Text(nameof(snaxArrivalEN), static t => ref t.snaxArrivalEN),
        Text(nameof(perQuibEN), static t => ref t.perQuibEN),
        Text(nameof(dayEN), static t => ref t.dayEN),
        Text(nameof(outOfEN), static t => ref t.outOfEN),
        List(nameof(commonClothesNameEN), static t => ref t.commonClothesNameEN),
        List(nameof(rareClothesNameEN), static t => ref t.rareClothesNameEN),
        List(nameof(epicClothesNameEN), static t => ref t.epicClothesNameEN),
        Text(nameof(championsEN), static t => ref t.championsEN),
        Text(nameof(skinsEN), static t => ref t.skinsEN),
        Text(nameof(specialEN), static t => ref t.specialEN),
        Text(nameof(secondsMoreEN), static t => ref t.secondsMoreEN),
        Text(nameof(decimalPointEN), static t => ref t.decimalPointEN),
        Text(nameof(minutesMoreEN), static t => ref t.minutesMoreEN),
        Text(nameof(hoursMoreEN), static t => ref t.hoursMoreEN),
        Text(nameof(quibSpeedNameEN), static t => ref t.quibSpeedNameEN),
        Text(nameof(krellHookTextEN), static t => ref t.krellHookTextEN),
        Text(nameof(sendQuibOnceEN), static t => ref t.sendQuibOnceEN),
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
        Text(nameof(watchPerDayEN), static t => ref t.watchPerDayEN),
        Text(nameof(dropRatesEN), static t => ref t.dropRatesEN),
        List(nameof(shopperWelcomeEN), static t => ref t.shopperWelcomeEN, 5),
        List(nameof(shopperOpenedScrolledEN), static t => ref t.shopperOpenedScrolledEN, 6),
        List(nameof(shopperOpenedScrolled2EN), static t => ref t.shopperOpenedScrolled2EN, 6),
        Text(nameof(storeOpenInEN), static t => ref t.storeOpenInEN),
        Text(nameof(collectEN), static t => ref t.collectEN),
        List(nameof(dialoguesEN), static t => ref t.dialoguesEN, DialogueScript.ScriptCount),
        Text(nameof(newAchievmentEN), static t => ref t.newAchievmentEN),
        List(nameof(rainbowWatchEN), static t => ref t.rainbowWatchEN, 2),
        List(nameof(resetDescriptionEN), static t => ref t.resetDescriptionEN, 2),
        Text(nameof(notLoadedADEN), static t => ref t.notLoadedADEN),
        Text(nameof(allGiftsWonEN), static t => ref t.allGiftsWonEN),
        List(nameof(awayCardEN), static t => ref t.awayCardEN, 11),
        Text(nameof(levelEN), static t => ref t.levelEN),
        Text(nameof(currentVillageLevelEN), static t => ref t.currentVillageLevelEN),
        Text(nameof(villagePointsLeftEN), static t => ref t.villagePointsLeftEN),
        Text(nameof(villageCostEN), static t => ref t.villageCostEN),
        Text(nameof(villageCostPointsEN), static t => ref t.villageCostPointsEN),
        Text(nameof(getNextLevelEN), static t => ref t.getNextLevelEN),
        Text(nameof(giftWelcomeEN), static t => ref t.giftWelcomeEN),
        Text(nameof(giftWowEN), static t => ref t.giftWowEN),
        List(nameof(helpSwitchEN), static t => ref t.helpSwitchEN, 2),
        List(nameof(quitCardEN), static t => ref t.quitCardEN),
        List(nameof(settingsPanelEN), static t => ref t.settingsPanelEN, 8),
        List(nameof(desktopHabitsEN), static t => ref t.desktopHabitsEN),
        List(nameof(placesCardEN), static t => ref t.placesCardEN, 6),
        List(nameof(playerSavesEN), static t => ref t.playerSavesEN, SavesCard.Words),
        List(nameof(numberStyleEN), static t => ref t.numberStyleEN, NumberText.Words),
        Text(nameof(aboutTimeEN), static t => ref t.aboutTimeEN),
        Text(nameof(rainbowLeftEN), static t => ref t.rainbowLeftEN),
        List(nameof(keyCardEN), static t => ref t.keyCardEN, 19),
        Text(nameof(soundMutedEN), static t => ref t.soundMutedEN),
        List(nameof(resetConfirmEN), static t => ref t.resetConfirmEN, 12),
        Text(nameof(resetStaysEN), static t => ref t.resetStaysEN),
        List(nameof(resetKeptEN), static t => ref t.resetKeptEN, 9),
        List(nameof(listJoinEN), static t => ref t.listJoinEN, 3),
        List(nameof(sponsorBreakEN), static t => ref t.sponsorBreakEN, 6),
        List(nameof(aboutPageEN), static t => ref t.aboutPageEN, 6),
        List(nameof(newAchievmentsEN), static t => ref t.newAchievmentsEN, 3),
        List(nameof(chronicleEN), static t => ref t.chronicleEN, ChronicleCard.WordCount),
        List(nameof(monthsShortEN), static t => ref t.monthsShortEN, 12),
    ];

    /// <summary>
    /// Has to stand below Entries, since static fields are initialised in textual order and the
    /// array would still be null above it. ToDictionary throws on a repeated name, so an entry
    /// listed twice fails when the class is first used.
    /// </summary>
    private static readonly Dictionary<string, Entry> ByName = Entries.ToDictionary(e => e.Name, StringComparer.Ordinal);

    /// <summary>How many texts the table has; every language file gives each of them.</summary>
    public static int TextCount => Entries.Length;

    /// <summary>Every text of this table by its name in the language files, a single text as a list of one.</summary>
    internal IEnumerable<(string Name, bool IsList, string[] Texts)> Texts() =>
        Entries.Select(e => (e.Name, e.IsList, e.IsList ? e.List!(this) : new[] { e.Text!(this) }));

    /// <summary>
    /// A table of one language, read from its text file and checked against this table as it is read: every text
    /// there, no text the game does not know, each list of its length. A file that breaks any of these is refused
    /// with what is wrong, naming the file and the text.
    /// </summary>
    internal static LanguageScript Read(JsonElement texts, string file)
    {
        // Filled locally and returned only after the last check, so a refused file never leaves a
        // caller with a half-read table.
        var table = new LanguageScript();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var text in texts.EnumerateObject())
        {
            // The match is ordinal, so "Tier" does not find "tier" and is refused as unknown.
            if (!ByName.TryGetValue(text.Name, out var e))
                throw new InvalidDataException($"{file} has a text '{text.Name}' that the game does not have.");
            // A set takes a repeated name without complaint: if a file gives the same text twice,
            // the later value overwrites the earlier one.
            seen.Add(e.Name);
            if (e.IsList) e.List!(table) = Strings(text.Value, e, file);
            else e.Text!(table) = text.Value.ValueKind == JsonValueKind.String
                ? text.Value.GetString()!
                : throw new InvalidDataException($"The text '{e.Name}' in {file} is not a string.");
        }
        // The loop above only sees what the file contains, so absent texts are found here, by
        // walking the table instead. The first one missing in table order is the one reported.
        foreach (var e in Entries)
            if (!seen.Contains(e.Name)) throw new InvalidDataException($"The text '{e.Name}' is missing from {file}.");
        return table;
    }

    private static string[] Strings(JsonElement value, Entry e, string file)
    {
        // The kind is tested first because EnumerateArray throws its own exception on anything but
        // an array, which would lose the file and text names. A JSON null among the entries is
        // refused too, so GetString below cannot give null.
        if (value.ValueKind != JsonValueKind.Array || value.EnumerateArray().Any(v => v.ValueKind != JsonValueKind.String))
            throw new InvalidDataException($"The text '{e.Name}' in {file} is not a list of strings.");
        var list = value.EnumerateArray().Select(v => v.GetString()!).ToArray();
        // With monthsShort set to 12, a file giving 11 is refused with both numbers in the
        // message. With length 0 any count passes, even an empty list.
        if (e.Length > 0 && list.Length != e.Length)
            throw new InvalidDataException($"The list '{e.Name}' in {file} has {list.Length} entries; the game needs {e.Length}.");
        return list;
    }

    /// <summary>
    /// Takes every text of another table, a loaded language: the texts themselves, and each list entry by entry into
    /// this table's own list, so a reference taken to a list before the switch shows the new language too.
    /// Taking the same table again changes nothing more.
    /// </summary>
    public void Use(LanguageScript language)
    {
        foreach (var e in Entries)
        {
            if (!e.IsList)
            {
                // Strings cannot be changed in place, so the field is pointed at the other table's
                // string; code that kept the old string must read the field again.
                e.Text!(this) = e.Text(language);
                continue;
            }
            // A ref local stands for the field itself. Without ref, the assignment in the else
            // branch below would change only a local variable and the table would keep its old
            // list.
            ref string[] mine = ref e.List!(this);
            var theirs = e.List(language);
            // An array cannot change its length, so going from 3 entries to 4 puts a new array in
            // the field, and a reference taken earlier stays with the old one. The clone keeps the
            // two tables apart: if they shared the array, the next switch to a list of 4 would
            // copy its words into the loaded language's own table.
            if (mine.Length == theirs.Length) Array.Copy(theirs, mine, theirs.Length);
            else mine = (string[])theirs.Clone();
        }
    }
}
