namespace Torvello.Gameplay.Car;

/// <summary>What the dealer and the garage show of a car's performance. The speed is in game km/h.</summary>
public readonly record struct CarFigures(float Speed, float Acceleration, float Grip)
{
    private const float RoughPi = 3.1416f, KmhPerMetreAMinute = 0.086363636f;

    /// <param name="acceleration">The car's own figure without kits.</param>
    public static CarFigures Of(VehicleSpec car, float acceleration, CarTuning stock, CarTuning tuned)
    {
        float topRatio = Math.Abs(car.Drivetrain.GearRatios[^1]) * tuned.FinalGearRatio;
        float speed = 2 * car.WheelRadius * RoughPi * car.Drivetrain.MaxRpm / topRatio * KmhPerMetreAMinute;
        return new(speed, acceleration * tuned.Torque / stock.Torque, tuned.Grip);
    }
}
