namespace QuibVillage.Game.Economy;

/// <summary>
/// The snacks that came in over the last ten minutes of play (trips home, sent by hand or automatically, and the
/// factory's collect), and how long a sum still missing takes at that pace. There is no pace before half a minute
/// of play, nor while nothing came in.
/// </summary>
public sealed class RecentPace(double startedAt)
{
    public const double WindowSeconds = 600, ShortestWindow = 30;

    private readonly Queue<(double At, int Amount)> arrivals = new();
    private long inWindow;

    public void Add(double at, int amount)
    {
        arrivals.Enqueue((at, amount));
        inWindow += amount;
    }

    /// <summary>The seconds until <paramref name="missing"/> more snacks come in at the recent pace; null without a pace.</summary>
    public double? SecondsFor(long missing, double now)
    {
        while (arrivals.Count > 0 && arrivals.Peek().At <= now - WindowSeconds) inWindow -= arrivals.Dequeue().Amount;
        double window = Math.Min(WindowSeconds, now - startedAt);
        if (inWindow <= 0 || window < ShortestWindow) return null;
        return missing * window / inWindow;
    }
}
