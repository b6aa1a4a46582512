namespace Torvello.Content;

/// <summary>
/// A place just behind the right-hand kerb of a street, where posts stand. In its frame +z is the way the traffic beside
/// it drives, and the carriageway lies towards -x.
/// </summary>
public readonly record struct KerbSpot(StreetArm Arm, float Along)
{
    /// <summary>Metres behind the kerb.</summary>
    public const float Setback = 0.6f;

    public Vector3 Position => Arm.Centre.PointAt(Along, Arm.Kind.HalfWidth + Setback).AtHeight();
    public Quaternion Rotation => Turn.Yaw(Arm.Centre.DirectionAt(Along).Heading());

    /// <summary>The x of the street's centre line in this spot's frame.</summary>
    public float CentreLine => -Arm.Kind.HalfWidth - Setback;

    /// <summary>A post here would stand in the way into one of the <see cref="CityPlaces"/>.</summary>
    public bool IsInTheWay => CityPlaces.IsReserved(Position.OnMap(), StreetKind.PavementWidth + 1);

    /// <summary>An object on this spot.</summary>
    public SceneObject Place(string name)
    {
        var placed = new SceneObject(name, Position);
        placed.Transform.LocalRotation = Rotation;
        return placed;
    }

    /// <summary>The collider of a post that stands <paramref name="x"/> metres to the side of its object.</summary>
    public static BoxCollider Post(float width, float height, float x = 0) => new(new(width, height, width)) { Centre = new(x, height / 2, 0) };
}
