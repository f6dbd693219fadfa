using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    /// <summary>Going to the background saves what only memory holds; coming back measures the time away.</summary>
    public override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus) LoadTimeAndOffline();
        else Leave();
    }

    public override void OnApplicationQuit() => Leave();

    /// <summary>The leaving steps: the longest visit and what the away room keeps, all on the disk now.</summary>
    private void Leave()
    {
        totals.SaveLongestSession();
        away.Leave();
        Store.Save();
    }

    /// <summary>The buildings anew from the save, every one bought standing, then the away room measures the time away and shares out what it pays.</summary>
    public void LoadTimeAndOffline()
    {
        sites.Stand(upgradePanel.ReadBuildings());
        away.LoadTimeAndOffline(upgradeStats, firstRun: notFirstTime == 0);
    }
}
