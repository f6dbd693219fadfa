/*
 * Checks the running totals of taps, trip snacks and income from absences, and the longest visit.
 * Each case of Operations runs against a store filled with known totals, and then the store, the
 * properties of PlayTotals and the growth events are compared with what the case expects. Totals
 * reach the store at once, while the longest visit stays in memory until SaveLongestSession.
 */
using QuibVillage.Game.Economy;
using QuibVillage.Game.State;
using QuibVillage.Platform.SavedState;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Game;

public class PlayTotalsTests
{
    // The totals as saved before each operation: the village's own shares stand at 40 trip snacks and 30 of income.
    private static SavedStateCache Saved(int taps, int trips, int income) => Store(
        (CookieClicks, taps), (AllTimeCookies, trips), (WorldCookies, 40), (OfflineAllTimeIncome, income), (OfflineWorldIncome, 30));

    private static SavedStateCache Store(params (IntKey Key, int Value)[] values)
    {
        var store = new SavedStateCache();
        foreach (var (key, value) in values) store.SetInt(key, value);
        return store;
    }

    /// <summary>
    /// An Action stands for the operation so that one test body serves them all. The starting 500
    /// trip snacks and 70 of income are set in that body; only the taps vary by case.
    /// </summary>
    public static TheoryData<string, Action<PlayTotals>, int, (int, int, int, int, int), string> Operations => new()
    {
        // the saved totals after the operation: taps, trips, world trips, income, world income; and what was told, with
        // the total a listener read as it heard
        { "a tap", t => t.Tapped(), 100, (101, 500, 40, 70, 30), "taps 1 at 101" },
        { "the last tap 32 bits count", t => t.Tapped(), int.MaxValue - 1, (int.MaxValue, 500, 40, 70, 30), "taps 1 at 2147483647" },
        { "a tap past the largest count", t => t.Tapped(), int.MaxValue, (int.MaxValue, 500, 40, 70, 30), "" },
        { "a trip home", t => t.Trip(3), 100, (100, 503, 43, 70, 30), "trips 3 at 503" },
        { "the factory collected", t => t.Collected(25), 100, (100, 500, 40, 95, 55), "income 25 at 95" },
        { "nothing collected", t => t.Collected(0), 100, (100, 500, 40, 70, 30), "" },
        // a total that falls (the factory holds -1 right after a village reset) is saved, but is no growth
        { "the reset's marker collected", t => t.Collected(-1), 100, (100, 500, 40, 69, 29), "" },
        { "the village reset", t => t.VillageStartsOver(), 100, (100, 500, 0, 70, 0), "" },
        { "the total reset", t => t.Erase(), 100, (0, 0, 0, 0, 0), "" },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_operation_saves_its_totals_keeps_them_in_memory_and_tells_only_of_growth(
        string _, Action<PlayTotals> operation, int taps, (int, int, int, int, int) saved, string told)
    {
        var store = Saved(taps, trips: 500, income: 70);
        var totals = new PlayTotals(store);
        var heard = new List<string>();
        // Each listener reads the total from inside the event, so the text proves that the total
        // had already grown when the event was raised: a tap on 100 must be heard at 101, not at
        // 100.
        totals.TapsGrew += n => heard.Add($"taps {n} at {totals.Taps}");
        totals.TripSnacksGrew += n => heard.Add($"trips {n} at {totals.TripSnacks}");
        totals.AwayIncomeGrew += n => heard.Add($"income {n} at {totals.AwayIncome}");

        operation(totals);

        Assert.Equal(saved, (store.GetInt(CookieClicks), store.GetInt(AllTimeCookies), store.GetInt(WorldCookies),
            store.GetInt(OfflineAllTimeIncome), store.GetInt(OfflineWorldIncome)));
        Assert.Equal((saved.Item1, saved.Item2, saved.Item4), (totals.Taps, totals.TripSnacks, totals.AwayIncome));
        // An empty text means no event at all. Otherwise exactly one is expected, so a trip must
        // not announce taps or income too.
        Assert.Equal(told.Length == 0 ? [] : [told], heard);
    }

    [Fact]
    public void Everything_gathered_is_counted_beyond_what_32_bits_hold()
    {
        var totals = new PlayTotals(Saved(0, trips: int.MaxValue, income: int.MaxValue));

        // The 2L makes the expected sum a long, 4,294,967,294; added as 32-bit integers, the two
        // totals would wrap to -2.
        Assert.Equal(2L * int.MaxValue, totals.GatheredInAll);
    }

    [Theory]
    [InlineData(100f, 40f, 100f)]
    [InlineData(100f, 250f, 250f)]
    public void The_longest_visit_grows_only_with_a_longer_one_and_reaches_the_save_only_when_saved(float saved, float visit, float longest)
    {
        var store = new SavedStateCache();
        store.SetFloat(LongestSession, saved);
        var totals = new PlayTotals(store);

        totals.KeepLongestSession(visit);
        // After a longer visit the two differ: 250 in memory and still 100 in the store, until the
        // save below brings them together.
        Assert.Equal((longest, saved), (totals.LongestSession, store.GetFloat(LongestSession)));

        totals.SaveLongestSession();
        Assert.Equal(longest, store.GetFloat(LongestSession));
    }
}
