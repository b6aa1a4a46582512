namespace Torvello.Content;

/// <summary>
/// A smooth volume of bodywork in design space: a wall that runs round a plan with bowed ends and round corners, and rolls
/// over into a crowned top. A place on it is named by its spot on the plain rectangular plan: "across" from 0 on the centre
/// line to 1 at the side, and "back" in centimetres.
/// </summary>
/// <param name="Top">The side profile: the height of the top's outer edge along the car.</param>
internal sealed record BodyShell(float Front, float Rear, float HalfWidth, Curve Floor, Curve Top)
{
    /// <summary>How far the centre line rises above <see cref="Top"/>; below 0 it sinks between the wings.</summary>
    public Curve Crown { get; init; } = Level(4);

    /// <summary>How far the sides are drawn in along the car.</summary>
    public Curve Waist { get; init; } = Level(0);

    public float Corner { get; init; } = 26;

    /// <summary>How far the corners lie behind the middle of the nose, and ahead of the middle of the tail.</summary>
    public (float Nose, float Tail) Bow { get; init; } = (16, 8);

    public WallProfile Side { get; init; } = WallProfile.Sculpted;
    public WallProfile Nose { get; init; } = WallProfile.RoundEnd;
    public WallProfile Tail { get; init; } = WallProfile.BumperEnd;

    /// <summary>The roll from wall to top: how much of the wall it takes, and how far it runs into the top on each side.</summary>
    public (float Height, float Side, float Nose, float Tail) Roll { get; init; } = (6, 9, 14, 8);

    /// <summary>How far from each end its profile and bow still bend the sides.</summary>
    public float Reach { get; init; } = 130;

    public static Curve Level(float value) => new((0, value), (1, value));

    /// <summary>A point of the wall, from level 0 at the floor to 1 where the roll begins.</summary>
    public Vector3 WallAt(float across, float back, float level)
    {
        var plan = OnTop(across, back, Insets(level));
        float floor = Floor.At(back), rim = OnTop(across, back, Insets(1)).Y - Roll.Height;
        return plan with { Y = float.Lerp(floor, rim, level) };
    }

    /// <summary>A point of the roll, from 0 on the wall to 1 on the top.</summary>
    public Vector3 RollAt(float across, float back, float turn)
    {
        var start = WallAt(across, back, 1);
        var edge = OnTop(across, back, Insets(EdgeLevel(start.Y - Floor.At(back))));
        return Vector3.Lerp(Vector3.Lerp(start, edge, turn), Vector3.Lerp(edge, TopAt(across, back), turn), turn);
    }

    public Vector3 TopAt(float across, float back)
    {
        float wallHeight = WallAt(across, back, 1).Y - Floor.At(back);
        return OnTop(across, back, Insets(EdgeLevel(wallHeight)) + new Vector3(Roll.Side, Roll.Nose, Roll.Tail));
    }

    /// <summary>The height of the top over a true point of the plan.</summary>
    public float HeightAt(float x, float back) => CrownedHeight(Math.Min(x / (HalfWidth - Waist.At(back) - Side.At(1) - Roll.Side), 1), back);

    private float EdgeLevel(float wallHeight) => 1 + Roll.Height / Math.Max(wallHeight, 3 * Roll.Height);

    private Vector3 Insets(float level) => new(Side.At(level), Nose.At(level), Tail.At(level));

    /// <param name="insets">At the side, the nose and the tail.</param>
    private Vector3 OnTop(float across, float back, Vector3 insets)
    {
        (across, back) = RoundCorner(across, back);
        float nearNose = Maths.Fraction(Front + Reach, Front, back), nearTail = Maths.Fraction(Rear - Reach, Rear, back);
        back += nearNose * (insets.Y + Bow.Nose * across * across) - nearTail * (insets.Z + Bow.Tail * across * across);
        return new(across * (HalfWidth - Waist.At(back) - insets.X), CrownedHeight(across, back), back);
    }

    private float CrownedHeight(float across, float back)
    {
        float crown = Crown.At(back);
        return Top.At(back) + crown * (crown > 0 ? 1 - across * across : 1 - Maths.Smooth(across * across));
    }

    /// <summary>Squeezes the square corners of the plan into quarter circles.</summary>
    private (float Across, float Back) RoundCorner(float across, float back)
    {
        float straightBack = Math.Clamp(back, Front + Corner, Rear - Corner);
        var beyond = new Vector2(across * HalfWidth - (HalfWidth - Corner), back - straightBack);
        if (beyond.X <= 0 || beyond.Y == 0)
        {
            return (across, back);
        }
        beyond *= Math.Max(beyond.X, Math.Abs(beyond.Y)) / beyond.Length();
        return ((HalfWidth - Corner + beyond.X) / HalfWidth, straightBack + beyond.Y);
    }
}
