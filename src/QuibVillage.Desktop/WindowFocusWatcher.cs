namespace QuibVillage.Desktop;

public enum WindowChange { None, WentToBackground, CameBack, LostKeyboardFocus }

/// <summary>
/// Turns the window's state, read once a loop, into the game's lifetime events. Minimising is going to the
/// background and restoring is coming back; merely losing keyboard focus is told apart, because an idle
/// game left open beside other work keeps running.
/// </summary>
public sealed class WindowFocusWatcher
{
    // Unknown until the first look: a window that starts unfocused has not lost anything.
    private bool? keyboardFocus;

    public bool InBackground { get; private set; }

    public WindowChange Update(bool minimized, bool focused)
    {
        bool hadFocus = keyboardFocus ?? focused;
        keyboardFocus = focused;
        if (minimized != InBackground)
        {
            InBackground = minimized;
            return minimized ? WindowChange.WentToBackground : WindowChange.CameBack;
        }
        return !InBackground && hadFocus && !focused ? WindowChange.LostKeyboardFocus : WindowChange.None;
    }
}
