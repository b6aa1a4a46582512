namespace Torvello.Content;

/// <summary>
/// Lays the waypoints of the race opponents to suit their driver. It brakes only while it heads for a waypoint at which
/// the line turns sharply, so where a car must slow down the line takes a step aside, too small to be steered into.
/// And it steers too little for a fast bend, so there the waypoints lie to the inside.
/// </summary>
public static class RacingLine
{
    private const float Spacing = 10;
    private const float SideStep = 0.3f;
    private const float CurvatureSpan = 8;

    // What an opponent is expected to manage, in m/s².
    private const float Braking = 11;
    private const float Traction = 7;

    /// <summary>The share of the engine's power that drives the car, over a run through the gears.</summary>
    private const float UsefulPower = 0.85f;

    /// <summary>The speeds at which the driver lets go of the brake: for a step sideways, and for one that also leads back.</summary>
    private const float BrakedSpeed = 18.5f, HardBrakedSpeed = 9.5f;

    /// <summary>Metres by which the driver runs wide, for each m/s² of cornering.</summary>
    private const float RunsWide = 0.45f;

    private const float MostInside = 4.5f;

    /// <summary>One over the radius of the bend; positive to the right.</summary>
    public static float CurvatureAt(MapLine line, float along)
    {
        Vector2 here = line.PointAt(along), before = here - line.PointAt(along - CurvatureSpan), after = line.PointAt(along + CurvatureSpan) - here;
        return Maths.AngleBetween(before.Heading(), after.Heading()) * Maths.ToRadians / CurvatureSpan;
    }

    /// <param name="car">The fastest of the opponents, for which the braking must be enough.</param>
    /// <param name="cornering">How hard they are to take the bends, in m/s². It sets their pace.</param>
    public static IEnumerable<Vector2> Lay(MapLine line, VehicleSpec car, float cornering)
    {
        int count = (int)(line.Length / Spacing);
        float leg = line.Length / count, speed = BrakedSpeed, throttle = 1;
        float[] limits = SpeedLimits(line, count, leg, cornering);

        // The first lap of the reckoning only finds the speed at which a flying lap begins.
        for (int i = 1; i <= 2 * count; i++)
        {
            float pull = throttle * Math.Min(Traction, UsefulPower * 1000 * car.Drivetrain.MaxPower / car.Mass / speed);
            float unbraked = Math.Min(TopSpeedOf(car), After(speed, pull - car.Drag * speed * speed / car.Mass, leg));
            float limit = limits[(i + count - 1) % count];
            bool hard = limit < BrakedSpeed - 2, brakes = unbraked > Math.Max(limit, (hard ? HardBrakedSpeed : BrakedSpeed) + 1);
            throttle = brakes ? 0 : Maths.Lerp(throttle, 1, leg / speed);
            speed = brakes ? Math.Max(After(speed, -Braking, leg), Math.Min(speed, hard ? HardBrakedSpeed : BrakedSpeed)) : unbraked;
            if (i > count)
            {
                float inside = Math.Clamp(RunsWide * speed * speed * CurvatureAt(line, (i - 0.5f) * leg), -MostInside, MostInside);
                var (waypoint, wayIn) = (line.PointAt(i * leg, inside), line.DirectionAt(i * leg));
                yield return waypoint;
                if (brakes)
                {
                    yield return waypoint + (hard ? -wayIn : wayIn.Right()) * SideStep;
                }
            }
        }
    }

    private static float TopSpeedOf(VehicleSpec car) =>
        car.Drivetrain.MaxRpm * MathF.Tau / 60 * car.WheelRadius / (car.Drivetrain.FinalDriveRatio * car.Drivetrain.GearRatios[^1]);

    private static float After(float speed, float acceleration, float metres) =>
        MathF.Sqrt(Math.Max(speed * speed + 2 * acceleration * metres, 0));

    /// <summary>The highest speed at each waypoint from which every bend ahead can still be taken.</summary>
    private static float[] SpeedLimits(MapLine line, int count, float leg, float cornering)
    {
        float[] limits = [.. Enumerable.Range(0, count).Select(i => MathF.Sqrt(cornering / Math.Abs(CurvatureAt(line, i * leg))))];
        for (int i = 2 * count; i >= 0; i--)
        {
            limits[i % count] = Math.Min(limits[i % count], After(limits[(i + 1) % count], Braking, leg));
        }
        return limits;
    }
}
