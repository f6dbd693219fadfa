using Raylib_cs;

namespace QuibVillage.Desktop;

/// <summary>
/// Puts the window back where the last game left it (a first one at a size that fits its monitor), and follows where it stands as a window (not full screen,
/// not minimised), so the quit can remember its windowed place and size together with whether it was full screen.
/// </summary>
public sealed class WindowMemory
{
    private WindowPlacement? windowed;

    /// <summary>Puts the window where it was left; a first start fits it to the monitor it opened on.</summary>
    public static void Restore(WindowPlacement? placement)
    {
        var monitors = Monitors();
        int current = Raylib.GetCurrentMonitor();
        placement ??= current >= 0 && current < monitors.Count ? WindowPlacement.First(monitors[current]) : null;
        if (placement == null) return;
        var (width, height, position) = placement.Fit(monitors);
        Raylib.SetWindowSize(width, height);
        if (position is { } at) Raylib.SetWindowPosition(at.X, at.Y);
        if (placement.FullScreen) Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Call once a frame.</summary>
    public void Follow()
    {
        if (FullScreen || Raylib.IsWindowMinimized()) return;
        var at = Raylib.GetWindowPosition();
        int x = (int)at.X, y = (int)at.Y, width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        if (windowed is { } w && w.X == x && w.Y == y && w.Width == width && w.Height == height) return;
        windowed = new WindowPlacement(x, y, width, height, false);
    }

    /// <summary>What to remember at the quit; null when the window was never seen as a window.</summary>
    public WindowPlacement? Current => windowed is { } w ? w with { FullScreen = FullScreen } : null;

    private static bool FullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    private static List<ScreenArea> Monitors()
    {
        var monitors = new List<ScreenArea>();
        for (int i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            monitors.Add(new ScreenArea((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        return monitors;
    }
}
