using QuibVillage.Game.Economy;
using QuibVillage.Game.State;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Scene;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.Chronicle;

/// <summary>
/// The village's history, hour by hour, kept in the save beside its values: the time played, what the totals of
/// play grew by as it hears them grow, the moments marked (a tier, a town level, a run paid for), the absences, and
/// its pop-up with the chart.
/// </summary>
public sealed class ChronicleRoom : Behaviour
{
    public AwayRoom away = null!;
    public PlayTotals totals = null!;
    /// <summary>The chronicle's pop-up, opened from the library.</summary>
    public ChronicleCard chronicleCard = null!;

    private VillageChronicle? chronicle;

    public VillageChronicle Chronicle => chronicle ??= new VillageChronicle(Store.Chronicle);

    /// <summary>Now by the real clock, for the chronicle's chart.</summary>
    public long ChronicleNow => away.RealNow();

    /// <summary>How many seconds the player's clock stands ahead of UTC, so the chart's hours and days are the player's own.</summary>
    public long LocalOffset => (long)Math.Round((Time.LocalNow - Time.UtcNow).TotalSeconds);

    /// <summary>What the totals grow by lands in the hour it grows in, so the places that count them need not know of the chronicle.</summary>
    public override void Start()
    {
        totals.TripSnacksGrew += snacks => Chronicle.TripSnacks(away.RealNow(), snacks);
        totals.AwayIncomeGrew += income => Chronicle.FactorySnacks(away.RealNow(), income);
        totals.TapsGrew += taps => Chronicle.Taps(away.RealNow(), taps);
    }

    public void OpenChronicle() => chronicleCard.Open();

    /// <summary>Once a frame: the time played.</summary>
    public void KeepChronicle()
    {
        if (away.present) Chronicle.Played(away.RealNow(), Time.DeltaTime);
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
