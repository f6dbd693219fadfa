using QuibVillage.Game.Village;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    public BuildingSites sites = null!;

    /// <summary>Shows every building at its tier; with 1, builders come to each building whose picture changes.</summary>
    public void BuildingTextureCheak(int buildingEffects) => sites.BuildingTextureCheak(upgradeStats, buildingEffects);

    /// <summary>Builders come to a building.</summary>
    public void BuilderQuibSpawner(int buildingID) => sites.BuilderQuibSpawner(buildingID);

    /// <summary>
    /// Cancels the controller's scheduled operations and, with them, the store's pending light, which then waits
    /// for the next store purchase.
    /// </summary>
    private void CancelSchedulesAndStoreWork()
    {
        CancelSchedules();
        sites.CancelSchedules();
    }
}
