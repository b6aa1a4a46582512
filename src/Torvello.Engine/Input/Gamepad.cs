namespace Torvello.Engine;

/// <summary>The gamepad's analogue controls, with dead zones removed. Its buttons are <see cref="Key"/>s.</summary>
public sealed class Gamepad
{
    public bool IsConnected { get; set; }

    /// <summary>From -1 to 1, right and up positive.</summary>
    public Vector2 LeftStick { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float LeftTrigger { get; set; }

    public float RightTrigger { get; set; }

    /// <summary>Asks the host to shake the pad: strength from 0 to 1, and seconds.</summary>
    public event Action<float, float>? Rumbled;

    public void Rumble(float strength, float seconds) => Rumbled?.Invoke(strength, seconds);
}
