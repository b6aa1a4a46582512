namespace Torvello.Gameplay.City;

/// <summary>Spins its object, by degrees in each frame.</summary>
public sealed class Rotation : Component
{
    public float YVelocity { get; init; } = 0.5f;
    public float ZVelocity { get; init; }

    protected override void OnFrame() => Transform.LocalAngles += new Vector3(0, YVelocity, -ZVelocity);
}
