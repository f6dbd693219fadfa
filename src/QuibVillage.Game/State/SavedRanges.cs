using QuibVillage.Platform.SavedState;

namespace QuibVillage.Game.State;

/// <summary>
/// The one rule for saved values a damaged or hand-edited save can hold outside anything the game writes:
/// at start-up each key is brought into the range <see cref="SaveKeys"/> declares for it, a float that is not a
/// number set to its default. An absent key stays absent (its absence means something to the first run), and a
/// key whose stored value is in range is not written at all.
/// </summary>
public static class SavedRanges
{
    public static void Apply(ISavedState store)
    {
        foreach (var key in SaveKeys.All)
        {
            switch (key)
            {
                case IntKey range:
                    {
                        // Read with the lower end as default, so an absent key looks in range and is left alone.
                        int stored = store.GetInt(range.Name, range.Min);
                        int fitted = Math.Clamp(stored, range.Min, range.Max);
                        if (fitted != stored) store.SetInt(range, fitted);
                        break;
                    }
                case FloatKey range:
                    {
                        float stored = store.GetFloat(range.Name, range.Min);
                        float fitted = float.IsNaN(stored) ? range.Default : Math.Clamp(stored, range.Min, range.Max);
                        if (!fitted.Equals(stored)) store.SetFloat(range, fitted);
                        break;
                    }
            }
        }
    }
}
