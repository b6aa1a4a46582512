namespace Torvello.Content;

/// <summary>
/// Lays the waypoints of the race opponents. Their driver brakes only while it heads for a waypoint at which the line
/// turns sharply, so where a car must slow down the line takes a small step sideways, which the driver brakes for but
/// never steers into.
/// </summary>
public static class RacingLine
{
    private const float Spacing = 10;
    private const float SideStep = 0.3f;
    private const float CurvatureSpan = 8;

    // What an opponent is expected to manage, in metres and seconds.
    private const float Cornering = 9;
    private const float Braking = 8;
    private const float PowerPerKilogram = 170;
    private const float TopSpeed = 55;

    /// <summary>The driver lets go of the brake at this speed.</summary>
    private const float BrakedSpeed = 19;

    /// <summary>One over the radius of the bend.</summary>
    public static float CurvatureAt(MapLine line, float along)
    {
        Vector2 here = line.PointAt(along), before = here - line.PointAt(along - CurvatureSpan), after = line.PointAt(along + CurvatureSpan) - here;
        return Math.Abs(Maths.AngleBetween(before.Heading(), after.Heading())) * Maths.ToRadians / CurvatureSpan;
    }

    public static IEnumerable<Vector2> Lay(MapLine line)
    {
        int count = (int)(line.Length / Spacing);
        float leg = line.Length / count;
        float[] limits = SpeedLimits(line, count, leg);

        // The first lap of the reckoning only finds the speed at which a flying lap begins.
        float speed = BrakedSpeed;
        for (int i = 1; i <= 2 * count; i++)
        {
            float unbraked = Math.Min(TopSpeed, MathF.Cbrt(speed * speed * speed + 3 * PowerPerKilogram * leg));
            bool brakes = unbraked > Math.Max(limits[(i + count - 1) % count], BrakedSpeed);
            speed = brakes ? MathF.Sqrt(Math.Max(speed * speed - 2 * Braking * leg, BrakedSpeed * BrakedSpeed)) : unbraked;
            if (i > count)
            {
                yield return line.PointAt(i * leg);
                if (brakes)
                {
                    yield return line.PointAt(i * leg, SideStep);
                }
            }
        }
    }

    /// <summary>The highest speed at each waypoint from which every bend ahead can still be taken.</summary>
    private static float[] SpeedLimits(MapLine line, int count, float leg)
    {
        float[] limits = [.. Enumerable.Range(0, count).Select(i => Math.Min(TopSpeed, MathF.Sqrt(Cornering / CurvatureAt(line, i * leg))))];
        for (int i = 2 * count; i >= 0; i--)
        {
            float next = limits[(i + 1) % count];
            limits[i % count] = Math.Min(limits[i % count], MathF.Sqrt(next * next + 2 * Braking * leg));
        }
        return limits;
    }
}
