using QuibVillage.Platform.Timing;
using QuibVillage.Storage;

namespace QuibVillage.Desktop;

/// <summary>Opens the save for the desktop game, turning each reason it cannot be used into the message and exit code the player gets.</summary>
public static class SaveStartup
{
    /// <exception cref="StartupFailure">The save cannot be used; the message says why and what to do.</exception>
    public static SaveFile Open(string dataDirectory, ISystemClock clock) => Translated(() => SaveFile.Open(dataDirectory, clock));

    /// <summary>The first, quick half of <see cref="Open"/>: the directory locked for this game.</summary>
    /// <exception cref="StartupFailure">Another game holds the directory, or it cannot be made or locked.</exception>
    public static SaveClaim Claim(string dataDirectory) => Translated(() => SaveFile.Claim(dataDirectory));

    /// <summary>The second half of <see cref="Open"/>, which may run on any thread.</summary>
    /// <exception cref="StartupFailure">The save cannot be used.</exception>
    public static SaveFile Open(SaveClaim claim, ISystemClock clock) => Translated(() => claim.Open(clock));

    private static T Translated<T>(Func<T> open)
    {
        try
        {
            return open();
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
