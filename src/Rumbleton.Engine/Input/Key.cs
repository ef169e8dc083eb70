namespace Rumbleton.Engine.Input;

/// <summary>The keys that a game can ask about. Escape is the back key.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Left, Right, Up, Down,
    Space, Enter, Escape, Backspace, Delete, Tab,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt, LeftCommand, RightCommand,

    // The left button is a touch.
    MouseRight, MouseMiddle,
}
