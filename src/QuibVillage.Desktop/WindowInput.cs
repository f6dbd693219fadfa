using System.Diagnostics;
using System.Numerics;
using QuibVillage.Platform.Input;
using Raylib_cs;

namespace QuibVillage.Desktop;

public enum InputKind { PointerDown, PointerMove, PointerUp, Back, ToggleFullScreen, ToggleMute, Key }

/// <param name="CanvasPosition">Where a press, release or move fell on the canvas, as the window was laid out then.</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 CanvasPosition, GameKey Key = default);

/// <summary>
/// The window's presses and releases, in the order they happened. raylib only sees a mouse button change
/// between two polls of the window's events, so a click shorter than a frame would vanish; the host
/// therefore polls every couple of milliseconds while it waits for the next frame and collects each change
/// here. (A press and release inside one poll, as some scripting tools send them, is still not seen.)
/// Each press and release is placed on the canvas at once, with the window's size of that poll: a resize
/// later in the same frame moves the canvas under the pointer, and must not move where the click fell.
/// </summary>
public sealed class WindowInput
{
    private readonly List<InputEvent> pending = new(16);

    public IReadOnlyList<InputEvent> Pending => pending;

    /// <summary>The player asked to close the window (raylib forgets it at the next poll, this does not).</summary>
    public bool CloseRequested { get; private set; }

    /// <summary>Call after every poll of the window's events.</summary>
    public void Collect()
    {
        CloseRequested |= Raylib.WindowShouldClose();
        // Keys come from raylib's queue of presses, which keeps even a press released within the same poll.
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            if (key == (int)KeyboardKey.F11) pending.Add(new InputEvent(InputKind.ToggleFullScreen, default));
            else if (key == (int)KeyboardKey.Escape) pending.Add(new InputEvent(InputKind.Back, default));
            else if (key == (int)KeyboardKey.M) pending.Add(new InputEvent(InputKind.ToggleMute, default));
            else if (GameKeyOf((KeyboardKey)key) is { } gameKey) pending.Add(new InputEvent(InputKind.Key, default, gameKey));
        }
        // "?" is read as the letter typed, since each keyboard layout puts it on another key.
        for (int letter = Raylib.GetCharPressed(); letter != 0; letter = Raylib.GetCharPressed())
            if (letter == '?') pending.Add(new InputEvent(InputKind.Key, default, GameKey.Help));
        var density = WindowDensity.Now;
        var at = density.ToPixels(Raylib.GetMousePosition());
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) AddPointer(InputKind.PointerDown, at, density.Fit);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) AddPointer(InputKind.PointerUp, at, density.Fit);
    }

    /// <summary>A press or release at a framebuffer point, placed on the canvas as the window is laid out at that moment.</summary>
    public void AddPointer(InputKind kind, Vector2 windowPoint, CanvasFit layout) =>
        pending.Add(new InputEvent(kind, layout.ToCanvas(windowPoint)));

    private static GameKey? GameKeyOf(KeyboardKey key) => key switch
    {
        KeyboardKey.Space => GameKey.Space,
        KeyboardKey.Enter or KeyboardKey.KpEnter => GameKey.Enter,
        KeyboardKey.Tab => ShiftHeld() ? GameKey.Previous : GameKey.Next,
        KeyboardKey.Left => GameKey.Left,
        KeyboardKey.Right => GameKey.Right,
        KeyboardKey.Up => GameKey.Up,
        KeyboardKey.Down => GameKey.Down,
        >= KeyboardKey.One and <= KeyboardKey.Six => GameKey.Digit1 + (key - KeyboardKey.One),
        >= KeyboardKey.Kp1 and <= KeyboardKey.Kp6 => GameKey.Digit1 + (key - KeyboardKey.Kp1),
        KeyboardKey.B => ShiftHeld() ? GameKey.ShiftB : GameKey.B,
        KeyboardKey.F1 => GameKey.Help,
        _ => null,
    };

    private static bool ShiftHeld() => Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);

    /// <summary>Waits the given seconds, polling the window's events every couple of milliseconds.</summary>
    public void WaitPolling(double seconds)
    {
        const double slice = 0.002;
        long until = Stopwatch.GetTimestamp() + (long)(seconds * Stopwatch.Frequency);
        for (long left = until - Stopwatch.GetTimestamp(); left > 0; left = until - Stopwatch.GetTimestamp())
        {
            Raylib.WaitTime(Math.Min(slice, left / (double)Stopwatch.Frequency));
            Raylib.PollInputEvents();
            Collect();
        }
    }

    public void Clear() => pending.Clear();
}
