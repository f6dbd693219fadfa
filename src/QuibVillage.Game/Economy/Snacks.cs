using QuibVillage.Platform.SavedState;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.Economy;

/// <summary>
/// The snacks in hand ("cookieCounter"), changed only through these operations; what comes in is counted in the
/// totals of play as well. Each says what happened, so the flash of an arrival hears that snacks came in instead
/// of guessing it from how the counter moved.
/// </summary>
public sealed class Snacks(ISavedState store, PlayTotals totals)
{
    /// <summary>Snacks came in, by a trip home or collected income: the amount the counter rose by.</summary>
    public event Action<int>? Arrived;
    /// <summary>The counter changed, by any of the operations: the snacks now in hand.</summary>
    public event Action<int>? Changed;

    public int InHand => store.GetInt(CookieCounter);

    /// <summary>A trip home: its snacks go into the counter and into the totals of snacks gathered by trips.</summary>
    public void CreditTrip(int perTrip)
    {
        Credit(perTrip);
        totals.Trip(perTrip);
    }

    /// <summary>Income collected from the factory: it goes into the counter and into the totals of income.</summary>
    public void CreditIncome(int amount)
    {
        Credit(amount);
        totals.Collected(amount);
    }

    public void Spend(int price) => Set(InHand - price);

    /// <summary>The village reset: none in hand, and nothing arrived.</summary>
    public void Empty() => Set(0);

    private void Credit(int amount)
    {
        int before = InHand, after = Saturating.Add(before, amount);
        Set(after);
        if (after != before) Arrived?.Invoke(after - before);
    }

    private void Set(int inHand)
    {
        store.SetInt(CookieCounter, inHand);
        Changed?.Invoke(inHand);
    }
}
