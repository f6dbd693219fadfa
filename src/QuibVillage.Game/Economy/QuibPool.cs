using QuibVillage.Platform.SavedState;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.Economy;

/// <summary>
/// The village's Quibs as saved: every one it owns ("quibfullAmmount"), those at home ("quibAmmount") and the
/// snacks one trip brings home ("quibMouthAmmount"), written only through these operations. Each says that the
/// save changed, so the sending room takes the new counts when it hears so instead of reading them every frame.
/// </summary>
public sealed class QuibPool(ISavedState store)
{
    /// <summary>The Quibs owned or those at home changed in the save.</summary>
    public event Action? Changed;
    /// <summary>The saved snacks per trip changed.</summary>
    public event Action? PerTripChanged;

    public int Owned => store.GetInt(QuibfullAmmount);
    public int AtHome => store.GetInt(QuibAmmount);
    public int PerTrip => store.GetInt(QuibMouthAmmount);

    /// <summary>A Quib left on a trip: one fewer at home than the count it was sent from.</summary>
    public void Left(int homeCounted) => Save(home: homeCounted - 1);

    /// <summary>A Quib came home: a gatherer's arrival, or one the road no longer holds.</summary>
    public void CameHome() => Save(home: Saturating.Add(AtHome, 1));

    /// <summary>The king's gift: one more Quib owned, at home once it has walked in.</summary>
    public void Joined() => Save(owned: Saturating.Add(Owned, 1));

    /// <summary>The house's gift: one more Quib owned, at home at once.</summary>
    public void JoinedAtHome() => Save(Saturating.Add(Owned, 1), Saturating.Add(AtHome, 1));

    /// <summary>Every Quib at home, of the given number owned.</summary>
    public void AllHome(int owned) => Save(home: owned);

    /// <summary>The village reset's bonus: the village owns the given number.</summary>
    public void Own(int owned) => Save(owned: owned);

    /// <summary>A fresh pool: the given number owned, all at home.</summary>
    public void Fresh(int quibs) => Save(quibs, quibs);

    /// <summary>The snacks per trip changed: a library level, a run's doubling or halving, a reset, the leaving during a run.</summary>
    public void SetPerTrip(int perTrip)
    {
        store.SetInt(QuibMouthAmmount, perTrip);
        PerTripChanged?.Invoke();
    }

    // One notice for each operation, once the save holds all it wrote.
    private void Save(int? owned = null, int? home = null)
    {
        if (owned is { } o) store.SetInt(QuibfullAmmount, o);
        if (home is { } h) store.SetInt(QuibAmmount, h);
        Changed?.Invoke();
    }
}
