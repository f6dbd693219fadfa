using QuibVillage.Game.State;
using QuibVillage.Platform.SavedState;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.Economy;

/// <summary>
/// The totals of play, changed only through these operations: taps on the clicker ("cookieClicks"), the snacks
/// trips brought home ("allTimeCookies") and the factory's income collected ("offlineAllTimeIncome") since the last
/// total reset, and beside the last two what the village has had of them since its last reset ("worldCookies",
/// "offlineWorldIncome"). The lifetime totals are kept in memory as they are saved, so the statistics and the
/// achievements read no save for them; each growth is told with what it grew by, so the chronicle need not work
/// it out from the counters. The longest visit ("longestSession") grows with the clock, so it is saved only as
/// the player leaves.
/// </summary>
public sealed class PlayTotals(ISavedState store)
{
    /// <summary>A tap was counted: by how much the count rose (nothing is told once it can rise no more).</summary>
    public event Action<int>? TapsGrew;
    /// <summary>A trip's snacks were counted: by how much the total rose.</summary>
    public event Action<int>? TripSnacksGrew;
    /// <summary>The factory's income was collected: by how much the total rose.</summary>
    public event Action<int>? AwayIncomeGrew;

    private int taps = store.GetInt(CookieClicks), tripSnacks = store.GetInt(AllTimeCookies),
        awayIncome = store.GetInt(OfflineAllTimeIncome);

    public int Taps => taps;
    public int TripSnacks => tripSnacks;
    public int AwayIncome => awayIncome;
    /// <summary>The longest visit, in seconds, this one included.</summary>
    public float LongestSession { get; internal set; } = store.GetFloat(SaveKeys.LongestSession);

    /// <summary>Every snack the village has gathered, by trips and from the factory, beyond what 32 bits hold.</summary>
    public long GatheredInAll => (long)TripSnacks + AwayIncome;

    public void Tapped() => Grow(CookieClicks, ref taps, 1, TapsGrew);

    /// <summary>A trip home: its snacks go into both totals of snacks gathered by trips.</summary>
    public void Trip(int snacks)
    {
        AddToVillage(WorldCookies, snacks);
        Grow(AllTimeCookies, ref tripSnacks, snacks, TripSnacksGrew);
    }

    /// <summary>The factory's income collected: it goes into both totals of income.</summary>
    public void Collected(int income)
    {
        Grow(OfflineAllTimeIncome, ref awayIncome, income, AwayIncomeGrew);
        AddToVillage(OfflineWorldIncome, income);
    }

    /// <summary>This visit has lasted so long: the longest if it is longer.</summary>
    public void KeepLongestSession(float visit)
    {
        if (LongestSession < visit) LongestSession = visit;
    }

    public void SaveLongestSession() => store.SetFloat(SaveKeys.LongestSession, LongestSession);

    /// <summary>The village reset: the village's own totals start again; the lifetime ones stay.</summary>
    public void VillageStartsOver()
    {
        store.SetInt(OfflineWorldIncome, 0);
        store.SetInt(WorldCookies, 0);
    }

    /// <summary>The total reset: every total and record is nothing again (the old records nothing reads too), and nothing grew.</summary>
    public void Erase()
    {
        taps = tripSnacks = awayIncome = 0;
        LongestSession = 0f;
        SaveLongestSession();
        foreach (var key in (IntKey[])[CookieClicks, AllTimeCookies, OfflineAllTimeIncome, WorldCookies, OfflineWorldIncome,
            CookiePerSecond, OfflineIncome, FastestQuib])
            store.SetInt(key, 0);
    }

    // The total is saved before its growth is told, so a listener reads it as it now stands.
    private void Grow(IntKey key, ref int total, int by, Action<int>? grew)
    {
        int before = total;
        total = Saturating.Add(before, by);
        store.SetInt(key, total);
        if (total > before) grew?.Invoke(total - before);
    }

    private void AddToVillage(IntKey key, int amount) => store.SetInt(key, Saturating.Add(store.GetInt(key), amount));
}
