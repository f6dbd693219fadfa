using QuibVillage.Game.State;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Scene;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.Chronicle;

/// <summary>
/// The village's history, hour by hour, kept in the save beside its values: what each frame adds to it (the time
/// played and what the lifetime counters grew by), the moments marked (a tier, a town level, a run paid for), the
/// absences, and its pop-up with the chart.
/// </summary>
public sealed class ChronicleRoom : Behaviour
{
    public AwayRoom away = null!;
    /// <summary>The chronicle's pop-up, opened from the library.</summary>
    public ChronicleCard chronicleCard = null!;

    private VillageChronicle? chronicle;
    // The lifetime counters as the chronicle last saw them: what they grew by since is this hour's.
    private int seenTrips = -1, seenFactory = -1, seenTaps = -1;

    public VillageChronicle Chronicle => chronicle ??= new VillageChronicle(Store.Chronicle);

    /// <summary>Now by the real clock, for the chronicle's chart.</summary>
    public long ChronicleNow => away.RealNow();

    /// <summary>How many seconds the player's clock stands ahead of UTC, so the chart's hours and days are the player's own.</summary>
    public long LocalOffset => (long)Math.Round((Time.LocalNow - Time.UtcNow).TotalSeconds);

    /// <summary>Every snack the village has gathered, by trips and from the factory, as the library's statistics count them.</summary>
    public long GatheredInAll => (long)Store.GetInt(AllTimeCookies) + Store.GetInt(OfflineAllTimeIncome);

    public void OpenChronicle() => chronicleCard.Open();

    /// <summary>
    /// Once a frame: the time played, and what the lifetime counters grew by (trips' snacks, the factory's collected
    /// snacks, taps), so the places that count them need not know of the chronicle.
    /// </summary>
    public void KeepChronicle()
    {
        long now = away.RealNow();
        if (away.present) Chronicle.Played(now, Time.DeltaTime);
        if (Grown(AllTimeCookies, ref seenTrips) is > 0 and var trips) Chronicle.TripSnacks(now, trips);
        if (Grown(OfflineAllTimeIncome, ref seenFactory) is > 0 and var factory) Chronicle.FactorySnacks(now, factory);
        if (Grown(CookieClicks, ref seenTaps) is > 0 and var taps) Chronicle.Taps(now, taps);
    }

    // A counter that went down (a reset cleared it) is taken as it stands from then on.
    private int Grown(IntKey key, ref int seen)
    {
        int value = Store.GetInt(key);
        int grown = seen < 0 ? 0 : value - seen;
        seen = value;
        return grown;
    }

    /// <summary>The absence since the last leaving the save kept, measured as the player comes back.</summary>
    public void ChronicleAway()
    {
        if (Store.GetRealTime(LastTimeSeenUtc) is { } left) Chronicle.Away(left, away.RealNow());
    }

    public void ChronicleMark(char kind, int value = 0) => Chronicle.Mark(away.RealNow(), new ChronicleEvent(kind, value));

    public void QuibSent() => Chronicle.QuibSent(away.RealNow());

    /// <summary>The village reset: a new chapter begins.</summary>
    public void NewChapter() => Chronicle.NewChapter(away.RealNow());
}
