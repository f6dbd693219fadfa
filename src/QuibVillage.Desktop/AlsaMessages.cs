using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace QuibVillage.Desktop;

/// <summary>
/// Keeps the ALSA library's own error lines off the terminal. On a machine without a sound card it prints
/// about thirty lines of "cannot find card" while the audio device is opened; the game's one line that it
/// plays silently says all the player needs.
/// </summary>
internal static unsafe partial class AlsaMessages
{
    /// <summary>Call before the audio device is opened; does nothing where there is no ALSA.</summary>
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetErrorHandler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA here: the sound library will not find it either, and nothing prints.
        }
    }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);

    // ALSA calls this with more arguments after the format; a handler that reads none of them may ignore them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
