using QuibVillage.Game.Economy;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    /// <summary>How often the last-seen times are refreshed during play, so a crash pays no played time as time away.</summary>
    private const float LastSeenRefreshSeconds = 1f;

    private readonly RealClock realClock = new();
    // Between a measurement of the time away and the next leaving: the player is here.
    private bool present;
    private double lastSeenRefreshAt;

    internal long RealNow() => realClock.Now(Time.UtcNow, Time.Now);

    /// <summary>The local date and time by the real clock: the computer's, moved on by as much as its clock is behind.</summary>
    private DateTime RealLocalNow() => Time.LocalNow.AddSeconds(RealNow() - RealClock.SecondsOf(Time.UtcNow));

    private int? SavedRealTime(IntKey key) => Store.GetRealTime(key);

    /// <summary>The moment the player was last here, by the year-less stamp and by the real clock.</summary>
    private void RecordLastSeen()
    {
        Store.SetInt(LastTimeSeen, TimeStamp.Of(Time.LocalNow));
        Store.SetInt(LastTimeSeenUtc, Saturating.Narrow(RealNow()));
    }

    private void RefreshLastSeen()
    {
        if (!present || Time.Now < lastSeenRefreshAt) return;
        lastSeenRefreshAt = Time.Now + LastSeenRefreshSeconds;
        RecordLastSeen();
    }

    /// <summary>
    /// Sets <see cref="offlineTime"/> to the time away and returns how many seconds the computer's clock stands
    /// before the leaving (0 unless it was set back). By the real clock when the save holds it: a clock set back
    /// then counts as no time away, and New Year as any night. Otherwise by the year-less stamps, a negative gap
    /// counting as half a day.
    /// </summary>
    private int MeasureAbsence()
    {
        if (SavedRealTime(LastTimeSeenUtc) is not { } left)
        {
            offlineTime = currentTime - Store.GetInt(LastTimeSeen);
            if (offlineTime < 0) offlineTime = UnknownAbsence;
            return 0;
        }
        offlineTime = Saturating.Narrow(RealNow() - left);
        return Saturating.Narrow(Math.Max(0L, left - RealClock.SecondsOf(Time.UtcNow)));
    }
}
