namespace Torvello.Content;

/// <summary>Where a ramp has its foot, and the way one drives up it.</summary>
public readonly record struct RampSite(RampShape Shape, Vector2 Foot, Vector2 Direction)
{
    public Quaternion Rotation => Turn.Yaw(Direction.Heading());

    public SceneObject Place(string name)
    {
        var ramp = new SceneObject(name, Foot.AtHeight());
        ramp.Transform.LocalRotation = Rotation;
        return ramp;
    }
}
