namespace QuibVillage.Game.Ui;

/// <summary>
/// What the return from an absence brought: its length, the income waiting, what became of rainbow time, the gift
/// store, and how far the computer's clock had been set back before the leaving (0 when it was not).
/// </summary>
public sealed record AwayReport(int Seconds, int IncomeWaiting, bool FactoryBuilt, float RainbowSecondsLeft, bool RainbowRanOut,
    bool StoreBuilt, bool GiftsWaiting, float StoreSecondsLeft, int ClockWentBackSeconds);
