using QuibVillage.Game.Chronicle;
using QuibVillage.Game.Ui;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    private VillageChronicle? chronicle;

    // The lifetime counters as the chronicle last saw them: what they grew by since is this hour's.
    private int seenTrips = -1, seenFactory = -1, seenTaps = -1;

    /// <summary>The village's history, hour by hour, kept in the save beside its values.</summary>
    public VillageChronicle Chronicle => chronicle ??= new VillageChronicle(Store.Chronicle);

    /// <summary>
    /// Once a frame: the time played, and what the lifetime counters grew by (trips' snacks, the factory's collected
    /// snacks, taps), so the places that count them need not know of the chronicle.
    /// </summary>
    private void KeepChronicle()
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

    /// <summary>The chronicle's pop-up, opened from the library.</summary>
    public ChronicleCard chronicleCard = null!;

    public void OpenChronicle() => chronicleCard.Open();

    /// <summary>Now by the real clock, for the chronicle's chart.</summary>
    public long ChronicleNow => away.RealNow();

    /// <summary>How many seconds the player's clock stands ahead of UTC, so the chart's hours and days are the player's own.</summary>
    public long LocalOffset => (long)Math.Round((Time.LocalNow - Time.UtcNow).TotalSeconds);

    /// <summary>Every snack the village has gathered, by trips and from the factory, as the library's statistics count them.</summary>
    public long GatheredInAll => (long)Store.GetInt(AllTimeCookies) + Store.GetInt(OfflineAllTimeIncome);

    private void ChronicleAway()
    {
        if (Store.GetRealTime(LastTimeSeenUtc) is { } left) Chronicle.Away(left, away.RealNow());
    }

    private void ChronicleMark(char kind, int value = 0) => Chronicle.Mark(away.RealNow(), new ChronicleEvent(kind, value));
}
