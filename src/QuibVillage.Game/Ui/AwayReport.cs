namespace QuibVillage.Game.Ui;

/// <summary>What the return from an absence brought: its length, the income waiting, and what became of rainbow time.</summary>
public sealed record AwayReport(int Seconds, int IncomeWaiting, bool FactoryBuilt, float RainbowSecondsLeft, bool RainbowRanOut);
