using System.Numerics;
using QuibVillage.Game.Economy;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Game.Village;

/// <summary>
/// The idle villagers: one per Quib at home, up to 99, standing in one of two rows of the strip. The controller's
/// fixed step keeps the crowd; the crowd changes only after the pool's counts change or it is sent home.
/// </summary>
public sealed class VillagerCrowd : Behaviour
{
    public const int MostVillagers = 99;
    public const int VillagerLeft = 100, VillagerRight = 520;
    public const float BackRow = -85f;

    /// <summary>The pool whose Quibs at home the crowd stands for.</summary>
    public SendingRoom sending = null!;
    public SceneObject freeQuibPrefab = null!;
    /// <summary>The idle villagers' parent; a scene without villagers has none to dress anew.</summary>
    public SceneObject? villagerSpawner;

    // Set when the Quibs at home change or the villagers go home: the fixed steps keep the crowd until it stands.
    private bool villagersStale = true;

    /// <summary>The pool's counts changed: the next fixed steps bring the crowd in line.</summary>
    public void PoolCounted() => villagersStale = true;

    /// <summary>Every villager goes home; the next fixed steps bring them back in the worn outfit.</summary>
    public void SendVillagersHome()
    {
        if (villagerSpawner != null)
            for (int i = villagerSpawner.ChildCount - 1; i >= 0; i--) villagerSpawner.GetChild(i).Destroy();
        villagersStale = true;
    }

    public void KeepVillagers()
    {
        if (villagersStale) villagersStale = KeepVillagerCount();
    }

    /// <summary>
    /// New villagers stand at a random place in one of two rows. True when it changed the crowd, so the next step
    /// looks again; a step that changed nothing would change nothing again.
    /// </summary>
    private bool KeepVillagerCount()
    {
        if (villagerSpawner is not { } crowd || crowd.ChildCount == sending.quibAmmount) return false;
        int before = crowd.ChildCount;
        while (crowd.ChildCount < sending.quibAmmount && crowd.ChildCount < MostVillagers)
        {
            float x = Random.Range(VillagerLeft, VillagerRight);
            float y = Random.Range(0, 2) == 0 ? BackRow : 0f;
            var villager = Owner.Scene.Copy(freeQuibPrefab, new Vector3(x, y, 0f), Vector3.Zero);
            villager.SetParent(crowd, keepPlaceOnScreen: false);
        }
        bool added = crowd.ChildCount != before;
        if (crowd.ChildCount > sending.quibAmmount || crowd.ChildCount > MostVillagers + 1)
        {
            crowd.GetChild(0).Destroy();
            return true;
        }
        return added;
    }
}
