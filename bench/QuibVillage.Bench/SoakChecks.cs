/*
 * Judges the state a long run leaves by holding the store's values against fixed ranges, against
 * each other and against the live game in QuibClick. Faults first scans every stored value for
 * negative counters and non-finite floats, then applies the two range tables, then the rules that
 * tie several values together. It gathers a line for each broken rule instead of stopping at the
 * first.
 */
using QuibVillage.Game.Achievements;
using QuibVillage.Game.Ads;
using QuibVillage.Game.Economy;
using QuibVillage.Game.State;
using QuibVillage.Game.Village;
using QuibVillage.Platform.SavedState;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Bench;

/// <summary>What a long run must leave behind: every saved counter in its range and achievements that follow the counters.</summary>
public static class SoakChecks
{
    /// <summary>
    /// Both ends are allowed. The row for LastOfflineIncome matters because the scan for negatives
    /// skips that key: -1 passes here, while -2 is reported.
    /// </summary>
    private static readonly (IntKey Key, int Min, int Max)[] IntRanges =
    [
        (TownLvl, 1, TownLooks.LastTownLevel),
        (FirstDay, 1, 366),
        (RainbowLeft, 0, RainbowRoom.LongestRainbow),
        (Stamples, 0, 3),
        (AchievmentCount, 0, AchievementRules.Count),
        (LastOfflineIncome, -1, int.MaxValue),
        (QuibMouthAmmount, 1, 2 * (10 * BuildingCode.MaxTier + BuildingCode.MaxLevel + 1)),
    ];

    private static readonly (FloatKey Key, float Min, float Max)[] FloatRanges =
    [
        (MusicVolume, 0f, 1f),
        (SfxVolume, 0f, 1f),
        (AutomaticTime, 0.1f, SendingRoom.FreshAutomaticTime),
        (LongestSession, 0f, 366 * 86400f),
    ];

    /// <summary>One line for every value out of place; none when all is well.</summary>
    public static List<string> Faults(SavedStateCache store, QuibClick q)
    {
        var faults = new List<string>();
        foreach (var (key, value) in store.Values)
        {
            // Below 0 a counter has wrapped; only the pending income has a marker below it.
            if (value.Kind == SavedKind.Int && value.Int < 0 && key != LastOfflineIncome.Name) faults.Add($"{key} = {value.Int}");
            // NaN has to be caught here: it compares false with both bounds, so the range check
            // below would let it through.
            if (value.Kind == SavedKind.Float && !float.IsFinite(value.Float)) faults.Add($"{key} = {value.Float}");
        }
        // A key the store lacks is read as its own minimum, so a value not saved yet passes.
        foreach (var (key, min, max) in IntRanges)
            if (store.GetInt(key.Name, min) is var v && (v < min || v > max)) faults.Add($"{key} = {v}, outside {min} to {max}");
        foreach (var (key, min, max) in FloatRanges)
            if (store.GetFloat(key.Name, min) is var v && (v < min || v > max)) faults.Add($"{key} = {v}, outside {min} to {max}");
        if (store.GetFloat(ShopTime) is var shop && (shop < 0f || shop > q.gifts.shopTime)) faults.Add($"{ShopTime} = {shop}, outside 0 to {q.gifts.shopTime}");
        if (store.GetInt(QuibAmmount) > store.GetInt(QuibfullAmmount)) faults.Add("more Quibs at home than in all");
        if (q.away.daysCounter < 1 || q.away.offlineTime < 0 || q.income.currentOfflineIncome < 0)
            faults.Add($"day {q.away.daysCounter}, time away {q.away.offlineTime}, income waiting {q.income.currentOfflineIncome}");

        // Awards from nothing with the present counters, then compares flag by flag, so both a
        // missing achievement and an unearned one show up.
        var earned = new bool[q.achievements.achievmentsOwn.Count];
        AchievementRules.Award(earned, new AchievementCounters(store.GetInt(CookieClicks), store.GetInt(AllTimeCookies),
            store.GetInt(OfflineAllTimeIncome), q.totals.LongestSession, q.away.daysCounter, q.townLooks.townLvl, q.upgradeStats));
        if (!earned.SequenceEqual(q.achievements.achievmentsOwn)) faults.Add("the earned achievements do not follow the counters");
        // The flags live in the game and the count in the store, so the two can drift apart even
        // when the flags are right.
        if (store.GetInt(AchievmentCount) != q.achievements.achievmentsOwn.Count(own => own)) faults.Add("the saved achievement count is not the earned count");
        return faults;
    }
}
