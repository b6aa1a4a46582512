namespace Torvello.Engine;

/// <summary>The keys that the game knows, by their place on the keyboard, and the gamepad's buttons.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Left, Right, Up, Down, PageUp, PageDown,
    Space, Enter, Escape, Backspace, Tab, Shift, Control,
    PadSouth, PadEast, PadWest, PadNorth, PadStart, PadBack, PadLeftShoulder, PadRightShoulder,
    PadUp, PadDown, PadLeft, PadRight,
}
