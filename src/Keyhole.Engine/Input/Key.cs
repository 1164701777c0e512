namespace Keyhole.Engine;

/// <summary>Keyboard keys the game and its tools read. The values index <see cref="InputFrame.Keys"/>.</summary>
public enum Key
{
    None = 0,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Escape, Enter, Space, Tab, Backspace,
    Up, Down, Left, Right,
    LeftShift, RightShift, LeftControl, LeftAlt,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Semicolon, Comma, Period, Slash, Minus, Equal, Apostrophe, LeftBracket, RightBracket, Backslash, Grave,
    Delete, Insert, Home, End, PageUp, PageDown, RightControl,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    KeypadDecimal, KeypadDivide, KeypadMultiply, KeypadSubtract, KeypadAdd, KeypadEnter,
    /// <summary>The mouse's buttons other than the left one (which points and clicks), as keys an action can be put on.</summary>
    MouseRight, MouseMiddle, MouseBack, MouseForward,
    Count,
}
