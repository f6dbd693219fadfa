using QuibVillage.Platform.SavedState;
using QuibVillage.Game.Content.MainScene.Interiors;
using QuibVillage.Game.Ui;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.State;

/// <summary>
/// The one rule for saved values a damaged or hand-edited save can hold outside anything the game writes:
/// at start-up each key below is brought into its range, a float that is not a number set to its fresh
/// value. An absent key stays absent (its absence means something to the first run), and a key whose
/// stored value is in range is not written at all.
/// </summary>
public static class SavedRanges
{
    private readonly record struct IntRange(string Key, int Min, int Max);
    private readonly record struct FloatRange(string Key, float Min, float Max, float IfNotANumber);

    private static readonly IntRange[] Ints =
    [
        new(QuibAmmount, 0, int.MaxValue),
        new(QuibfullAmmount, 0, int.MaxValue),
        new(TownLvl, 1, QuibClick.LastTownLevel),
        // Owed rainbow time is never more than the longest run; far below 0 it would wrap into an endless one.
        new(RainbowLeft, 0, QuibClick.LongestRainbow),
        // A day of the year, or 0 before the first measurement.
        new(FirstDay, 0, 366),
    ];

    private static readonly FloatRange[] Floats =
    [
        new(MusicVolume, 0f, 1f, StartScript.FirstStartVolume),
        new(SfxVolume, 0f, 1f, StartScript.FirstStartVolume),
        // Military purchases shorten it from 3 s by 3.2 % each; 90 of them stay above 0.1 s.
        new(AutomaticTime, 0.1f, QuibClick.FreshAutomaticTime, QuibClick.FreshAutomaticTime),
        new(ShopTime, 0f, StoreRoom.CycleSeconds, 0f),
        // One launch running for over a year is not believed.
        new(LongestSession, 0f, LongestBelievedSession, 0f),
    ];

    private const float LongestBelievedSession = 366 * 86400f;

    public static void Apply(ISavedState store)
    {
        foreach (var range in Ints)
        {
            // Read with the lower end as default, so an absent key looks in range and is left alone.
            int stored = store.GetInt(range.Key, range.Min);
            int fitted = Math.Clamp(stored, range.Min, range.Max);
            if (fitted != stored) store.SetInt(range.Key, fitted);
        }
        foreach (var range in Floats)
        {
            float stored = store.GetFloat(range.Key, range.Min);
            float fitted = float.IsNaN(stored) ? range.IfNotANumber : Math.Clamp(stored, range.Min, range.Max);
            if (!fitted.Equals(stored)) store.SetFloat(range.Key, fitted);
        }
    }
}
