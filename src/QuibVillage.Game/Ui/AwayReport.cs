namespace QuibVillage.Game.Ui;

/// <summary>What the return from an absence brought: its length, the income waiting, what became of rainbow time, and the gift store.</summary>
public sealed record AwayReport(int Seconds, int IncomeWaiting, bool FactoryBuilt, float RainbowSecondsLeft, bool RainbowRanOut,
    bool StoreBuilt, bool GiftsWaiting, float StoreSecondsLeft);
