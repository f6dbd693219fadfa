using System.Runtime.InteropServices;

namespace QuibVillage.Desktop;

/// <summary>
/// The player's Windows build is a windowed program, so no console opens behind the game; started from a terminal,
/// it writes its lines into that terminal instead. Called before anything is printed.
/// </summary>
internal static partial class WindowsConsole
{
    private const int ParentProcess = -1;

    public static void AttachToParent()
    {
        // Fails harmlessly when there is no terminal behind the game (a launcher started it) or one is already attached.
        if (OperatingSystem.IsWindows()) AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
