namespace Ombrel.Engine.Input;

/// <summary>A key, by its place on the keyboard. A pad's buttons and on-screen controls press these too.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D1, D2, D3, D4, D5, D6, D7, D8, D9, D0,
    Enter, Escape, Backspace, Tab, Space,
    Right, Left, Down, Up,
    Shift, Control, PageUp, PageDown,

    /// <summary>The right mouse button; the left one is <see cref="InputState.Pointer"/>.</summary>
    MouseRight,
}
