namespace Torvello.Content;

/// <summary>Lines to drive along through the streets.</summary>
public static class StreetPath
{
    /// <summary>The radius of a turn at a junction, in half widths of its streets. It keeps a car's width clear of the inner kerb.</summary>
    private const float TurnRadius = 2.7f;

    private const float TurnStepDegrees = 7.5f;

    /// <summary>The way along the street through a point that runs most nearly in a direction, and how far along it the point is.</summary>
    public static (StreetArm Arm, float Along) ArmAt(Vector2 point, Vector2 direction)
    {
        var (street, along, _) = CityPlan.StreetNear(point);
        return Vector2.Dot(street.Centre.DirectionAt(along), direction) >= 0 ? (street.Forward, along) : (street.Backward, street.Centre.Length - along);
    }

    /// <summary>Along the middle of consecutive streets, from the first one's junction to the last one's, with the turns rounded.</summary>
    public static MapLine Through(IReadOnlyList<StreetArm> arms)
    {
        List<Vector2> points = [arms[0].From.Position];
        foreach (var (i, arm) in arms.Index())
        {
            points.AddRange(arm.Centre.Points.Skip(1).SkipLast(1));
            points.AddRange(i + 1 < arms.Count ? TurnBetween(arm, arms[i + 1]) : [arm.To.Position]);
        }
        return new MapLine(points);
    }

    private static IEnumerable<Vector2> TurnBetween(StreetArm arriving, StreetArm leaving)
    {
        var middle = leaving.From.Position;
        float radius = TurnRadius * (arriving.Kind.HalfWidth + leaving.Kind.HalfWidth) / 2;
        return MapGeometry.Bend(middle + arriving.Opposite.Direction, middle, middle + leaving.Direction, radius, radius, TurnStepDegrees);
    }
}
