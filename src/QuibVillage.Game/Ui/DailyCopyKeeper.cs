using QuibVillage.Platform.Scene;

namespace QuibVillage.Game.Ui;

/// <summary>Asks, now and then while the village is played, for the day's copy of the save; a day that has one is passed by.</summary>
public sealed class DailyCopyKeeper : Behaviour
{
    // A new day is noticed within a minute; asking costs nothing until it comes.
    private const double EverySeconds = 60;
    private double nextAt;

    public override void Update()
    {
        if (Runtime.Clock.Now < nextAt) return;
        nextAt = Runtime.Clock.Now + EverySeconds;
        Runtime.Copies.KeepDaily(Runtime.Clock.LocalNow);
    }
}
