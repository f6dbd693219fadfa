using System.Runtime.InteropServices;

namespace QuibVillage.Desktop.Rendering;

/// <summary>
/// The C library's allocator, where the GL driver keeps textures and the painters' buffers live for a moment.
/// By default it gives each thread's allocations an arena of their own and, after a large block is freed,
/// keeps later blocks of that size on its heap instead of handing them back: a few large pictures painted on
/// worker threads then stay resident for the life of the game. Capping the arenas and fixing the threshold for
/// handing memory back keeps the resident size to what is in use.
/// </summary>
public static partial class NativeHeap
{
    private const int ArenaMax = -8, MmapThreshold = -3;

    public static void Tune()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = MallOpt(ArenaMax, 2);
            _ = MallOpt(MmapThreshold, 128 * 1024);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // Not the GNU C library: its own defaults stand.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);
}
