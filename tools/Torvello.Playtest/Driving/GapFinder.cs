namespace Torvello.Playtest;

/// <summary>Chooses how far to the side and how fast to drive, by playing each choice a few seconds forward.</summary>
internal sealed class GapFinder(Vector2 carHalfSize)
{
    private const float Horizon = 2.8f;
    private const float Tick = 0.1f;
    private const float OffsetStep = 0.5f;
    private const float Acceleration = 4;
    private const float Braking = 7;
    private const float ReactionTime = 0.35f;
    private const float SettlingTime = 0.7f;
    private const float FastestSwerve = 4.5f;
    private const float SwervePerMetre = 0.35f;

    /// <summary>Passing closer than this startles a traffic car to a halt, so it is avoided where there is room.</summary>
    private const float CourteousGap = 1.5f;

    // What a choice costs: for each speed cap lower, for each metre, and for a crash.
    private const float CostOfSlowing = 2;
    private const float CostOfSwerving = 0.1f, CostOfStraying = 0.12f, CostOfWrongSide = 0.5f, CostOfClosePass = 1.5f;
    private const float CostOfCrashing = 20;

    private static readonly Vector2 SafetyMargin = new(0.55f, 1.2f);
    private static readonly float[] SpeedCaps = [float.MaxValue, 30, 22, 15, 9, 4, 0];

    public float Offset { get; private set; }

    public float SpeedCap { get; private set; } = float.MaxValue;

    /// <param name="place">Of the car: metres to the right of the line, and along it.</param>
    /// <param name="mayStop">When false it keeps moving, through the least bad gap.</param>
    public void Choose(DrivingLine line, List<Obstacle> obstacles, Vector2 place, Vector2 velocity, float preferredOffset, bool mayStop)
    {
        int steps = (int)(line.RoomAt(place.Y + velocity.Y * ReactionTime) / OffsetStep);
        (float Cost, float Offset, float Cap) best = (float.MaxValue, 0, 0);
        foreach (var (slowness, cap) in SpeedCaps.SkipLast(mayStop ? 0 : 1).Index())
        {
            for (int step = -steps; step <= steps && best.Cost > CostOfSlowing * slowness; step++)
            {
                float offset = step * OffsetStep;
                float cost = CostOfSlowing * slowness + CostOfSwerving * Math.Abs(offset - Offset) + CostOfStraying * Math.Abs(offset - preferredOffset);
                cost += preferredOffset > 0 ? CostOfWrongSide * Math.Max(-offset, 0) : 0;
                cost += cost < best.Cost ? Danger(line, obstacles, place, velocity, offset, cap) : 0;
                best = cost < best.Cost ? (cost, offset, cap) : best;
            }
        }
        (Offset, SpeedCap) = (best.Offset, best.Cap);
    }

    /// <summary>Small for a close pass; large for a crash, and the larger the sooner and faster it comes.</summary>
    private float Danger(DrivingLine line, List<Obstacle> obstacles, Vector2 place, Vector2 velocity, float offset, float cap)
    {
        float closest = CourteousGap;
        for (float time = Tick; time <= Horizon && obstacles.Count > 0; time += Tick)
        {
            float speed = Math.Clamp(Math.Min(cap, line.SpeedAt(place.Y)), velocity.Y - Braking * Tick, velocity.Y + Acceleration * Tick);
            float room = line.RoomAt(place.Y), fastest = Math.Min(FastestSwerve, Math.Max(speed, 0) * SwervePerMetre);
            float wanted = Math.Clamp((Math.Clamp(offset, -room, room) - place.X) / SettlingTime, -fastest, fastest);
            velocity = new(Maths.Lerp(velocity.X, wanted, Tick / ReactionTime), speed);
            place += velocity * Tick;
            foreach (var obstacle in obstacles)
            {
                var apart = obstacle.Place + obstacle.Velocity * time - place;
                var gap = Vector2.Abs(apart) - obstacle.HalfSize - carHalfSize;
                if (gap.Y < SafetyMargin.Y && apart.Y > -carHalfSize.Y)
                {
                    if (gap.X < SafetyMargin.X)
                    {
                        return CostOfCrashing * (1 + (Horizon - time) / 2) + Math.Abs(speed - obstacle.Velocity.Y) - CostOfClosePass * gap.X;
                    }
                    closest = Math.Min(closest, gap.X);
                }
            }
        }
        return CostOfClosePass * (CourteousGap - closest);
    }
}
