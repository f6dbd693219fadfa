using QuibVillage.Platform.Timing;
using QuibVillage.Storage;

namespace QuibVillage.Desktop;

/// <summary>Opens the save for the desktop game, turning each reason it cannot be used into the message and exit code the player gets.</summary>
public static class SaveStartup
{
    /// <exception cref="StartupFailure">The save cannot be used; the message says why and what to do.</exception>
    public static SaveFile Open(string dataDirectory, ISystemClock clock)
    {
        try
        {
            return SaveFile.Open(dataDirectory, clock);
        }
        catch (SaveInUseException e)
        {
            throw new StartupFailure(e.Message, ExitCodes.SaveInUse);
        }
        catch (SaveLockedException e)
        {
            throw new StartupFailure(e.Message, ExitCodes.SaveLocked);
        }
        catch (SaveUnreachableException e)
        {
            throw new StartupFailure(e.Message, ExitCodes.SaveUnreachable);
        }
    }
}
