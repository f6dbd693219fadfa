namespace QuibVillage.Platform.Input;

/// <summary>The keys the game answers, besides Esc (which is the player's "back").</summary>
public enum GameKey
{
    Space,
    Enter,
    /// <summary>Tab: the next control.</summary>
    Next,
    /// <summary>Shift+Tab: the control before.</summary>
    Previous,
    Left,
    Right,
    Up,
    Down,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    B,
    /// <summary>Shift+B: as many as the snacks cover.</summary>
    ShiftB,
    /// <summary>F1 or ?: the card of every key.</summary>
    Help,
}
