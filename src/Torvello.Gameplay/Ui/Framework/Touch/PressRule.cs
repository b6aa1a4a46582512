namespace Torvello.Gameplay.Ui;

/// <summary>How a <see cref="TouchScreen"/> tells a press. By default a finger must go down and up on the same box.</summary>
public readonly record struct PressRule()
{
    public static PressRule Plain => new();

    /// <summary>For dialogs and menus in front of the showroom.</summary>
    public static PressRule OverShowroom => new() { HoldsShowroom = true };

    /// <summary>How far from the screen camera a box can be hit.</summary>
    public float Reach { get; init; } = 20;

    /// <summary>The finger must also come up less than the box's own width and height from where it went down.</summary>
    public bool SizeTest { get; init; }

    /// <summary>A finger that moves over any box keeps the showroom camera still.</summary>
    public bool HoldsShowroom { get; init; }

    /// <summary>Lifting a finger over a box presses it, wherever the finger went down.</summary>
    public bool ReleaseAlone { get; init; }

    public bool Confirms(PressHit? down, PressHit up)
    {
        if (ReleaseAlone)
        {
            return true;
        }
        if (down is not { } start || start.Box != up.Box)
        {
            return false;
        }
        var travel = Vector3.Abs(up.Point - start.Point);
        return !SizeTest || (travel.X < up.Box.Size.X && travel.Y < up.Box.Size.Y);
    }
}
