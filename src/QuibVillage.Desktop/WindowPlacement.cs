using QuibVillage.Platform.Scene;

namespace QuibVillage.Desktop;

/// <summary>A rectangle of the desktop, in screen pixels: a monitor, or where a window stands.</summary>
public readonly record struct ScreenArea(int X, int Y, int Width, int Height)
{
    // In long: a place edited by hand may lie near the end of the int range.
    public long OverlapWidth(ScreenArea other) => Overlap(X, Width, other.X, other.Width);
    public long OverlapHeight(ScreenArea other) => Overlap(Y, Height, other.Y, other.Height);

    private static long Overlap(long start, long length, long otherStart, long otherLength) =>
        Math.Max(0L, Math.Min(start + length, otherStart + otherLength) - Math.Max(start, otherStart));
}

/// <summary>Where the window stood at the last quit: its place and size as a window, and whether it was full screen.</summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen)
{
    /// <summary>
    /// Of a monitor's height and width, what a first window may take: the rest is left for the title bar and the
    /// system's panels, since raylib tells a monitor's whole size and not the part free of panels.
    /// </summary>
    public const float FirstHeightShare = 0.88f, FirstWidthShare = 0.9f;

    /// <summary>
    /// The window of a first start: the largest 9:16 window that fits on <paramref name="monitor"/> within the shares
    /// above, never larger than the canvas nor smaller than the minimum, centred on it.
    /// </summary>
    public static WindowPlacement First(ScreenArea monitor)
    {
        const int ratioWidth = 9, ratioHeight = 16;
        int steps = (int)Math.Min(GameScene.CanvasHeight / ratioHeight,
            Math.Min(monitor.Height * FirstHeightShare / ratioHeight, monitor.Width * FirstWidthShare / ratioWidth));
        var (width, height) = WindowMinimum.Fit(steps * ratioWidth, steps * ratioHeight);
        return new WindowPlacement(monitor.X + (monitor.Width - width) / 2, monitor.Y + (monitor.Height - height) / 2, width, height, false);
    }

    /// <summary>How much of the window must lie on a monitor for the player to take hold of it there.</summary>
    public const int GraspWidth = 120, GraspHeight = 60;

    /// <summary>
    /// The size to open at, no smaller than the minimum nor larger than the biggest monitor, and the place, or null
    /// for the system's own (centred) when too little of the window would lie on any monitor: a monitor unplugged
    /// since, or a file edited by hand, never opens the game off every screen.
    /// </summary>
    public (int Width, int Height, (int X, int Y)? Position) Fit(IReadOnlyList<ScreenArea> monitors)
    {
        int widest = monitors.Count == 0 ? int.MaxValue : monitors.Max(m => m.Width);
        int tallest = monitors.Count == 0 ? int.MaxValue : monitors.Max(m => m.Height);
        var (width, height) = WindowMinimum.Fit(Math.Min(Width, widest), Math.Min(Height, tallest));
        var area = new ScreenArea(X, Y, width, height);
        bool graspable = monitors.Any(m =>
            area.OverlapWidth(m) >= Math.Min(GraspWidth, width) && area.OverlapHeight(m) >= Math.Min(GraspHeight, height) && Y >= m.Y - GraspHeight / 2);
        return (width, height, graspable ? (X, Y) : null);
    }
}
