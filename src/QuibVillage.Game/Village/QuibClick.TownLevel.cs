using QuibVillage.Game.Chronicle;
using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.Village;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    /// <summary>The town level and the village's looks at it, a room of its own.</summary>
    public TownLooks townLooks = null!;

    /// <summary>The town level, as its room keeps it.</summary>
    public int townLvl => townLooks.townLvl;

    /// <summary>The library's town-level button: one level up, the points still needed for the next, the new look.</summary>
    public void UpgradeCityButton()
    {
        audioSource[SoundEntries.TownLevel].Play();
        interiors.CloseLibrary();
        townLooks.RaiseLevel(achievements.achievmentsOwnCount);
        ChronicleMark(ChronicleEvent.TownLevel, townLvl);
        VillageRefresher();
    }

    /// <summary>Ground, roads and lanterns of the current town level.</summary>
    public void VillageRefresher() => townLooks.VillageRefresher();
}
