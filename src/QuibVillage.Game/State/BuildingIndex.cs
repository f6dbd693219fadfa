namespace QuibVillage.Game.State;

/// <summary>
/// Which building sits at which index of every per-building list: the saved building code, the upgrade
/// buttons, the buildings in the village, the interiors, the prices, the names and the pictures.
/// </summary>
public static class BuildingIndex
{
    public const int House = 0;
    public const int Gym = 1;
    public const int Military = 2;
    public const int Library = 3;
    public const int Store = 4;
    public const int Factory = 5;

    public const int Count = 6;
}
