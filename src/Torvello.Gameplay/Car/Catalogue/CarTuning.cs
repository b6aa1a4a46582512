namespace Torvello.Gameplay.Car;

/// <summary>The values of a car that upgrade kits change.</summary>
public readonly record struct CarTuning(float Torque, float Power, float FinalGearRatio, float Strength, float Grip)
{
    /// <summary>How far the wheels stand from the car's middle.</summary>
    public float WheelsXpos { get; init; }

    /// <summary>The height of the object that holds the wheels; raising it lowers the car.</summary>
    public float WheelsYpos { get; init; }

    public float WheelWidth { get; init; } = 1;

    /// <summary>These values with the kits of a mask added. Each kit adds a share of these, so kits never compound.</summary>
    public CarTuning With(IEnumerable<CarUpgrade> kits, eUpgradeIndex mask) =>
        kits.Where(kit => (kit.UpgradeIndex & mask) != 0).Aggregate(this, AddKit);

    private CarTuning AddKit(CarTuning sum, CarUpgrade kit) => new()
    {
        FinalGearRatio = sum.FinalGearRatio + kit.MaxSpeed * -0.005f * FinalGearRatio,
        Power = sum.Power + kit.Acceleration * 0.01f * Power,
        Torque = sum.Torque + kit.Acceleration * 0.01f * Torque,
        Strength = sum.Strength + kit.Strength * 0.01f * Strength,
        Grip = sum.Grip + kit.Grip * 0.01f * Grip,
        WheelsXpos = sum.WheelsXpos + kit.Grip * 0.0003f,
        WheelsYpos = sum.WheelsYpos + kit.Grip * 0.0003f,
        WheelWidth = sum.WheelWidth + kit.Grip * 0.002f,
    };
}
