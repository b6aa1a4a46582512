namespace Torvello.Gameplay.City;

/// <summary>Holds the limbs below it still and out of the scene until the pedestrian is hit.</summary>
public sealed class AnimatorToRagdoll : Component
{
    private const float HipHeight = 1;
    private const float SweepPerMetre = 0.35f;
    private const float LiftPerSpeed = 0.3f;
    private const float MostLift = 6;
    private const float FlailPerLift = 4;

    private Body[] _bodies = [];
    private Collider[] _colliders = [];

    public void SetChildRigidBodiesKinimatic(bool isKinematic)
    {
        foreach (var body in _bodies)
        {
            body.IsKinematic = isKinematic;
        }

        foreach (var collider in _colliders)
        {
            collider.Enabled = !isKinematic;
            collider.Object.Active = !isKinematic;
        }
    }

    /// <summary>Sweeps the legs from under a released body, so that it tumbles instead of being pushed along upright.</summary>
    public void Trip(Vector3 carVelocity)
    {
        var lift = Vector3.UnitY * Math.Min(carVelocity.Length() * LiftPerSpeed, MostLift);
        foreach (var body in _bodies)
        {
            float height = body.WorldCentreOfMass.Y - Transform.Position.Y;
            body.Velocity = carVelocity * (1 + (HipHeight - height) * SweepPerMetre) + lift;
            body.AngularVelocity = World.Random.InBall() * lift.Y * FlailPerLift;
        }
    }

    protected override void OnCreate()
    {
        _bodies = [.. Object.AllBelow<Body>()];
        _colliders = [.. Object.AllBelow<Collider>()];
        SetChildRigidBodiesKinimatic(true);
    }
}
