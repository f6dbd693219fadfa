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

    /// <summary>The leaving steps. The fields stay as they are: a frame that still runs in rainbow mode writes the doubled snacks back.</summary>
    private void Leave()
    {
        Store.SetFloat(LongestSession, longestSession);
        gifts.SaveTimer();
        away.Leave();
        income.Leave();
        if (rainbow.rainbowMode)
        {
            rainbow.OweTimeLeft();
            sending.SaveSnacksPerTripWithoutRun();
        }
        Store.Save();
    }
}
