namespace Torvello.Playtest;

/// <summary>Chooses how far to the side and how fast to drive, by playing each choice a few seconds forward.</summary>
internal sealed class GapFinder(Vector2 carHalfSize)
{
    private const float Horizon = 2.8f;
    private const float Tick = 0.1f;
    private const float OffsetStep = 0.5f;
    private const float Acceleration = 4;
    private const float Braking = 7;
    private const float ReactionTime = 0.25f;
    private const float FastestSwerve = 3.5f;
    private const float SwervePerMetre = 0.35f;

    /// <summary>Passing closer than this startles a traffic car to a halt, so it is avoided where there is room.</summary>
    private const float CourteousGap = 1.5f;

    private static readonly Vector2 SafetyMargin = new(0.35f, 1.2f);
    private static readonly float[] SpeedCaps = [float.MaxValue, 30, 22, 15, 9, 4, 0];

    public float Offset { get; private set; }

    public float SpeedCap { get; private set; } = float.MaxValue;

    /// <param name="place">Of the car: metres to the right of the line, and along it.</param>
    public void Choose(DrivingLine line, List<Obstacle> obstacles, Vector2 place, float speed, float preferredOffset)
    {
        int steps = (int)(line.RoomAt(place.Y + speed * ReactionTime) / OffsetStep);
        (float Cost, float Offset, float Cap) best = (float.MaxValue, 0, 0);
        foreach (var (slowness, cap) in SpeedCaps.Index())
        {
            for (int step = -steps; step <= steps && best.Cost > 2 * slowness; step++)
            {
                float offset = step * OffsetStep;
                float cost = 2 * slowness + 0.1f * Math.Abs(offset - Offset) + 0.12f * Math.Abs(offset - preferredOffset);
                cost += cost < best.Cost ? Danger(line, obstacles, place, speed, offset, cap) : 0;
                best = cost < best.Cost ? (cost, offset, cap) : best;
            }
        }
        (Offset, SpeedCap) = (best.Offset, best.Cap);
    }

    /// <summary>Small for a close pass; large for a crash, and the larger the sooner and faster it comes.</summary>
    private float Danger(DrivingLine line, List<Obstacle> obstacles, Vector2 place, float speed, float offset, float cap)
    {
        float closest = CourteousGap;
        for (float time = Tick; time <= Horizon && obstacles.Count > 0; time += Tick)
        {
            speed = Math.Clamp(Math.Min(cap, line.SpeedAt(place.Y)), speed - Braking * Tick, speed + Acceleration * Tick);
            float room = line.RoomAt(place.Y), swerve = time < ReactionTime ? 0 : Math.Min(FastestSwerve, Math.Max(speed, 0) * SwervePerMetre);
            place = new(Maths.Approach(place.X, Math.Clamp(offset, -room, room), swerve * Tick), place.Y + speed * Tick);
            foreach (var obstacle in obstacles)
            {
                var apart = obstacle.Place + obstacle.Velocity * time - place;
                var gap = Vector2.Abs(apart) - obstacle.HalfSize - carHalfSize;
                if (gap.Y < SafetyMargin.Y && apart.Y > -carHalfSize.Y)
                {
                    if (gap.X < SafetyMargin.X)
                    {
                        return 20 + 10 * (Horizon - time) + Math.Abs(speed - obstacle.Velocity.Y) - gap.X;
                    }
                    closest = Math.Min(closest, gap.X);
                }
            }
        }
        return 1.5f * (CourteousGap - closest);
    }
}
