namespace Torvello.Gameplay.Car;

/// <summary>What one car's driver is asked to do. The player's controls, a race opponent or the network write it; the car only reads.</summary>
public sealed class CarControls(string carId)
{
    public const string Park = "P", Reverse = "R", Neutral = "N", Drive = "D";

    public string id { get; } = carId;

    /// <summary>From -1 (full left) to 1.</summary>
    public float steerInput { get; set; }

    public float brakeInput { get; set; }
    public float throttleInput { get; set; }
    public float handbrakeInput { get; set; }

    /// <summary>"P", "R", "N" or "D"; empty or unset keeps the gear.</summary>
    public string? gearInput { get; set; }

    /// <summary>Held to right a car that has gone over.</summary>
    public bool rotate { get; set; }

    /// <summary>True for one frame for each press of the special button.</summary>
    public bool special { get; set; }

    public void Reset()
    {
        steerInput = brakeInput = throttleInput = handbrakeInput = 0;
        rotate = special = false;
        gearInput = "";
    }
}
