using System.Runtime.InteropServices;

namespace QuibVillage.Desktop.Rendering;

/// <summary>
/// Mesa's software rasteriser starts a thread per processor (up to 16), which costs more in hand-over than it
/// gains on a window this small: one thread measured cheapest in the busy village (see bench/README.md).
/// Capped unless the player chose a number; set before the GL context is made.
/// </summary>
public static partial class SoftwareGl
{
    public const string ThreadsVariable = "LP_NUM_THREADS";
    public const int Threads = 1;

    public static void CapThreads()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(ThreadsVariable))) return;
        // The runtime keeps its own copy of the environment; Mesa reads the C library's.
        string value = Threads.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Environment.SetEnvironmentVariable(ThreadsVariable, value);
        try
        {
            _ = SetEnv(ThreadsVariable, value, overwrite: 0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // No C library to tell: Mesa keeps its own number of threads.
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
