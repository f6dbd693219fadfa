using System.Runtime.InteropServices;

namespace QuibVillage.Desktop.Rendering;

/// <summary>
/// Mesa's software rasteriser starts a thread per processor (up to 16), which costs more in hand-over than it
/// gains on a window this small: in the busy village one thread used 0.63 CPU seconds a second, four 0.93 and
/// the default 1.08. Capped unless the player chose a number; set before the GL context is made.
/// </summary>
public static partial class SoftwareGl
{
    public const string ThreadsVariable = "LP_NUM_THREADS";
    public const int Threads = 1;

    public static void CapThreads()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(ThreadsVariable))) return;
        // The runtime keeps its own copy of the environment; Mesa reads the C library's.
        Environment.SetEnvironmentVariable(ThreadsVariable, Threads.ToString(System.Globalization.CultureInfo.InvariantCulture));
        _ = SetEnv(ThreadsVariable, Threads.ToString(System.Globalization.CultureInfo.InvariantCulture), overwrite: 0);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
