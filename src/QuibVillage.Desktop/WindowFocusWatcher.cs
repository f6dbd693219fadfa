using QuibVillage.Game.State;

namespace QuibVillage.Desktop;

public enum WindowChange { None, WentToBackground, CameBack, LostKeyboardFocus }

/// <summary>
/// Turns the window's state, read once a loop, into the game's lifetime events. Minimising is going to the
/// background and restoring is coming back; merely losing keyboard focus is told apart, because an idle
/// game left open beside other work keeps running: drawn a few times a second (light), drawn in full, or
/// paused as when minimised, as the player chose.
/// </summary>
public sealed class WindowFocusWatcher
{
    /// <summary>Light mode behind another window draws one frame in this many, six a second: the village still moves, for a fifth of its cost.</summary>
    public const int LightDrawEvery = 10;

    // Unknown until the first look: a window that starts unfocused has not lost anything.
    private bool? keyboardFocus;
    private int mode;

    public bool InBackground { get; private set; }

    /// <summary>Whether another window has the keyboard, as last seen.</summary>
    public bool Unfocused => keyboardFocus == false;

    /// <param name="backgroundMode">The player's choice for while another window has the focus (<see cref="SaveKeys.BackgroundMode"/>).</param>
    public WindowChange Update(bool minimized, bool focused, int backgroundMode = SaveKeys.BackgroundLight)
    {
        mode = backgroundMode;
        bool hadFocus = keyboardFocus ?? focused;
        keyboardFocus = focused;
        bool away = minimized || (mode == SaveKeys.BackgroundPaused && !focused);
        if (away != InBackground)
        {
            InBackground = away;
            return away ? WindowChange.WentToBackground : WindowChange.CameBack;
        }
        return !InBackground && hadFocus && !focused ? WindowChange.LostKeyboardFocus : WindowChange.None;
    }

    /// <summary>Whether the frame of this number is drawn at all (when it changed): every one, but few in light mode behind another window.</summary>
    public bool Draws(long frame) => !Unfocused || mode != SaveKeys.BackgroundLight || frame % LightDrawEvery == 0;
}
