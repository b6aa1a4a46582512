namespace Torvello.Content;

/// <summary>Where the player's car stands at the start. The heading is in degrees.</summary>
public readonly record struct MissionStart(Vector3 Position, float Heading)
{
    /// <summary>In the outer lane of the street through a map point, facing as near that way as the street allows.</summary>
    public static MissionStart InLane(float east, float north, CardinalDirection facing)
    {
        var (arm, along) = StreetPath.ArmAt(new(east, north), facing.OnMap());
        return On(arm.Centre, along, StreetKind.LaneOffset(arm.Kind.Lanes - 1));
    }

    public static MissionStart On(MapLine line, float along, float toTheRight) =>
        new(line.PointAt(along, toTheRight).AtHeight(), line.DirectionAt(along).Heading());

    public Vector2 Direction => MapGeometry.Towards(Heading);
}
