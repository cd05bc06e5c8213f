namespace Platform;

/// <summary>The keys and mouse buttons that the engine reports.</summary>
public enum Key
{
    None,
    MouseLeft, MouseRight, MouseMiddle,
    Space, Enter, Escape, Backspace, Tab,
    Up, Down, Left, Right,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
}
