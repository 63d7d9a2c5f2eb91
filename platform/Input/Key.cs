namespace Platform.Input;

/// <summary>The keys the game reads: battle cursors, confirm and cancel, debug keys, and text editing.</summary>
public enum Key
{
    None, Space, Return, Escape, Q, E, W, A, S, D, LeftBracket, RightBracket, Left, Right, Up, Down, P, F1, F2, F3,
    Backspace, PageUp, PageDown, LeftShift, F7, F8,
}
