namespace Torvello.Gameplay.City;

/// <summary>A rectangle around the player's car, in metres in the car's frame. Its edges are outside.</summary>
public readonly record struct ActivityBox(float Left, float Right, float Behind, float Ahead)
{
    public bool Contains(Vector3 local) => local.X > -Left && local.X < Right && local.Z > -Behind && local.Z < Ahead;
}
