using Raylib_cs;

namespace QuibVillage.Desktop;

/// <summary>
/// The smallest window in which the village still reads. The window manager hears it as a hint and keeps
/// to it; where nothing enforces the hint (no window manager, or one that ignores it), the host puts a
/// window made smaller back to the minimum in the next frame.
/// </summary>
public static class WindowMinimum
{
    public const int Width = DesktopHost.WindowWidth / 2;
    public const int Height = DesktopHost.WindowHeight / 2;

    public static void Hint() => Raylib.SetWindowMinSize(Width, Height);

    /// <summary>The size a window of this size should have: itself, or grown to the minimum.</summary>
    public static (int Width, int Height) Fit(int width, int height) => (Math.Max(width, Width), Math.Max(height, Height));

    public static void Keep()
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        var (fitWidth, fitHeight) = Fit(width, height);
        if (fitWidth != width || fitHeight != height) Raylib.SetWindowSize(fitWidth, fitHeight);
    }
}
