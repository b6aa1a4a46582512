namespace Torvello.Gameplay.Car;

/// <summary>The keyboard and gamepad layout. The left stick also steers, and the triggers are the pedals.</summary>
public static class DrivingKeys
{
    public static KeyBinding Left { get; } = new(Key.Left, Key.A, Key.PadLeft);
    public static KeyBinding Right { get; } = new(Key.Right, Key.D, Key.PadRight);
    public static KeyBinding Throttle { get; } = new(Key.Up, Key.W);
    public static KeyBinding Brake { get; } = new(Key.Down, Key.S);
    public static KeyBinding HandBrake { get; } = new(Key.Space, Key.PadSouth);
    public static KeyBinding Camera { get; } = new(Key.C, Key.PadNorth);
    public static KeyBinding Special { get; } = new(Key.F, Key.PadWest);
    public static KeyBinding Rotate { get; } = new(Key.R, Key.PadEast);
    public static KeyBinding Pause { get; } = new(Key.Escape, Key.P, Key.PadStart);

    /// <summary>Moves the shifter one notch up its gate, which reads P, R, N, D from the top.</summary>
    public static KeyBinding ShiftUp { get; } = new(Key.Q, Key.PadLeftShoulder);

    public static KeyBinding ShiftDown { get; } = new(Key.E, Key.PadRightShoulder);

    /// <summary>Throws the shifter between D and R.</summary>
    public static KeyBinding ShiftOver { get; } = new(Key.Shift, Key.PadBack);

    /// <summary>Presses the main button of a card that holds the game up.</summary>
    public static KeyBinding Confirm { get; } = new(Key.Enter, Key.PadSouth);

    /// <summary>The same for a card that shows while driving, when the pad's lower button is the handbrake.</summary>
    public static KeyBinding Accept { get; } = new(Key.Enter, Key.PadStart);
}
